namespace Mopples.Assets;

/// <summary>The figures of a finished sound, and what is wrong with them.</summary>
public sealed class Measurement
{
    readonly bool clicks;

    public Measurement(Clip clip, float[] samples, long bytes, long headerBytes = 0)
    {
        var channels = clip.Kind.Channels;
        (Clip, Bytes, HeaderBytes) = (clip, bytes, headerBytes);
        Seconds = (double)samples.Length / channels / Samples.Rate;
        Loudness = Meter.Loudness(samples, channels);
        TruePeak = Meter.TruePeak(samples, channels);
        clicks = clip.Loop > 0 && JumpsAtSeam(samples, channels);
    }

    public Clip Clip { get; }
    public long Bytes { get; }

    /// <summary>Of <see cref="Bytes"/>, those that carry no sound.</summary>
    public long HeaderBytes { get; }
    public double Seconds { get; }
    public double Loudness { get; }
    public double TruePeak { get; }

    public IEnumerable<string> Faults()
    {
        // An effect as brief as a click meets the ceiling before it meets its loudness, and is right as it is.
        var atCeiling = Clip is Effect && Loudness < Clip.Loudness && TruePeak > Mastering.Ceiling + Math.Min(0, Clip.Level) - 3;
        if (Loudness < -60)
            yield return "silent";
        else if (Math.Abs(Loudness - Clip.Loudness) > 2 && !atCeiling)
            yield return $"off level: {Loudness:F1} LUFS, not {Clip.Loudness}";
        if (TruePeak > -1)
            yield return $"clipped: {TruePeak:F1} dBTP";
        if (Clip.Loop == 0 && Seconds > Clip.Kind.Longest)
            yield return $"too long: {Seconds:F1} s, over {Clip.Kind.Longest}";
        if (Clip is Tune && Clip.Loop is > 0 and < Tune.Shortest)
            yield return $"too short: {Seconds:F1} s, under {Tune.Shortest}";
        if (clicks)
            yield return "clicks where it loops";
    }

    /// <summary>Whether the step from the last sample to the first is far greater than any step near it.</summary>
    static bool JumpsAtSeam(float[] samples, int channels)
    {
        var near = Math.Min(samples.Length / 2, Samples.In(.01) * channels);
        float[] joint = [.. samples[^near..], .. samples[..near]];
        var steps = joint.Skip(channels).Select((sample, i) => Math.Abs(sample - joint[i])).ToArray();
        return steps[(near - channels)..near].Max() > .02 + 2 * steps[..(near - channels)].Concat(steps[near..]).Max();
    }
}
