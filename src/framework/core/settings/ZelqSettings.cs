namespace Zelq;

/// <summary>Holds the project settings, which are read once, on first use.</summary>
public static class ZelqSettings
{
    const string ResourcePath = "ProjectSettings";

    static ZelqSettingsData? container;

    /// <summary>Opens every level until the next start; for testers.</summary>
    public static bool isUnlockedProgress;

    public static ZelqSettingsData settings => container ??= Load();

    public static bool AllowedAssetBundles() => settings.asset_bundle_storage_enabled;

    static ZelqSettingsData Load()
    {
        var loaded = JsonResource.Load<ZelqSettingsData>(ResourcePath) ?? Utils.CreateScriptableAsset<ZelqSettingsData>(ResourcePath);
        AwakeStatic.enabled = loaded.static_awake_initialization;
        return loaded;
    }
}
