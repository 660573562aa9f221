/*
 * Gets a bundle from the cache or a server and hands it, or null, to the loader's callbacks. Fetch
 * tries the cache, settles the wait for a network and passes on to Download, which sends requests
 * in turn while Watch times each and Accept judges it. Answers go out through BreakLoad; a loader
 * ended from outside just stops here. The choice of server is static and shared, while attempts
 * and the last error belong to each loader.
 */
using System.Globalization;
using Zelq.SceneManagement;
using static Zelq.AssetBundles.BundlesManager;

namespace Zelq.AssetBundles;

public partial class LoadAssetBundle
{
    const float AnswerSeconds = 30;
    const float StallSeconds = 35;
    const int NotFound = 404;
    /// <summary>
    /// Kept apart from other errors: a server that stalls midway is asked again, whereas "Request
    /// timeout", for no answer at all, may move the load to the second server.
    /// </summary>
    const string Stalled = "Timeout";

    // Real time, since a transition that began in the pause dialog runs while the game's clock stands still.
    static readonly Wait betweenAttempts = Wait.RealSeconds(3);

    int attempts_left;
    string last_error = "";
    WebGet? load_operation;
    WarningPanel? network_panel;

    /// <summary>Once set, it holds for every loader and for the rest of the run.</summary>
    public static bool isUsingAlternativeServer { get; private set; }

    static string MainRoot => ZelqSettings.settings.global_bundle_storage_path;

    /// <summary>
    /// With a first root of "A/" and "B/" here, the bundle "A/x/y" is asked for at "B/x/y".
    /// </summary>
    static string AlternativeRoot => settings.global_bundle_storage_alernativePath;

    /// <summary>None without a second server, and for a bundle that does not lie on the first.</summary>
    string? AlternativeAddress => AlternativeRoot.Length > 0 && MainRoot.Length > 0 && identifier.StartsWith(MainRoot, StringComparison.Ordinal)
        ? AlternativeRoot + identifier[MainRoot.Length..]
        : null;

    static void Report(string step) => AnalyticsManager.Log(AnalyticsEvents.DownloadFromServer, analyticsTable, step);

    static void UseAlternativeServer()
    {
        if (isUsingAlternativeServer)
            return;
        isUsingAlternativeServer = true;
        LogMessage($"Change server from: {MainRoot} to: {AlternativeRoot}", error: true);
        Report("Change server");
    }

    IEnumerator Fetch()
    {
        // A copy that turns out unreadable gives null, and the load goes on to the server.
        var cached = IsCached() ? BundleCache.Load(identifier, bundle_hash) : null;
        LogMessage($"Start Load: {identifier} Cached: {cached is not null}");
        if (cached is not null)
        {
            LogMessage($"Complete: {identifier} Cached: True");
            BreakLoad(cached);
            yield break;
        }

        LogMessage($"Is Cached: {identifier} Cached: False");
        if (allow_wait_connection)
        {
            yield return new WaitAllowInternet(StillWaitReachable, StillShowDialog);
        }
        else if (!Network.IsReachable)
        {
            LogMessage($"Skip Load: {identifier} Not Reachable network");
            BreakLoad(null);
            yield break;
        }
        Report("Started");
        yield return Download();
    }

    IEnumerator Download()
    {
        attempts_left = allowed_attempts;
        while (!isDone)
        {
            // Worked out anew each round, since this loader or another may have changed server
            // meanwhile.
            var address = (isUsingAlternativeServer ? AlternativeAddress : null) ?? identifier;
            // There is no overall limit because Watch judges by silence, so a slow but steady
            // download may finish.
            var request = load_operation = WebGet.Send(address, timeout: float.PositiveInfinity, sizeCap: ContentBundle.SizeCap);
            yield return Watch(request);
            if (isDone)
                yield break;

            // A missing file is final: neither another attempt nor the second server is tried.
            if (request.Status == NotFound)
            {
                yield return HandleNotFound(address);
                yield break;
            }
            // The change costs no attempt and no pause. It cannot repeat within a load, as the
            // next address equals the alternative one.
            if (request is { Error: not (null or Stalled), IsCutOff: false } && AlternativeAddress is { } other && other != address)
            {
                UseAlternativeServer();
                continue;
            }

            // Where nobody waits for a network, every failure counts twice.
            if (Accept(request) is not { } failure
                || IsBreakOnError(failure)
                || ((!allow_wait_connection || IsEditorOrStandalone()) && IsBreakOnError(failure)))
                yield break;
            yield return betweenAttempts;
        }
    }

