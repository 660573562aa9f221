namespace Mopples.Content;

/// <summary>Carries its object on between the physics steps that move its parent, which come less often than frames.</summary>
sealed class Gliding : Component
{
    /// <summary>The parent's, in units a second.</summary>
    public required Vec3 Velocity;

    protected override void OnFrame() => Transform.LocalPosition = Velocity * Clock.SincePhysicsStep;
}
