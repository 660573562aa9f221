namespace Drosk;

/// <summary>Fires when the object of exactly that name enters its trigger or, with no name, when any does.</summary>
public class TriggerEnter2D : Component
{
    public string? _collisionObjectName;
    public required BoundEvent _event;

    protected override void OnTriggerEnter(Collider other)
    {
        if (string.IsNullOrEmpty(_collisionObjectName) || other.Owner.Name == _collisionObjectName)
            _event.Fire();
    }
}
