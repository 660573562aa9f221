namespace Varnel.VarorVuv.Barbecue;

/// <summary>The card that slides down to show the order while the child works.</summary>
public class SkewerPanel : OrderDisplay
{
    public const float _pos_Hide = 7;
    public const float _pos_Show = 1.45f;

    public required Transform _panel;

    public override void Set_SkewerVisual(SkewerTemplate template) => _skewer.SetVisuals(template, "Front", 10);

    public void ShowPanel() => _panel.MoveY(_pos_Show, SlideSeconds);

    public void HidePanel() => _panel.MoveY(_pos_Hide, SlideSeconds);
}
