/*
 * Drives the bundles through a chain of callbacks. If bundles are allowed, start-up requests the
 * manifest; its answer initialises the bundles and sets a listener for the unloading of scene 0.
 * That event begins the eager loads, where each completion starts the next. Loads on request take
 * an index into settings.bundles, so the order of that array must agree with the two index
 * constants.
 */
using Zelq.SceneManagement;

namespace Zelq.AssetBundles;

/// <summary>Starts the managed bundles once the manifest is known, and fetches the eager ones in turn after the start scene.</summary>
public static class BundlesManager
{
    public const int localizedBundle = 0;
    public const int nonLocalizedBundle = 1;
    public const string logTag = "AssetBundle Storage ► ";

    /// <summary>
    /// The next bundle to consider. It only moves forward, so each bundle gets one turn in a run.
    /// </summary>
    static int prepareNowIndex;

    public static BundlesSettingsData settings => field ??= JsonResource.Load<BundlesSettingsData>("AssetBundlesSettings") ?? new();

    public static int CountBundles() => settings.bundles.Length;
    public static ManagedBundle GetBundle(int index) => settings.bundles[index];
    public static ManagedBundle? GetBundle(string postfix) => Array.Find(settings.bundles, bundle => bundle.path.postfix == postfix);

    public static void LoadForNextScene(int index, Action<ContentBundle?> completed) =>
        GetBundle(index).OnNextLoad(completed).LoadForNextScene();

    public static void LoadAsync(int index, Action<ContentBundle?> completed) => GetBundle(index).OnNextLoad(completed).LoadAsync();

    /// <summary>Asks for a fresh manifest and, if one comes, loads the bundles and the scene anew.</summary>
    public static void UpdateAndReloadAllBundles()
    {
        MainManifest.GetManifest(MainManifest.UpdateAvailableLanguagesList, force_up_version: true);
        MainManifest.GetManifest(manifest =>
        {
            if (manifest is not null)
                ReloadAllBundlesAndScene();
        });
    }

    public static void ReloadAllBundlesAndScene()
    {
        // Bundles that are not loaded are left alone. The scene is entered again afterwards, under
        // its current name.
        foreach (var bundle in settings.bundles.Where(bundle => bundle.isLoaded))
            bundle.Reload();
        SceneLoaderBase.SwitchToScene(SceneLoaderBase.GetCurrentSceneName());
    }

    /// <summary>Errors are always written, other lines only in debug mode.</summary>
    public static void LogMessage(string msg, bool error = false)
    {
        if (error)
            Log.Error(logTag + msg);
        else if (settings.debug_mode)
            Log.Info(logTag + msg);
    }

    [StartUp]
    static void StaticAwake()
    {
        AwakeStatic.Done(typeof(BundlesManager));
        if (ZelqSettings.AllowedAssetBundles())
            MainManifest.GetManifest(PrepareLoaders);
    }

    /// <summary>
    /// The manifest is not looked at, so the bundles are initialised even when it is null.
    /// </summary>
    static void PrepareLoaders(BundleManifest? manifest)
    {
        foreach (var bundle in settings.bundles)
            bundle.InitDependentLogic();
        SceneDirector.SceneUnloaded.Listen(ZeroSceneUnload);
    }

    static void ZeroSceneUnload(Scene scene)
    {
        if (scene.Index != 0)
            return;
        // Removed at the first match, so a later return to scene 0 does not start the chain again.
        SceneDirector.SceneUnloaded.Unlisten(ZeroSceneUnload);
        PrepareNext(null);
    }

    /// <summary>
    /// Serves as the completion callback of its own loads. The previous bundle is ignored, so a
    /// null result does not break the chain.
    /// </summary>
    static void PrepareNext(ContentBundle? previous)
    {
        while (prepareNowIndex < CountBundles())
        {
            if (!GetBundle(prepareNowIndex++).IsNeedPrepareLoad())
                continue;
            // The index has already moved on, hence the -1, and a load that completes at once
            // finds the next bundle. If only bundles 0 and 2 of three are eager, the first call
            // loads 0, its completion skips 1 and loads 2, and the last call finds nothing left.
            LoadAsync(prepareNowIndex - 1, PrepareNext);
            return;
        }
    }
}
