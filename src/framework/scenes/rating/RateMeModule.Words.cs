/*
 * Holds the dialog's question and voice clip for each language and picks those for the current
 * one. The static constructor fills localised_data through LoadResources, where texts and sounds
 * each add their half to the same entry. The getters go through GetLang and Entry, and a language
 * without an entry reads as two nulls.
 */
using Zelq;
using Zelq.Audio;
using Language = Languages.Language;

namespace RateMePlugin;

public static partial class RateMeModule
{
    public const string Folder = "RateMeModuleRes/";
    public const string clip_prefix = "rateme";

    readonly record struct LocalisedData(SoundClip? audio, string? txt);

    static readonly Dictionary<Language, LocalisedData> localised_data = [];
    static PlayingSound playing_sound = PlayingSound.Empty;

    /// <summary>
    /// One half is enough: a language with only a clip counts as available, and its text is then
    /// empty.
    /// </summary>
    public static bool IsLangAvailable(Language lang) => localised_data.ContainsKey(lang);

    /// <summary>The current language if the dialog has it; else Russian for its two neighbours, and English for all others.</summary>
    public static Language GetLang()
    {
        var lang = Languages.GetLanguage();
        if (!IsLangAvailable(lang) && lang is Language.Ukrainian or Language.Belarusian)
            lang = Language.Russian;
        return IsLangAvailable(lang) ? lang : Language.English;
    }

    public static string GetLocalisedText() => Entry(GetLang()).txt ?? "";

    /// <summary>
    /// A language with only a text borrows the English clip; if that is missing too, PlaySound
    /// starts nothing.
    /// </summary>
    public static SoundClip? GetLocalisedAudio() => Entry(GetLang()).audio ?? Entry(Language.English).audio;

    public static void PlaySound(bool play)
    {
        if (!play)
            playing_sound.Stop();
        else if (GetLocalisedAudio() is { } clip)
            playing_sound = AudioControllerBase.Play(clip).Group(StreamGroup.VOICE).Start();
    }

    static LocalisedData Entry(Language lang) => localised_data.GetValueOrDefault(lang);

    static void LoadResources()
    {
        LoadTexts();
        LoadSounds();
    }

    static void LoadTexts()
    {
        foreach (var line in (Resources.ReadText(Folder + "RateMeText") ?? "").Split('\r', '\n'))
        {
            // Only the first colon splits, so "English:Rate: now" keeps "Rate: now". Blank lines
            // have no second part and are skipped, and a repeated language keeps its last text.
            if (line.Split(':', 2) is [var name, var text] && name.ToEnum(Language.None) is var lang and not Language.None)
                localised_data[lang] = Entry(lang) with { txt = text };
        }
    }

    static void LoadSounds()
    {
        foreach (var lang in Enum.GetValues<Language>())
        {
            if (Resources.Load<SoundClip>($"{Folder}{clip_prefix}_{lang}") is { } clip)
                localised_data[lang] = Entry(lang) with { audio = clip };
        }
    }
}
