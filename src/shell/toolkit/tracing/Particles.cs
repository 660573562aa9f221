namespace Minigame2.TrickGestureSpace;

/// <summary>The effect at the end of a figure.</summary>
public class Particles : Component
{
    /// <summary>Never played.</summary>
    public SceneObject? startParticle;

    /// <summary>An object that plays when it is shown.</summary>
    public required SceneObject finishParticle;

    public void Initialize() => finishParticle.Active = false;

    /// <summary>A figure starts without an effect.</summary>
    public void ActivateStartParticle() { }

    public void ActivateFinishParticle() => finishParticle.Active = true;
}
