using System.Text.RegularExpressions;

namespace Mopples.Assets;

/// <summary>A chord symbol such as C, F#m, G7 or C/E. Root and bass are semitones above C; intervals, above the root.</summary>
public sealed partial record Chord(int Root, int[] Intervals, int Bass)
{
    static readonly Dictionary<string, int[]> qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
    };

    public static Chord Parse(string symbol, Place place)
    {
        var parts = Symbol().Match(symbol).Groups;
        if (Semitone(parts[1].Value) is not { } root || !qualities.TryGetValue(parts[2].Value, out var intervals))
            throw place.Error($"'{symbol}' is not a chord such as {string.Join(' ', qualities.Keys.Select(quality => "C" + quality))} C/E");
        return new(root, intervals, Semitone(parts[3].Value) ?? root);
    }

    /// <summary>Semitones from C up to a note name without octave; null when it is not one.</summary>
    public static int? Semitone(string name) => name switch
    {
        [>= 'A' and <= 'G'] => "C D EF G A B".IndexOf(name[0]),
        [>= 'A' and <= 'G', '#' or 'b'] => Semitone(name[..1]) + (name[1] == '#' ? 1 : -1),
        _ => null,
    };

    /// <summary>The keys for one symbol of a pattern: a degree of the chord, or x for all of it.</summary>
    public IEnumerable<int> Keys(string symbol, bool asBass, Place place)
    {
        var lowest = asBass ? 36 : 50;
        var root = From(lowest, Root);
        return symbol switch
        {
            // Every chord is voiced within the same octave, so that its notes move as little as they can.
            "x" => Intervals.Select(interval => From(55, Root + interval)),
            "1" => [asBass ? From(lowest, Bass) : root],
            "3" => [root + Intervals[1]],
            "5" => [root + Intervals[2] - (asBass && root > 40 ? 12 : 0)],
            "7" => [root + (Intervals.Length > 3 ? Intervals[3] : 12)],
            "8" => [root + 12],
            "10" => [root + 12 + Intervals[1]],
            "12" => [root + 12 + Intervals[2]],
            _ => throw place.Error($"'{symbol}' is not a degree of the chord (1 3 5 7 8 10 12), x or a note"),
        };
    }

    /// <summary>Whether a key lies a semitone above a note of the chord without being one: the clash that sounds like a mistake.</summary>
    public bool Clashes(int key) => !Intervals.Contains((key - Root + 12) % 12) && Intervals.Contains((key - Root + 11) % 12);

    static int From(int lowest, int semitone) => lowest + (semitone - lowest + 120) % 12;

    [GeneratedRegex("^([A-G][#b]?)([^/]*)(?:/([A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
