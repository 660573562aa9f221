using System.Text;

namespace Mopples.Assets;

/// <summary>A character's one voice setting, from a row of the speakers' table.</summary>
public sealed class Speaker
{
    const string High = "high", Low = "low";

    // Evens out the syllables, and takes off the rumble, the hiss and the vocoder's fizz.
    static readonly object[] polish =
        ["highpass", 70, "compand", "0.005,0.08", "6:-70,-70,-32,-32,0,-14", 0, -90, .005, "treble", -4, 5000, "lowpass", 9000];

    readonly bool high;
    readonly double pitch, formant, pace;
    readonly object[] colour;

    public Speaker(Row row)
    {
        if (row.Cells is not [var name, High or Low, _, _, _, .. { Length: <= 1 } effects])
            throw row.Place.Error($"expected: speaker, {High} or {Low}, pitch, formant, pace and optional sox effects, between tabs");
        Name = name;
        Setting = string.Join('\t', row.Cells[1..]);
        high = row.Cells[1] == High;
        pitch = row.Place.Number(row.Cells[2], "pitch", -6, 6);
        formant = row.Place.Number(row.Cells[3], "formant", -3, 3);
        pace = row.Place.Number(row.Cells[4], "pace", .7, 1.3);
        colour = SoxWords.Checked(effects.SelectMany(cell => cell.Split(' ', StringSplitOptions.RemoveEmptyEntries)), row.Place);
        if (!high && pitch != formant)
            throw row.Place.Error($"the {Low} voice moves as a whole: its formant must equal its pitch");
    }

    public string Name { get; }
    public string Setting { get; }
    public Package[] Packages => high ? [Package.Festival, Package.FestivalVoice] : [Package.Flite];

    /// <summary>A WAV file of the words at this speaker's pace but unshifted, which is all that a recogniser can judge.</summary>
    public string PlainTake(string words, Bench bench) => Synthesise(words, pace, 0, bench);

    public float[] Say(string words, Bench bench)
    {
        // Playing a take faster raises it without the warble of a pitch shifter, so it is spoken slower by just as much.
        var speed = Math.Pow(2, pitch / 12);
        var take = bench.Load(Synthesise(words, pace / speed, formant - pitch, bench), 1, "gain", -3, "speed", speed);
        return bench.Filter(take, [.. polish, .. colour]).Trimmed(depth: 42);
    }

    string Synthesise(string words, double rate, double formantShift, Bench bench)
    {
        var (text, wave) = (bench.NewFile("txt"), bench.NewFile("wav"));
        File.WriteAllText(text, words + "\n");
        if (high)
        {
            var settings = FormattableString.Invariant($"""'(("-r" {rate:F4}) ("-m" "{HighVoice(formantShift, bench)}"))""");
            var voice = $"(begin (voice_cmu_us_slt_arctic_hts) (set! hts_engine_params (append {settings} hts_engine_params)))";
            Package.Festival.Run("-eval", voice, text, "-o", wave);
        }
        else
        {
            var stretch = FormattableString.Invariant($"duration_stretch={1 / rate:F4}");
            Package.Flite.Run("-voice", "rms", "--setf", stretch, "-f", text, "-o", wave);
        }
        return wave;
    }

    /// <summary>A copy of festival's voice with its formants moved: its frequency warping can be set only in the file's header.</summary>
    static string HighVoice(double semitones, Bench bench)
    {
        var model = File.ReadAllBytes(Path.Combine(Package.FestivalVoice.File, "hts", "cmu_us_slt_arctic_hts.htsvoice"));
        var setting = "ALPHA=0.45"u8;
        var at = model.AsSpan().IndexOf(setting);
        var slope = Math.Pow(2, semitones / 12) * (1 - .45) / (1 + .45);
        var warped = Encoding.ASCII.GetBytes(FormattableString.Invariant($"ALPHA={(1 - slope) / (1 + slope):F4}"));
        var copy = bench.NewFile("htsvoice");
        File.WriteAllBytes(copy, [.. model[..at], .. warped, .. model[(at + setting.Length)..]]);
        return copy;
    }
}
