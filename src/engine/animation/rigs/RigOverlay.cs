namespace Mopples.Engine;

/// <summary>
/// Changes a rig's pose after its clip, with state of its own: breathing, blinking, ears that lag. They run in the order added.
/// </summary>
public abstract class RigOverlay : Component
{
    /// <param name="delta">Game seconds since the last call, whatever the clip's speed.</param>
    protected internal abstract void Apply(Pose pose, float delta);

    /// <summary>
    /// Whether <see cref="Apply"/>, given the pose that it was given last time and <paramref name="delta"/>, would write just what
    /// it wrote then. If it says so, and so do the clip and the other overlays, <see cref="Hold"/> is called in its place.
    /// </summary>
    protected internal virtual bool Holds(float delta) => false;

    /// <summary>Takes the place of <see cref="Apply"/> in a frame in which the pose stays, so that the overlay's time goes on.</summary>
    protected internal virtual void Hold(float delta) { }
}
