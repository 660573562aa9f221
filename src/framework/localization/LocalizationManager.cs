/*
 * Stands between the game's code and the storage that holds the current language and its sounds.
 * Initialize must come first; until then setting a language or asking for a sound only logs an
 * error, and GetLanguage falls back on detection. A change of language goes down to the storage,
 * which calls InitLanguageText once the language is current. That may start a load, whose result
 * reaches ResultLoadTextHandler and replaces localization_text. Until then the previous table goes
 * on answering GetString.
 */
using Zelq.Localization;
using static Languages;

namespace Zelq;

/// <summary>The current language, and the texts and sounds that belong to it. Failures are logged, never thrown.</summary>
public static class LocalizationManager
{
    public const string log_prefix = "LocalizationManager: ";

    const string earlyTryMessage =
        "Resources are still being analyzed. Everything should be ready during the transition from the initialization scene.";

    // The current language, or its fallback. Any other table that arrives was overtaken by a change of language.
    static Language wantedText;

    /// <summary>A downloaded text table may arrive later than this.</summary>
    public static event Action<Language> OnLanguageLoaded
    {
        add => LocalizationStorage.OnLanguageLoaded += value;
        remove => LocalizationStorage.OnLanguageLoaded -= value;
    }

    public static LocalizationText? localization_text { get; private set; }

    public static LocalizationStorage? storage { get; private set; }

    /// <summary>
    /// The language of the table in hand, which can differ from GetLanguage while a load is running
    /// or after a fallback to the main language.
    /// </summary>
    public static Language loaded_text_lang => localization_text?.loaded_lang ?? Language.None;

    public static void Initialize(LocalizationStorage storage_handler, Language target = Language.None)
    {
        // Must be set before InitLanguage, which can raise OnLanguageLoaded; a handler that then
        // asks for a sound would otherwise find no storage.
        storage = storage_handler;
        if (target == Language.None)
            storage.InitLanguage();
        else
            storage.InitLanguage(target);
    }

    public static void SetLanguage(Language lang)
    {
        if (storage is null)
            Log.Error($"{log_prefix}You try to set the language [{lang}] early. {earlyTryMessage}");
        else
            storage.InitLanguage(lang);
    }

    /// <summary>
    /// Before Initialize this is the stored choice or the device's language, whether the game
    /// offers it or not.
    /// </summary>
    public static Language GetLanguage() => storage?.GetLoadedLang() ?? DetectLanguage(checkAvailable: false);

    public static string GetString(string key, string defValue = LocalizationText.empty)
    {
        if (localization_text is not null)
            return localization_text[key, defValue];
        // With the format none the game has no text tables, so the default is the expected answer
        // and is not logged.
        if (ZelqSettings.settings.locale_text_format != TextFormat.none)
            Log.Error($"{log_prefix}You try to get the string [{key}] early. {earlyTryMessage}");
        return defValue;
    }

    /// <summary>The current language's clip, or else the shared one, ignoring case. It bears the name as it was asked for.</summary>
    public static SoundClip? GetSound(string? name)
    {
        name ??= "";
        SoundClip? clip = null;
        if (storage is null)
            Log.Error($"{log_prefix}You try to get the AudioClip [{name}] early. {earlyTryMessage}");
        else if (!storage.TryGetSoundLang(name, out clip) && !storage.TryGetSoundNonLang(name, out clip))
            Log.Error($"{log_prefix}Sound [{name}] not found!");

        // The clip can be null here with no error logged: if there are no shared clips at all,
        // TryGetSoundNonLang answers true without one.
        if (clip is null)
            Trace.Missing("sound", name);
        return clip?.Called(name);
    }

    /// <summary>
    /// A clip added as multilanguage goes into the table that LocalizationResources clears at a
    /// change of language; a shared one stays. If the name is already taken, the earlier clip is
    /// kept.
    /// </summary>
    public static void AddSound(SoundClip? clip, bool multilanguage)
    {
        if (clip is null)
            Log.Error(log_prefix + "You try to add the NULL AudioClip");
        else if (storage is null)
            Log.Error($"{log_prefix}You try to add the AudioClip [{clip.Name}] early. {earlyTryMessage}");
        else
            storage.AddSound(clip, multilanguage ? storage.language_sounds : storage.nonlanguage_sounds);
    }

    public static string FileExtension(TextFormat format) => format switch
    {
        TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ".json",
        TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ".xml",
        _ => "",
    };

    internal static void InitLanguageText(Language lang)
    {
        var settings = ZelqSettings.settings;
        // Set even when no load follows. Say English is loaded, French is requested and the player
        // returns to English before it arrives: nothing new is loaded, but the late French table
        // no longer matches and is dropped.
        wantedText = lang;
        if (settings.locale_text_format != TextFormat.none && loaded_text_lang != lang)
            new LoadableLangText(settings.localized_text_path, settings.locale_text_format, ResultLoadTextHandler, lang).LoadOnZeroScene();
    }

    static void ResultLoadTextHandler(LocalizationText? result, bool successfully, Language lang)
    {
        if (!successfully || result is null)
        {
            // Only the failure of the language still wanted starts the fallback, and the main
            // language has none, so this cannot go round in circles. If French fails, the English
            // table may be loaded while French stays the current and saved language. If the main
            // language fails as well, the previous table remains.
            if (lang == wantedText && lang != GetMainLanguage())
                InitLanguageText(GetMainLanguage());
            Log.Warning($"{log_prefix}Text file for {lang} not found !");
        }
        else if (lang == wantedText)
        {
            // Marks the table with its language, so that InitLanguageText does not load it again
            // while it is in use.
            result.loaded_lang = lang;
            localization_text = result;
        }
    }
}
