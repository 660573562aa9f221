namespace Zelq.ADS;

/// <summary>The way into the ad layer: its settings, which exist on every platform, and the making of its manager.</summary>
public static class AdMediation
{
    public const string Name = "LocalAds";
    public const string Version = "1.0.0";

    public static AdSettings Settings { get; } = new();

    /// <summary>Makes the manager; another ad service takes its place here.</summary>
    public static Func<AdPlatformSettings, IAdMediation> Create { get; set; } = platform => new LocalAds(platform);

    public static IAdMediation Initialize(AdPlatformSettings platform, AdTypeFlags enabled)
    {
        Settings.InterstitialInterval = platform.InterstitialInterval;
        Settings.BannerRefreshInterval = platform.BannerRefreshInterval;
        Settings.TaggedAudience = platform.TaggedAudience;
        Settings.LoadingMode = platform.LoadingMode;
        Settings.DebugMode |= platform.DebugMode;

        var manager = Create(platform);
        manager.EnableOnly(enabled);
        return manager;
    }

    public static void EnableOnly(this IAdMediation manager, AdTypeFlags kinds)
    {
        manager.SetEnabled(AdType.Banner, kinds.HasFlag(AdTypeFlags.Small));
        manager.SetEnabled(AdType.Interstitial, kinds.HasFlag(AdTypeFlags.Interstitial));
        manager.SetEnabled(AdType.Rewarded, kinds.HasFlag(AdTypeFlags.Rewarded));
    }

    /// <summary>The point of the screen, in fractions with y up, that a banner in this position lies against.</summary>
    public static Vec2 ScreenAnchor(this AdPosition position) => position switch
    {
        AdPosition.TopCenter => new(0.5f, 1),
        AdPosition.TopLeft => new(0, 1),
        AdPosition.TopRight => new(1, 1),
        AdPosition.BottomCenter => new(0.5f, 0),
        AdPosition.BottomRight => new(1, 0),
        _ => Vec2.Zero,
    };
}
