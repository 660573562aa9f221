using System.Numerics;

namespace Mopples.Engine;

/// <summary>
/// An area of an object that presses pick, queries find and other colliders meet. It always lies where its transform is now.
/// </summary>
public abstract class Collider : Component
{
    [NotCopied] Hull? hull;

    private protected Collider() { }

    /// <summary>A trigger stops nothing and reports what overlaps it, whether or not either has a <see cref="Body"/>.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>
    /// False for a shape that is there only for bodies and contacts, such as the box that weighs a swinging thing: a press passes over it
    /// to whatever lies behind, and queries of the world still find it.
    /// </summary>
    public bool TakesPresses { get; set; } = true;

    /// <summary>From 0, which swallows a blow, to 1, which returns it whole.</summary>
    public float Bounciness { get; set; }

    public float Friction { get; set; } = 0.4f;

    /// <summary>
    /// A trigger that sweeps meets all that lay on its way since the last physics step, not only what it overlaps at the end of it: a
    /// quick stroke of the finger passes over nothing. Its way is the straight line between the two places, at its present angle and size.
    /// What it passes by within one step it meets and leaves in that step, in the order met.
    /// </summary>
    public bool Sweeps { get; set; }

    /// <summary>Its way from the pose of the last physics step, while it sweeps.</summary>
    [field: NotCopied]
    internal Vec2? SweptFrom { get; set; }

    /// <summary>The upright box round it, in the world.</summary>
    public Rect Bounds => Hull.Bounds;

    /// <summary>The body that carries it: its object's, or the nearest ancestor's.</summary>
    public Body? Body => Owner.FindInParents<Body>();

    internal Hull Hull => PlacedAt(Transform.FlatMatrix);

    /// <summary>Its shape moved there for a moment; the next use of <see cref="Hull"/> puts it back.</summary>
    internal Hull PlacedAt(in Matrix3x2 matrix) => (hull ??= new Hull(Outline())).Place(matrix);

    /// <summary>Asks the shape alone, so a disabled collider answers too.</summary>
    public bool Contains(Vec2 worldPoint) => Hull.Contains(worldPoint);

    /// <inheritdoc cref="Contains"/>
    public bool Overlaps(Collider other) => Hull.Overlaps(other.Hull);

    /// <summary>It got where it is by a jump: the next physics step does not sweep the way there.</summary>
    public void Jumped() => SweptFrom = null;

    protected override void OnEnable() => Physics.Enlist(this);

    protected override void OnDisable()
    {
        SweptFrom = null;
        Physics.Dismiss(this);
    }

    /// <summary>The shape in the object's space.</summary>
    private protected abstract Piece[] Outline();

    private protected void Reshape() => hull = null;
}
