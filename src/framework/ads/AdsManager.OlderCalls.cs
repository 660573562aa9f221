using Zelq.ADS;

namespace Zelq;

// Call shapes from when the game paced its own ads; the ad layer's interval does that now.
public partial class AdsManager
{
    public static bool ShowInterstitial(bool ignore_delay) => ShowOrReportClosed(AdType.Interstitial, HandleInterstitialClosed);
    public static bool ShowRewardedVideoAd(bool ignore_delay) => ShowRewardedVideoAd();

    public static void RefreshSmallBanner(AdPosition position, AdSize size = AdSize.Unchanged)
    {
        SetBannerPosition(position);
        SetBannerSize(size);
    }

    public static bool IsInterDelayPassed() => true;
    public static bool IsRewardedDelayPassed() => true;
    public static float GetInterDelayLeft() => 0;
    public static float GetRewardedDelayLeft() => 0;
    public static void SetInterDelayDone() { }
    public static void ResetLastRewardedTime() { }
    public static void SetRewardedDelayDone() { }
}
