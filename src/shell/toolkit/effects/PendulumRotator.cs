/// <summary>Swings its object to and fro, clockwise first.</summary>
public class PendulumRotator : Component
{
    public required float RotationTime;
    public required float Angle;

    int _mod = 1;

    public void StopClock()
    {
        // Without this the next beat would swing the object away from zero again.
        CancelCalls(nameof(Rotator));
        Transform.RotateLocal(Vec3.Zero, RotationTime);
    }

    protected override void OnFirstFrame() => CallRepeating(nameof(Rotator), 0, RotationTime);

    void Rotator()
    {
        // With Angle 30 the targets run -30, 30, -30, one for each beat.
        Transform.RotateLocal((0, 0, -Angle * _mod), RotationTime);
        _mod = -_mod;
    }
}
