/*
 * Carries the values that an ad service such as LocalAds is constructed with; they can be set only
 * during initialization, and the two constants are resource paths, one for each phone platform.
 */
namespace Zelq.ADS;

/// <summary>The ad layer's settings resource; each phone platform has its own.</summary>
public sealed record AdPlatformSettings
{
    public const string AndroidResource = "Ads/AndroidSettings";
    public const string IosResource = "Ads/iOSSettings";

    public string ManagerId { get; init; } = "";
    public bool TestMode { get; init; }
    public bool DebugMode { get; init; }
    public AdTypeFlags AllowedFormats { get; init; }
    public int InterstitialInterval { get; init; }
    public int BannerRefreshInterval { get; init; }
    public AdAudience TaggedAudience { get; init; }
    public AdLoadingMode LoadingMode { get; init; }
}
