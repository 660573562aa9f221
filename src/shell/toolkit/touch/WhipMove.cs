/// <summary>Drags whatever collider is pressed.</summary>
public class WhipMove : Component
{
    Collider? _colliderTouched;
    Vec2 _offset;

    protected override void OnFrame()
    {
        if (Pointer.WasPressed)
        {
            _colliderTouched = Physics.At(Pointer.WorldPosition);
            // Keeps the gap between object and pointer, so it does not jump on being grabbed: an
            // object at (3, 1) pressed at (2, 1) stays (1, 0) away.
            if (_colliderTouched != null)
                _offset = _colliderTouched.Transform.Position.XY - Pointer.WorldPosition;
        }
        else if (Pointer.IsHeld)
        {
            _colliderTouched.OrNull()?.Transform.Position = Pointer.WorldPosition + _offset;
        }
    }
}
