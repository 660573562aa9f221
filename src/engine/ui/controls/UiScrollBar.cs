namespace Mopples.Engine;

/// <summary>An upright bar that shows and sets how far a view has scrolled. It hides while everything fits.</summary>
public sealed class UiScrollBar : UiElement, IUiDown, IUiDrag
{
    public required UiScrollView View { get; set; }

    /// <summary>A child, which is stretched over the share of the bar that the view shows.</summary>
    public required LayoutRect Handle { get; set; }

    float Share => Maths.Fraction(0, View.Layout.Size.Y + View.Slack.Y, View.Layout.Size.Y);

    protected override void OnLateFrame()
    {
        var needed = View.Slack.Y > 0;
        Find<UiGraphic>()?.Enabled = needed;
        Handle.Owner.Active = needed;
        var bottom = View.VerticalPosition * (1 - Share);
        Handle.SetAnchors((0, bottom), (1, bottom + Share));
        Handle.SetOffsets(Vec2.Zero, Vec2.Zero);
    }

    void IUiDown.OnPointerDown(UiPointer pointer) => ScrollTo(pointer.Position);

    void IUiDrag.OnDrag(UiPointer pointer) => ScrollTo(pointer.Position);

    void ScrollTo(Vec2 screenPoint)
    {
        var (area, half) = (Layout.Area, Handle.Size.Y / 2);
        View.VerticalPosition = Maths.Fraction(area.Bottom + half, area.Top - half, Layout.ScreenToLocal(screenPoint).Y);
    }
}
