namespace Mopples.Assets;

/// <summary>Tones and noise that glide through any number of frequencies, which sox cannot do.</summary>
public static class Oscillator
{
    /// <summary>The strength of each harmonic, by the name of the wave.</summary>
    public static readonly Dictionary<string, Func<int, double>> Waves = new()
    {
        ["sine"] = n => n == 1 ? 1 : 0,
        ["triangle"] = n => n % 2 == 0 ? 0 : (n % 4 == 1 ? 1.0 : -1.0) / (n * n),
        ["square"] = n => n % 2 == 0 ? 0 : 1.0 / n,
        ["saw"] = n => 1.0 / n,
    };

    /// <summary>Hertz at each sample: evenly through <paramref name="stops"/>, wobbling by <paramref name="depth"/> semitones.</summary>
    public static double[] Glide(double seconds, double[] stops, double wobbles, double depth)
    {
        var hertz = new double[Samples.In(seconds)];
        for (var i = 0; i < hertz.Length; i++)
        {
            var way = (double)i / hertz.Length * (stops.Length - 1);
            var (from, to) = (stops[(int)way], stops[Math.Min((int)way + 1, stops.Length - 1)]);
            hertz[i] = from * Math.Pow(to / from, way % 1) * Math.Pow(2, depth / 12 * Math.Sin(Math.Tau * wobbles * i / Samples.Rate));
        }
        return hertz;
    }

    /// <summary>Harmonics fade out towards 9 kHz, so that no wave is harsh or aliases.</summary>
    public static float[] Tone(double[] hertz, Func<int, double> wave)
    {
        var phase = 0.0;
        return Array.ConvertAll(hertz, frequency =>
        {
            phase += Math.Tau * frequency / Samples.Rate;
            var sum = Math.Sin(phase);
            for (var n = 2; n * frequency < 9000; n++)
                sum += wave(n) is not 0 and var strength ? strength * (1 - n * frequency / 9000) * Math.Sin(n * phase) : 0;
            return (float)sum;
        });
    }

    /// <summary>White noise through two band-pass filters that follow the glide; the higher <paramref name="q"/>, the narrower.</summary>
    public static float[] Noise(double[] hertz, double q, int seed)
    {
        var dice = new Random(seed);
        double[] band = [0, 0], low = [0, 0];
        return Array.ConvertAll(hertz, frequency =>
        {
            var slope = Math.Tan(Math.PI * Math.Min(frequency / Samples.Rate, .45));
            var signal = dice.NextDouble() * 2 - 1;
            for (var stage = 0; stage < 2; stage++)
            {
                signal = (band[stage] + slope * (signal - low[stage])) / (1 + slope * (slope + 1 / q));
                band[stage] = 2 * signal - band[stage];
                low[stage] += 2 * slope * signal;
            }
            return (float)(signal / Math.Sqrt(frequency));
        });
    }
}
