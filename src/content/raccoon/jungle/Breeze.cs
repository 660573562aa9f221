namespace Mopples.Content;

/// <summary>Pushes the tip of a hanging vine gently to and fro, so that it sways; a tip that has been cut off is left to fall.</summary>
sealed class Breeze : Component
{
    public required Body Tip;

    /// <summary>Newtons at the strongest.</summary>
    public float Strength = 0.5f;

    public float Seconds = 3.2f;

    /// <summary>Where in its sway it starts, as a share of one.</summary>
    public float Phase;

    protected override void OnPhysicsStep()
    {
        if (Tip.IsRunning && Tip.Transform.IsUnder(Transform))
            Tip.AddForce((Strength * Maths.Sin(360 * (Clock.Time / Seconds + Phase)), 0));
    }
}
