/*
 * Brings a managed bundle into memory through one loader at a time. The fluent methods create that
 * loader on demand, put callbacks and settings on it, and then start it. Settings must precede the
 * start, since finding the bundle already in memory drops the loader. Success moves the result
 * into the bundle field and clears the loader; failure leaves both as they are, so that the next
 * request can recognise the failed loader and replace it.
 */
using static Languages;
using static Zelq.AssetBundles.BundlesManager;

namespace Zelq.AssetBundles;

public sealed partial class ManagedBundle
{
    public bool isAllowedRestartAfterError => allowRestartAfterErrorAttemts != 0;
    public bool isInfinityAttemptsRestartAfterError => allowRestartAfterErrorAttemts == int.MaxValue;

    public LoadAssetBundle GetLoader() => PrepareLoader("");

    /// <summary>An address starts the loader afresh; without one, a loader that exists keeps its settings.</summary>
    public LoadAssetBundle PrepareLoader(string url)
    {
        if (loader is not null && url.Length == 0)
            return loader;

        // It is the first to be told, so that every other callback finds the bundle in place.
        var prepared = loader = loader?.SetURL(url) ?? new LoadAssetBundle(url.Length > 0 ? url : ToString()).OnComplete(OnBundleLoaded);
        // The loader is assigned before this, because a known manifest answers at once and SetHash
        // then needs both the loader and the name taken from its address.
        InitHash();
        return prepared.AllowRestartAfterError(allowRestartAfterErrorAttemts);
    }

    /// <summary>Called once, with the bundle or with none.</summary>
    public ManagedBundle OnNextLoad(Action<ContentBundle?> callback)
    {
        DropFailedLoader();
        return Adjust(loader => loader.OnComplete(callback));
    }

    /// <summary>
    /// The callback stays subscribed and hears of successes only, ahead of those given to
    /// OnNextLoad. A bundle found already in memory does not trigger it.
    /// </summary>
    public ManagedBundle OnEachLoad(Action<ContentBundle?> callback)
    {
        eachLoad += callback;
        return this;
    }

    public ManagedBundle UnsubscribeNextLoad(Action<ContentBundle?> callback)
    {
        loader?.OnLoadDone -= callback;
        return this;
    }

    public ManagedBundle OnComplete(Action<ContentBundle?> callback) => OnNextLoad(callback);
    public ManagedBundle Unsubscripted(Action<ContentBundle?> callback) => UnsubscribeNextLoad(callback);
    public ManagedBundle WaitNetworkReachable(bool wait) => Adjust(loader => loader.SetWaitNetworkReachable(wait));
    public ManagedBundle AllowUpdateApp(bool allow) => Adjust(loader => loader.AllowUpdateApp(allow));
    public ManagedBundle AllowRestartAfterError(bool allow) => Adjust(loader => loader.AllowRestartAfterError(allow));
    public ManagedBundle AllowRestartAfterError(int attempts) => Adjust(loader => loader.AllowRestartAfterError(attempts));
    public ManagedBundle SetHash(uint a, uint b, uint c, uint d) => Adjust(loader => loader.SetHash(a, b, c, d));

    /// <summary>
    /// A new address also resets the attempts to the field's value, so AllowRestartAfterError has
    /// to follow this call.
    /// </summary>
    public ManagedBundle SetTargetLang(Language lang)
    {
        PrepareLoader(GetURL(lang));
        return this;
    }

    public ManagedBundle LoadForNextScene()
    {
        DropFailedLoader();
        LogMessage("State: " + GetLoader().isDone);
        return Start("Init load for next scene bundle: ", loader => loader.LoadForNextScene());
    }

    public ManagedBundle LoadAsync() => Start("Init Async load bundle: ", loader => loader.LoadAsync());

    public ManagedBundle LoadOnZeroScene() => Start("Init Zero scene load bundle: ", loader => loader.LoadOnZeroScene());

    /// <summary>A download under way ends without calling back.</summary>
    public void AbortLoad()
    {
        loader?.Dispose();
        loader = null;
    }

    void InitHash()
    {
        if (settings.manifest_state.HasState(ManifestLogic.CheckHashVersion))
            MainManifest.GetManifest(SetHash);
        else if (versionFolder != globalVersionFolder)
            loader?.SetVersion(ConstSettings.GetVersionNumber(versionFolder));
    }

    /// <summary>
    /// The answer may come late, so the hash is looked up by the name that the loader has by then.
    /// </summary>
    void SetHash(BundleManifest? manifest)
    {
        if (manifest is not null)
            loader?.bundle_hash = manifest.HashOf(name);
    }

    ManagedBundle Adjust(Action<LoadAssetBundle> change)
    {
        change(GetLoader());
        return this;
    }

    ManagedBundle Start(string note, Action<LoadAssetBundle> start)
    {
        if (!PrepareLoadAction())
            return this;
        LogMessage(note + name);
        return Adjust(start);
    }

    /// <summary>False when the bundle is there already; whoever waited for it has then been told.</summary>
    bool PrepareLoadAction()
    {
        // The name follows the loader's address, so another language does not count as loaded:
        // holding "a_snd" while the loader points to "b_snd" goes on to load.
        if (bundle is not null && bundle.name.Equals(name, StringComparison.OrdinalIgnoreCase))
        {
            LogMessage("Already loaded bundle: " + name);
            // Otherwise OnBundleLoaded would take the same bundle in again and repeat the eachLoad
            // calls. The loader is cleared before the callbacks run, so one that starts another
            // load gets a new loader.
            UnsubscribeNextLoad(OnBundleLoaded);
            (var needless, loader) = (loader, null);
            needless?.CallLoadDoneEvent(bundle);
            return false;
        }
        return true;
    }

    void OnBundleLoaded(ContentBundle? loaded)
    {
        if (loaded is null)
        {
            LogMessage("OnBundleLoaded is Null");
            return;
        }
        // The former bundle is let go only here, so it serves until its successor has arrived.
        Release();
        (bundle, loader) = (loaded, null);
        eachLoad?.Invoke(loaded);
        LogMessage("Loaded in memory " + loaded);
    }

    // A loader that succeeds is dropped at once, so one that is done has failed.
    void DropFailedLoader()
    {
        if (loader is { isDone: true })
            AbortLoad();
    }
}
