/*
 * Creates the ad manager at start-up, keeps it in current, and passes its events to the banner or
 * fullscreen handlers. CreateManager loads the platform's settings, sets the shared ad settings,
 * makes the manager and only then subscribes. The enabled kinds live in AdsInterop, not here: when
 * it reports a change, HandleEnabledAds updates the manager and then tells the game. If creation
 * stops early, current stays null and the queries that read it fall back to false or empty text.
 */
using Zelq.ADS;
using Zelq.ADS.Core;

namespace Zelq;

/// <summary>The one place where the game meets the ad layer. Without a manager, as on a desktop, every call degrades quietly.</summary>
public partial class AdsManager
{
    const string LogTag = $"[{AdMediation.Name}:Mopples] ";

    static SafeEvent<Action<bool>>? adsEnabledEvent;

    protected AdsManager() { }

    /// <summary>The enabled kinds changed; the argument is <see cref="IsAdsEnabled()"/>.</summary>
    public static event Action<bool> OnAdsEnabled { add => adsEnabledEvent += value; remove => adsEnabledEvent -= value; }

    /// <summary>
    /// Subscribes straight to AdsInterop, so unlike OnAdsEnabled it does not depend on
    /// HandleEnabledAds, which is attached only once a manager exists.
    /// </summary>
    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => AdsInterop.OnEnabledAdsChanged += value;
        remove => AdsInterop.OnEnabledAdsChanged -= value;
    }

    /// <summary>The ad layer's manager; none when it could not be made.</summary>
    public static IAdMediation? current { get; private set; }

    public static bool IsAdsEnabled() => AdsInterop.AllowAdditionalAd;
    /// <summary>
    /// With several kinds in the argument, the answer is true only if all of them are enabled.
    /// </summary>
    public static bool IsAdsEnabled(AdTypeFlags types) => AdsInterop.enabledAds.HasFlag(types);
    /// <summary>
    /// Replaces the whole set: passing true also brings back kinds switched off earlier through
    /// DisableAdTypes.
    /// </summary>
    public static void SetAdsEnabled(bool enabled) => AdsInterop.enabledAds = enabled ? AdTypeFlags.Everything : AdTypeFlags.None;
    public static void EnableAdTypes(AdTypeFlags types) => AdsInterop.enabledAds |= types;
    public static void DisableAdTypes(AdTypeFlags types) => AdsInterop.enabledAds &= ~types;
    public static bool IsAdsProcessing(AdType type) => current?.IsEnabled(type) ?? false;
    public static string GetInfoLastActiveAd(AdType type) => current?.LastNetwork(type) ?? "";

    /// <summary>With rewarded ads switched off, one counts as always ready: its reward is simply given.</summary>
    public static bool IsAdReady(AdType type) => (type == AdType.Rewarded && RewardsAreFree) || (current?.IsReady(type) ?? false);

    /// <summary>Written only in the ad layer's debug mode.</summary>
    public static void Log(string message)
    {
        if (AdMediation.Settings.DebugMode)
            Mopples.Engine.Log.Info(LogTag + message);
    }

    public static void LogWarning(string message) => Mopples.Engine.Log.Warning(LogTag + message);
    public static void LogError(string message) => Mopples.Engine.Log.Error(LogTag + message);

    [StartUp]
    static void CreateManager()
    {
        if (LoadPlatformSettings() is not { } platform)
            return;

        var settings = AdMediation.Settings;
        // These settings are written before Initialize, so a manager already finds them, denied
        // consent and the CCPA opt-out included, while it is being constructed.
        settings.RestartInterstitialInterval();
        settings.EventsOnMainThread = true;
        settings.AnalyticsCollection = true;
        settings.UserConsent = ConsentStatus.Denied;
        settings.Ccpa = CcpaStatus.OptOutSale;

        var enabled = AdsInterop.InitAndGetAd(platform.AllowedFormats, AdTypeFlags.None);
        try
        {
            // Create can be replaced by another ad service, whose constructor may throw. The
            // assignment then does not happen, current stays null and the return below skips the
            // subscriptions.
            current = AdMediation.Initialize(platform, enabled);
        }
        catch (Exception e)
        {
            LogError(e.ToString());
            return;
        }
        Log($"Created manager {(current.IsTestMode ? "in Test Mode" : "for ID: " + current.ManagerId)}, enabled flags: {enabled}");

        // Attached after creation, so the handlers have a manager to work on. The starting flags
        // are not missed, as Initialize has already applied them.
        AdsInterop.OnEnabledAdsChanged += HandleEnabledAds;
        AdsInterop.OnMuteSoundsChanged += HandleMute;
        current.Shown += HandleShown;
        current.FailedToShow += HandleFailedToShow;
        current.Completed += HandleRewardedCompleted;
        current.Closed += HandleClosed;
        // Has to follow the assignment of current, because a house ad installed without a manager
        // is dropped.
        LastPageAd.Init();
    }

    /// <summary>
    /// Gives null, after logging an error, on a platform that is not a phone or when the settings
    /// resource is missing.
    /// </summary>
    static AdPlatformSettings? LoadPlatformSettings()
    {
        if (!Platform.IsPhone)
        {
            LogError("Ads Manager could not be created because current platform not supported: " + Platform.Kind);
            return null;
        }
        var path = Platform.Kind == PlatformKind.Android ? AdPlatformSettings.AndroidResource : AdPlatformSettings.IosResource;
        var platform = JsonResource.Load<AdPlatformSettings>(path);
        if (platform is null)
            LogError($"Ads Manager could not be created because no settings were found. Add the resource \"{path}\".");
        return platform;
    }

    static void HandleEnabledAds(AdTypeFlags flags)
    {
        Log("Call Enabled Ads Changed to " + flags);
        // The manager is updated before the listeners run, so one that refreshes its banner meets
        // the new set of kinds.
        current?.EnableOnly(flags);
        adsEnabledEvent?.Invoke(AdsInterop.AllowAdditionalAd);
    }

    static void HandleMute(bool mute)
    {
        Log("Call Mute Sounds Changed to " + mute);
        AdMediation.Settings.MuteAdSounds = mute;
    }

    static void HandleShown(AdType type)
    {
        // Fullscreen kinds are skipped because Show has already raised their shown events.
        if (type != AdType.Banner)
            return;
        Log("Call Banner Ad Shown");
        bannerShownEvent?.Invoke();
    }

    static void HandleFailedToShow(AdType type, string error)
    {
        if (type == AdType.Banner)
            HandleBannerGone("Call Banner Ad Failed to Show with error: " + error);
        else
            HandleFullscreenFailed(type, error);
    }

    /// <summary>
    /// Closing a rewarded ad does not mean it was earned; the reward arrives separately through
    /// Completed.
    /// </summary>
    static void HandleClosed(AdType type)
    {
        if (type == AdType.Banner)
            HandleBannerGone("Call Banner Ad Hidden");
        else if (type == AdType.Interstitial)
            HandleInterstitialClosed();
        else
            HandleRewardedClosed();
    }
}
