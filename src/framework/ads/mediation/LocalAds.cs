/*
 * Simulates the ad flow with local cards. Enabling a format looks for its card template and marks
 * it loaded; Show then spawns a card under the service container, and the card's own events drive
 * the click, completion and close reports. At most one banner and one full-screen card are open at
 * a time, each held in a field that Close empties. Events go through Later, so they are not raised
 * inside the call that causes them.
 */
namespace Zelq.ADS;

/// <summary>An ad service with no network behind it: every slot is filled by a card that shows the house ad.</summary>
public sealed class LocalAds(AdPlatformSettings platform) : IAdMediation
{
    /// <summary>Followed by the format's name, the path of its card's template.</summary>
    public const string CardPath = "Ads/";

    const string NetworkName = "House";

    // Banner sizes are given in a phone's points.
    const float PixelsPerPoint = 2.4f;

    /// <summary>
    /// A show leaves loaded as it is, so a format stays loaded until it is disabled. Entries in
    /// filled are not removed, so LastNetwork still answers after a card has closed.
    /// </summary>
    readonly HashSet<AdType> enabled = [], loaded = [], filled = [];
    AdCard? banner;
    AdCard? fullscreen;

    public event Action<AdType>? Loaded, Shown, Clicked, Closed;
    public event Action<AdType, string>? FailedToLoad, FailedToShow;
    public event Action? Completed;

    public string ManagerId => platform.ManagerId;
    public bool IsTestMode => platform.TestMode;
    public HouseAd? HouseAd { get; set; }

    public AdPosition BannerPosition
    {
        get;
        set
        {
            field = value == AdPosition.Undefined ? field : value;
            PlaceBanner();
        }
    } = AdPosition.BottomCenter;

    public AdSize BannerSize
    {
        get;
        set
        {
            field = value == AdSize.Unchanged ? field : value;
            PlaceBanner();
        }
    } = AdSize.Banner;

    /// <summary>
    /// The last arm also serves AdSize.Banner: 320 by 50 points times 2.4 gives 768 by 120 pixels.
    /// </summary>
    public Vec2 BannerPixels => BannerSize switch
    {
        AdSize.AdaptiveBanner or AdSize.SmartBanner => new Vec2(Screen.Width, 50 * PixelsPerPoint),
        AdSize.Leaderboard => new Vec2(728, 90) * PixelsPerPoint,
        AdSize.MediumRectangle => new Vec2(300, 250) * PixelsPerPoint,
        _ => new Vec2(320, 50) * PixelsPerPoint,
    };

    public bool IsEnabled(AdType type) => enabled.Contains(type);

    public bool IsReady(AdType type) =>
        loaded.Contains(type) && (type != AdType.Interstitial || AdMediation.Settings.HasInterstitialIntervalPassed);

    public string LastNetwork(AdType type) => filled.Contains(type) ? NetworkName : "";

    public void SetEnabled(AdType type, bool enabled)
    {
        if (enabled)
        {
            // Add answers false for a format already enabled, so a repeated call neither loads nor
            // raises Loaded again. After a failed load, the format must be disabled before
            // enabling it tries again.
            if (this.enabled.Add(type))
                Load(type);
            return;
        }
        this.enabled.Remove(type);
        loaded.Remove(type);
        if (type == AdType.Banner)
            HideBanner();
    }

    public void Show(AdType type)
    {
        // Readiness is tested first, so an unready format is refused as "Not ready" even while
        // another ad is showing. A banner may open beside a full-screen card.
        var refusal = !IsReady(type) ? "Not ready" : type != AdType.Banner && fullscreen is not null ? "Another ad is showing" : null;
        if (refusal is not null)
        {
            Later(() => FailedToShow?.Invoke(type, refusal));
            return;
        }

        if (type == AdType.Banner)
        {
            banner ??= Open(type);
            PlaceBanner();
        }
        else
        {
            fullscreen = Open(type);
            fullscreen.Watched += () => Report(type, "completed", _ => Completed?.Invoke());
            fullscreen.Dismissed += () => CloseFullscreen(type);
        }
        filled.Add(type);
        Report(type, "shown", shown => Shown?.Invoke(shown));
    }

    public void HideBanner() => Close(ref banner, AdType.Banner);

    static Template<AdCard>? Card(AdType type) => Resources.Load<Template<AdCard>>(CardPath + type);

    static void Later(Action raise) => CoroutineHandler.Start(instruction: null, raise);

    static void Report(AdType type, string what, Action<AdType> raise)
    {
        Trace.Write(("ad", type.ToString()), ("event", what));
        Later(() => raise(type));
    }

    void Load(AdType type)
    {
        if (Card(type) is null)
        {
            Later(() => FailedToLoad?.Invoke(type, "No card"));
            return;
        }
        loaded.Add(type);
        Later(() => Loaded?.Invoke(type));
    }

    AdCard Open(AdType type)
    {
        // Captured once, so a click follows the link of the ad on the card even if HouseAd is
        // replaced meanwhile.
        var ad = HouseAd ?? new HouseAd();
        var card = Card(type)!.Spawn(ServiceContainer.container.Transform);
        card.Present(ad);
        card.Followed += () =>
        {
            Report(type, "clicked", clicked => Clicked?.Invoke(clicked));
            Platform.OpenLink(ad.destinationURL);
        };
        return card;
    }

    void CloseFullscreen(AdType type)
    {
        // The interval counts from closing, not showing: with 30 seconds set and a close at 100,
        // the next interstitial is ready at 130.
        if (type == AdType.Interstitial)
            AdMediation.Settings.RestartInterstitialInterval();
        Close(ref fullscreen, type);
    }

    /// <summary>
    /// Takes the field by reference to empty it, which lets the next Show open a new card. With no
    /// card open it reports nothing, so hiding twice gives one Closed.
    /// </summary>
    void Close(ref AdCard? card, AdType type)
    {
        if (card is null)
            return;
        card.Owner.Active = false;
        card.Owner.Destroy();
        card = null;
        Report(type, "closed", closed => Closed?.Invoke(closed));
    }

    void PlaceBanner() => banner?.Dock(BannerPosition.ScreenAnchor(), BannerPixels);
}
