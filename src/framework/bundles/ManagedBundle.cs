/*
 * Holds one bundle in memory and decides when scenes bring it in or drop it. InitDependentLogic
 * registers it as a scene offer and covers the scene targeted at that moment, while TryShow loads
 * or releases it for a change of scene. The bundle field holds what is usable and the loader what
 * is on its way; both can be set while a replacement downloads. Releasing leaves a load under way
 * untouched, which is why Dispose aborts first.
 */
using System.Diagnostics.CodeAnalysis;
using Zelq.SceneManagement;
using static Languages;
using static Zelq.AssetBundles.BundlesManager;

namespace Zelq.AssetBundles;

/// <summary>One bundle of the settings: where it lies, which scenes need it, and when it comes and goes.</summary>
public sealed partial class ManagedBundle(PathInfo path) : ISceneOffer, IDisposable
{
    /// <summary>As a version folder, it stands for the project's.</summary>
    public const string globalVersionFolder = "gvf";

    public PathInfo path = path;
    public string versionFolder = globalVersionFolder;
    public int allowRestartAfterErrorAttemts = LoadAssetBundle.DefaultAttempts;
    public string[] dependentScenesArray = [];
    public bool dependentAllScenes;

    /// <summary>There is one for each language.</summary>
    public bool localized;

    /// <summary>It is fetched in the background after the start scene.</summary>
    public bool awakePrepare;
    public bool unloadOnOtherScenes;

    ContentBundle? bundle;
    LoadAssetBundle? loader;
    Action<ContentBundle?>? eachLoad;

    public bool isLoaded => bundle is not null;
    public ContentBundle? loadedBundle => bundle;
    /// <summary>
    /// A loader takes precedence, so a bundle in memory shows the progress of its replacement
    /// rather than 1.
    /// </summary>
    public float progress => loader?.progress ?? (isLoaded ? 1 : 0);
    public int priority => 500;

    /// <summary>
    /// With a loader it is the last part of that loader's address, so it can change while a bundle
    /// is held. Without one, a postfix of "ui/menu" gives "menu" if not localized.
    /// </summary>
    public string name =>
        loader is not null ? Path.GetFileName(loader.identifier) : localized ? GetLanguageName() + path.postfix : path.postfix.Split('/')[^1];

    public string GetURL(Language lang, bool allow_editor_redirect = true) => path.Path(
        lang,
        PathInfo.GetPlatformFolderName(),
        versionFolder == globalVersionFolder ? ZelqSettings.settings.global_assets_version_folder : versionFolder);

    public bool TryLoadAsset<T>(string name, [NotNullWhen(true)] out T? asset) where T : class =>
        (asset = bundle?.LoadAsset<T>(name)) is not null;

    /// <summary>
    /// Asking creates a loader if there is none, and name and progress are then read from that
    /// loader.
    /// </summary>
    public bool IsCached() => NoteCached(GetLoader().IsCached());

    public bool IsCached(Language target, BundleHash hash) => NoteCached(BundleCache.Has(GetURL(target), hash));

    /// <summary>What was taken from the bundle lasts for as long as it is in use, whatever is asked here.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (isLoaded && dependentAllScenes)
            LogMessage($"{bundle} is dependent all scenes but you call unload Bundle. You must Load again for use Assets in Bundle", true);
        Release();
    }

    public void Dispose()
    {
        AbortLoad();
        Unload(false);
    }

    public void InitDependentLogic()
    {
        SceneLoaderBase.AddOffer(this);
        if (dependentAllScenes || dependentScenesArray.Contains(SceneLoaderBase.GetTargetSceneName()))
            LoadForNextScene();
    }

    /// <summary>
    /// A bundle that is released outside its listed scenes is fetched early only if no copy is
    /// cached. The cache is asked last, because asking can create a loader.
    /// </summary>
    public bool IsNeedPrepareLoad() =>
        awakePrepare && !dependentAllScenes && !isLoaded && (!unloadOnOtherScenes || dependentScenesArray.Length == 0 || !IsCached());

    public bool IsEmpty() => dependentAllScenes || dependentScenesArray.Length == 0;
    public bool IsValid() => true;
    public ICollection<string> ScenesList() => dependentScenesArray;
    public string OfferScene() => name;

    /// <summary>
    /// Both returns answer Skipped: the question only serves as the moment to load or release.
    /// </summary>
    public OfferReply TryShow(string current_scene, string target_scene)
    {
        LogMessage($"Check '{name}'bundle dependencies for scene {target_scene}");
        if (current_scene == target_scene)
            return OfferReply.Skipped;

        var isNeeded = dependentScenesArray.Contains(target_scene);
        if (isNeeded && !isLoaded)
            LoadForNextScene();
        else if (!isNeeded && unloadOnOtherScenes)
            Unload(false);
        return OfferReply.Skipped;
    }

    public override string ToString() => GetURL(localized ? GetLanguage() : Language.None);
    public override bool Equals(object? other) => other is ManagedBundle managed && managed.path == path;
    /// <summary>
    /// Equality and hash rest on path alone, so path must not change while the bundle is a key in a
    /// set or dictionary.
    /// </summary>
    public override int GetHashCode() => path.GetHashCode();

    internal void Reload()
    {
        // Without the release, Start would find a bundle of the same name and not load again.
        Release();
        LoadForNextScene();
    }

    static bool NoteCached(bool isCached)
    {
        LogMessage("Cached " + isCached);
        return isCached;
    }

    void Release()
    {
        if (isLoaded)
            LogMessage("Unload from memory " + bundle);
        bundle = null;
    }
}
