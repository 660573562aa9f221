/*
 * Turns one recipe line into a source of sound and the settings that shape and repeat it. The
 * constructor checks the words and options and stores the source as a function, so a mistake in
 * the recipe shows before anything is rendered. Render calls that function, shapes, fades and
 * filters its samples once, and mixes the copies that the line asks for. Noise and the variation
 * between copies both draw on Seed.
 */
namespace Mopples.Assets;

/// <summary>One line of a recipe: a source of sound, shaped, filtered and placed in time.</summary>
public sealed class Layer
{
    /// <summary>
    /// The gain along the sound. At a way of .5, hit gives about .04, fall .5, swell 1 and rise
    /// .25.
    /// </summary>
    static readonly Dictionary<string, Func<double, double>> shapes = new()
    {
        ["flat"] = _ => 1,
        ["hit"] = way => Math.Exp(-5 * way) * (1 - way),
        ["fall"] = way => 1 - way,
        ["swell"] = way => Math.Pow(Math.Sin(Math.PI * way), 2),
        ["rise"] = way => way * way,
    };

    readonly Statement line;
    readonly Func<Bench, float[]> source;
    readonly Func<double, double> shape;
    readonly object[] filters;
    readonly double at, gain, fade, every, vary;
    readonly int times;

    public Layer(Statement line, IReadOnlyDictionary<string, Speaker> cast)
    {
        // Must come first: the helpers called below read this field for options, places and the
        // seed.
        this.line = line;
        // In "noise .5 800 > reverb", the words are noise, .5 and 800, and the filters come from
        // "> reverb". Without a ">", there are no filters.
        string[] words = [.. line.Words.TakeWhile(word => word != ">")];
        filters = SoxWords.Checked(line.Words[words.Length..], line.Place);
        // The lone _ in each pattern demands at least one more word, so "tone .5 sine" without a
        // frequency falls through to the error.
        source = words switch
        {
            ["tone", var seconds, var wave, _, ..] => Tone(Glide(seconds, words[3..]), Choose(Oscillator.Waves, wave, "wave")),
            ["noise", var seconds, _, ..] => Noise(Glide(seconds, words[2..]), line.Number("q", 1, .1, 100)),
            ["synth", var seconds, _, ..] => Synth(Seconds(seconds), SoxWords.Checked(words[2..], line.Place)),
            ["notes", var instrument, _, ..] => Notes(Instrument.Named(instrument, line.Place), words[2..]),
            ["drums", _, ..] => Notes(Instrument.DrumKit, words[1..]),
            ["say", var speaker, _, ..] => Say(new(speaker, string.Join(' ', words[2..]), cast, line.Place)),
            _ => throw line.Place.Error("expected: tone SECONDS WAVE HZ.., noise SECONDS HZ.., synth SECONDS .., "
                + "notes INSTRUMENT NOTE.., drums DRUM.., say SPEAKER WORDS, or all > EFFECTS"),
        };
        shape = Choose(shapes, line.Option("shape") ?? "flat", "shape");
        fade = line.Number("fade", .003, 0, 30);
        at = line.Number("at", 0, 0, 60);
        gain = line.Number("gain", 0, -60, 20);
        // The cast drops any fraction: 2.9 gives 2 copies.
        times = (int)line.Number("times", 1, 1, 500);
        every = line.Number("every", .25, .001, 30);
        vary = line.Number("vary", 0, 0, 1);
    }

    /// <summary>
    /// Set only by Notes and Say. The other sources need no more than sox, which MakeCommand
    /// requires for every stale clip anyway.
    /// </summary>
    public IEnumerable<Package> Packages { get; private set; } = [];

    /// <summary>What the sound depends on beyond the recipe's own text.</summary>
    public string Borrowed { get; private set; } = "";

    // Chance is seeded by the text of the line, so that each layer has its own and it never changes.
    int Seed => line.Text.Aggregate(17, (hash, letter) => hash * 31 + letter);

