namespace Mopples.Engine;

/// <summary>
/// Plays one clip at a time. Its position follows the engine's real-time clock and the device follows that, so timing is the same with
/// no sound card and at any simulation speed. Switching it off or destroying it stops it.
/// </summary>
public sealed class SoundSource : Component
{
    const float HighestPitch = 3;

    static readonly List<SoundSource> sounding = [];

    [NotCopied] OggFile? playing;
    [NotCopied] Voice? voice;
    [NotCopied] double position;

    /// <summary>What the next <see cref="Play()"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>From 0 to 3: the speed of the clip, and with it the pitch. At 0 it stands still.</summary>
    public float Pitch { get; set => field = value > 0 ? Math.Min(value, HighestPitch) : 0; } = 1;

    public bool Loop { get; set; }

    public bool Muted { get; set; }

    /// <summary>Plays on while the <see cref="SoundListener"/> is paused.</summary>
    public bool IgnoresPause { get; set; }

    public bool PlayOnEnable { get; set; }

    public SoundBus? Output { get; set; }

    /// <summary>The group that the trace shows this source's sounds under.</summary>
    public string Group { get; set; } = "FX";

    /// <summary>From the play call until the end or a stop, whether or not anything can be heard.</summary>
    public bool IsPlaying => playing is not null;

    /// <summary>Seconds into the clip; 0 again once it has ended or stopped.</summary>
    public float Position => (float)position;

    /// <summary>Starts <see cref="Clip"/> from its beginning. A source that is switched off stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Enabled || IsDestroyed || !Owner.IsActiveInScene)
            return;

        playing = Clip.File;
        sounding.Add(this);
        Trace.Sound(Clip.Name, Group, Loop, Clip.Length);
    }

    public void Play(SoundClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop()
    {
        voice?.Stop();
        Rewind();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    /// <summary>A scene that has stood this long has most likely settled, and its tune may be decoded ahead.</summary>
    const float SettledAfterSeconds = 10;

    /// <summary>Begins a frame: moves every source on, and ends those that are through.</summary>
    internal static void AdvanceAll()
    {
        SoundDecoder.MayRunAhead = SceneDirector.Active.Age >= SettledAfterSeconds;
        // A sound that was started between frames must not lose its beginning.
        PublishAll();
        for (var i = sounding.Count - 1; i >= 0; i--)
            sounding[i].Advance();
    }

    /// <summary>Ends a frame: tells the mixer what it came to, so a sound begins with the settings that its caller chained on.</summary>
    internal static void PublishAll()
    {
        if (!Mixer.IsConnected)
            return;
        foreach (var source in sounding)
            source.Publish();
        SoundDecoder.LogFaults();
    }

    /// <summary>For a mixer that starts afresh: whatever is playing joins it at its present position.</summary>
    internal static void ForgetVoices()
    {
        foreach (var source in sounding)
            source.voice = null;
    }

    void Advance()
    {
        if (SoundListener.Paused && !IgnoresPause)
            return;

        var length = playing!.Format.Seconds;
        position += (double)Pitch / Clock.FramesPerSecond;
        if (position < length)
            return;

        if (Loop)
        {
            position = length > 0 ? position % length : 0;
            return;
        }

        voice?.End();
        Rewind();
    }

    void Publish()
    {
        var isNew = voice is null;
        if (isNew && (voice = Mixer.Prepare(playing!, position, Loop)) is null)
            return;

        voice!.Volume = Muted ? 0 : Volume * (Output?.Volume ?? 1);
        voice.Pitch = Pitch;
        voice.Loop = Loop;
        voice.IgnoresPause = IgnoresPause;
        if (isNew)
            Mixer.Add(voice);
    }

    void Rewind()
    {
        if (IsPlaying)
            sounding.Remove(this);
        (playing, voice, position) = (null, null, 0);
    }
}
