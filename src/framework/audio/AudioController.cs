/*
 * Turns each PlaySound call into a chain on one AudioHandler: Play gathers the clips, With sets
 * group, volume and loop, and Start plays them. The overloads take a name, a clip or a list of
 * either; those with a custom_src parameter answer seconds, the others a PlayingSound handle. The
 * remaining methods mostly pass the call to the group that GetGroup picks.
 */
using Zelq.Audio;

namespace Zelq;

/// <summary>The index of a sound group in the project settings.</summary>
public enum StreamGroup { FX, VOICE, MUSIC }

/// <summary>The sound calls that scenes make.</summary>
public sealed class AudioController : AudioControllerBase
{
    /// <summary>Plays a sound, even if it is playing already. The handle converts to the seconds that it will last.</summary>
    public static PlayingSound PlaySound(
        string snd_name, StreamGroup group = StreamGroup.FX, float volume_override = 1, bool loop = false) =>
        With(Play(snd_name), group, volume_override, loop).Start();

    /// <summary>
    /// A null clip takes no stream; Start answers PlayingSound.Empty.
    /// </summary>
    public static PlayingSound PlaySound(
        SoundClip? clip, StreamGroup group = StreamGroup.FX, float volume_override = 1, bool loop = false) =>
        With(Play(clip), group, volume_override, loop).Start();

    /// <summary>
    /// Intervals pair with clips by position: 0 and 0.5 start the first clip at once and put half a
    /// second before the second.
    /// </summary>
    public static PlayingSound PlaySound(
        SoundClip?[] clips, StreamGroup group = StreamGroup.FX, float[]? intervals = null, float volume_override = 1, bool loop = false) =>
        With(Play(clips), group, volume_override, loop).Intervals(intervals).Start();

    /// <summary>Plays sounds in turn, waiting <paramref name="interval"/> before each; "||0.5" among them is a further pause.</summary>
    public static PlayingSound PlaySound(
        string[] snd_name, StreamGroup group = StreamGroup.FX, float interval = 0, float volume_override = 1, bool loop = false) =>
        With(Spaced(snd_name, interval), group, volume_override, loop).Start();

    /// <summary>Plays on the caller's own source, if one is given, and answers the seconds left.</summary>
    public static float PlaySound(
        SoundClip? clip, SoundSource? custom_src, StreamGroup group,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        With(Play(clip), group, volume_override, loop).Pitch(pitch).OnComplete(on_complete).Start(custom_src);

    /// <summary>
    /// A null custom_src makes Start use a pooled stream of the group. If the name yields no clip,
    /// on_complete is still called, through NextFrameCall.
    /// </summary>
    public static float PlaySound(
        string snd_name, SoundSource? custom_src, StreamGroup group = StreamGroup.FX,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        With(Play(snd_name), group, volume_override, loop).Pitch(pitch).OnComplete(on_complete).Start(custom_src);

    public static float PlaySound(
        SoundClip?[] clips, SoundSource? custom_src, StreamGroup group = StreamGroup.FX, float[]? intervals = null,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        With(Play(clips), group, volume_override, loop).Intervals(intervals).Pitch(pitch).OnComplete(on_complete).Start(custom_src);

    public static float PlaySound(
        string[] snd_name, SoundSource? custom_src, StreamGroup group = StreamGroup.FX, float interval = 0,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        With(Spaced(snd_name, interval), group, volume_override, loop).Pitch(pitch).OnComplete(on_complete).Start(custom_src);

    /// <summary>
    /// The enum value is used as an array index, so the project settings must list at least three
    /// groups in the enum's order. A missing one throws here, whereas the base overload taking an
    /// int logs the error and answers null.
    /// </summary>
    public static AudioStreamContainer GetGroup(StreamGroup group) => groups[(int)group];

    public static void MuteStreams(StreamGroup group, bool param, bool save_settings = false) => GetGroup(group).Mute(param, save_settings);

    public static int StopSound(string? snd_name, StreamGroup group) => GetGroup(group).StopSound(snd_name);

    public static void Release(StreamGroup group) => GetGroup(group).StopSounds();

    public static bool IsSoundPlaying(string? snd_name, StreamGroup group) => GetGroup(group).IsSoundPlaying(snd_name);

    public static void SetStreamsVolume(StreamGroup group, float volume) => GetGroup(group).Volume = volume;

    public static void SetStreamsVolume(float volume, StreamGroup group) => SetStreamsVolume(group, volume);

    /// <summary>
    /// Reaches several groups at once: every music-like group when is_music is true, every other
    /// group when it is false.
    /// </summary>
    public static void SetStreamsVolume(float volume, bool is_music)
    {
        if (is_music)
            SetMusicVolume(volume);
        else
            SetSoundsVolume(volume);
    }

    public static float GetGroupVolume(StreamGroup group) => GetGroup(group).Volume;

    public static float GetStreamVolume(StreamGroup group) => GetGroupVolume(group);

    /// <summary>
    /// Inverted because groups store muting, and saved, which MuteStreams does only on request.
    /// </summary>
    public static void EnableMusic(bool param) => MuteStreams(StreamGroup.MUSIC, !param, save_settings: true);

    /// <summary>
    /// Must come before Start, since AudioHandler refuses a change of group while its sound plays.
    /// </summary>
    static AudioHandler With(AudioHandler request, StreamGroup group, float volume, bool loop) =>
        request.Group((int)group).Volume(volume).Loop(loop);

    /// <summary>
    /// Makes one interval per entry, pause marks included. Play has already folded the marks into
    /// the pauses, and AddIntervals adds by position and ignores the surplus. For "a", "||0.5", "b"
    /// with interval 0.2, the pauses 0 and 0.5 become 0.2 and 0.7.
    /// </summary>
    static AudioHandler Spaced(string[]? names, float interval) =>
        interval > 0 && names is not null ? Play(names).AddIntervals([.. names.Select(_ => interval)]) : Play(names);
}
