namespace Mopples.Engine;

/// <summary>
/// Pins its object's <see cref="Body"/> at a point to a point of the world or of another body, about which it may only turn. The
/// anchors and the starting angle are taken when the hinge first holds; after that it keeps to them, also when switched off and on.
/// Switched off, it lets go, and whatever hangs on the body falls with it.
/// </summary>
public sealed class Hinge : Component
{
    /// <summary>The pin, in the object's space.</summary>
    public Vec2 Anchor { get; set; }

    /// <summary>What it is pinned to; none pins it to the world.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>
    /// The pin in the connected body's object space, or in the world if there is none. Left empty, it is where <see cref="Anchor"/>
    /// lies when the hinge first holds.
    /// </summary>
    public Vec2? ConnectedAnchor { get; set; }

    /// <summary>Bounds of <see cref="Angle"/> in degrees, lower first; none lets it turn freely.</summary>
    public (float Lower, float Upper)? Limits { get; set; }

    /// <summary>
    /// Degrees that the body has turned against what it is pinned to since the hinge first held, anticlockwise and unwrapped.
    /// </summary>
    public float Angle => Owner.Find<Body>() is { } body ? body.Rotation - ConnectedRotation - StartAngle : 0;

    /// <summary>Whether the solver holds it now: it is on, and its body and the connected one are running.</summary>
    public bool Holds => Joint is not null;

    /// <summary>The body's angle against the connected one when the hinge first held.</summary>
    [field: NotCopied]
    internal float StartAngle { get; set; }

    [field: NotCopied]
    internal bool HasHeld { get; set; }

    /// <summary>Where the pin was found when the hinge first held, for want of a <see cref="ConnectedAnchor"/>. A copy finds its own.</summary>
    [field: NotCopied]
    internal Vec2? FoundAnchor { get; set; }

    [field: NotCopied]
    internal SolverHinge? Joint { get; set; }

    internal float ConnectedRotation => ConnectedBody?.Rotation ?? 0;

    protected override void OnEnable() => Simulation.Enlist(this);

    protected override void OnDisable() => Simulation.Dismiss(this);
}
