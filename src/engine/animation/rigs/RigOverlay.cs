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
    /// it wrote then, or would change only what <see cref="Hold"/> changes. If the clip and every overlay hold, and only the last
    /// one of them is settling, Hold is called in place of Apply.
    /// </summary>
    protected internal virtual Holding Holds(float delta) => Holding.Not;

    /// <summary>
    /// Takes the place of <see cref="Apply"/> in a frame in which the pose holds, so that the overlay's own time goes on. One that is
    /// settling changes in the shown pose what Apply would have changed.
    /// </summary>
    /// <returns>Whether it changed the pose.</returns>
    protected internal virtual bool Hold(Pose pose, float delta) => false;

    /// <summary>
    /// In how many frames after this one, each <paramref name="delta"/> long, <see cref="Holds"/> would still say
    /// <see cref="Holding.Still"/> and <see cref="Hold"/> would change nothing, if nothing that Holds reads is set meanwhile; 0 if
    /// that is not known. Until then a figure's pose may sleep, and Hold is called for the frames slept through when it wakes.
    /// </summary>
    protected internal virtual int StillFor(float delta) => 0;

    /// <summary>Says that something that <see cref="Holds"/> reads, other than the pose and the object's place, has been set.</summary>
    protected void Unsettle() => Owner?.Sleeper?.Wake();
}

/// <summary>What an overlay would do to a pose that stays as it was.</summary>
public enum Holding
{
    /// <summary>Something else: it must be applied.</summary>
    Not,

    /// <summary>Write just what it wrote last time.</summary>
    Still,

    /// <summary>Write what it wrote last time, but for a few values that are still settling.</summary>
    Settling,
}
