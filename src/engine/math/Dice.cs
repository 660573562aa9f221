namespace Mopples.Engine;

/// <summary>The game's only randomness, so that one seed replays one game.</summary>
public static class Dice
{
    static Random random = new(1);

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Fraction() => random.NextSingle();

    public static float Between(float min, float max) => min + (max - min) * Fraction();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="limit"/>; an empty range gives its start.</summary>
    public static int Between(int min, int limit) => limit <= min ? min : random.Next(min, limit);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Between(0, items.Count)];
}
