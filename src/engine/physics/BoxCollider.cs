namespace Mopples.Engine;

/// <summary>
/// A rectangle. Unless it is given a size, it takes that of its object's picture or, failing that, of the pictures under it.
/// </summary>
public sealed class BoxCollider : Collider
{
    Vec2? size;
    Vec2? offset;
    Rect? picture;

    /// <summary>In the object's space.</summary>
    public Vec2 Size
    {
        get => size ?? Picture.Grown(Margin).Size;
        set
        {
            size = value;
            Reshape();
        }
    }

    /// <summary>Where its middle lies in the object's space. A box with a size of its own starts round the pivot.</summary>
    public Vec2 Offset
    {
        get => offset ?? (size is null ? Picture.Center : Vec2.Zero);
        set
        {
            offset = value;
            Reshape();
        }
    }

    /// <summary>How far it reaches past the picture on every side.</summary>
    public float Margin { get; init; }

    // Kept once the scene is awake, so that a later change of picture does not move the box.
    Rect Picture => picture ?? Touchable.PictureBounds(Owner) ?? Rect.Around(Vec2.Zero, Vec2.One);

    protected override void OnFirstFrame()
    {
        picture ??= Touchable.PictureBounds(Owner);
        Reshape();
    }

    private protected override Piece[] Outline() => Size is { X: > 0, Y: > 0 } ? [Piece.Box(Rect.Around(Offset, Size))] : [];
}
