namespace Zelq.Audio;

/// <summary>One sound group: its volume, its mute and its pool of streams, all of which outlive scenes.</summary>
public sealed class AudioStreamContainer
{
    readonly AudioGroupSettings group_settings;
    readonly List<AudioStream> elements = [];
    SafeEvent<Action<bool>>? groupMuted;
    float volume;
    bool mute, handle_time_scale;

    public AudioStreamContainer(AudioGroupSettings group_settings, string name)
    {
        this.group_settings = group_settings;
        stream_type_name = name;
        volume = Prefs.GetFloat(VolumePref, 1);
        mute = Prefs.GetInt(MutedPref) == 1;
        src_parent = new SceneObject($"[{name}] AudioSources");
        src_parent.KeepAcrossScenes();
    }

    /// <summary>Raised with the volume that streams are scaled by, while <see cref="Volume"/> still has its old value.</summary>
    public event Action<float>? OnGroupVolumeChanged;

    public event Action<bool> OnGroupMuted
    {
        add => groupMuted += value;
        remove => groupMuted -= value;
    }

    public string stream_type_name { get; }

    /// <summary>Carries the pooled sources.</summary>
    public SceneObject src_parent { get; }

    public float Volume
    {
        get => volume;
        set => SetVolume(value);
    }

    /// <summary>A new sound stops the others.</summary>
    public bool Solo => group_settings.isSoloGroup;

    /// <summary>The group's pitch follows the time scale.</summary>
    public bool HandleTimeScale
    {
        get => handle_time_scale;
        set
        {
            handle_time_scale = value;
            foreach (var stream in elements)
                stream.src.Pitch = stream.pitch_self;
        }
    }

    string VolumePref => "zelqgroupvolume" + stream_type_name;

    string MutedPref => "zelqgroupmuted" + stream_type_name;

    public bool IsMuted() => mute;

    public bool IsMusicLike() => group_settings.isMusicLike;

    public float VolumeMultiplierForStreams() => volume * group_settings.volume_multiplier;

    public void SetVolume(float volume, bool save_prefs = false)
    {
        if (save_prefs)
        {
            Prefs.SetFloat(VolumePref, volume);
            NextFrameCall.SavePrefs();
        }

        var scale = group_settings.volume_multiplier * volume;
        foreach (var stream in elements)
            stream.src.Volume = scale * stream.volume_self;

        Utils.CallLogged(() => OnGroupVolumeChanged?.Invoke(scale), "Audio group " + stream_type_name);
        this.volume = volume;
    }

    public void Mute(bool param, bool save_prefs = false)
    {
        mute = param;
        if (save_prefs)
        {
            Prefs.SetInt(MutedPref, param ? 1 : 0);
            NextFrameCall.SavePrefs();
        }

        foreach (var stream in elements)
            stream.src.Muted = param;
        groupMuted?.Invoke(param);
    }

    /// <summary>Stops every stream that has the sound anywhere in its sequence, and says how many there were.</summary>
    public int StopSound(string? snd_name, float fade_duration = 0)
    {
        if (string.IsNullOrEmpty(snd_name))
            return 0;

        AudioControllerBase.LogMessage(FormattableString.Invariant($"StopSound {snd_name} with fade {fade_duration}"));
        var matches = elements.FindAll(stream => stream.IsPlayingClip(snd_name, searchInWholeSequence: true));
        foreach (var stream in matches)
            stream.Stop(fade_duration);
        return matches.Count;
    }

    public void StopSounds(float fade_duration = 0)
    {
        // A copy, because a stream on a caller's source leaves the list when it stops.
        foreach (var stream in elements.ToArray())
            stream.Stop(fade_duration);
    }

    public void Release() => StopSounds();

    /// <summary>Whether the group is heard at all.</summary>
    public bool IsPlayingAny() => elements.Exists(stream => stream.playing);

    public bool IsSoundPlaying(string? snd_name, bool searchInWholeSequence = false) => Find(snd_name, searchInWholeSequence) is not null;

    public PlayingSound? GetPlaying(string? snd_name) =>
        Find(snd_name, searchInWholeSequence: true) is { } stream ? new PlayingSound(stream) : null;

    /// <summary>Makes way for a new sound in a solo group. A sound that somebody waits for is spared.</summary>
    public void OnPrepareNewSound()
    {
        if (!Solo)
            return;

        foreach (var stream in elements.ToArray())
        {
            if (stream.OnComplete is null)
            {
                stream.Stop(0);
                continue;
            }

            var name = stream.GetClipName();
            AudioControllerBase.LogMessage(
                $"[{stream_type_name}] Sound {name} cannot be stopped due to SOLO playback, as it has listeners for OnComplete.",
                error: true);
        }
    }

    public AudioStream GetEmpty()
    {
        foreach (var stream in elements)
        {
            if (!stream.playing && stream.IsAttachedTo(src_parent))
                return stream;
        }

        AudioControllerBase.LogMessage("Creating new stream on group " + stream_type_name);
        return new AudioStream(src_parent.Add(new SoundSource()), this);
    }

    public void BindStream(AudioStream stream) => elements.Add(stream);

    public void UnbindStream(AudioStream stream) => elements.Remove(stream);

    AudioStream? Find(string? name, bool searchInWholeSequence)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        foreach (var stream in elements)
        {
            if (stream.IsPlayingClip(name, searchInWholeSequence))
                return stream;
        }

        return null;
    }
}
