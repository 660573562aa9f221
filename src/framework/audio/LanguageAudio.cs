namespace Zelq;

/// <summary>Finds a clip by name.</summary>
public static class LanguageAudio
{
    /// <summary>Searches the current language's sounds and the shared ones, whatever <paramref name="multilanguage"/> says.</summary>
    public static SoundClip? GetSoundByName(string name, bool multilanguage = true) => LocalizationManager.GetSound(name);
}
