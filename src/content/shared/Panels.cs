namespace Mopples.Content;

/// <summary>Cards and meters for a canvas. Sizes are in pixels.</summary>
static class Panels
{
    /// <summary>A cream card with a coloured rim and a shadow. The place must be <see cref="UiPlace.Sized"/>.</summary>
    public static LayoutRect Card(this IParent parent, string name, UiPlace place, Color? rim = null)
    {
        var card = parent.Frame(name, place);
        var rounding = MathF.Min(72, MathF.Min(card.Size.X, card.Size.Y) * 0.3f);
        card.Owner.Panel("Shadow", Paints.Shade, rounding: rounding).Layout.AnchoredPosition = (0, -12);
        card.Owner.Panel("Edge", Color.White, rounding: rounding);
        card.Owner.Panel("Paper", Paints.Cream, UiPlace.Fill(8), rounding - 8, (12, rim ?? Paints.Gold));
        return card;
    }

    /// <summary>A bar that fills towards a badge, which shows <paramref name="goal"/> or else a star.</summary>
    public static UiSlider GoalMeter(this IParent parent, string name, UiPlace place, Sprite? goal = null, float max = 1,
        bool upright = false, float length = 680, Color? filling = null)
    {
        const float Width = 68;
        var meter = parent.Meter(name, upright ? place.Sized(Width, length) : place.Sized(length, Width), Paints.Sand,
            filling ?? Paints.Green, max);
        var badge = meter.Image("Badge", LevelIcons.Open, UiPlace.At(upright ? Anchor.Top : Anchor.Right).Sized(124, 124));
        badge.Image("Goal", goal ?? Icons.Star, UiPlace.Center.Sized(78, 78));
        return meter;
    }
}
