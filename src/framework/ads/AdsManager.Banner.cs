/*
 * Static entry points for the small banner. Position and size go to the current ad manager,
 * showing and hiding to smallBannerLifecycle, which the static constructor sets up. When either is
 * missing, getters answer with a default and commands write to the log and do nothing more.
 */
using Zelq.ADS;
using Zelq.ADS.Core;

namespace Zelq;

public partial class AdsManager
{
    static SafeEvent<Action>? bannerShownEvent, bannerHiddenEvent;

    // A lifecycle makes itself the current one.
    static AdsManager() => _ = new SmallBannerAdLifecycle();

    public static event Action OnBannerShown { add => bannerShownEvent += value; remove => bannerShownEvent -= value; }
    public static event Action OnBannerHidden { add => bannerHiddenEvent += value; remove => bannerHiddenEvent -= value; }

    /// <summary>Decides when and where the banner shows.</summary>
    public static BaseBannerLifecycle? smallBannerLifecycle { get; internal set; }

    public static bool GetBannerVisible() => smallBannerLifecycle?.IsVisible() ?? false;
    public static Vec2 GetBannerSizeInPX() => current?.BannerPixels ?? Vec2.Zero;
    public static AdPosition GetAdPos() => current?.BannerPosition ?? AdPosition.BottomCenter;
    public static AdSize GetAdSize() => current?.BannerSize ?? AdSize.Banner;

    public static void SetBannerPosition(AdPosition position) => ManagerOrWarning()?.BannerPosition = position;
    public static void SetBannerSize(AdSize size) => ManagerOrWarning()?.BannerSize = size;

    public static void ShowSmallBanner(AdPosition ad_pos = AdPosition.Undefined)
    {
        if (LifecycleOrNote() is not { } lifecycle)
            return;
        // The position is set before the banner shows. Without a lifecycle it is not touched;
        // without a manager a warning is logged, and Show still runs.
        SetBannerPosition(ad_pos);
        lifecycle.Show();
    }

    public static void HideSmallBanner() => LifecycleOrNote()?.Hide();
    public static void RefreshSmallBannerForCurrentScene() => LifecycleOrNote()?.RefreshForCurrentScene();

    static IAdMediation? ManagerOrWarning()
    {
        if (current is null)
            LogWarning("SetBannerPosition error: Ads Manager Bridge not found");
        return current;
    }

    static BaseBannerLifecycle? LifecycleOrNote()
    {
        if (smallBannerLifecycle is null)
            Log("Small Banner Lifecycle not found");
        return smallBannerLifecycle;
    }

    /// <summary>
    /// Logs and raises OnBannerHidden, but changes no state itself: GetBannerVisible goes on
    /// answering what the lifecycle says.
    /// </summary>
    static void HandleBannerGone(string debugLine)
    {
        Log(debugLine);
        bannerHiddenEvent?.Invoke();
    }
}
