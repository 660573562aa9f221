using Zelq.Localization;
using static Languages;

namespace Zelq.AssetBundles;

/// <summary>The sound tables of a game whose sounds come in bundles. A language becomes current once its bundle has arrived.</summary>
public sealed class LocalizationBundles : LocalizationStorage
{
    public LocalizationBundles() => MainManifest.GetManifest(InitMainManifest);

    /// <summary>A language has been chosen, or the loaded one is back because the chosen one cannot be had.</summary>
    public event Action<Language>? OnTargetChanged;

    /// <summary>The language that is loaded or on its way.</summary>
    public Language target_lang { get; private set; }

    static ManagedBundle Voices => BundlesManager.GetBundle(BundlesManager.localizedBundle);

    static bool WaitsForNetwork => BundlesManager.settings.wait_network_for_sounds;

    public static string GetLangBundlePath(Language language) => language == Language.None ? "" : Voices.path.Path(language);

    /// <summary>The first language is chosen when the manifest is known.</summary>
    public override void InitLanguage() { }

    public override void InitLanguage(Language required_lang)
    {
        if (required_lang == target_lang)
            return;
        Voices.AbortLoad();

        var (main, hasManifest) = (GetMainLanguage(), MainManifest.GetState() == MainManifest.State.Loaded);
        if (hasManifest && !IsAvailable(required_lang))
        {
            if (loaded_lang == Language.None && required_lang == main)
            {
                Log.Error($"{log_prefix}Initialization language are skipped because {main} bundles not found.");
                return;
            }
            required_lang = loaded_lang == Language.None ? main : loaded_lang;
        }

        SetTarget(required_lang);
        if (required_lang == loaded_lang)
            return;

        // A language that no manifest vouches for may well not exist, so it is tried just once.
        var insist = hasManifest || required_lang == main;
        Voices.SetTargetLang(required_lang).OnNextLoad(InitLanguage)
            .AllowRestartAfterError(insist).AllowUpdateApp(insist).WaitNetworkReachable(WaitsForNetwork).LoadOnZeroScene();
    }

    public override Language GetLoadedLang() => target_lang == Language.None ? DetectLanguage(checkAvailable: true) : target_lang;

    public override bool IsLanguageReady() => loaded_lang != Language.None && loaded_lang == target_lang;

    public void LanguageBundleFreeMemory()
    {
        language_sounds.Clear();
        Voices.Unload(true);
        loaded_lang = Language.None;
    }

    void InitMainManifest(BundleManifest? manifest)
    {
        BundlesManager.GetBundle(BundlesManager.nonLocalizedBundle)
            .OnEachLoad(InitNonLanguage).WaitNetworkReachable(WaitsForNetwork).LoadOnZeroScene();
        MainManifest.UpdateAvailableLanguagesList(manifest);
        InitLanguage(GetOverrideLanguage(DetectLanguage(checkAvailable: false)));
    }

    void InitLanguage(ContentBundle? loaded_bundle)
    {
        if (loaded_bundle is not null)
        {
            BufferClips(loaded_bundle, language_sounds, "Localized");
            SetReadyLanguage(target_lang, save: true);
            return;
        }

        if (BundlesManager.settings.debug_mode)
            Log.Warning(log_prefix + "InitLanguage failure - AssetBundle is null!");
        if (loaded_lang != Language.None)
            SetTarget(loaded_lang);
        else if (target_lang == GetMainLanguage())
            SetReadyLanguage(target_lang, save: false);
        else
            InitLanguage(GetMainLanguage());
    }

    void InitNonLanguage(ContentBundle? loaded_bundle)
    {
        if (loaded_bundle is null)
            Log.Error(log_prefix + "InitNonLanguage failure - AssetBundle is null!");
        else
            BufferClips(loaded_bundle, nonlanguage_sounds, "Non-Localized");
    }

    // A clip is decoded only when it plays, so there is nothing here for a transition to wait for.
    void BufferClips(ContentBundle bundle, Dictionary<string, SoundClip> map, string kind)
    {
        if (bundle.LoadAllAssets<SoundClip>() is not { Count: > 0 } clips)
        {
            Log.Error($"{log_prefix}{kind} AssetBundle have no AudioClips");
            return;
        }
        map.Clear();
        clips.ForEach(clip => AddSound(clip, map));
    }

    void SetTarget(Language lang)
    {
        target_lang = lang;
        OnTargetChanged?.Invoke(lang);
    }
}
