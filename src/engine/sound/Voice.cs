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
        // Read before the samples: the decoder makes them before it counts any frame of them ready.
        var ready = buffer.Ready;
        return buffer.IsPacked
            ? MixInto(new PackedSamples(buffer.Packed), ready, mix, masterVolume, listenerPaused)
            : MixInto(new FloatSamples(buffer.Samples), ready, mix, masterVolume, listenerPaused);
    }

    bool MixInto<TSamples>(TSamples samples, long ready, Span<float> mix, float masterVolume, bool listenerPaused)
        where TSamples : struct, ISamples
    {
        var format = buffer.Format;
        var (pitch, loop, channels) = (Pitch, Loop, format.Channels);
        if (ending && lapEnd - position > LongestTailSeconds * format.SampleRate * Math.Max(pitch, 1))
            stopping = true;

        var halting = stopping || pitch <= 0 || (listenerPaused && !IgnoresPause);
        var target = halting ? 0 : Volume * masterVolume;
        if (!halting)
            step = (double)pitch * format.SampleRate / Mixer.SampleRate;

        // The loop works on copies: with the mix written through a span, the compiler would read the fields afresh for every frame.
        var (cursor, stride, loudness) = (position, step, gain);

        // The frames from first to last lie in order from the start of the samples, so that their taps need no wrapping.
        long first = 0, last = -1;
        for (var i = 0; i < mix.Length && !(halting && loudness == 0); i += Mixer.Channels)
        {
            while (cursor >= lapEnd)
            {
                if (!loop)
                    return Finish();
                lapEnd += format.Frames;
            }

            var frame = (long)cursor;
            if (frame + 2 >= ready)
            {
                loudness = 0;
                if (buffer.IsSettled && buffer.Ready == ready)
                    return Finish();
                break;
            }

            if (loudness != target)
                loudness = loudness < target ? Math.Min(loudness + 1 / RiseFrames, target) : Math.Max(loudness - 1 / FallFrames, target);
            var level = loop ? loudness : loudness * (float)Math.Min((lapEnd - cursor) / (stride * RiseFrames), 1);
            var fraction = (float)(cursor - frame);
            if ((frame - 1 < first || frame + 2 > last) && frame > 0)
            {
                first = frame - 1 - (frame - 1) % buffer.Capacity;
                last = first + buffer.Capacity - 1;
            }

            float left, right;
            if (frame - 1 >= first && frame + 2 <= last)
            {
                var tap = (int)(frame - 1 - first) * channels;
                if (fraction == 0 && stride == 1 && loop && loudness == target)
                {
                    // On a frame the curve is the frame itself, exactly, and a sound at the mix's rate and pitch 1 never leaves the frames:
                    // at a steady level, so many of them are added at once as lie ahead in order and ready.
                    var run = Math.Min(Math.Min((mix.Length - i) / Mixer.Channels, lapEnd - frame), Math.Min(ready - 2 - frame, last - 1 - frame));
                    AddFrames(samples, tap + channels, channels, mix.Slice(i, (int)run * Mixer.Channels), level);
                    i += ((int)run - 1) * Mixer.Channels;
                    cursor += run;
                    continue;
                }

                if (fraction == 0)
                {
                    left = samples[tap + channels];
                    right = channels == 1 ? left : samples[tap + 1 + channels];
                }
                else
                {
                    left = Interpolate(samples, tap, channels, fraction);
                    right = channels == 1 ? left : Interpolate(samples, tap + 1, channels, fraction);
                }
            }
            else
            {
                left = Interpolate(frame, fraction, channel: 0);
                right = channels == 1 ? left : Interpolate(frame, fraction, channel: 1);
            }

            mix[i] += level * left;
            mix[i + 1] += level * right;
            cursor += stride;
        }

        (position, gain) = (cursor, loudness);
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

    // Where the four frames around this one do not lie in order in the samples.
    float Interpolate(long frame, float t, int channel) =>
        CatmullRom(buffer.Sample(frame - 1, channel), buffer.Sample(frame, channel), buffer.Sample(frame + 1, channel), buffer.Sample(frame + 2, channel), t);

    static void AddFrames<TSamples>(TSamples samples, int tap, int channels, Span<float> mix, float level)
        where TSamples : struct, ISamples
    {
        for (var i = 0; i < mix.Length; i += Mixer.Channels, tap += channels)
        {
            var left = samples[tap];
            mix[i] += level * left;
            mix[i + 1] += level * (channels == 1 ? left : samples[tap + 1]);
        }
    }

    static float Interpolate<TSamples>(TSamples samples, int at, int stride, float t)
        where TSamples : struct, ISamples =>
        CatmullRom(samples[at], samples[at + stride], samples[at + 2 * stride], samples[at + 3 * stride], t);

    // A curve through four frames; straight lines would make a low-rate voice hiss.
    static float CatmullRom(float a, float b, float c, float d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    interface ISamples
    {
        float this[int index] { get; }
    }

    readonly struct FloatSamples(float[] samples) : ISamples
    {
        public float this[int index] => samples[index];
    }

    readonly struct PackedSamples(short[] samples) : ISamples
    {
        public float this[int index] => samples[index] * SampleBuffer.PackedStep;
    }
}
