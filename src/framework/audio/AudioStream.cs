/*
 * Plays a request on one sound source and tells its listeners how it ended. Play sets up the
 * source, then either starts one clip, watched by a monitor unless it loops, or hands over to an
 * AudioSequenceStream. Both natural ends come through CompleteStream, which calls Stop and then
 * the OnComplete callback; a direct Stop or a finished fade-out skips that callback. The container
 * scales the volume, supplies the mute and may hand the stream out again once playing is false.
 */
namespace Zelq.Audio;

/// <summary>One playback channel of a group: a source that plays a clip or a sequence, and is free again once it has stopped.</summary>
public sealed class AudioStream
{
    /// <summary>Runs only when the sound reaches its end.</summary>
    internal Action? OnComplete;

    /// <summary>Runs however the sound ends.</summary>
    internal SafeEvent<Action>? OnStop;

    readonly AudioStreamContainer container;
    AudioSequenceStream? sequence_playing;
    /// <summary>
    /// Each is null while no such routine is wanted; the ??= assignments below rely on that to
    /// start one.
    /// </summary>
    Routine? sound_stop_monitor, smooth_volume_change_action;

    public AudioStream(SoundSource src, AudioStreamContainer container)
    {
        this.src = src;
        this.container = container;
        src.PlayOnEnable = false;
        src.Group = container.stream_type_name;
        container.BindStream(this);
    }

    public SoundSource src { get; }

    public bool playing { get; private set; }

    public float volume_self { get; private set; } = 1;

    public float pitch_self { get; private set; } = 1;

    /// <summary>Passes left of a sequence; for a single clip, -1 if it loops and 0 if not.</summary>
    internal int Loops => sequence_playing?.repeats ?? (src.Loop ? -1 : 0);

    bool SourceExists => src != null;

    SoundClip? Clip => SourceExists ? src.Clip : null;

    public static implicit operator bool(AudioStream? stream) => stream is { SourceExists: true };

    /// <summary>
    /// The stream should be free, as this does not stop an earlier sound. With firstOnly the
    /// request needs at least one clip.
    /// </summary>
    public PlayingSound Play(AudioHandler handler, bool firstOnly)
    {
        if (!SourceExists)
        {
            AudioControllerBase.LogMessage("Play is called on null AudioSource", error: true);
            container.UnbindStream(this);
            return PlayingSound.Empty;
        }

        OnComplete = handler.complete_action;
        OnStop = null;
        src.IgnoresPause = handler.ignore_pause;
        src.Output = handler.mixer_group;
        src.Muted = container.IsMuted();
        src.Loop = firstOnly && handler.loop;
        // Comes after IgnoresPause is set, because the pitch follows the time scale only for
        // sounds that do not ignore the pause.
        SetPitch(handler.pitch);
        SetVolume(handler.volume);
        // Must be set before the handle is made, since PlayingSound treats a stream that is not
        // playing as empty, and before a sequence starts, since CompleteStream does nothing
        // without it.
        playing = true;

        if (firstOnly)
        {
            src.Play(handler.audio_clips[0]);
            if (!src.Loop)
                StartSoundStopMonitor();
            LogClip("Play");
        }
        else
        {
            sequence_playing = new AudioSequenceStream(this, handler);
            if (AudioControllerBase.Debugging)
                AudioControllerBase.LogMessage("Playing sequence " + Utils.ConvertToString(handler.audio_clips));
        }

        return new PlayingSound(this);
    }

    public void SetVolume(float volume)
    {
        // Kept unscaled, so that the container can apply a new group volume later. With a group
        // multiplier of 0.4 and a volume of 0.5, the source gets 0.2.
        volume_self = volume;
        src.Volume = container.VolumeMultiplierForStreams() * volume;
    }

    public void SetPitch(float pitch)
    {
        pitch_self = pitch;
        src.Pitch = pitch;
        FollowTimeScale();
    }

    /// <summary>Negative is endless. A count above one can be set only on a sequence.</summary>
    public void SetLoops(int repetitions)
    {
        // In a sequence the source itself must not loop, or the current clip would never end and
        // the next would never start.
        src.Loop = sequence_playing is null && repetitions < 0;
        if (sequence_playing is not null)
            sequence_playing.repeats = repetitions;
        else if (repetitions < 0)
            KillSoundStopMonitor();
        else if (repetitions <= 1)
            StartSoundStopMonitor();
        else
            LogClip("Set repetitions not supported for started single play. Try set number of repetitions before Start playback.", true);
    }

    public void SetOutputMixerGroup(SoundBus? mixer_group) => src.Output = mixer_group;

    /// <summary>A sequence answers its whole length throughout.</summary>
    public float GetTimeLeft()
    {
        if (!playing)
            return PlayingSound.NoSoundSeconds;
        return sequence_playing?.length ?? (Clip is { } clip ? clip.Length / pitch_self - src.Position : PlayingSound.NoSoundSeconds);
    }

