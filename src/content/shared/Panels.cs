namespace Mopples.Content;

/// <summary>Cards and meters for a canvas. Sizes are in pixels.</summary>
static class Panels
{
    /// <summary>A cream card with a rim, of wood unless another colour is given.</summary>
    public static UiImage Card(this IParent parent, string name, UiPlace place, Color? rim = null) =>
        parent.Panel(name, Paints.Cream, place, rounding: 64, border: (12, rim ?? DialogLook.Wood));

    /// <summary>A bar that fills towards a badge, which shows <paramref name="goal"/> or else a star.</summary>
    public static UiSlider GoalMeter(this IParent parent, string name, UiPlace place, Sprite? goal = null, float max = 1,
        bool upright = false, float length = 680, Color? filling = null)
    {
        const float Width = 68;
        var track = Color.Lerp(Paints.Sand, Paints.Ink, 0.3f);
        var meter = parent.Meter(name, upright ? place.Sized(Width, length) : place.Sized(length, Width), track,
            filling ?? Paints.Green, max);
        var badge = meter.Image("Badge", LevelIcons.Open, UiPlace.At(upright ? Anchor.Top : Anchor.Right).Sized(110, 110));
        badge.Image("Goal", goal ?? Icons.Star, UiPlace.Center.Sized(70, 70));
        return meter;
    }
}
