/*
 * Passes each setting on to the audio groups, the vibration or the localization, and keeps no copy
 * itself. Volumes are separate for music and effects, but the on/off calls for both end in one
 * mute of all streams. Setters for volume, mute and vibration also ask for the value to be saved.
 */
using Zelq;
using Zelq.Audio;

/// <summary>The sound, vibration and language settings under one roof. Music and effects share one switch.</summary>
public static class GameSettings
{
    public static event Action<float> OnMusicVolumeChanged
    {
        // The handler is attached to the group itself, so it also hears volume changes that were
        // not made through this class.
        add => Music.OnGroupVolumeChanged += value;
        remove => Music.OnGroupVolumeChanged -= value;
    }

    public static event Action<float> OnSoundsVolumeChanged
    {
        add => Effects.OnGroupVolumeChanged += value;
        remove => Effects.OnGroupVolumeChanged -= value;
    }

    public static event Action<bool> OnVibroEnabled
    {
        add => Vibration.OnVibroEnabled += value;
        remove => Vibration.OnVibroEnabled -= value;
    }

    /// <summary>Never raised.</summary>
    public static event Action<bool> OnSoundsEnabled { add { } remove { } }

    /// <summary>Never raised.</summary>
    public static event Action<bool> OnMusicEnabled { add { } remove { } }

    static AudioStreamContainer Music => AudioController.GetGroup(StreamGroup.MUSIC);
    static AudioStreamContainer Effects => AudioController.GetGroup(StreamGroup.FX);

    /// <summary>
    /// The effects group alone answers for both switches; the music group's own mute is not
    /// consulted.
    /// </summary>
    public static bool IsSoundsEnabled() => !Effects.IsMuted();
    public static bool IsMusicEnabled() => IsSoundsEnabled();
    /// <summary>
    /// The flag is turned round, since the callee takes a mute: EnableMusic(false) arrives here as
    /// false and passes true, which silences effects too.
    /// </summary>
    public static void EnableSounds(bool param) => AudioControllerBase.MuteAllStreams(!param, save_prefs: true);
    public static void EnableMusic(bool param) => EnableSounds(param);

    public static float GetMusicVol() => Music.Volume;
    public static void SetMusicVol(float param) => Music.SetVolume(param, save_prefs: true);
    public static float GetSoundsVol() => Effects.Volume;
    public static void SetSoundsVol(float param) => Effects.SetVolume(param, save_prefs: true);

    public static bool IsVibroEnabled() => Vibration.IsEnabled();
    public static void EnableVibro(bool param) => Vibration.SetEnabled(param, save_settings: true);

    public static int GetCurrentLang() => (int)LocalizationManager.GetLanguage();

    /// <summary>Changes nothing: the language is chosen through <see cref="Languages.SetLanguage"/>.</summary>
    public static void SetCurrentLang(Languages.Language lang) { }
}
