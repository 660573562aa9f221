namespace Zelq.ADS;

/// <summary>The ad layer's settings while the game runs.</summary>
public sealed class AdSettings
{
    float intervalStart;

    /// <summary>Seconds of real time that must lie between two interstitials.</summary>
    public int InterstitialInterval { get; set; }

    /// <summary>Seconds after which the banner is fetched anew.</summary>
    public int BannerRefreshInterval { get; set; }

    public bool DebugMode { get; set; }
    public bool MuteAdSounds { get; set; }
    public bool AnalyticsCollection { get; set; }
    public bool EventsOnMainThread { get; set; }
    public AdAudience TaggedAudience { get; set; }
    public AdLoadingMode LoadingMode { get; set; }
    public ConsentStatus UserConsent { get; set; }
    public CcpaStatus Ccpa { get; set; }

    public bool HasInterstitialIntervalPassed => Clock.RealTime - intervalStart >= InterstitialInterval;

    public void RestartInterstitialInterval() => intervalStart = Clock.RealTime;
}

public enum AdAudience { Undefined, Children, NotChildren }

public enum AdLoadingMode { Automatic, Manual }

public enum ConsentStatus { Undefined, Accepted, Denied }

public enum CcpaStatus { Undefined, OptOutSale, OptInSale }
