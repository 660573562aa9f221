namespace Mopples.Engine;

/// <summary>One playing of a sound as the device hears it. The game's thread sets the controls; the mixer's thread does the rest.</summary>
sealed class Voice(SampleBuffer buffer, double startSeconds)
{
    // Gain never jumps: a whole swing takes this many output frames, short enough to keep an attack crisp.
    const float RiseFrames = 0.003f * Mixer.SampleRate;
    const float FallFrames = 0.012f * Mixer.SampleRate;

    // How far the device may trail the engine's clock and still be left to finish a sound.
    const double LongestTailSeconds = 0.3;

    public volatile float Volume, Pitch = 1;
    public volatile bool Loop, IgnoresPause;

    volatile bool stopping, ending;
    double position = startSeconds * buffer.Format.SampleRate;
    long lapEnd = buffer.Format.Frames;
    double step;
    float gain;

    /// <summary>Fades out at once.</summary>
    public void Stop() => stopping = true;

    /// <summary>The sound is over by the engine's clock. The device runs a little behind that, and may play the last of it.</summary>
    public void End() => ending = true;

    /// <summary>Adds the next frames to an interleaved stereo mix, and says whether there will be more.</summary>
    public bool MixInto(Span<float> mix, float masterVolume, bool listenerPaused)
    {
        var format = buffer.Format;
        var (pitch, loop, ready) = (Pitch, Loop, buffer.Ready);
        if (ending && lapEnd - position > LongestTailSeconds * format.SampleRate * Math.Max(pitch, 1))
            stopping = true;

        var halting = stopping || pitch <= 0 || (listenerPaused && !IgnoresPause);
        var target = halting ? 0 : Volume * masterVolume;
        if (!halting)
            step = (double)pitch * format.SampleRate / Mixer.SampleRate;

        for (var i = 0; i < mix.Length && !(halting && gain == 0); i += Mixer.Channels)
        {
            while (position >= lapEnd)
            {
                if (!loop)
                    return Finish();
                lapEnd += format.Frames;
            }

            var frame = (long)position;
            if (frame + 2 >= ready)
            {
                gain = 0;
                if (buffer.IsSettled && buffer.Ready == ready)
                    return Finish();
                break;
            }

            gain = gain < target ? Math.Min(gain + 1 / RiseFrames, target) : Math.Max(gain - 1 / FallFrames, target);
            var level = loop ? gain : gain * (float)Math.Min((lapEnd - position) / (step * RiseFrames), 1);
            var fraction = (float)(position - frame);
            var left = Interpolate(frame, fraction, channel: 0);
            mix[i] += level * left;
            mix[i + 1] += level * (format.Channels == 1 ? left : Interpolate(frame, fraction, channel: 1));
            position += step;
        }

        buffer.ConsumeUpTo((long)position - 1);
        return !(stopping && gain == 0) || Finish();
    }

    /// <summary>Gives back what the voice holds. Always false, which is what a finished voice answers the mixer.</summary>
    public bool Finish()
    {
        if (buffer.Streams)
            buffer.Abandon();
        return false;
    }

    // A Catmull-Rom curve through four frames; straight lines would make a low-rate voice hiss.
    float Interpolate(long frame, float t, int channel)
    {
        float a = buffer.Sample(frame - 1, channel), b = buffer.Sample(frame, channel);
        float c = buffer.Sample(frame + 1, channel), d = buffer.Sample(frame + 2, channel);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
