/*
 * Checks the made files of the chosen clips: their measurements first, then pitch and word errors
 * for spoken lines. Each stage works through Jobs.Run, which puts a clip's failure into
 * catalogue.Errors and leaves that clip out of the stage's results. Faults join the same list,
 * which Jobs.Finish prints at the end and turns into the exit code. Clashes in tunes and single
 * misheard lines are only printed.
 */
namespace Mopples.Assets;

/// <summary>Measures finished sounds and reports the faulty and the misheard.</summary>
static class CheckCommand
{
    const double MostWordErrors = .2;

    public static int Run(Catalogue catalogue, string[] names)
    {
        var clips = catalogue.Select(names);
        var lines = Array.FindAll(clips, clip => clip is SpokenLine);
        // The recogniser's packages are added per line, so a check without spoken lines does not
        // ask for them.
        Package.Require([Package.Sox, .. lines.SelectMany(line => line.Packages.Concat(Recogniser.Packages))]);
        Measure(catalogue, clips, listEach: names.Length > 0);
        foreach (var tune in clips.OfType<Tune>())
        {
            foreach (var clash in tune.Players.SelectMany(player => player.Clashes))
                Console.WriteLine($"{tune.Place}: '{tune.Id}' may sound sour: {clash}");
        }
        if (lines.Length > 0)
        {
            Pitches(catalogue, lines);
            Listen(catalogue, lines);
        }
        return Jobs.Finish(catalogue);
    }

    static void Measure(Catalogue catalogue, Clip[] clips, bool listEach)
    {
        var measured = Jobs.Run(catalogue, clips, (clip, bench) =>
        {
            // A missing or stale file throws here, so its clip becomes an error and is absent from
            // the totals below.
            var file = Jobs.MadeFile(catalogue, clip);
            var bytes = File.ReadAllBytes(file);
            return new Measurement(clip, bench.Load(file, clip.Kind.Channels), bytes.Length, OggHeaders.Bytes(bytes));
        });
        foreach (var one in measured)
        {
            if (listEach)
                Console.WriteLine($"{one.Clip.Id,-28} {one.Seconds,6:F2} s {one.Loudness,6:F1} LUFS {one.TruePeak,6:F1} dBTP");
            catalogue.Errors.AddRange(one.Faults().Select(fault => $"{one.Clip.Place}: '{one.Clip.Id}' {fault}"));
        }
        foreach (var kind in measured.GroupBy(one => one.Clip.Kind))
        {
            // Rates come from summed bytes and seconds, not from an average of each file's rate. A
            // byte is .008 kbit, so 500,000 bytes over 40 s give 100 kbit/s.
            var (seconds, bytes, headers) = (kind.Sum(one => one.Seconds), kind.Sum(one => one.Bytes), kind.Sum(one => one.HeaderBytes));
            Console.WriteLine($"{kind.Key.Name}s: {kind.Count()}, {seconds:F0} s, {bytes / 1e6:F2} MB, {bytes * .008 / seconds:F0} kbit/s "
                + $"({(bytes - headers) * .008 / seconds:F0} of sound and {headers / 1e3 / kind.Count():F1} kB of headers a file), "
                + $"{kind.Min(one => one.Loudness):F1} to {kind.Max(one => one.Loudness):F1} LUFS, "
                + $"peak {kind.Max(one => one.TruePeak):F1} dBTP");
        }
    }

    /// <summary>Each soloist's median pitch over all of its lines, and the families whose voices are too alike.</summary>
    static void Pitches(Catalogue catalogue, Clip[] lines)
    {
        var solos = Array.FindAll(lines, line => ((SpokenLine)line).Speech.Soloist != null);
        // Jobs.Run takes only a class as its result, hence Tuple.Create and not a value tuple.
        var voiced = Jobs.Run(catalogue, solos, (line, bench) => Tuple.Create(
            ((SpokenLine)line).Speech.Soloist!, Pitch.Voiced(bench.Load(Jobs.MadeFile(catalogue, line)))));
        // A soloist's values are pooled over its lines before the median is taken, so a line with
        // more of them weighs more. A soloist whose lines all failed has no entry.
        var pitch = voiced.GroupBy(one => one.Item1)
            .ToDictionary(speaker => speaker.Key, speaker => Pitch.Median(speaker.SelectMany(one => one.Item2)));
        Console.WriteLine("median pitch: " + string.Join(", ", pitch.OrderBy(one => one.Value).Select(one => $"{one.Key} {one.Value:F0} Hz")));
        foreach (var family in Family.All)
            catalogue.Errors.AddRange(family.Faults(pitch).Select(fault => $"The {family.Name}' voices: {fault}."));
    }

    static void Listen(Catalogue catalogue, Clip[] lines)
    {
        var vocabulary = Recogniser.Vocabulary();
        var results = Jobs.Run(catalogue, lines, (line, bench) => Tuple.Create(line, Recogniser.Hear((SpokenLine)line, bench)));
        int words = 0, errors = 0, fairErrors = 0;
        foreach (var (line, hearing) in results)
        {
            // Only fair errors get a line listed, but both counts are kept, for the two
            // percentages below.
            var fair = hearing.ErrorsWithin(vocabulary);
            (words, errors, fairErrors) = (words + hearing.Words, errors + hearing.Errors, fairErrors + fair);
            if (fair > 0)
                Console.WriteLine($"{line.Place}: '{line.Id}' misheard ({fair}): \"{hearing.Said}\" as \"{hearing.Heard}\"");
        }
        Console.WriteLine($"word errors: {100.0 * errors / words:F1}% of {words} words; "
            + $"{100.0 * fairErrors / words:F1}% apart from names that the recogniser does not know");
        // The limit applies to all errors, unknown names included: of 200 words, 40 errors pass
        // and 41 do not.
        if (errors > MostWordErrors * words)
            catalogue.Errors.Add($"More than {MostWordErrors * 100}% of the words are misheard: reword or respell the worst lines.");
    }
}
