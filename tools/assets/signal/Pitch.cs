namespace Mopples.Assets;

/// <summary>The note of a voice: the fundamental frequency of its voiced stretches, found by the cumulative mean difference.</summary>
public static class Pitch
{
    const double Frame = .04, Hop = .01, Lowest = 60, Highest = 600;

    // A stretch is voiced where its difference dips this far below its mean, and it is loud enough to be more than a breath.
    const double Voicing = .15, QuietestDecibels = -30;

    /// <summary>The frequency in hertz of each voiced frame of mono audio at the working rate, in order.</summary>
    public static List<double> Voiced(float[] samples)
    {
        var (length, hop) = (Samples.In(Frame), Samples.In(Hop));
        var (shortest, longest) = ((int)(Samples.Rate / Highest), (int)(Samples.Rate / Lowest));
        var frames = Enumerable.Range(0, Math.Max(0, (samples.Length - length - longest) / hop + 1)).Select(i => i * hop).ToArray();
        var levels = Array.ConvertAll(frames, start => Rms(samples, start, length));
        var floor = (levels.Length == 0 ? 0 : levels.Max()) * Samples.Ratio(QuietestDecibels);
        var found = new List<double>();
        var difference = new double[longest + 1];
        for (var f = 0; f < frames.Length; f++)
        {
            if (levels[f] < floor || levels[f] == 0)
                continue;
            var start = frames[f];
            for (var lag = 1; lag <= longest; lag++)
            {
                double sum = 0;
                for (var i = start; i < start + length; i++)
                {
                    var step = samples[i] - samples[i + lag];
                    sum += step * step;
                }
                difference[lag] = sum;
            }
            if (Period(difference, shortest, longest) is { } period)
                found.Add(Samples.Rate / period);
        }
        return found;
    }

    /// <summary>The median of the numbers, or zero when there are none.</summary>
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? 0 : sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    public static double Semitones(double from, double to) => 12 * Math.Log2(to / from);

    /// <summary>The first lag whose normalised difference dips under the voicing threshold, refined between samples.</summary>
    static double? Period(double[] difference, int shortest, int longest)
    {
        var normalised = new double[longest + 1];
        double running = 0;
        for (var lag = 1; lag <= longest; lag++)
        {
            running += difference[lag];
            normalised[lag] = running == 0 ? 1 : difference[lag] * lag / running;
        }
        for (var lag = shortest; lag < longest; lag++)
        {
            if (normalised[lag] >= Voicing)
                continue;
            while (lag + 1 < longest && normalised[lag + 1] < normalised[lag])
                lag++;
            var (before, here, after) = (normalised[lag - 1], normalised[lag], normalised[lag + 1]);
            var bend = before - 2 * here + after;
            return lag + (bend > 0 ? (before - after) / (2 * bend) : 0);
        }
        return null;
    }

    static double Rms(float[] samples, int start, int length)
    {
        double sum = 0;
        for (var i = start; i < start + length; i++)
            sum += samples[i] * samples[i];
        return Math.Sqrt(sum / length);
    }
}
