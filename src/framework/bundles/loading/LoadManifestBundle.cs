namespace Zelq.AssetBundles;

/// <summary>Loads the bundle that holds the main manifest. It tries once, and never asks for an update of the game.</summary>
public sealed class LoadManifestBundle : LoadAssetBundle
{
    public LoadManifestBundle() : this(GetMainManifestURL()) { }

    public LoadManifestBundle(string manifest_url) : base(manifest_url) =>
        AllowRestartAfterError(false).AllowUpdateApp(false).OnComplete(OnBundleLoadDone);

    public new event Action<BundleManifest?>? OnLoadDone;

    /// <summary>It lies among the platform's bundles and is named like their folder.</summary>
    public static string GetMainManifestURL() =>
        new PathInfo(BundlesManager.GetBundle(BundlesManager.localizedBundle).path.prefix, PathInfo.GetPlatformFolderName())
            .Path(Languages.Language.None);

    public LoadManifestBundle OnComplete(Action<BundleManifest?> callback)
    {
        OnLoadDone += callback;
        return this;
    }

    void OnBundleLoadDone(ContentBundle? bundle)
    {
        (var callbacks, OnLoadDone) = (OnLoadDone, null);
        callbacks?.Invoke(BundleManifest.From(bundle));
    }
}