    /// <summary>
    /// A negative pitch still gives a positive length: a 6-second clip at pitch -2 lasts 3 seconds.
    /// </summary>
    public float GetLength() => sequence_playing?.length ?? (Clip is { } clip ? clip.Length / Math.Abs(pitch_self) : 0);

    public bool IsSequence() => sequence_playing is not null;

    public bool IsPlayingClip(string clip_name, bool searchInWholeSequence = false)
    {
        if (!playing)
            return false;
        return searchInWholeSequence && sequence_playing is not null
            ? sequence_playing.Contains(clip_name)
            : GetClipName().Equals(clip_name, StringComparison.OrdinalIgnoreCase);
    }

    public string GetClipName() => Clip?.Name ?? "";

    public bool IsAttachedTo(SceneObject holder) => SourceExists && src.Owner == holder;

    /// <summary>
    /// A monitor that is already running is kept, so the end of a clip is reported once however
    /// often this is called.
    /// </summary>
    public void StartSoundStopMonitor() =>
        sound_stop_monitor ??= CoroutineHandler.Start(new WaitForEndAudio(this), CompleteStream, bindOnScene: false, repeating: false);

    public void KillSoundStopMonitor()
    {
        CoroutineHandler.Stop(sound_stop_monitor);
        sound_stop_monitor = null;
    }

    /// <summary>
    /// Replaces a running fade, whose callback is then dropped. A fade's target is held within 0 to
    /// 1, but with a duration of zero or less the target is set at once and as given.
    /// </summary>
    public void SetSmoothVolume(float duration, float target, Action? callback = null)
    {
        KillFade();
        if (duration > 0)
        {
            var fade = CoroutineHandler.Start(SmoothChangeVolume(duration, Math.Clamp(target, 0, 1), callback), bindOnScene: false);
            // A fade with nowhere to go has ended already, and its callback may have begun another.
            smooth_volume_change_action ??= fade;
            return;
        }

        SetVolume(target);
        callback?.Invoke();
    }

    public void Stop(float fade_duration)
    {
        // A fade begun on a free stream would silence the next sound to take it.
        if (!playing || !SourceExists)
            Stop();
        else
            SetSmoothVolume(src.Loop ? fade_duration : Math.Min(fade_duration, GetTimeLeft()), 0, Stop);
    }

    public void Stop()
    {
        if (!playing)
            return;

        KillFade();
        sequence_playing?.Stop();
        sequence_playing = null;
        // A source that sits on some other object is not pooled, so its stream leaves the group
        // here; the group's own streams stay for reuse.
        if (!IsAttachedTo(container.src_parent))
            container.UnbindStream(this);
        KillSoundStopMonitor();
        playing = false;

        if (SourceExists)
        {
            LogClip("Stopped");
            src.Stop();
            src.Clip = null;
        }
        else
        {
            AudioControllerBase.LogMessage("Stop is called on null AudioSource");
        }

        OnComplete = null;
        // Raised last, when the stream is already free and cleared, so a listener may start a new
        // sound on it.
        OnStop?.InvokeAndClear();
    }

    public void CompleteStream()
    {
        if (!playing)
            return;

        // Taken before Stop, which clears OnComplete. The callback thus runs after the OnStop
        // listeners and finds the stream free.
        var completed = OnComplete;
        LogClip("Completed");
        Stop();
        Utils.CallLogged(completed, "Audio On Complete");
    }

    public void LogClip(string msg, bool error = false)
    {
        if (error || AudioControllerBase.Debugging)
        {
            Action<string> log = error ? Log.Error : Log.Info;
            log($"Audio: {(SourceExists ? src.Owner.Name : "source is missing")} [{GetClipName()}] {msg}");
        }
    }

    internal void FollowTimeScale()
    {
        // The pitch is worked out afresh from pitch_self, so repeated calls do not compound: 1.2
        // at a time scale of 0.5 gives 0.6 each time.
        if (container.HandleTimeScale && !src.IgnoresPause)
            src.Pitch = pitch_self * Clock.Scale;
    }

    void KillFade()
    {
        CoroutineHandler.Stop(smooth_volume_change_action);
        smooth_volume_change_action = null;
    }

    IEnumerator SmoothChangeVolume(float duration, float target, Action? callback)
    {
        // The speed is fixed at the start: from 1 to 0 in 2 seconds is 0.5 a second, so a frame of
        // 0.1 seconds takes off 0.05.
        var speed = Math.Abs(volume_self - target) / duration;
        while (volume_self != target)
        {
            SetVolume(Maths.MoveTowards(volume_self, target, speed * (src.IgnoresPause ? Clock.RealDelta : Clock.Delta)));
            yield return null;
        }

        // Cleared before the callback, which may be Stop or begin another fade; KillFade would
        // otherwise stop this routine from within itself.
        smooth_volume_change_action = null;
        callback?.Invoke();
    }
}
