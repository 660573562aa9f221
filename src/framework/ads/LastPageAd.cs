/*
 * Chooses the house ad and hands it to the ad manager. Init uses the cached ad when it is recent
 * or the network is down; otherwise it installs the maker's own page and starts a chain of
 * lookups, from this app's account to its most important app to that app's store details.
 * Advertise ends the chain by installing and caching the result, while a failed step goes through
 * FallBack to the cache. AdsManager.current must be set before Init.
 */
using System.Text.Json;
using Zelq.ADS;
using Zelq.AppStore;

namespace Zelq;

/// <summary>Supplies the house ad: the maker's most important app, looked up at most every two days, or else the maker's page.</summary>
public static class LastPageAd
{
    /// <summary>
    /// The name under which the time is stored between runs; with another spelling the stored time
    /// would no longer be found.
    /// </summary>
    const string UpdateTimeKey = "LastPageAdTaregetUpdaeTime";
    const string Campaign = "utm_source=ZelqTargetAd&utm_medium=zelq_lastpage&utm_campaign=";
    const int LongestText = 80;

    static string CacheFile => Path.Combine(Files.CacheFolder, "LastPageAdTargetInfo.json");

    static bool IsAndroid => Platform.Kind == PlatformKind.Android;

    public static void Init()
    {
        // Online one day after the last update, the cache is used; after three days it is passed
        // over for a new lookup, but offline it is used at that age too. Without a usable cache,
        // Init goes on in all these cases.
        if ((!Utils.HasTimePassed(UpdateTimeKey, days: 2) || !Network.IsReachable) && TryInitFromCache())
            return;

        var maker = ProductSettings.Current;
        // Installed at once, so there is an ad while the lookups run and if they bring nothing.
        Install(IsAndroid
            ? new HouseAd(maker.MakerName, maker.MakerTagline, maker.MakerAndroidPage, maker.MakerBannerLink, maker.MakerIconLink)
            : new HouseAd(maker.MakerName, maker.MakerTagline, maker.MakerIosPage));

        if (ApplicationInfo.GetCurrent() is not { } self)
            Warn("AppStore info of current Application not found");
        else if (self.accountId.Length == 0)
            Warn("Acount ID for current Application not found");
        else
            new AccountInfo(Platform.Kind, OnMostImportantAppLoaded).LoadMostImportantApp(self.accountId);
    }

    static bool TryInitFromCache()
    {
        HouseAd? cached = null;
        if (Files.Exists(CacheFile))
            Utils.CallLogged(() => cached = ReadCache(), "Read Last Page Ad Content from Cache");
        // No cache, an unreadable one and one without a link all count as a miss.
        if (cached is not { destinationURL.Length: > 0 })
            return false;
        Install(cached);
        AdsManager.Log("Last Page Ad init from cache");
        return true;
    }

    /// <summary>A cache that cannot be understood is set aside with one line, as if there were none.</summary>
    static HouseAd? ReadCache()
    {
        try
        {
            return JsonSerializer.Deserialize<HouseAd>(Files.ReadText(CacheFile), JsonResource.Options);
        }
        catch (JsonException fault)
        {
            Files.SetAside(CacheFile, fault.Message);
            return null;
        }
    }

    static void OnMostImportantAppLoaded(string? appId)
    {
        if (string.IsNullOrEmpty(appId))
        {
            FallBack("Target Application ID not found");
            return;
        }
        // The app is known by bundle id on Android and by track id on iOS, and
        // OnApplicationInfoLoaded later checks the same field.
        var loader = new ApplicationInfoLoader(Platform.Kind, OnApplicationInfoLoaded)
        {
            info = IsAndroid ? new ApplicationInfo { bundleId = appId } : new ApplicationInfo { trackId = appId },
        };
        loader.LoadAppInfo(IsAndroid
            ? ApplicationInfoLoader.GetAndroidAppInfoURL(appId, Platform.Language)
            : ApplicationInfoLoader.GetiOSAppInfoURLByiTunesId(appId, Platform.Language));
    }

    static void OnApplicationInfoLoaded(ApplicationInfo? info)
    {
        if (info is null)
            FallBack("Target Application Info not loaded");
        else if (IsAndroid && info.bundleId.Length == 0)
            FallBack("Target Application bundle ID is empty");
        else if (!IsAndroid && info.trackId.Length == 0)
            FallBack("Target Application iTunes ID is empty");
        else
            Advertise(info);
    }

    static void Advertise(ApplicationInfo app)
    {
        // The limit does not count the dots: 80 characters stay whole, while 100 become 80 plus 3,
        // so 83.
        var text = app.description.Length > LongestText ? app.description[..LongestText] + "..." : app.description;
        var content = new HouseAd(app.name, text, IsAndroid ? AndroidLink(app) : IosLink(app), app.imageURL, app.iconURL);
        // A failed lookup does not get this far, so it does not put off the next attempt.
        Utils.SetCurrentTimeToPref(UpdateTimeKey);
        Install(content);
        Utils.CallLogged(() => Files.Write(CacheFile, JsonSerializer.Serialize(content)), "Save Last Page Ad Content to cache");
    }

    /// <summary>
    /// The campaign is escaped as a whole, turning its &amp; into %26 and = into %3D, so it stays
    /// one referrer value instead of splitting into parameters of the store link.
    /// </summary>
    static string AndroidLink(ApplicationInfo app) =>
        $"{StorePage.AndroidDetails(app.bundleId)}&referrer={Uri.EscapeDataString(Campaign + ProductSettings.Current.AppId)}";

    // The ids come from a server, so they are escaped; sound ones stay as they are.
    static string IosLink(ApplicationInfo app)
    {
        var (bundle, track) = (Uri.EscapeDataString(app.bundleId), Uri.EscapeDataString(app.trackId));
        var page = StorePage.OnIos("/us/app/id" + track);
        var campaign = Campaign + ApplicationInfo.GetCurrent()?.trackId;
        var host = ProductSettings.Current.DynamicLinkHost;
        // The campaign link needs both a bundle id and a link host; if either is empty, the plain
        // store page is used.
        return bundle.Length == 0 || host.Length == 0
            ? page
            : ProductSettings.Address(host, $"/?link={page}&ibi={bundle}&isi={track}&{campaign}&efr=1");
    }

    static void Install(HouseAd content) => AdsManager.current?.HouseAd = content;

    static void Warn(string reason) => AdsManager.LogWarning("Last Page Ad init failed: " + reason);

    /// <summary>
    /// Takes the cache whatever its age; if there is none, the maker's ad that Init installed
    /// stays.
    /// </summary>
    static void FallBack(string reason)
    {
        Warn(reason);
        TryInitFromCache();
    }
}
