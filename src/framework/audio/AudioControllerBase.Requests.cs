using System.Globalization;

namespace Zelq.Audio;

public abstract partial class AudioControllerBase
{
    const string PauseMark = "||";

    /// <summary>A request for clips, one after another. Nothing sounds until it is started.</summary>
    public static AudioHandler Play(params SoundClip?[]? clip)
    {
        if (clip is not { Length: > 0 })
            LogMessage("ArgumentNull - AudioClips can not be empty!", error: true);
        return new AudioHandler(clip);
    }

    /// <summary>
    /// A request for sounds by name, one after another. Nothing sounds until it is started. Among several names, "||0.5" is a pause of
    /// half a second.
    /// </summary>
    public static AudioHandler Play(params string[]? sound)
    {
        switch (sound)
        {
            case null or []:
                LogMessage("ArgumentNull - Audio clip names can not be empty!", error: true);
                return new AudioHandler(null);
            case [var name]:
                return new AudioHandler(GetSound(name) is { } clip ? [clip] : null);
            default:
                return PlayList(sound);
        }
    }

    public static AudioHandler PlayRandom(params string[]? sound) => sound is { Length: > 0 } ? Play(Dice.Pick(sound)) : Play(sound);

    /// <summary>Starts a tune, or lets it go on if it is the one playing.</summary>
    public static PlayingSound PlayMusic(string name, float volume = 1, bool loop = true) =>
        StartUnlessPlaying(Play(name), AudioGroupSettings.MUSIC, volume, loop);

    public static PlayingSound PlayMusic(SoundClip? clip, float volume = 1, bool loop = true) =>
        StartUnlessPlaying(Play(clip), AudioGroupSettings.MUSIC, volume, loop);

    /// <summary>Starts a line, or lets it go on if it is being spoken.</summary>
    public static PlayingSound PlayVoice(string snd_name, float volume_override = 1, bool loop = false) =>
        StartUnlessPlaying(Play(snd_name), AudioGroupSettings.VOICE, volume_override, loop);

    public static SoundClip? GetSound(string snd_name) => LocalizationManager.GetSound(snd_name);

    static PlayingSound StartUnlessPlaying(AudioHandler request, int group, float volume, bool loop) =>
        request.Group(group).Volume(volume).AllowDuplicate(false).Loop(loop).Start();

    static AudioHandler PlayList(string[] entries)
    {
        List<SoundClip> clips = [];
        List<float> pauses = [];
        var pending = 0f;
        foreach (var entry in entries)
        {
            if (entry?.StartsWith(PauseMark, StringComparison.Ordinal) == true)
            {
                if (float.TryParse(entry.AsSpan(PauseMark.Length), CultureInfo.InvariantCulture, out var seconds))
                    pending += seconds;
            }
            else if (LocalizationManager.GetSound(entry) is { } clip)
            {
                clips.Add(clip);
                pauses.Add(pending);
                pending = 0;
            }
        }

        if (clips.Count == 0)
        {
            LogMessage("No sound was found for a queue! Sound Names: " + Utils.ConvertToString(entries), error: true);
            return new AudioHandler(null);
        }

        if (pending > 0)
            pauses.Add(pending);
        return new AudioHandler([.. clips]).Intervals([.. pauses]);
    }
}
