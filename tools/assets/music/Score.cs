/*
 * Reads a section into staves of bars, and answers where its beats fall in seconds and which
 * chords sound under a stroke. The constructor expands the lines through Phrases, takes out the
 * one chords stave and times it, and its bar count sets the length of the tune. The other staves
 * are timed only when StrokesOf is called, so errors in their length surface there.
 */
namespace Mopples.Assets;

/// <summary>A line of a score with its continuations: what it is, and its bars.</summary>
public sealed record Stave(Statement Line, List<Bar> Bars)
{
    public string Role => Line.Words[0];
}

/// <summary>A tune's metre, chords and staves, with every bar and every stave checked for length.</summary>
public sealed class Score
{
    readonly List<(Stroke Span, Chord Chord)> chords;
    readonly double tempo, swing;

    public Score(Section section)
    {
        var heading = section.Heading;
        tempo = heading.Number("tempo", 100, 30, 400);
        swing = heading.Number("swing", .5, .5, .75);
        BeatsInBar = (int)heading.Number("beats", 4, 2, 12);
        // BeatsInBar must be set by now, since the stock phrases are written out to that many
        // beats.
        Staves = ReadStaves(section, new(BeatsInBar, heading.Place));

        var harmony = Staves.FindAll(stave => stave.Role == "chords");
        if (harmony is not [{ Bars: [_, ..] bars }] || Staves.Count < 2)
            throw heading.Place.Error("a tune needs one chords line and at least one part");
        Staves.Remove(harmony[0]);
        BarCount = bars.Count;
        var rhythm = new Rhythm();
        foreach (var bar in bars)
        {
            // Four beats take one, two or four symbols, and three are refused. Brackets would make
            // several words into one symbol, and the bar would come out short.
            if (bar.Words.Length == 0 || BeatsInBar % bar.Words.Length != 0 || bar.Words.Contains("("))
                throw bar.Place.Error($"'{string.Join(' ', bar.Words)}' cannot share {BeatsInBar} beats evenly; hold a chord with '-'");
            rhythm.Append(bar.Words, bar.Place, BeatsInBar / bar.Words.Length);
        }
        // Parsed only after the last bar, because a '-' may still lengthen a chord from an earlier
        // one. A '.' leaves a stretch with no chord.
        chords = [.. rhythm.Strokes.Select(stroke => (stroke, Chord.Parse(stroke.Symbol, stroke.Place)))];
    }

    public int BeatsInBar { get; }
    public int BarCount { get; }
    public List<Stave> Staves { get; }
    public double Seconds => TimeOf(BarCount * BeatsInBar);

    /// <summary>The second at which a beat falls; swing delays the middle of each beat.</summary>
    public double TimeOf(double beat)
    {
        // Whole beats stay put and the half beat moves to the swing, with each side stretched
        // evenly. At swing .6 and tempo 120, beat 2.5 becomes 2.6 and falls at 1.3 seconds.
        var part = beat % 1;
        return (beat - part + (part < .5 ? 2 * part * swing : 1 - 2 * (1 - part) * (1 - swing))) * 60 / tempo;
    }

    /// <summary>A stave's strokes through the whole tune. Any but a melody may be a shorter pattern, which repeats.</summary>
    public IEnumerable<Stroke> StrokesOf(Stave stave)
    {
        var count = stave.Bars.Count;
        if (count == 0 || (stave.Role == "melody" ? count != BarCount : BarCount % count != 0))
            throw stave.Line.Place.Error($"the {stave.Role} has {count} bars, which does not fit the {BarCount} bars of chords");
        var rhythm = new Rhythm();
        for (var i = 0; i < BarCount; i++)
        {
            // One Rhythm runs through all bars, so a '-' that opens a bar holds the last symbol of
            // the bar before, also where the pattern repeats.
            var (words, place) = stave.Bars[i % count];
            if (rhythm.Append(words, place) is var beats && beats != BeatsInBar)
                throw place.Error($"bar {i + 1} ({string.Join(' ', words)}) has {beats} beats, not {BeatsInBar}");
        }
        return rhythm.Strokes;
    }

    /// <summary>A stroke cut into the pieces that lie under each chord.</summary>
    public IEnumerable<(Stroke Piece, Chord Chord)> UnderChords(Stroke stroke) =>
        from item in chords
        let start = Math.Max(stroke.Start, item.Span.Start)
        let length = Math.Min(stroke.End, item.Span.End) - start
        where length > .001
        select (stroke with { Start = start, Length = length }, item.Chord);

    static List<Stave> ReadStaves(Section section, Phrases phrases)
    {
        var staves = new List<Stave>();
        // The list that a '|' line extends. It is the same object the stave or phrase holds, so
        // both grow with it.
        List<Bar>? open = null;
        foreach (var line in section.Body)
        {
            // The '=' case precedes the roles, so 'bass = ...' defines a phrase called $bass.
            var words = line.Words switch
            {
                ["|", ..] when open != null => line.Words,
                [_, "=", .. var rest] => rest,
                ["chords" or "drums", .. var rest] => rest,
                ["melody" or "bass" or "backing", _, .. var rest] => rest,
                _ => throw line.Place.Error("expected chords, melody, bass, backing, drums, 'name = bars', or '|' to go on"),
            };
            // Expanded at once, so a phrase must be defined above its first use, and defining it
            // again leaves earlier uses as they were.
            List<Bar> bars = [.. phrases.Bars(words, line.Place)];
            if (line.Words[0] == "|")
                open!.AddRange(bars);
            else if (line.Words is [var name, "=", ..])
                phrases.Define(name, open = bars);
            else
                staves.Add(new(line, open = bars));
        }
        return staves;
    }
}
