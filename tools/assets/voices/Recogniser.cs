namespace Mopples.Assets;

/// <summary>Listens to the unshifted takes of lines with pocketsphinx.</summary>
public static class Recogniser
{
    public static readonly Package[] Packages = [Package.Sphinx, Package.SphinxModel];

    static string Dictionary => Model("cmudict-en-us.dict");

    public static HashSet<string> Vocabulary() => [.. File.ReadLines(Dictionary).Select(entry => entry.Split(' ')[0])];

    /// <summary>Hears one line. Each gets a recogniser of its own, so that its result does not depend on the lines before it.</summary>
    public static Hearing Hear(SpokenLine line, Bench bench)
    {
        var (take, list, result) = (bench.NewFile("raw"), bench.NewFile("txt"), bench.NewFile("txt"));
        Package.Sox.Run("-R", line.Speech.PlainTake(bench), "-r", 16000, "-b", 16, "-e", "signed", take, "gain", -3, "pad", .2, .2);
        File.WriteAllLines(list, [Path.GetFileNameWithoutExtension(take)]);
        Package.Sphinx.Run("-adcin", "yes", "-cepdir", bench.Folder, "-cepext", ".raw", "-ctl", list, "-hyp", result,
            "-hmm", Model("en-us"), "-lm", Model("en-us.lm.bin"), "-dict", Dictionary, "-logfn", bench.NewFile("log"));
        return new(line.Words, File.ReadAllText(result).Split('(')[0].Trim());
    }

    static string Model(string file) => Path.Combine(Package.SphinxModel.File, file);
}
