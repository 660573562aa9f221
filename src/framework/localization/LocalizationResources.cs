/*
 * Fills the shared sound table once, on construction, and the language's own table anew at each
 * change. Both InitLanguage overloads lead to InitLanguageSounds, which loads the clips before it
 * calls SetReadyLanguage, so handlers of the event already find the new sounds. A language that is
 * not available is logged and changes nothing.
 */
using static Languages;

namespace Zelq.Localization;

/// <summary>The sound tables of a game whose sounds all ship with it.</summary>
public sealed class LocalizationResources : LocalizationStorage
{
    const string multilanguage_path = "Sounds/MultiLanguage/";
    const string nonlanguage_path = "Sounds/NonLanguage/";

    public LocalizationResources() => AddFolder(nonlanguage_path, nonlanguage_sounds);

    public override void InitLanguage() => InitLanguageSounds(DetectLanguage(checkAvailable: true));

    public override void InitLanguage(Language required_lang)
    {
        // Asking for the current language again neither reloads the clips nor raises the event.
        if (required_lang == loaded_lang)
            return;
        if (IsAvailable(required_lang))
            InitLanguageSounds(required_lang);
        else
            Log.Error($"{log_prefix}Language are not available for project {required_lang}");
    }

    void InitLanguageSounds(Language required_lang)
    {
        if (Platform.IsDevelopmentBuild)
            Log.Info($"{log_prefix}Initialization localization resources for {required_lang}");
        // Of two clips with one name AddSound keeps the first, so without this the previous
        // language's clips would stay.
        language_sounds.Clear();
        AddFolder($"{multilanguage_path}{required_lang}/", language_sounds);
        SetReadyLanguage(required_lang, save: true);
    }

    void AddFolder(string folder, Dictionary<string, SoundClip> map)
    {
        foreach (var clip in SoundClip.LoadAll(folder))
            AddSound(clip, map);
    }
}
