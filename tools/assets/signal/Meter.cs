namespace Mopples.Assets;

/// <summary>Loudness and true peak after ITU-R BS.1770.</summary>
public static class Meter
{
    const int Reach = 8;

    // The standard's K-weighting at 48 kHz, as b0 b1 b2 a1 a2: a shelf for the head, then a high-pass.
    static readonly double[] shelf = [1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, .73248077421585];
    static readonly double[] highPass = [1, -2, 1, -1.99004745483398, .99007225036621];

    // Windowed sinc kernels for the three points between two samples.
    static readonly double[][] between =
    [
        .. new[] { .25, .5, .75 }.Select(offset => Enumerable.Range(1 - Reach, 2 * Reach).Select(tap => (tap - offset) * Math.PI)
            .Select(x => Math.Sin(x) / x * (1 + Math.Cos(x / Reach)) / 2).ToArray()),
    ];

    /// <summary>Gated loudness in LUFS; negative infinity for silence. A clip shorter than one 400 ms block is padded to it.</summary>
    public static double Loudness(float[] samples, int channels = 1)
    {
        var hop = Samples.In(.1);
        var energy = new double[Math.Max(4, samples.Length / channels / hop + 1)];
        for (var channel = 0; channel < channels; channel++)
        {
            var signal = new double[samples.Length / channels];
            for (var i = 0; i < signal.Length; i++)
                signal[i] = samples[i * channels + channel];
            Weigh(signal, shelf);
            Weigh(signal, highPass);
            for (var i = 0; i < signal.Length; i++)
                energy[i / hop] += signal[i] * signal[i] / hop;
        }
        var blocks = Enumerable.Range(0, energy.Length - 3).Select(i => energy[i..(i + 4)].Average())
            .Where(block => Lufs(block) > -70).ToArray();
        if (blocks.Length == 0)
            return double.NegativeInfinity;
        var gate = blocks.Average() / 10;
        return Lufs(blocks.Where(block => block > gate).Average());
    }

    /// <summary>The highest level in dBTP, between the samples too.</summary>
    public static double TruePeak(float[] samples, int channels = 1)
    {
        double peak = samples.Peak();
        var worthALook = peak / 2;
        for (var i = 0; i < samples.Length - channels; i++)
        {
            if (Math.Max(Math.Abs(samples[i]), Math.Abs(samples[i + channels])) <= worthALook)
                continue;
            foreach (var kernel in between)
            {
                var sum = 0.0;
                for (int tap = 0, at = i + (1 - Reach) * channels; tap < kernel.Length; tap++, at += channels)
                    sum += at >= 0 && at < samples.Length ? samples[at] * kernel[tap] : 0;
                peak = Math.Max(peak, Math.Abs(sum));
            }
        }
        return Samples.Decibels(peak);
    }

    static double Lufs(double power) => -.691 + 10 * Math.Log10(power);

    static void Weigh(double[] signal, double[] filter)
    {
        double first = 0, second = 0;
        for (var i = 0; i < signal.Length; i++)
        {
            var input = signal[i];
            signal[i] = filter[0] * input + first;
            first = filter[1] * input - filter[3] * signal[i] + second;
            second = filter[2] * input - filter[4] * signal[i];
        }
    }
}
