namespace Zelq.AssetBundles;

/// <summary>How the bundle storage is set up; the resource "AssetBundlesSettings" may override it.</summary>
public sealed class BundlesSettingsData
{
    public ManifestLogic manifest_state = ManifestLogic.Disabled;

    /// <summary>The days for which a downloaded manifest is reused.</summary>
    public int update_manifest_delay = 7;
    public bool debug_mode;
    public bool wait_network_for_sounds;

    /// <summary>The root on the server that stands in after a network error; empty for none.</summary>
    public string global_bundle_storage_alernativePath = "";

    /// <summary>The first is the language's sounds, the second the shared ones.</summary>
    public ManagedBundle[] bundles =
    [
        new(new PathInfo(PathInfo.main_project_folder, ".locale")) { localized = true },
        new(new PathInfo(PathInfo.main_project_folder, "nonlanguage.locale")),
    ];
}

/// <summary>What the main manifest is used for.</summary>
[Flags]
public enum ManifestLogic { Disabled = 1, CheckLanguages = 2, CheckHashVersion = 4, CheckAll = CheckLanguages | CheckHashVersion }

/// <summary>Reads <see cref="ManifestLogic"/>.</summary>
public static class BundleManifestStateExtension
{
    public static bool HasState(this ManifestLogic current, ManifestLogic valid) => (current & valid) == valid;
}
