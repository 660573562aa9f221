namespace Mopples.Assets;

/// <summary>The symbols between two bar lines.</summary>
public sealed record Bar(string[] Words, Place Place);

/// <summary>The named runs of bars that a score can call on: its own, and the stock accompaniments fitted to its metre.</summary>
public sealed class Phrases
{
    readonly Dictionary<string, List<Bar>> named = [];
    readonly int beats;

    public Phrases(int beats, Place place)
    {
        this.beats = beats;
        Stock("roots", beat => beat == 0 ? "1" : "-");
        Stock("stride", beat => beats % 3 == 0 ? Cycle("1|-|.|5|-|.", beat) : Cycle("1|.|5|.", beat));
        Stock("walk", beat => Cycle("1|3|5|3", beat));
        Stock("pad", beat => beat == 0 ? "x" : "-");
        Stock("pulse", _ => "(x .)");
        Stock("oompah", beat => beat % (beats % 3 == 0 ? 3 : 2) == 0 ? "." : "(x .)");
        Stock("offbeat", _ => "(. x)");
        Stock("strum", beat => Cycle("x|(x x)|(- x)|(x x)", beat));
        Stock("arpeggio", beat => Cycle("(1 5)|(8 10)|(8 5)|(8 5)", beat));
        Stock("alberti", _ => "(1 5 3 5)");
        Stock("rocking", beat => Cycle("(1 5)|(3 5)", beat));

        static string Cycle(string pattern, int beat) => pattern.Split('|')[beat % pattern.Split('|').Length];

        void Stock(string name, Func<int, string> symbol) =>
            Define(name, [new(new Statement(place, string.Join(' ', Enumerable.Range(0, beats).Select(symbol))).Words, place)]);
    }

    public void Define(string name, List<Bar> bars) => named["$" + name] = bars;

    /// <summary>Splits a line into bars, writing out <c>$phrase</c>, <c>_</c> (a silent bar) and a closing <c>*N</c> (N times).</summary>
    public IEnumerable<Bar> Bars(string[] words, Place place) =>
        string.Join(' ', words).Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .SelectMany(bar => Expand(bar.Split(' '), place));

    IEnumerable<Bar> Expand(string[] words, Place place) => words switch
    {
        [.. var bar, ['*', .. var times]] =>
            Enumerable.Repeat(bar, (int)place.Number(times, "a repeat", 1, 128)).SelectMany(b => Expand(b, place)),
        [['$', ..] name] => named.GetValueOrDefault(name)
            ?? throw place.Error($"unknown phrase {name}; there are: {string.Join(' ', named.Keys)}"),
        ["_"] => [new([.. Enumerable.Repeat(".", beats)], place)],
        _ => [new(words, place)],
    };
}
