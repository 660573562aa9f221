/*
 * Gives the game one static place to read, change and guess the language. Reading and changing
 * pass through LocalizationManager to its storage, which calls SaveSetting when a new language has
 * become current. DetectLanguage reads that number back on a later run, and without one it tries
 * the device's language, then a related one, then the main one. The list of available languages is
 * taken from the settings at each call, so no copy of it is kept here.
 */
using Zelq;

/// <summary>Which languages there are, and which of them the player should get.</summary>
public static partial class Languages
{
    public const string settings_lang_pref = "CurrentLanguage";

    public static event Action<Language> OnLangChange
    {
        // The delegate is handed on as it is, so a handler added here can also be removed through
        // LocalizationManager.
        add => LocalizationManager.OnLanguageLoaded += value;
        remove => LocalizationManager.OnLanguageLoaded -= value;
    }

    public static Language[] available_languages => ZelqSettings.settings.available_languages;

    public static bool IsAvailable(Language lang) => available_languages.Contains(lang);

    public static void SetLanguage(Language lang)
    {
        if (Platform.IsDevelopmentBuild)
            Log.Info("Languages: SetLanguage to " + lang);
        LocalizationManager.SetLanguage(lang);
    }

    public static void SetLanguageByName(string name)
    {
        // The name must match the enum member exactly, case included. A name that is unknown or
        // not available is ignored without a log.
        if (Array.FindIndex(available_languages, lang => lang.ToString() == name) is var index and >= 0)
            SetLanguage(available_languages[index]);
    }

    public static Language GetLanguage() => LocalizationManager.GetLanguage();

    public static string GetLanguageName() => GetLanguage().ToString();

    public static Language GetNextLanguage()
    {
        var index = Array.IndexOf(available_languages, GetLanguage());
        // The remainder wraps the last language round to the first: with three languages, index 2
        // gives (2 + 1) % 3 = 0. An empty list always gives index -1, so there is no division by
        // zero, and a language outside the list is its own successor.
        return index < 0 ? GetLanguage() : available_languages[(index + 1) % available_languages.Length];
    }

    /// <summary>The language that everything falls back to.</summary>
    public static Language GetMainLanguage() =>
        available_languages.Length == 0 || IsAvailable(Language.English) ? Language.English : available_languages[0];

    public static Language GetSystemLanguage()
    {
        if (Platform.IsDevelopmentBuild)
            Log.Info("Device language is " + Platform.Language);
        return Platform.Language.ToEnum(Language.English);
    }

    /// <summary>The language to offer when <paramref name="target"/> itself is not available.</summary>
    public static Language GetOverrideLanguage(Language target) => target switch
    {
        Language.Belarusian or Language.Ukrainian => Language.Russian,
        Language.Catalan => Language.Spanish,
        _ => target,
    };

    /// <summary>The stored choice, available or not; failing that, the nearest thing to the device's language.</summary>
    public static Language DetectLanguage(bool checkAvailable)
    {
        // The enum's numbers are what is stored, so renumbering a member would change players'
        // saved choices. A stored 0 is None and counts as no choice.
        var stored = (Language)Prefs.GetInt(settings_lang_pref);
        if (stored != Language.None)
            return stored;

        var lang = GetSystemLanguage();
        if (!checkAvailable || IsAvailable(lang))
            return lang;

        // A Ukrainian device gets Russian if the game offers it but lacks Ukrainian. If Russian is
        // missing too, the main language is used.
        lang = GetOverrideLanguage(lang);
        return IsAvailable(lang) ? lang : GetMainLanguage();
    }

    /// <summary>
    /// Looks at the device's language, not at the one chosen in the game.
    /// </summary>
    public static bool IsMuslim() =>
        Platform.Language is "Kazakh" or "Albanian" or "Kyrgyz" or "Sinhala" or "Turkish" or "Indonesian" or "Arabic" or "Bengali";

    internal static void SaveSetting(Language lang)
    {
        Prefs.SetInt(settings_lang_pref, (int)lang);
        NextFrameCall.SavePrefs();
    }
}
