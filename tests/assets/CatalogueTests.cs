/*
 * Checks the sound catalogue on the repository's own content and on small source folders. xUnit
 * makes a new instance for each test case, so each has its own temporary folder, where the
 * constructor puts one speaker and which Dispose deletes. The tests write sources with Write,
 * build a Catalogue over the folder and compare its faults, errors or clips.
 */
namespace Mopples.Tests;

// Inside the namespace, so that the workshop's names win over the engine's.
using Mopples.Assets;

/// <summary>Sound sources are read strictly, and the committed sounds are the ones they describe.</summary>
public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// The third field is the pitch, which the tests below change to make a clip stale or a row
    /// invalid.
    /// </summary>
    const string Speakers = "ann\thigh\t0\t0\t1";
    readonly string content = Directory.CreateTempSubdirectory().FullName;

    public CatalogueTests() => Write("cast/speakers.tsv", Speakers);

    public void Dispose() => Directory.Delete(content, recursive: true);

    [Fact]
    public void EverySoundOfTheGameIsMadeFromItsSource()
    {
        var catalogue = Catalogue.OfRepository();
        var faults = string.Join('\n', catalogue.Faults());

        // Without this, a catalogue that found no sources could pass without a single sound being
        // checked.
        Assert.NotEmpty(catalogue.Clips);
        Assert.True(faults == "", $"{faults}\nRun: dotnet run --project tools/assets -- make");
    }

    [Fact]
    public void MissingStaleAndSourcelessFilesAreFaults()
    {
        Write("lines.tsv", "kept\tann\tHi\nreworded\tann\tHi\ndropped\tann\tHi");
        Write("a.sfx", "[tl - 1]\ntone 1 sine 440");
        // A file with the right name and the clip's stamp is enough to count as made, so nothing
        // is rendered here.
        foreach (var clip in new Catalogue(content).Clips)
            Write($"Sounds/NonLanguage/{clip.Id}.ogg", $"OggS {clip.Stamp}");
        Assert.Empty(new Catalogue(content).Faults());

        Write("lines.tsv", "kept\tann\tHi\nreworded\tann\tBye\nadded\tann\tHi");
        // Comments, indents and double spaces must not alter the stamp: the list below has no
        // fault for this effect.
        Write("a.sfx", "# Only the layout differs.\n[tl - 1]\n  tone  1 sine 440  # A4");
        Assert.Collection(new Catalogue(content).Faults(),
            fault => Assert.Equal("dropped.ogg has no source", fault),
            fault => Assert.EndsWith("lines.tsv:2: 'reworded' is stale", fault),
            fault => Assert.EndsWith("lines.tsv:3: 'added' is not made", fault));

        // The stamp covers the speaker too: a pitch of 2 in place of 0 makes even the unchanged
        // line stale.
        Write("cast/speakers.tsv", "ann\thigh\t2\t0\t1");
        Assert.Contains(new Catalogue(content).Faults(), fault => fault.EndsWith("'kept' is stale"));
    }

    /// <summary>
    /// Lines count from 1, with notes and blanks included, so the first case fails at 3. Aux is
    /// refused because Windows reserves it as a device name.
    /// </summary>
    [Theory]
    [InlineData("lines.tsv", "# note\n\na ann Hi", 3, "between tabs")]
    [InlineData("lines.tsv", "a\tbob\tHi", 1, "unknown speaker 'bob'")]
    [InlineData("lines.tsv", "../a\tann\tHi", 1, "file name")]
    [InlineData("lines.tsv", "Aux\tann\tHi", 1, "file name")]
    [InlineData("lines.tsv", "a\tann\tHi\nGOOD\tann\tHi", 2, "already used at")]
    [InlineData("cast/speakers.tsv", Speakers + "\nbob\thigh\t7\t0\t1", 2, "pitch")]
    [InlineData("a.sfx", "[Good]\ntone 1 sine 440", 1, "already used at")]
    [InlineData("a.sfx", "tone 1 sine 440", 1, "heading")]
    [InlineData("a.sfx", "[a]\ntone 1 sine 440 gian=3", 2, "unknown option 'gian'")]
    [InlineData("a.sfx", "[a]\nnotes harp C4 H4", 2, "'H4'")]
    [InlineData("a.sfx", "[a]\nsynth 1 sine 440 > ladspa evil.so", 2, "'ladspa'")]
    [InlineData("a.sfx", "[a]\nnoise 1 440\nall > gain /etc/passwd", 3, "'/etc/passwd'")]
    [InlineData("a.score", "[a]\nchords C | G\nmelody harp C4 - - -\n| C4 (D4 E4) -", 4, "bar 2 (C4 ( D4 E4 ) -) has 3 beats")]
    [InlineData("a.score", "[a]\nchords C *3\nbass tuba $roots *2", 3, "2 bars")]
    [InlineData("a.score", "[a]\nchords C | Gx\nbass tuba $roots", 2, "'Gx'")]
    [InlineData("a.score", "[a]\nchords C\nmelody harp (C4 - - -", 3, "brackets")]
    public void ABadSourceIsReportedAtItsLineAndCostsNoOtherClip(string file, string text, int line, string complaint)
    {
        // Lies in a folder of its own, so that no case overwrites it. Its id also serves the
        // duplicate cases, where GOOD and [Good] clash with it despite their capitals.
        Write("A/lines.tsv", "good\tann\tHi");
        // The speakers case replaces the constructor's file, so its text repeats ann's row; the
        // good clip needs her.
        Write(file, text);

        var catalogue = new Catalogue(content);

        var error = Assert.Single(catalogue.Errors);
        Assert.Contains($"{Path.GetFileName(file)}:{line}: ", error);
        Assert.Contains(complaint, error);
        Assert.Single(catalogue.Select(["good"]));
    }

    [Fact]
    public void AScoreIsPlayedInTimeAndItsBassFollowsTheChords()
    {
        Write("a.score", "[a] tempo=60 beats=2\nup = C4 (D4 F#4)\nchords D | Am G/B\nmelody harp $up | - .\nbass tuba $roots");

        var tune = Assert.IsType<Tune>(Assert.Single(new Catalogue(content).Clips));

        // Two bars of 2 beats, at 60 beats a minute, last 4 seconds.
        Assert.Equal(4, tune.Loop);
        // The bracketed notes share one beat, .5 each. The dash holds F#4 for another beat, .5 + 1
        // = 1.5, and the dot is a rest.
        Assert.Equal([(60, 0, 1), (62, 1, .5), (66, 1.5, 1.5)], NotesOf(tune.Players[0]));
        // D fills its bar, while Am and G/B get a beat each. The slash chord gives B (47), not G.
        Assert.Equal([(38, 0, 2), (45, 2, 1), (47, 3, 1)], NotesOf(tune.Players[1]));

        static (int, double, double)[] NotesOf(Player player) => [.. player.Performance.Notes.Select(n => (n.Key, n.Start, n.Length))];
    }

    void Write(string file, string text)
    {
        var path = Path.Combine(content, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
