namespace Varnel.VarorVuv.Barbecue;

/// <summary>Something that shows the guest's order on a skewer of its own.</summary>
public abstract class OrderDisplay : SceneController
{
    protected const float SlideSeconds = 0.5f;

    public required Skewer _skewer;

    public abstract void Set_SkewerVisual(SkewerTemplate template);

    public void ResetAll() => _skewer.ResetVisuals();
}
