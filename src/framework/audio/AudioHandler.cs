namespace Zelq.Audio;

/// <summary>A request to play sounds. Its setters chain; while its sound plays they act on that sound, or are refused.</summary>
public sealed class AudioHandler(SoundClip?[]? clips)
{
    int stream_group_id;
    bool duplicates_allowed = true;
    PlayingSound playingSound = PlayingSound.Empty;

    internal SoundClip?[] audio_clips { get; } = clips ?? [];

    internal float volume { get; private set; } = 1;

    internal float pitch { get; private set; } = 1;

    internal bool loop { get; private set; }

    internal int repeats => loop ? -1 : 0;

    internal bool ignore_pause { get; private set; }

    /// <summary>The pause before each clip; one more is a pause after the last.</summary>
    internal float[]? intervals { get; private set; }

    internal SoundBus? mixer_group { get; private set; }

    internal Action? complete_action { get; private set; }

    bool isSoundStarted => playingSound.IsPlaying();

    bool IsSingleClip => audio_clips.Length <= 1 && intervals is null or [];

    /// <summary>The seconds that the sound will last. Starts it unless it is playing.</summary>
    public static implicit operator float(AudioHandler request) =>
        request.isSoundStarted ? request.playingSound.TimeLeft() : request.Start().Length();

    public AudioHandler Group(int index)
    {
        if (CanChange("Group"))
            stream_group_id = index;
        return this;
    }

    public AudioHandler LikeVoice() => Group(AudioGroupSettings.VOICE);

    /// <summary>A negative volume means 1.</summary>
    public AudioHandler Volume(float volume)
    {
        if (isSoundStarted)
            playingSound.Volume(volume);
        else
            this.volume = volume < 0 ? 1 : volume;
        return this;
    }

    public bool Loop() => loop;

    public AudioHandler Loop(bool loop)
    {
        if (isSoundStarted)
            playingSound.Loop(loop);
        else
            this.loop = loop;
        return this;
    }

    public AudioHandler Pitch(float pitch)
    {
        if (isSoundStarted)
            playingSound.Pitch(pitch);
        else
            this.pitch = pitch;
        return this;
    }

    public AudioHandler MixerGroup(SoundBus? mixer_group)
    {
        if (isSoundStarted)
            playingSound.MixerGroup(mixer_group);
        else
            this.mixer_group = mixer_group;
        return this;
    }

    public AudioHandler OnComplete(Action? callback)
    {
        if (isSoundStarted)
            playingSound.OnComplete(callback);
        else
            complete_action += callback;
        return this;
    }

    /// <summary>With false, a request whose first clip already plays in the group takes that sound over.</summary>
    public AudioHandler AllowDuplicate(bool allowed)
    {
        if (CanChange("AllowDuplicate"))
            duplicates_allowed = allowed;
        return this;
    }

    public AudioHandler IgnorePause(bool ignore_pause)
    {
        if (CanChange("Ignore Pause"))
            this.ignore_pause = ignore_pause;
        return this;
    }

    public AudioHandler Intervals(params float[]? intervals)
    {
        if (CanChange("Intervals"))
            this.intervals = intervals;
        return this;
    }

    /// <summary>Lengthens the pauses that the request has, one by one; if it has none, these become its pauses.</summary>
    public AudioHandler AddIntervals(params float[]? added)
    {
        if (CanChange("Intervals") && added is { Length: > 0 })
            intervals = intervals is null or [] ? added : [.. intervals.Select((pause, i) => pause + added.ElementAtOrDefault(i))];
        return this;
    }

    /// <summary>Plays on a pooled stream, or on the given source, which joins the group until the sound stops. Never throws.</summary>
    public PlayingSound Start(SoundSource? source = null)
    {
        if (audio_clips.Length == 0 || (IsSingleClip && audio_clips[0] is null))
        {
            if (complete_action is not null)
                NextFrameCall.Add(complete_action);
            return playingSound = PlayingSound.Empty;
        }

        if (!AudioControllerBase.IsValidPlay() || AudioControllerBase.GetGroup(stream_group_id) is not { } group)
            return PlayingSound.Empty;

        if (!duplicates_allowed && group.GetPlaying(audio_clips[0]?.Name) is { } duplicate)
        {
            playingSound = duplicate.OnComplete(complete_action).Volume(volume).Pitch(pitch).MixerGroup(mixer_group).Loops(repeats);
        }
        else
        {
            group.OnPrepareNewSound();
            var stream = source is null ? group.GetEmpty() : new AudioStream(source, group);
            playingSound = stream.Play(this, IsSingleClip);
        }

        complete_action = null;
        return playingSound;
    }

    /// <summary>Of one pass as a sequence, allowing a frame for each change of clip.</summary>
    internal float CalculateFullLength()
    {
        var total = PlayingSound.NoSoundSeconds;
        for (var i = 0; i < audio_clips.Length; i++)
        {
            total += intervals?.ElementAtOrDefault(i) ?? 0;
            if (audio_clips[i] is { } clip)
                total += clip.Length / Math.Abs(pitch) + Clock.Delta;
        }

        return total;
    }

    bool CanChange(string setting)
    {
        if (isSoundStarted)
            AudioControllerBase.LogMessage($"Can't be changed {setting} after start", error: true);
        return !isSoundStarted;
    }
}
