namespace Varnel.VarorVuv.Barbecue;

/// <summary>The cloud in which a guest thinks of a skewer.</summary>
public class ThinkingCloudController : OrderDisplay
{
    public required Transform _cloud;

    public override void Set_SkewerVisual(SkewerTemplate template) => _skewer.SetVisuals(template, DrawOrder.DefaultLayer, 0);

    public void ShowCloud() => _cloud.Scale(1, SlideSeconds);

    public void HideCloud() => _cloud.Scale(0, SlideSeconds);
}
