namespace Zelq;

/// <summary>Arithmetic on layout rectangles.</summary>
public static class RectTransformUtils
{
    /// <summary>Moves the pivot to the centre and leaves the rectangle where it was.</summary>
    public static void CenterPivot(LayoutRect rect)
    {
        var center = Anchor.Center.Point();
        var shift = MultiplyV2(center - rect.Pivot, rect.ExtraSize, rect.LocalScale.XY);
        rect.Pivot = center;
        rect.AnchoredPosition += shift;
    }

    public static Vec2 MultiplyV2(params Vec2[]? vectors) => (vectors ?? []).Aggregate(Vec2.One, (product, factor) => product * factor);

    /// <summary>Lets the control's animation play in a pause, and about its centre if asked.</summary>
    internal static LayoutRect PrepareControl(UiControl control, bool centerPivot)
    {
        control.Find<Animator>()?.InRealTime = true;
        if (centerPivot)
            CenterPivot(control.Layout);
        return control.Layout;
    }
}
