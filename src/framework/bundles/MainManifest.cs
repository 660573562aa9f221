using static Languages;

namespace Zelq.AssetBundles;

/// <summary>The manifest of the server's bundles. It comes from the cache until a stored counter, part of its version, moves on.</summary>
public static class MainManifest
{
    public const string timeCheckManifestPref = "MainManifestLastTime";
    public const string lastManifestCachePref = "MainManifestCacheVersion";

    const int LastCounter = 15;

    static BundleManifest? instance;
    static State manifest_state;
    static LoadManifestBundle? loader;

    /// <summary>It is also empty while it loads.</summary>
    public enum State : byte { Empty, Unloaded, Loaded, NotFound }

    static BundlesSettingsData Settings => BundlesManager.settings;

    public static State GetState() => manifest_state;

    public static bool IsEnabledManifestLogic() =>
        ZelqSettings.AllowedAssetBundles() && !Settings.manifest_state.HasState(ManifestLogic.Disabled);

    /// <summary>Calls back at once when the answer is known; otherwise it answers the load that will.</summary>
    public static LoadManifestBundle? GetManifest(Action<BundleManifest?> result_call, bool force_up_version = false)
    {
        ArgumentNullException.ThrowIfNull(result_call, "resul_call");
        if (loader is not null)
            return loader.OnComplete(result_call);
        if (!IsEnabledManifestLogic())
        {
            BufferManifest(null);
        }
        else if (force_up_version || manifest_state is State.Empty or State.Unloaded)
        {
            var version = ZelqSettings.settings.global_assets_version * (Counter(force_up_version) + 1);
            manifest_state = State.Empty;
            loader = new LoadManifestBundle().OnComplete(BufferManifest).OnComplete(result_call);
            loader.SetVersion(version).SetWaitNetworkReachable(Settings.wait_network_for_sounds).LoadOnZeroScene();
            return loader;
        }
        result_call(instance);
        return null;
    }

    public static void BufferManifest(BundleManifest? manifest) =>
        (instance, manifest_state, loader) = (manifest, manifest is null ? State.NotFound : State.Loaded, null);

    public static void Unload() => (instance, manifest_state) = (null, State.Unloaded);

    public static void UpdateAvailableLanguagesList(BundleManifest? manifest)
    {
        if (manifest is not null && Settings.manifest_state.HasState(ManifestLogic.CheckLanguages))
            ZelqSettings.settings.available_languages = GetAvailableInManifes(manifest, null)!;
    }

    /// <summary>The languages that ship with the game, then those that have a bundle.</summary>
    /// <param name="not_localized_result">Receives the names of the other bundles.</param>
    public static Language[]? GetAvailableInManifes(BundleManifest? manifest, List<string>? not_localized_result)
    {
        if (manifest is null)
        {
            if (Platform.IsDevelopmentBuild)
            {
                Log.Warning("Main Asset Bundle Manifest are not found and added available languages skipped.\n"
                    + "Asset Bundle with main Manifest must be placed: " + LoadManifestBundle.GetMainManifestURL());
            }
            return null;
        }

        var postfix = BundlesManager.GetBundle(BundlesManager.localizedBundle).path.postfix.Length;
        List<Language> languages = [.. ZelqSettings.settings.localized_local_storage];
        foreach (var name in manifest.Names)
        {
            var language = name.Length < postfix ? Language.None : name[..^postfix].ToEnum(Language.None);
            if (language == Language.None)
                not_localized_result?.Add(name);
            else if (!languages.Contains(language))
                languages.Add(language);
        }
        return [.. languages];
    }

    /// <summary>Moves on, from 1 to 15 and round again, only when a fresh manifest is due and could be fetched.</summary>
    static uint Counter(bool force)
    {
        var counter = Math.Clamp(Prefs.GetInt(lastManifestCachePref), 0, LastCounter);
        var days = Settings.update_manifest_delay;
        var isDue = force || (manifest_state == State.Empty && (days <= 0 || Utils.HasTimePassed(timeCheckManifestPref, days)));
        if (isDue && Network.IsReachable)
        {
            counter = counter % LastCounter + 1;
            Prefs.SetInt(lastManifestCachePref, counter);
            if (days > 0)
                Utils.SetCurrentTimeToPref(timeCheckManifestPref);
        }
        return (uint)counter;
    }
}
