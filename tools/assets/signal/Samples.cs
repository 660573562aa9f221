namespace Mopples.Assets;

/// <summary>Arithmetic on audio at the working rate. Stereo is interleaved; no method changes its input.</summary>
public static class Samples
{
    public const int Rate = 48000;

    public static int In(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Ratio(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double ratio) => 20 * Math.Log10(ratio);

    public static float Peak(this float[] samples) => samples.Length == 0 ? 0 : samples.Max(MathF.Abs);

    public static float[] Gained(this float[] samples, double decibels)
    {
        var ratio = (float)Ratio(decibels);
        return Array.ConvertAll(samples, sample => sample * ratio);
    }

    public static float[] WithPeak(this float[] samples, double decibels) =>
        samples.Peak() is > 0 and var peak ? samples.Gained(decibels - Decibels(peak)) : samples;

    public static float[] Resized(this float[] samples, int length)
    {
        Array.Resize(ref samples, length);
        return samples;
    }

    public static float[] Delayed(this float[] samples, double seconds) => [.. new float[In(seconds)], .. samples];

    /// <summary>Multiplies mono audio by an envelope, which is given the part of the way through, from 0 to 1.</summary>
    public static float[] Shaped(this float[] samples, Func<double, double> envelope) =>
        [.. samples.Select((sample, i) => (float)(sample * envelope((double)i / samples.Length)))];

    /// <summary>Equal-power fades, so that an end laid over a beginning keeps its loudness.</summary>
    public static float[] Faded(this float[] samples, double rise, double fall, int channels = 1)
    {
        static double Ramp(int frames, double seconds) => frames >= seconds * Rate ? 1 : Math.Sin(frames / (seconds * Rate) * Math.PI / 2);
        var last = samples.Length - 1;
        return [.. samples.Select((sample, i) => (float)(sample * Ramp(i / channels, rise) * Ramp((last - i) / channels, fall)))];
    }

    /// <summary>Drops what lies at either end more than <paramref name="depth"/> decibels under the peak.</summary>
    public static float[] Trimmed(this float[] samples, double depth, int channels = 1)
    {
        var floor = samples.Peak() * Ratio(-depth);
        var first = Array.FindIndex(samples, sample => Math.Abs(sample) > floor);
        var last = Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor);
        if (first < 0)
            return [];
        var (start, end) = ((first / channels - In(.002)) * channels, (last / channels + In(.02)) * channels);
        return samples[Math.Max(0, start)..Math.Min(samples.Length, end)];
    }

    /// <summary>Wraps whatever rings on past <paramref name="length"/> round to the start, as it would be heard on the next pass.</summary>
    public static float[] Folded(this float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    /// <summary>Spreads mono audio to stereo; <paramref name="pan"/> runs from -1 (left) to 1.</summary>
    public static float[] Panned(this float[] samples, double pan)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var stereo = new float[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
            (stereo[2 * i], stereo[2 * i + 1]) = ((float)(samples[i] * left), (float)(samples[i] * right));
        return stereo;
    }

    public static float[] Mix(IEnumerable<float[]> tracks)
    {
        float[] mix = [];
        foreach (var track in tracks)
        {
            Array.Resize(ref mix, Math.Max(mix.Length, track.Length));
            for (var i = 0; i < track.Length; i++)
                mix[i] += track[i];
        }
        return mix;
    }
}
