namespace Zelq.AssetBundles;

/// <summary>Loads one bundle: from the game's content folder or, given an https address, from the cache or a server.</summary>
public partial class LoadAssetBundle(string bundle_url) : LoadableObject(bundle_url)
{
    public const string analyticsTable = "asset_bundle";
    public const int DefaultAttempts = 3;

    /// <summary>While it is not set, the project's version of the assets stands in.</summary>
    public BundleHash bundle_hash;
    public bool allow_wait_connection = true;

    /// <summary>On a phone, a bundle that the server no longer has asks for an update of the game, and then waits for ever.</summary>
    public bool allow_update_app_dialogue = true;

    /// <summary>The retries after errors.</summary>
    public int allowed_attempts = DefaultAttempts;

    WarningPanel? server_panel;

    /// <summary>With the bundle, or with none when it could not be had.</summary>
    public event Action<ContentBundle?>? OnLoadDone;

    public override float progress => isDone ? 1 : load_operation?.Progress ?? 0;

    public static bool IsEditorOrStandalone() => Platform.IsDesktop;

    public LoadAssetBundle OnComplete(Action<ContentBundle?> callback)
    {
        OnLoadDone += callback;
        return this;
    }

    public LoadAssetBundle SetGlobalVersion() => SetVersion(ZelqSettings.settings.global_assets_version);
    public LoadAssetBundle SetVersion(uint version) => SetHash(0, 0, 0, version);
    public LoadAssetBundle SetHash(uint a, uint b, uint c, uint d) => Set(out bundle_hash, new BundleHash(a, b, c, d));
    public LoadAssetBundle SetWaitNetworkReachable(bool wait) => Set(out allow_wait_connection, wait);
    public LoadAssetBundle AllowUpdateApp(bool allow) => Set(out allow_update_app_dialogue, allow);
    public LoadAssetBundle AllowRestartAfterError(bool allow) => AllowRestartAfterError(allow ? DefaultAttempts : 0);
    public LoadAssetBundle AllowRestartAfterError(int attempts) => Set(out allowed_attempts, attempts);

    public LoadAssetBundle SetURL(string url)
    {
        identifier = url;
        return Reset();
    }

    public LoadAssetBundle Reset()
    {
        isDone = loadPrepared = false;
        return this;
    }

    public LoadAssetBundle ClearAllCachedVersions()
    {
        BundleCache.Clear(identifier);
        return this;
    }

    public bool IsCached() => BundleCache.Has(identifier, (bundle_hash.IsSet ? this : SetGlobalVersion()).bundle_hash);

    /// <summary>Loads a bundle that ships with the game, within the call.</summary>
    public virtual ContentBundle? Load()
    {
        loadPrepared = true;
        var bundle = ContentBundle.OpenShipped(identifier);
        CallLoadDoneEvent(bundle);
        Dispose();
        return bundle;
    }

    /// <summary>Calls the callbacks and forgets them.</summary>
    public void CallLoadDoneEvent(ContentBundle? bundle)
    {
        (var callbacks, OnLoadDone) = (OnLoadDone, null);
        callbacks?.Invoke(bundle);
    }

    public void HandleWaitServerConnection(bool show) => ShowWaiting(ref server_panel, show);

    public override void Dispose()
    {
        base.Dispose();
        OnLoadDone = null;
    }

    protected override IEnumerator GetInstruction()
    {
        // No callback may run inside the call that starts the load.
        yield return null;
        if (isDone)
            yield break;

        if (IsValidURL())
        {
            yield return Fetch();
            yield break;
        }
        BundlesManager.LogMessage("Start Local load: " + identifier);
        OnLoadDoneReturn(ContentBundle.OpenShipped(identifier));
    }

    static void ShowWaiting(ref WarningPanel? panel, bool show)
    {
        if (show)
        {
            panel ??= WarningPanel.Show(WaitAllowInternet.LangTextWaitNetworcConnection(), layer_above_fade: true, isOrderedView: true);
            return;
        }
        panel.OrNull()?.HideMessage();
        panel = null;
    }

    void OnLoadDoneReturn(ContentBundle? bundle)
    {
        if (OnLoadDone is not null)
        {
            OnLoadDone(bundle);
            return;
        }
        BundlesManager.LogMessage(
            $"Load '{bundle}' bundle has no receiver for OnComplete callback. Is left in memory permanently. "
            + "It is strongly recommended to manage the downloaded AssetBundles for free resources.", error: true);
    }

    LoadAssetBundle Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
