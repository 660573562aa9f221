using System.Numerics;

namespace Mopples.Engine;

/// <summary>
/// The transform of a UI object: a rectangle fastened to its parent's. Its position is that of its pivot, and may be set in either
/// way, as a transform's or from the anchors. Changing anchors, pivot or size keeps the anchored position.
/// </summary>
public sealed class LayoutRect : Transform, IParent
{
    static readonly Vec2 middle = new(0.5f, 0.5f);

    /// <summary>The point in the parent's space that the anchored position counts from.</summary>
    Vec2 origin;
    Vec2 anchorSpan;

    /// <summary>The lower left anchor, in fractions of the parent's rectangle.</summary>
    public Vec2 AnchorMin { get; set { field = value; Follow(); } } = middle;

    /// <summary>The upper right anchor; where the two differ, the rectangle stretches with its parent.</summary>
    public Vec2 AnchorMax { get; set { field = value; Follow(); } } = middle;

    /// <summary>The point that it turns and scales about, in fractions of its own rectangle.</summary>
    public Vec2 Pivot { get; set { field = value; Follow(); } } = middle;

    /// <summary>How much larger it is than the span between its anchors; with both in one place, its size.</summary>
    public Vec2 ExtraSize { get; set { field = value; Follow(); } } = new(100, 100);

    public Vec2 AnchoredPosition
    {
        get => LocalPosition.XY - origin;
        set => LocalPosition = (origin.X + value.X, origin.Y + value.Y, LocalPosition.Z);
    }

    public Vec2 Size { get => anchorSpan + ExtraSize; set => ExtraSize = value - anchorSpan; }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vec2 OffsetMin { get => AnchoredPosition - ExtraSize * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vec2 OffsetMax { get => AnchoredPosition + ExtraSize * (Vec2.One - Pivot); set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => new(-Size.X * Pivot.X, -Size.Y * Pivot.Y, Size.X, Size.Y);

    /// <summary>The upright box round it in the world, which on an overlay canvas is the screen.</summary>
    public Rect WorldArea => Area.Under(FlatMatrix);

    /// <summary>The upright box round it on the screen.</summary>
    public Rect ScreenArea =>
        Owner.FindInParents<UiCanvas>() is { } canvas
            ? Rect.Between(canvas.ToScreen(WorldArea.Min), canvas.ToScreen(WorldArea.Max))
            : WorldArea;

    Transform? IParent.Holder => this;

    /// <summary>The object's layout rectangle, which it is given if it has only a plain transform.</summary>
    public static LayoutRect Of(SceneObject owner) => owner.Transform as LayoutRect ?? owner.Add(new LayoutRect());

    /// <summary>A corner, the middle of an edge or the centre, in the world.</summary>
    public Vec3 WorldPoint(Anchor place) => ToWorld(Area.Min + Size * place.Point());

    public Vec2 ScreenToLocal(Vec2 screenPoint) =>
        ToLocal(Owner.FindInParents<UiCanvas>()?.ToWorld(screenPoint) ?? screenPoint).XY;

    public void SetAnchors(Vec2 min, Vec2 max) => (AnchorMin, AnchorMax) = (min, max);

    public void SetOffsets(Vec2 min, Vec2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + ExtraSize * Pivot;
    }

    /// <summary>Covers the parent, but for a margin all round.</summary>
    public void Stretch(float margin = 0)
    {
        SetAnchors(Vec2.Zero, Vec2.One);
        SetOffsets((margin, margin), (-margin, -margin));
    }

    /// <summary>What is scaled to nothing covers no point.</summary>
    internal bool Covers(Vec2 worldPoint, float margin = 0) =>
        Matrix3x2.Invert(FlatMatrix, out var toLocal) && Area.Grown(margin).Contains(worldPoint.Under(toLocal));

    internal override void TakeOver(Transform predecessor)
    {
        var (position, angles, scale) = (LocalPosition, LocalAngles, LocalScale);
        base.TakeOver(predecessor);
        (LocalPosition, LocalAngles, LocalScale) = (LocalPosition + position, LocalAngles + angles, LocalScale * scale);
        Follow();
    }

    // A copy arrives with the measures of the original's parent.
    protected override void OnCreate() => Follow();

    protected override void OnParentChanged(Transform? previous, bool keptWorldPose)
    {
        var (position, size) = (LocalPosition, Size);
        Follow();
        if (keptWorldPose)
            (Size, LocalPosition) = (size, position);
    }

    void Follow()
    {
        var frame = (Parent as LayoutRect)?.Area ?? default;
        var anchored = AnchoredPosition;
        var previous = origin;
        anchorSpan = frame.Size * (AnchorMax - AnchorMin);
        origin = frame.Min + frame.Size * AnchorMin + anchorSpan * Pivot;
        if (origin != previous)
            AnchoredPosition = anchored;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as LayoutRect)?.Follow();
    }
}
