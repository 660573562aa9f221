namespace Mopples.Assets;

/// <summary>Something struck, timed in beats.</summary>
public sealed record Stroke(string Symbol, double Start, double Length, Place Place)
{
    public double End => Start + Length;

    /// <summary>The notes struck together, as in <c>C4+E4</c>.</summary>
    public string[] Names => Symbol.Split('+');
}

/// <summary>Times a run of symbols: each takes a beat, <c>-</c> holds, <c>.</c> rests, and brackets share one beat out.</summary>
public sealed class Rhythm
{
    readonly List<Stroke> strokes = [];

    public IEnumerable<Stroke> Strokes => strokes.Where(stroke => stroke.Symbol != ".");
    public double Beats { get; private set; }

    /// <summary>Adds symbols at the end, each <paramref name="length"/> beats long, and answers how many there were.</summary>
    public int Append(string[] words, Place place, double length = 1)
    {
        var groups = Groups(words, place);
        foreach (var group in groups)
        {
            Add(group, Beats, length, place);
            Beats += length;
        }
        return groups.Count;
    }

    void Add(string[] group, double start, double length, Place place)
    {
        if (group is ["(", .. var inside, ")"])
        {
            var parts = Groups(inside, place);
            for (var i = 0; i < parts.Count; i++)
                Add(parts[i], start + i * length / parts.Count, length / parts.Count, place);
        }
        else if (group[0] != "-")
            strokes.Add(new(group[0], start, length, place));
        else if (strokes.Count > 0)
            strokes[^1] = strokes[^1] with { Length = strokes[^1].Length + length };
        else
            throw place.Error("'-' has no note before it to hold");
    }

    static List<string[]> Groups(string[] words, Place place)
    {
        var groups = new List<string[]>();
        int depth = 0, first = 0;
        for (var i = 0; i < words.Length && depth >= 0; i++)
        {
            depth += words[i] switch { "(" => 1, ")" => -1, _ => 0 };
            if (depth == 0)
            {
                groups.Add(words[first..(i + 1)]);
                first = i + 1;
            }
        }
        return depth == 0 ? groups : throw place.Error("the brackets do not match");
    }
}
