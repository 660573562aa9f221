/*
 * Owns the sound groups and acts on them together, or on the listener for the master volume. The
 * static constructor restores the saved volume, builds one container per group in the project
 * settings and subscribes to the scene loader. When a transition obscures the screen, CloseGate
 * stops the groups that are not music-like and shuts valid_play; AudioHandler.Start asks
 * IsValidPlay before it plays, and loading progress opens the gate again.
 */
using Zelq.ADS.Core;
using Zelq.SceneManagement;

namespace Zelq.Audio;

/// <summary>The sound groups, the master volume, and the gate that keeps a covered screen silent.</summary>
public abstract partial class AudioControllerBase
{
    const string logTag = "Audio ► ";
    const string MainVolumePref = "ZelqMainVolume";
    const float InaudibleVolume = 0.01f;

    protected static readonly AudioStreamContainer[] groups;
    static bool valid_play = true;

    static AudioControllerBase()
    {
        var volume = Prefs.GetFloat(MainVolumePref, 1);
        SoundListener.Volume = volume;
        SoundListener.Paused = false;
        AdsInterop.muteSounds = volume < InaudibleVolume;

        // A group's position in the settings is its index everywhere, so reordering them sends
        // sounds to other groups.
        groups =
        [
            .. ZelqSettings.settings.audio_groups.Select(
                (settings, index) => new AudioStreamContainer(settings, AudioGroupSettings.GetDefaultNameGroup(index))),
        ];

        // Subscribed after groups is filled, because CloseGate walks it.
        SceneLoaderBase.OnScreenObscured += CloseGate;
        SceneLoaderBase.OnLoadProgressChange += FollowLoadProgress;
    }

    internal static bool Debugging => ZelqSettings.settings.audio_controller_debug;

    /// <summary>
    /// Without save_prefs only the listener changes: ad muting keeps its state, and the next launch
    /// restores the volume last saved.
    /// </summary>
    public static void SetVolume(float volume, bool save_prefs = false)
    {
        SoundListener.Volume = volume;
        if (!save_prefs)
            return;
        Prefs.SetFloat(MainVolumePref, volume);
        AdsInterop.muteSounds = volume < InaudibleVolume;
    }

    public static float GetVolume() => SoundListener.Volume;

    /// <summary>
    /// Unmuting sets the full volume of 1, not the level before the mute.
    /// </summary>
    public static void Mute(bool main_mute, bool save_prefs = false) => SetVolume(main_mute ? 0 : 1, save_prefs);

    /// <summary>
    /// Only exactly 0 counts: a volume of 0.005 is not muted here, though saving it mutes the ads.
    /// </summary>
    public static bool IsMuted() => SoundListener.Volume == 0;

    public static void Pause(bool param) => SoundListener.Paused = param;

    public static void SetSoundsVolume(float volume, bool save_prefs = false)
    {
        foreach (var group in groups.Where(group => !group.IsMusicLike()))
            group.SetVolume(volume, save_prefs);
    }

    public static void SetMusicVolume(float volume, bool save_prefs = false)
    {
        foreach (var group in groups.Where(group => group.IsMusicLike()))
            group.SetVolume(volume, save_prefs);
    }

    public static void MuteAllStreams(bool mute, bool save_prefs = false)
    {
        foreach (var group in groups)
            group.Mute(mute, save_prefs);
    }

    /// <summary>Stops a sound in every group and says how many streams were playing it.</summary>
    public static int StopSound(string? snd_name, float fade_duration = 0) => groups.Sum(group => group.StopSound(snd_name, fade_duration));

    public static void Release(bool leave_music = false)
    {
        foreach (var group in groups.Where(group => !(leave_music && group.IsMusicLike())))
            group.StopSounds();
    }

    public static void ReleaseLeaveMusic() => Release(leave_music: true);

    /// <summary>
    /// An index out of range is logged and gives null, on which AudioHandler.Start plays nothing.
    /// </summary>
    public static AudioStreamContainer? GetGroup(int index)
    {
        if (index >= 0 && index < groups.Length)
            return groups[index];
        Utils.LogException(new ArgumentOutOfRangeException(nameof(index), index, null), "Audio Groups are not initialized!");
        return null;
    }

    public static IEnumerable<AudioStreamContainer> GetGroups() => groups;

    public static bool IsSoundPlaying(string? snd_name, bool searchInWholeSequence = false)
    {
        foreach (var group in groups)
        {
            if (group.IsSoundPlaying(snd_name, searchInWholeSequence))
                return true;
        }

        return false;
    }

    /// <summary>False from the moment a transition has covered the screen until its loading has passed one half.</summary>
    public static bool IsValidPlay() => valid_play = valid_play || !SceneLoaderBase.IsLoadingLevel();

    public static void LogMessage(string msg, bool error = false)
    {
        if (error)
            Log.Error(logTag + msg);
        else if (Debugging)
            Log.Info(logTag + msg);
    }

    /// <summary>
    /// The gate opens again when progress passes one half, or when IsValidPlay finds that no level
    /// is loading, so a transition that loads nothing does not leave it shut.
    /// </summary>
    static void CloseGate()
    {
        ReleaseLeaveMusic();
        valid_play = false;
    }

    /// <summary>
    /// The comparison is strict: 0.5 keeps the gate shut and 0.51 opens it. A low value shuts it
    /// again but stops no sound.
    /// </summary>
    static void FollowLoadProgress(float progress) => valid_play = progress > 0.5f;
}
