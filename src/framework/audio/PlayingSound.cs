namespace Zelq.Audio;

/// <summary>
/// A handle on a sound. As a number it is the seconds left; a routine that yields it waits for the end. Once the sound is over, or if
/// it never began, the handle is empty and harmless, and its callbacks run on the next frame so that a story never stalls.
/// </summary>
public sealed class PlayingSound : IEnumerator, IDisposable
{
    /// <summary>What a sound that is not playing is said to last.</summary>
    internal const float NoSoundSeconds = 0.1f;

    public static readonly PlayingSound Empty = new(null);

    readonly bool allowWarnings;
    AudioStream? stream;

    public PlayingSound(AudioStream? stream)
    {
        if (stream is not { playing: true })
            return;
        this.stream = stream;
        allowWarnings = true;
        stream.OnStop += Dispose;
    }

    object? IEnumerator.Current => null;

    AudioStream? LiveStream
    {
        get
        {
            if (stream is null && allowWarnings)
                AudioControllerBase.LogMessage("Can not access the stream because it is already completed!");
            return stream;
        }
    }

    public static implicit operator float(PlayingSound? sound) => sound?.TimeLeft() ?? NoSoundSeconds;

    /// <summary>An empty or finished handle equals null.</summary>
    public static bool operator ==(PlayingSound? a, PlayingSound? b) => ReferenceEquals(a?.stream, b?.stream);

    public static bool operator !=(PlayingSound? a, PlayingSound? b) => !(a == b);

    public bool IsPlaying() => stream?.playing ?? false;

    public bool IsSequence() => stream?.IsSequence() ?? false;

    public float TimeLeft() => LiveStream?.GetTimeLeft() ?? NoSoundSeconds;

    public float Length() => LiveStream?.GetLength() ?? NoSoundSeconds;

    public int Loops() => LiveStream?.Loops ?? 0;

    /// <summary>A negative volume means 1.</summary>
    public PlayingSound Volume(float volume)
    {
        LiveStream?.SetVolume(volume < 0 ? 1 : volume);
        return this;
    }

    public PlayingSound Pitch(float pitch)
    {
        LiveStream?.SetPitch(pitch);
        return this;
    }

    public PlayingSound MixerGroup(SoundBus? mixer_group)
    {
        LiveStream?.SetOutputMixerGroup(mixer_group);
        return this;
    }

    public PlayingSound Loops(int repetitions)
    {
        LiveStream?.SetLoops(repetitions);
        return this;
    }

    public PlayingSound Loop(bool loop) => Loops(loop ? -1 : 0);

    /// <summary>Runs when the sound reaches its end, and not when it is stopped.</summary>
    public PlayingSound OnComplete(Action? callback)
    {
        if (LiveStream is { } live)
            live.OnComplete += callback;
        else if (callback is not null)
            NextFrameCall.Add(callback);
        return this;
    }

    /// <summary>Runs however the sound ends.</summary>
    public PlayingSound OnStop(Action? callback)
    {
        if (LiveStream is { } live)
            live.OnStop += callback;
        else if (callback is not null)
            NextFrameCall.Add(callback);
        return this;
    }

    public PlayingSound Stop()
    {
        stream?.Stop();
        return this;
    }

    /// <summary>Lets go of the sound, which plays on.</summary>
    public void Dispose()
    {
        if (stream is not null)
            stream.OnStop -= Dispose;
        stream = null;
    }

    public override bool Equals(object? obj) => stream is not null && obj is PlayingSound other && this == other;

    public override int GetHashCode() => stream?.GetHashCode() ?? 0;

    bool IEnumerator.MoveNext() => stream is not null || !AudioControllerBase.IsValidPlay();

    void IEnumerator.Reset()
    {
    }
}
