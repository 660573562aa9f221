namespace Zelq;

/// <summary>Draws an index with the odds that a list of weights gives.</summary>
public static class WeightedRandom
{
    public static int RandomW(float[] weights) => PrecalculatedRandomW(CalcLookups(weights));

    /// <summary>-1 when there is nothing to draw from.</summary>
    public static int PrecalculatedRandomW(float[] lookups) =>
        // Rounding can leave the last share just short of 1.
        Math.Min(binary_search(Dice.Fraction(), lookups), lookups.Length - 1);

    /// <summary>The running share of the total, rising to 1.</summary>
    public static float[] CalcLookups(float[] weights)
    {
        var sum = weights.Sum();
        var lookups = new float[weights.Length];
        var share = 0f;
        for (var i = 0; i < weights.Length; i++)
            lookups[i] = share += weights[i] / sum;
        return lookups;
    }

    /// <summary>The entry whose share holds the needle; one past the end for a needle above them all.</summary>
    public static int binary_search(float needle, float[] lookups)
    {
        if (lookups.Length < 2)
            return 0;
        var index = Array.BinarySearch(lookups, needle);
        return index >= 0 ? index : ~index;
    }
}
