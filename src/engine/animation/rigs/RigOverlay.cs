namespace Mopples.Engine;

/// <summary>
/// Changes a rig's pose after its clip, with state of its own: breathing, blinking, ears that lag. They run in the order added.
/// </summary>
public abstract class RigOverlay : Component
{
    /// <param name="delta">Game seconds since the last call, whatever the clip's speed.</param>
    protected internal abstract void Apply(Pose pose, float delta);
}