    /// <summary>Lasts until the request has ended, and ends it when the server falls silent or the loader is disposed.</summary>
    IEnumerator Watch(WebGet request)
    {
        while (!request.IsDone)
        {
            yield return null;
            if (isDone)
                request.Abort();
            else if (request.Status == 0 && request.SilentFor > AnswerSeconds)
                request.Abort("Request timeout");
            else if (request.SilentFor > StallSeconds)
                request.Abort(Stalled);

            // Only a 2xx answer counts, since an error page has a length of its own; a negative
            // length becomes 0.
            if (request.Status / 100 == 2 && long.TryParse(request.Header("Content-Length"), CultureInfo.InvariantCulture, out var length))
                content_length = Math.Max(length, 0);
            HandleNotReachableMessage();
        }
    }

    IEnumerator HandleNotFound(string address)
    {
        if (!allow_update_app_dialogue || IsEditorOrStandalone())
        {
            BreakLoad(null);
            yield break;
        }
        content_length = 0;
        ServiceMessage.Hide(0);
        Report("Not found " + address);
        WarningPanel.ShowUpdateApplication();
        // The callbacks get no answer on this path; it idles until the loader is ended from
        // elsewhere.
        while (!isDone)
            yield return null;
    }

    /// <summary>Caches and hands over the bundle that the request brought, or else says what went wrong.</summary>
    string? Accept(WebGet request)
    {
        if (request.IsCutOff)
        {
            LogMessage($"Bundle was loaded not fully: {identifier}:{request.BytesReceived}/{content_length}");
            ClearAllCachedVersions();
            return "Not fully downloaded";
        }
        if (request.Error is { } error)
            return error == Stalled ? error : $"{error}|Code:{request.Status}";

        LogMessage($"Complete: {request.Url} Cached: False");
        // Opened before it is stored, so bytes that are no bundle are not cached. The name comes
        // from identifier and is thus the same whichever server answered.
        if (ContentBundle.Open(Path.GetFileName(identifier), request.Bytes) is not { } bundle)
            return $"Bundle is Null|Code:{request.Status}";
        Report("Done");
        BundleCache.Store(identifier, bundle_hash, request.Bytes);
        PathInfo.ClearOtherCachedVersions(identifier, bundle_hash);
        BreakLoad(bundle);
        return null;
    }

    /// <summary>Counts a failure. True when it was the last, and the callbacks have had their answer.</summary>
    bool IsBreakOnError(string msg)
    {
        // An empty text must not be kept, because an empty last_error means that nothing has
        // failed yet.
        if (msg.Length == 0)
            msg = "Skip on lost connection";
        LogMessage($"Load error: {msg}. URL: {identifier}", error: true);
        if (msg != last_error)
            Report(msg);
        // Attempts are retries after the first request: with 2, the first two failures leave 1 and
        // 0, and the third ends the load. Where failures count twice, the first uses up both and
        // the second ends it.
        if (attempts_left <= 0)
        {
            BreakLoad(null);
            return true;
        }
        LogMessage("Attempts left:" + --attempts_left);
        last_error = msg;
        return false;
    }

    void BreakLoad(ContentBundle? bundle)
    {
        content_length = 0;
        ServiceMessage.Hide(0);
        ShowWaiting(ref network_panel, false);
        OnLoadDoneReturn(bundle);
    }

    void HandleNotReachableMessage()
    {
        // After a counted failure the panel stays as it is until BreakLoad takes it away.
        if (isDone || last_error.Length == 0)
            ShowWaiting(ref network_panel, !isDone && SceneLoaderBase.IsLoadingLevel() && !Network.IsReachable);
    }

    bool StillWaitReachable() => allow_wait_connection && !isDone;

    /// <summary>
    /// Holds only for a load meant for the next scene, and only while a level is loading.
    /// </summary>
    bool StillShowDialog() => loadMode == modeLoadForNextScene && SceneLoaderBase.IsLoadingLevel();
}