    public float[] Render(Bench bench)
    {
        // The filters follow the shape and fade, so a reverb can ring on past them. The peak is
        // set last because Bench.Filter does not keep the level.
        var once = bench.Filter(source(bench).Shaped(shape).Faded(fade, fade), filters).WithPeak(gain);
        var dice = new Random(Seed);
        double Stray() => vary * (2 * dice.NextDouble() - 1);
        // Each copy after the first draws three strays, for speed, level and time, and reordering
        // them would change every varied sound. With vary at 1, speed strays by up to half an
        // octave, level drops by up to 9, and time shifts by up to half of every. With at 1, every
        // .25 and a stray of .4, the copy with i = 2 starts at 1 + 2.2 * .25 = 1.55.
        return Samples.Mix(Enumerable.Range(0, times).Select(i => i == 0
            ? once.Delayed(at)
            : Sped(once, Math.Pow(2, Stray() / 2)).Gained(-9 * Math.Abs(Stray())).Delayed(at + (i + Stray() / 2) * every)));
    }

    /// <summary>
    /// Reads the samples at another speed, blending neighbours, which changes pitch and length
    /// together. The - 1 keeps the right-hand neighbour in range: 101 samples at speed 2 give 50,
    /// the last read from 98 and 99.
    /// </summary>
    static float[] Sped(float[] samples, double speed) =>
    [
        .. Enumerable.Range(0, (int)((samples.Length - 1) / speed)).Select(i => i * speed)
            .Select(from => float.Lerp(samples[(int)from], samples[(int)from + 1], (float)(from % 1))),
    ];

    static Func<Bench, float[]> Tone(Func<double[]> glide, Func<int, double> wave) => _ => Oscillator.Tone(glide(), wave);

    Func<Bench, float[]> Noise(Func<double[]> glide, double q) => _ => Oscillator.Noise(glide(), q, Seed);

    static Func<Bench, float[]> Synth(double seconds, object[] words) => bench => bench.Generate(["synth", seconds, .. words]);

    Func<Bench, float[]> Notes(Instrument instrument, string[] words)
    {
        var rhythm = new Rhythm();
        // Parsing happens here and not in the returned function, so that bad notes fail while the
        // recipe is read.
        rhythm.Append(words, line.Place, line.Number("step", .12, .005, 30));
        var force = (int)line.Number("force", 90, 1, 127);
        Note[] notes =
        [
            .. from stroke in rhythm.Strokes
               from name in stroke.Names
               select new Note(instrument.Key(name, line.Place), stroke.Start, stroke.Length, force),
        ];
        if (notes.Length == 0)
            throw line.Place.Error("there are only rests");
        var performance = new Performance(instrument, notes, line.Number("bend", 0, -Performance.WidestBend, Performance.WidestBend));
        Packages = Performance.Packages;
        // The delay gives the first note its Start again after trimming; notes[0] exists because
        // an empty list has thrown above.
        return bench => performance.Render(bench).Trimmed(depth: 54).Delayed(notes[0].Start);
    }

    /// <summary>
    /// Borrowed carries the revision of spoken lines and the speech's own source, neither of which
    /// the recipe's text shows.
    /// </summary>
    Func<Bench, float[]> Say(Speech speech)
    {
        (Packages, Borrowed) = (speech.Packages, ClipKind.Line.Revision + speech.Source);
        return speech.Render;
    }

    /// <summary>
    /// A word that starts with a letter is a note, tuned so that key 69 is 440 Hz and key 81 is 880
    /// Hz; any other is a number of hertz. With wobble at 0, depth has no effect.
    /// </summary>
    Func<double[]> Glide(string length, string[] words)
    {
        var seconds = Seconds(length);
        var stops = Array.ConvertAll(words, word => char.IsLetter(word[0])
            ? 440 * Math.Pow(2, (default(Instrument).Key(word, line.Place) - 69) / 12.0)
            : line.Place.Number(word, "a frequency", 10, 16000));
        var wobbles = line.Number("wobble", 0, 0, 500);
        var depth = line.Number("depth", 1, 0, 24);
        return () => Oscillator.Glide(seconds, stops, wobbles, depth);
    }

    double Seconds(string text) => line.Place.Number(text, "the length in seconds", .002, 60);

    /// <summary>
    /// Names match by exact case, so "Sine" is refused and the error lists the valid names.
    /// </summary>
    T Choose<T>(Dictionary<string, T> choices, string name, string meaning) => choices.TryGetValue(name, out var choice)
        ? choice
        : throw line.Place.Error($"unknown {meaning} '{name}'; there are: {string.Join(' ', choices.Keys)}");
}
