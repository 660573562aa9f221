using static Languages;

namespace Zelq.Localization;

/// <summary>Holds the sound tables. A subclass knows where clips come from, and says when a language is ready.</summary>
public abstract class LocalizationStorage
{
    protected const string log_prefix = LocalizationManager.log_prefix;

    public static SafeEvent<Action<Language>>? OnLanguageLoaded;

    /// <summary>The current language's clips, by name in lower case.</summary>
    public Dictionary<string, SoundClip> language_sounds { get; } = [];

    /// <summary>The clips that all languages share, by name in lower case.</summary>
    public Dictionary<string, SoundClip> nonlanguage_sounds { get; } = [];

    public Language loaded_lang { get; protected set; }

    /// <summary>Makes the detected language current.</summary>
    public abstract void InitLanguage();

    public abstract void InitLanguage(Language required_lang);

    public virtual Language GetLoadedLang() => loaded_lang == Language.None ? DetectLanguage(checkAvailable: false) : loaded_lang;

    public virtual bool IsLanguageReady() => loaded_lang != Language.None;

    public virtual bool TryGetSoundLang(string name, out SoundClip? clip) => language_sounds.TryGetValue(name.ToLowerInvariant(), out clip);

    /// <summary>While there are no shared clips at all, answers true and no clip.</summary>
    public virtual bool TryGetSoundNonLang(string name, out SoundClip? clip) =>
        nonlanguage_sounds.TryGetValue(name.ToLowerInvariant(), out clip) || nonlanguage_sounds.Count == 0;

    /// <summary>Of two clips with one name, the first stays.</summary>
    protected internal void AddSound(SoundClip clip, Dictionary<string, SoundClip> map) =>
        Utils.CallLogged(() => map.Add(clip.Name.ToLowerInvariant(), clip), $"{log_prefix}Can't add sound [{clip.Name}]");

    /// <summary>The one place where a language becomes current.</summary>
    protected void SetReadyLanguage(Language lang, bool save)
    {
        loaded_lang = lang;
        LocalizationManager.InitLanguageText(lang);
        if (save)
            SaveSetting(lang);
        OnLanguageLoaded?.Invoke(lang);
    }
}
