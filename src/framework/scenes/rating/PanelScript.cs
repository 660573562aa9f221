using Zelq;

namespace RateMePlugin;

/// <summary>The rating dialog's background: it dims what lies behind, takes its place among the overlays and starts the voice.</summary>
public class PanelScript : Component, IOrderedView
{
    public const float target_alpha = 100f / 255;

    public int order;

    UiImage img = null!;
    bool animate;

    public void ActivatePanel(bool param) => Transform.LocalScale = param ? Vec3.One : Vec3.Zero;

    public void OnVisibilityChanged(bool visible) { }

    protected override void OnCreate() => img = Get<UiImage>();

    protected override void OnEnable()
    {
        (img.Alpha, animate) = (0, true);
        OrderedViewsManager.AddView(this, order);
        RateMeModule.PlaySound(true);
    }

    protected override void OnFrame()
    {
        if (!animate)
            return;
        img.Alpha = Maths.MoveTowards(img.Alpha, target_alpha, Clock.RealDelta);
        animate = img.Alpha != target_alpha;
    }

    protected override void OnDisable() => OrderedViewsManager.RemoveView(this);
}
