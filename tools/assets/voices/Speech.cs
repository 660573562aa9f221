/*
 * Checks a line's speakers and words when built, then has each speaker say the words and mixes the
 * takes.
 */
namespace Mopples.Assets;

/// <summary>Words for one speaker, or for several (<c>tilsa+dezuzi</c>) in chorus behind the first.</summary>
public sealed class Speech
{
    readonly Speaker[] speakers;
    readonly string words;

    public Speech(string names, string words, IReadOnlyDictionary<string, Speaker> cast, Place place)
    {
        speakers =
        [
            .. names.Split('+', StringSplitOptions.TrimEntries).Select(name =>
                cast.GetValueOrDefault(name) ?? throw place.Error($"unknown speaker '{name}'; there are: {string.Join(' ', cast.Keys)}")),
        ];
        // The typographic marks must go first, or the ASCII test below would refuse them.
        this.words = words.Replace('’', '\'').Replace("…", "...").Replace("—", ", ");
        if (!this.words.All(char.IsAscii) || !this.words.Any(char.IsLetterOrDigit))
            throw place.Error("the synthesisers need words in plain English letters");
    }

    /// <summary>The one speaker, or null for a chorus, whose pitch is no one's.</summary>
    public string? Soloist => speakers.Length == 1 ? speakers[0].Name : null;

    /// <summary>
    /// Includes the speakers' settings, so changing a voice makes the stamps of its lines differ.
    /// </summary>
    public string Source => string.Join('\n', speakers.Select(speaker => speaker.Setting).Append(words));
    public IEnumerable<Package> Packages => speakers.SelectMany(speaker => speaker.Packages);

    /// <summary>
    /// A chorus is judged by its first speaker alone.
    /// </summary>
    public string PlainTake(Bench bench) => speakers[0].PlainTake(words, bench);

    public float[] Render(Bench bench)
    {
        var lead = speakers[0].Say(words, bench).WithPeak(0);
        // Tempo brings each take to the lead's length: 48000 samples against 40000 give a factor
        // of 1.2. With three speakers the others peak at -6, delayed by .014 and .028, so they
        // stay behind the lead.
        var others = speakers.Skip(1).Select(speaker => speaker.Say(words, bench))
            .Select(take => bench.Filter(take, ["tempo", "-s", (double)take.Length / lead.Length]))
            .Select((take, i) => take.WithPeak(-3 - speakers.Length).Delayed(.014 * (i + 1)));
        return Samples.Mix([lead, .. others]);
    }
}
