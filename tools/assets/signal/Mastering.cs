namespace Mopples.Assets;

/// <summary>Turns a rendered clip into its finished file: trimmed or looped, level, and encoded.</summary>
public static class Mastering
{
    /// <summary>The highest sample in dB; the rest of the way to -1 dBTP is left for the encoder's overshoot.</summary>
    public const double Ceiling = -3;

    public static string Make(Clip clip, Bench bench)
    {
        var channels = clip.Kind.Channels;
        var samples = clip.Render(bench);
        // An even number of frames is a whole number at half the rate too.
        samples = clip.Loop > 0
            ? samples.Folded(Samples.In(clip.Loop / 2) * 2 * channels)
            : samples.Trimmed(depth: 48, channels).Faded(.002, .02, channels);
        samples = Levelled(samples.WithPeak(Ceiling), clip);

        var file = bench.Encode(samples, clip);
        var overshoot = Meter.TruePeak(bench.Load(file, channels), channels) + 1.2;
        return overshoot > 0 ? bench.Encode(samples.Gained(-overshoot - .5), clip) : file;
    }

    static float[] Levelled(float[] samples, Clip clip)
    {
        var loudness = Meter.Loudness(samples, clip.Kind.Channels);
        if (double.IsInfinity(loudness))
            throw new WorkshopException("it makes no sound");
        // A click peaks long before it is loud, so a negative level lowers its ceiling too.
        var gain = Math.Min(clip.Loudness - loudness, clip.Kind.Squeeze + Math.Min(0, clip.Level));
        return gain > 0 ? Limited(samples.Gained(gain), clip.Kind.Channels) : samples.Gained(gain);
    }

    /// <summary>Ducks smoothly round each sample above the ceiling.</summary>
    static float[] Limited(float[] samples, int channels)
    {
        var ceiling = Samples.Ratio(Ceiling);
        var gains = Array.ConvertAll(samples, sample => Math.Min(1, ceiling / Math.Abs(sample)));
        var (attack, release) = (1.0 / Samples.In(.01) / channels, 1.0 / Samples.In(.12) / channels);
        for (var i = 1; i < gains.Length; i++)
            gains[i] = Math.Min(gains[i], gains[i - 1] + release);
        for (var i = gains.Length - 2; i >= 0; i--)
            gains[i] = Math.Min(gains[i], gains[i + 1] + attack);
        return [.. samples.Select((sample, i) => (float)(sample * gains[i]))];
    }
}
