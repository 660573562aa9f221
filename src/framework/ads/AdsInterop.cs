/*
 * Holds the game's ad settings in static fields and tells subscribers when they are set. The
 * static constructor restores the stored kinds before the first use of the class, with all kinds
 * supported and none required; InitAndGetAd can be called again with narrower limits. A choice of
 * kinds, stored or new, passes through Limited before it takes effect.
 */
namespace Zelq.ADS.Core;

/// <summary>What the rest of the game knows about ads: which kinds are on, and whether one covers the screen.</summary>
public static class AdsInterop
{
    const string EnabledKey = "typesadsavailable";
    const string OlderDisabledKey = "AdmobDisabled";

    static SafeEvent<Action<AdTypeFlags>>? enabledAdsChange;
    static SafeEvent<Action<bool>>? mutedSoundsChange;
    static SafeEvent<Action<bool>>? fullscreenAdVisibilityChanged;
    static AdTypeFlags enabledAdsFlags;
    static bool muteSoundsField;
    static bool fullscreenAdVisibleField;

    static AdsInterop() => InitAndGetAd(AdTypeFlags.Everything, AdTypeFlags.None);

    public static event Action<AdTypeFlags> OnEnabledAdsChanged { add => enabledAdsChange += value; remove => enabledAdsChange -= value; }
    public static event Action<bool> OnMuteSoundsChanged { add => mutedSoundsChange += value; remove => mutedSoundsChange -= value; }

    /// <summary>Raised at every report, changed or not: a transition that waits for an ad resumes on it.</summary>
    public static event Action<bool> OnFullscreenAdVisibilityChanged
    {
        add => fullscreenAdVisibilityChanged += value;
        remove => fullscreenAdVisibilityChanged -= value;
    }

    /// <summary>Kinds that cannot be switched off.</summary>
    public static AdTypeFlags minimumAds { get; set; }

    /// <summary>Kinds that can be switched on.</summary>
    public static AdTypeFlags supportedAds { get; set; }

    /// <summary>Kept across restarts.</summary>
    public static AdTypeFlags enabledAds
    {
        get => enabledAdsFlags;
        set
        {
            // Compared after limiting, so a request that the limits turn back into the present set
            // stores nothing and raises nothing.
            var kinds = Limited(value);
            if (kinds == enabledAdsFlags)
                return;
            Prefs.SetInt(EnabledKey, (int)kinds);
            Prefs.Delete(OlderDisabledKey);
            NextFrameCall.SavePrefs();
            // Written before the event, so that a listener reading enabledAds finds the new kinds.
            enabledAdsFlags = kinds;
            enabledAdsChange?.Invoke(kinds);
        }
    }

    public static bool isFullscreenAdVisible
    {
        get => fullscreenAdVisibleField;
        set
        {
            fullscreenAdVisibleField = value;
            fullscreenAdVisibilityChanged?.Invoke(value);
        }
    }

    public static bool muteSounds
    {
        set
        {
            if (value == muteSoundsField)
                return;
            muteSoundsField = value;
            mutedSoundsChange?.Invoke(value);
        }
    }

    public static bool AllowAdditionalAd => enabledAdsFlags.HasFlag(AdTypeFlags.Interstitial) && Platform.IsPhone;

    /// <summary>Sets the limits and restores the stored choice within them.</summary>
    public static AdTypeFlags InitAndGetAd(AdTypeFlags supportedAds, AdTypeFlags minimumAds)
    {
        // The limits come first, because Wanted and Limited both read them.
        AdsInterop.supportedAds = supportedAds;
        AdsInterop.minimumAds = minimumAds;

        var kinds = Limited(Wanted());
        // With nothing enabled yet, the field is set directly, without storing or an event. Later
        // calls go through the property, which does both if the kinds change.
        if (enabledAdsFlags == AdTypeFlags.None)
            enabledAdsFlags = kinds;
        else
            enabledAds = kinds;
        return kinds;
    }

    static AdTypeFlags Wanted()
    {
        // The newer key wins; the older one counts only while the newer is absent, and the setter
        // of enabledAds deletes it.
        if (Prefs.Has(EnabledKey))
            return (AdTypeFlags)Prefs.GetInt(EnabledKey);
        if (Prefs.GetInt(OlderDisabledKey) != 0)
            return minimumAds;
        return enabledAdsFlags != AdTypeFlags.None ? enabledAdsFlags : supportedAds;
    }

    /// <summary>
    /// The minimum is added last and so survives any choice. With Small and Rewarded supported and
    /// Small as minimum, asking for 6 gives 1 | (6 &amp; 5) = 5.
    /// </summary>
    static AdTypeFlags Limited(AdTypeFlags kinds) => minimumAds | (kinds & supportedAds);
}
