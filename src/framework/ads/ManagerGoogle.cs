/*
 * Passes calls with longer argument lists on to the shorter AdsManager overloads it inherits, with
 * the argument count choosing the target.
 */
using Zelq.ADS;

namespace Zelq;

/// <summary>The older face of <see cref="AdsManager"/>. Its extra arguments have no effect.</summary>
public class ManagerGoogle : AdsManager
{
    public static bool Show(AdType type, string network) => Show(type);
    public static bool IsAdmobEnabled() => IsAdsEnabled();
    public static void HideSmallBanner(bool unused) => HideSmallBanner();
    public static void ShowSmallBanner(bool unused, AdPosition position) => ShowSmallBanner(position);
    /// <summary>
    /// The single bool selects the overload that returns whether an ad started; the one without
    /// arguments returns nothing.
    /// </summary>
    public static bool ShowInterstitial(bool unused, bool alsoUnused) => ShowInterstitial(false);
    public static void ShowFullscreenBanner(bool unused, bool alsoUnused) => ShowInterstitial();
    public static bool ShowRewardedVideoAd(bool unused, bool alsoUnused) => ShowRewardedVideoAd(false);
}
