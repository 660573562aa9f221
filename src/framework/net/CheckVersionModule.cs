/*
 * Keeps an update request in Prefs and shows it to the player. On Android, StaticAwake queues
 * CheckVersion for the next frame, which either downloads the store page or shows the request
 * already stored. A downloaded page goes through ParsePage, TakeVersion and CompareVersion, which
 * stores or withdraws the request before ShowCheckResult reads it. UpdateAppButton relies on the
 * same stored version and on OnVersionChecked.
 */
using Zelq.AppStore;

namespace Zelq;

/// <summary>On Android, looks once a day for a newer version in the store and asks for the update; after two weeks it insists.</summary>
public static class CheckVersionModule
{
    public const string dataLastCheckVersionPref = "dateVersLastCheck";
    public const string firstRequereUpdatePref = "dateFirstRequereUpdate";
    public const string requereUpdateVersionPref = "requereVersionUpdateStr";

    const string Failed = "Check version on market failed! Error:";
    const int SnippetLength = 120;
    const int DaysOfGrace = 14;

    /// <summary>After each comparison, with the store's version.</summary>
    public static event Action<string>? OnVersionChecked;

    /// <summary>
    /// The stored version is compared with the installed one at each call, so a request stops
    /// counting once the player has updated.
    /// </summary>
    public static bool IsAvailableUpdateApp() => IsNewer(Prefs.GetString(requereUpdateVersionPref));

    public static void CheckVersion()
    {
        var url = ApplicationInfoLoader.GetAndroidAppInfoURL(ConstSettings.GetApplicationAlias(), nameof(Languages.Language.English));
        // If any condition fails, the stored request is shown without a download.
        if (url.Length > 0 && Network.IsReachable && Utils.HasTimePassed(dataLastCheckVersionPref, days: 1))
            CoroutineHandler.Start(DownloadVersionGooglePlay(url));
        else
            ShowCheckResult();
    }

    [StartUp]
    static void StaticAwake()
    {
        AwakeStatic.Done(typeof(CheckVersionModule));
        if (Platform.Kind == PlatformKind.Android)
            NextFrameCall.Add(CheckVersion);
    }

    static IEnumerator DownloadVersionGooglePlay(string url)
    {
        using var request = StorePage.Get(url);
        yield return request;

        if (request.Error is not null)
        {
            Log.Warning(Failed + request.Error);
        }
        else
        {
            // Stamped after each download that succeeds, even if no version is found in it; after
            // an error the next call may try again at once.
            Utils.SetCurrentTimeToPref(dataLastCheckVersionPref);
            if (ParsePage(request.Text))
                yield break;
        }
        // Reached after a download error or a page without a version; both drop the stored
        // request.
        WithdrawRequest();
    }

    /// <summary>False when the page shows nothing like a version.</summary>
    static bool ParsePage(string page)
    {
        var marker = page.IndexOf(StorePage.VersionMarker, StringComparison.Ordinal);
        // A marker at the very start counts as missing, as in PageCursor.Enter.
        if (marker <= 0)
            return false;
        var start = marker + StorePage.VersionMarker.Length;
        // The length is cut at the page's end, where Substring would otherwise throw.
        var snippet = page.Substring(start, Math.Min(SnippetLength, page.Length - start));
        Log.Info(snippet);

        // Finds the first digit that directly follows a tag: /div><span>1.4.2</span> gives 1.4.2.
        // The loop starts at 1 because it looks one character back.
        for (var i = 1; i < snippet.Length; i++)
        {
            if (snippet[i - 1] != '>' || !char.IsAsciiDigit(snippet[i]))
                continue;
            // With no closing < inside the snippet the number may be cut short, so it is not taken
            // and the stored request stays.
            if (snippet.IndexOf('<', i) is var end and >= 0)
                TakeVersion(snippet[i..end]);
            return true;
        }
        Log.Warning(Failed + " not found version");
        return false;
    }

    static void TakeVersion(string version)
    {
        // 1.10 and 1.4.2 pass; 1.2 and 1.10.2 do not. A rejected text leaves the stored request
        // alone and raises no event.
        if (version.Length is not (4 or 5))
        {
            Log.Warning($"{Failed} wrong version size {version.Length} chars.");
            return;
        }
        CompareVersion(version);
        ShowCheckResult();
    }

    static void CompareVersion(string loadedVersion)
    {
        // Parts compare as numbers, so 1.10 is newer than 1.9.
        if (IsNewer(loadedVersion))
        {
            Prefs.SetString(requereUpdateVersionPref, loadedVersion);
            // The first date is kept when a still newer version appears: found on day 0 and again
            // on day 10, the grace still ends on day 14.
            if (!Prefs.Has(firstRequereUpdatePref))
                Utils.SetCurrentTimeToPref(firstRequereUpdatePref);
            Log.Warning($"Version in market: '{loadedVersion}' need update.");
        }
        else
        {
            WithdrawRequest();
            Log.Info($"Version in market: '{loadedVersion}' no update required.");
        }
        // Raised after Prefs are updated, because UpdateAppButton's handler reads the stored
        // version back.
        Guard.RunEach(OnVersionChecked, loadedVersion);
    }

    static void ShowCheckResult()
    {
        if (!IsAvailableUpdateApp())
            return;
        var panel = WarningPanel.ShowUpdateApplication();
        // Once the grace is over, cancelling asks the game to quit; until then it has no action,
        // and a click on the fade is handled too.
        if (Utils.HasTimePassed(firstRequereUpdatePref, DaysOfGrace, defaultValue: false))
            panel.OnCancel(Game.RequestQuit, false);
        else
            panel.OnCancel(null, true).OnFadeClick(null, true);
    }

    /// <summary>A text that is no dotted number of two to four parts is never newer.</summary>
    static bool IsNewer(string version) =>
        Version.TryParse(version, out var offered) && Version.TryParse(Platform.Version, out var installed) && installed < offered;

    /// <summary>
    /// Both keys go together, so the next newer version gets its full grace period.
    /// </summary>
    static void WithdrawRequest()
    {
        Prefs.Delete(firstRequereUpdatePref);
        Prefs.Delete(requereUpdateVersionPref);
    }
}
