namespace Mopples.Engine;

/// <summary>
/// Where a scene puts a UI object in its parent, in pixels with y up; the pivot is always its centre. A pair of numbers converts
/// to an offset from the parent's centre, and an <see cref="Anchor"/> to a place just <see cref="Inside"/> that edge or corner.
/// </summary>
public sealed record UiPlace
{
    UiPlace(Vec2 anchorMin, Vec2 anchorMax) => (AnchorMin, AnchorMax) = (anchorMin, anchorMax);

    public static UiPlace Center { get; } = At(Anchor.Center);

    Vec2 AnchorMin { get; }
    Vec2 AnchorMax { get; }
    Vec2 Offset { get; init; }
    Vec2? ExtraSize { get; init; }
    float? Margin { get; init; }

    /// <summary>The object's centre lies that far from the anchor.</summary>
    public static UiPlace At(Anchor anchor, float x = 0, float y = 0) => new(anchor.Point(), anchor.Point()) { Offset = (x, y) };

    /// <summary>The object's edge keeps that margin from the parent's.</summary>
    public static UiPlace Inside(Anchor anchor, float margin = 30) => At(anchor) with { Margin = margin };

    public static UiPlace Fill(float margin = 0) => Between(Vec2.Zero, Vec2.One, margin);

    /// <summary>Stretched between two points given in fractions of the parent.</summary>
    public static UiPlace Between(Vec2 min, Vec2 max, float margin = 0) => new(min, max) { ExtraSize = Vec2.One * (-2 * margin) };

    public static implicit operator UiPlace(Anchor anchor) => Inside(anchor);
    public static implicit operator UiPlace(Vec2 offset) => At(Anchor.Center, offset.X, offset.Y);
    public static implicit operator UiPlace((float X, float Y) offset) => At(Anchor.Center, offset.X, offset.Y);

    /// <summary>With this size instead of the object's natural one.</summary>
    public UiPlace Sized(float width, float height) => this with { ExtraSize = (width, height) };

    public void Apply(LayoutRect layout, Vec2 naturalSize)
    {
        var size = ExtraSize ?? naturalSize;
        var inwards = Vec2.One - AnchorMin * 2;
        layout.Pivot = Anchor.Center.Point();
        layout.SetAnchors(AnchorMin, AnchorMax);
        layout.ExtraSize = size;
        layout.AnchoredPosition = Margin is { } margin ? inwards * (size / 2 + Vec2.One * margin) : Offset;
    }
}
