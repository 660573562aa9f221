namespace Zelq.ADS.Core;

/// <summary>A component that follows the banner's size and place.</summary>
public abstract class BannerListener : Component
{
    public static Vec2 GetAnchor(AdPosition position) => position.ScreenAnchor();

    public void UpdateBannerPanel()
    {
        if (AdsManager.GetBannerVisible())
            BannerUpdated(AdsManager.GetBannerSizeInPX(), GetAnchor(AdsManager.GetAdPos()));
        else
            BannerUpdated(Vec2.Zero, GetAnchor(AdPosition.BottomCenter));
    }

    /// <param name="sz">In screen points; zero while the banner is hidden.</param>
    /// <param name="anchor">In fractions of the screen.</param>
    protected virtual void BannerUpdated(Vec2 sz, Vec2 anchor) { }

    protected override void OnEnable()
    {
        UpdateBannerPanel();
        AdsManager.OnAdsEnabled += OnAdsEnabled;
        AdsManager.OnBannerHidden += UpdateBannerPanel;
        AdsManager.OnBannerShown += UpdateBannerPanel;
    }

    protected override void OnDisable()
    {
        AdsManager.OnAdsEnabled -= OnAdsEnabled;
        AdsManager.OnBannerHidden -= UpdateBannerPanel;
        AdsManager.OnBannerShown -= UpdateBannerPanel;
    }

    void OnAdsEnabled(bool enabled) => UpdateBannerPanel();
}
