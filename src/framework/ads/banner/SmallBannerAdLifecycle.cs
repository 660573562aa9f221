/*
 * Carries out the base class's decisions on AdsManager.current; without a manager, showing only
 * logs and hiding does nothing.
 */
namespace Zelq.ADS.Core;

/// <summary>Connects the banner rules to the ad layer's banner, and allows it in every scene.</summary>
public class SmallBannerAdLifecycle : BaseBannerLifecycle
{
    protected override bool IsVisibleOnScene(string scene_name) => true;

    protected override void InternalShow()
    {
        if (AdsManager.current is { } manager)
            manager.Show(AdType.Banner);
        else
            AdsManager.Log("Show banner failed: Internal manager not initialzied");
    }

    protected override void InternalHide() => AdsManager.current?.HideBanner();

    protected override bool IsInternalEnabled()
    {
        if (AdsManager.smallBannerLifecycle is null)
            AdsManager.Log("Show banner failed: Banner Lifecycle not found");
        // A replaced lifecycle may still have its first refresh queued, and this stops it from
        // showing a banner. Equals would not do, since it compares only types.
        if (!ReferenceEquals(AdsManager.smallBannerLifecycle, this))
            return false;
        if (AdsManager.IsAdsEnabled(AdTypeFlags.Small))
            return true;
        AdsManager.Log("Show banner failed: Banner manager is disabled");
        return false;
    }
}
