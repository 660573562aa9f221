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

    /// <summary>From 0, which swallows a blow, to 1, which returns it whole.</summary>
    public float Bounciness { get; set; }

    public float Friction { get; set; } = 0.4f;

    /// <summary>The upright box round it, in the world.</summary>
    public Rect Bounds => Hull.Bounds;

    /// <summary>The body that carries it: its object's, or the nearest ancestor's.</summary>
    public Body? Body => Owner.FindInParents<Body>();

    internal Hull Hull => (hull ??= new Hull(Outline())).Place(Transform.FlatMatrix);

    /// <summary>Asks the shape alone, so a disabled collider answers too.</summary>
    public bool Contains(Vec2 worldPoint) => Hull.Contains(worldPoint);

    /// <inheritdoc cref="Contains"/>
    public bool Overlaps(Collider other) => Hull.Overlaps(other.Hull);

    protected override void OnEnable() => Physics.Enlist(this);

    protected override void OnDisable() => Physics.Dismiss(this);

    /// <summary>The shape in the object's space.</summary>
    private protected abstract Piece[] Outline();

    private protected void Reshape() => hull = null;
}
