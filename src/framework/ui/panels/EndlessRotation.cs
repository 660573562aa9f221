namespace Zelq;

/// <summary>Turns its object in every frame, also in a pause.</summary>
public class EndlessRotation : Component
{
    /// <summary>Degrees a frame.</summary>
    public Vec3 current_speed = (0, 0, 1);

    public Vec3 speed { get => current_speed; set => current_speed = value; }

    protected override void OnFrame() => Transform.Turn(current_speed);
}
