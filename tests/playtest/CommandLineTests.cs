/*
 * Runs the playtest tool through its command line inside the test process, with text readers and
 * writers in place of the console. Playtest is the usual way in: it feeds a script of commands to
 * Cli.Run and parses each line of output as a JSON object, so the tests can look up outcomes,
 * targets and sounds by key. Tests of refused arguments and of the scene list call Cli.Run
 * directly, because they read plain text or only the exit code. A code of 0 means that all went
 * well, and 1 that something failed or was refused.
 */
using System.Text.Json.Nodes;
using Mopples.Playtest;
using SkiaSharp;

namespace Mopples.Tests;

public class CommandLineTests : GameTest
{
    [GameFact]
    public void EachCommandEndsInOneLineAndAFailureDoesNotEndTheRun()
    {
        (string Command, string Outcome)[] script =
        [
            ("until scene workbench", "done"), ("targets", "done"), ("tap \"No such thing\"", "failed"), ("wait soon", "failed"),
            ("tap 5000,10", "failed"), ("until sound pop 0.5", "failed"), ("juggle", "failed"), ("key Enter", "done"), ("key 7", "failed"),
            ("drag 10,10 Ball 0.2", "done"), ("type two words", "done"), ("minimize", "done"), ("restore", "done"),
            ("wait 0.3", "done"), ("tap Ball", "done"),
        ];
        // The commands go in as one text, a line for each, and a failed one must not keep those
        // after it from being carried out.
        var (code, lines) = Playtest("run --scene Workbench --locale de-DE", string.Join('\n', script.Select(step => step.Command)));
        // The second property of a line tells the outcome: its key is done or failed and its value
        // repeats the command. Lines about other things are left out, and the rest must match the
        // script in order.
        Assert.Equal(script, lines.Select(line => line.GetAt(1)).Where(first => first.Key is "done" or "failed")
            .Select(first => ((string)first.Value!, first.Key)));
        // Single also demands that the one targets command gave one such line.
        Assert.Equal(["PauseButton", "Ball"],
            lines.Single(line => line.ContainsKey("targets"))["targets"]!.AsArray().Select(target => (string?)target!["name"]));
        // A sound is reported before the outcome of the command during which it was heard, so the
        // pop of the last tap is the last line but one.
        Assert.Equal("pop", (string?)lines[^2]["sound"]);
        // The run went on to the end of the script, yet the failed steps still show in the exit
        // code.
        Assert.Equal(1, code);
    }

    [GameFact]
    public void AGoodRunCountsPixelsFromTheTopAndLeavesItsPictures()
    {
        // The name holds a blank, which is why the path stands in quotes in the script.
        var shot = Path.Combine(Profile, "a shot.png");
        var (code, lines) = Playtest($"run --scene Workbench --film {Profile}", $"tap 960,380\nwait 1.5\ntap 960,700\nshot \"{shot}\"");
        Assert.Equal(0, code);
        // The two heights mirror each other, as 380 + 700 = 1080. If pixels were counted from the
        // bottom, the first tap would hit the ball, and the line after the pop would name that tap
        // instead.
        Assert.Equal("tap 960,700", (string?)lines[lines.FindIndex(line => (string?)line["sound"] == "pop") + 1]["done"]);
        Assert.Equal(new SKSizeI(1920, 1080), SKBitmap.DecodeBounds(shot).Size);
        Assert.Single(Directory.GetFiles(Profile, "*-Workbench.png"));
    }

    /// <summary>
    /// Each row gives a scene, the seconds to wait until it asks for something, and the targets it
    /// must then offer, as name and kind.
    /// </summary>
    [GameTheory]
    [InlineData("WorkbenchJigsaw", 3, "Piece 0 drag, Piece 0 drop")]
    [InlineData("WorkbenchStroke", 3, "TouchZone stroke")]
    [InlineData("WorkbenchScratch", 3, "wrapping stroke")]
    [InlineData("Repair_Compressor", 6, "Compressor drag, Place drop, red tap")]
    [InlineData("kv_g5_s1", 22, "kv_g5_s1 anywhere")]
    [InlineData("leo15_1", 45, "book_0 drag, shelf_blue drop")]
    [InlineData("Circus", 30, "Hat drag, HatGoesOn drop")]
    [InlineData("RaccoonZude_8_DragFlowers", 20, "violet drag, Slot violet drop")]
    [InlineData("RaccoonZude_10_OpenGifts", 12, "RZude10_SceneManager anywhere")]
    [InlineData("RollerCoaster", 3, "Main Camera hold")]
    [InlineData("RaccoonZur_3_AmusementPark", 20, "Left hold, Right hold, Ride Carusel tap")]
    public void TargetsTellWhatIsToBeDoneAtEach(string scene, float seconds, string expected)
    {
        var (code, lines) = Playtest($"run --scene {scene}", $"wait {seconds}\ntargets");
        Assert.Equal(0, code);
        var targets = lines.Single(line => line.ContainsKey("targets"))["targets"]!.AsArray()
            .Select(target => $"{target!["name"]} {target["kind"]}").ToList();
        // Other targets may be offered too; only those named in the row are required.
        Assert.All(expected.Split(", "), each => Assert.Contains(each, targets));
    }

    /// <summary>The pause panel's shade leaves no free spot for a scene that invites a touch anywhere.</summary>
    [GameTheory]
    [InlineData("RaccoonDad_4_AquaTrip", 15)]
    [InlineData("SurfingInPoolBreak", 15)]
    [InlineData("kv_g5_s1", 22)]
    public void WhilePausedTheTargetsAreThePanelsOwnAndItsResumeGoesOn(string scene, float seconds)
    {
        // The script taps resume after listing the targets, so a code of 0 also shows that the
        // button could be reached and pressed.
        var (code, lines) = Playtest($"run --scene {scene}", $"wait {seconds}\ntap PauseButton\nwait 1\ntargets\ntap ResumeButton\nwait 1");
        Assert.Equal(0, code);
        var targets = lines.Single(line => line.ContainsKey("targets"))["targets"]!.AsArray()
            .Select(target => $"{target!["name"]} {target["kind"]}").ToList();
        Assert.Contains("ResumeButton tap", targets);
        Assert.DoesNotContain(targets, target => target.EndsWith(" anywhere", StringComparison.Ordinal));
    }

    [GameFact]
    public void AStrokeThatBeginsOnItsPenSpansTheWholeFigure()
    {
        var (code, lines) = Playtest("run --scene WorkbenchStroke", "wait 3\ntargets");
        Assert.Equal(0, code);
        // The target is found by the name of the pen, but its width and height must be those of
        // the whole stroke.
        var pen = lines.Single(line => line.ContainsKey("targets"))["targets"]!.AsArray().Single(target => (string?)target!["name"] == "TouchZone")!;
        // The pen is some 200 px across; its figure is a row of hills.
        Assert.True((int)pen["width"]! > 1000 && (int)pen["height"]! > 400, $"{pen}");
    }

    [GameFact]
    public void EveryValueOfScenesIsListedWithWhatMakesAndPlaysIt()
    {
        var output = new StringWriter();
        Assert.Equal(0, Cli.Run(["scenes"], TextReader.Null, output, TextWriter.Null));
        // The heading is dropped, the first word of a row becomes its key and the rest its
        // columns. A scene listed twice would throw here.
        var rows = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1)
            .ToDictionary(line => line.Split(' ')[0], line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1..]);
        // The comparison also covers the order, so the rows must follow the enum.
        Assert.Equal(Enum.GetNames<Zelq.Scenes>(), rows.Keys);
        Assert.Equal(["WakeTheParentsScene.Build", "(src/content/mopple/daughter/kv_g1_s1.cs)", "MoppleDaughter.WakeTheParents", "mopple-daughter",
            "BedSlider", "kv_g1_s1"], rows["kv_g1_s1"]);
        // The check works both ways: a scene that can be loaded must not be called unbuilt, and
        // one that cannot must be.
        Assert.All(rows, row => Assert.Equal(!SceneDirector.CanLoad(row.Key), row.Value[0] == "unbuilt"));
        Assert.All(rows.Values.Where(row => row[0] == "unbuilt"), row => Assert.Equal(["unbuilt", "-", "-", "-"], row));
    }

    /// <summary>
    /// These are well formed but ask for something that cannot be played, such as an unknown scene
    /// or no seeds at all. Only the exit code is looked at, as all output is thrown away.
    /// </summary>
    [GameTheory]
    [InlineData("run --scene Nowhere")]
    [InlineData("run --locale nonsense")]
    [InlineData("run --platform 9")]
    [InlineData("story nothing")]
    [InlineData("walk Benchmark")]
    [InlineData("monkey Benchmark --seeds 2 --minutes 0")]
    [InlineData("monkey Workbench --seeds 0")]
    public void WhatCannotBePlayedFails(string arguments) =>
        Assert.Equal(1, Cli.Run(arguments.Split(' '), TextReader.Null, TextWriter.Null, TextWriter.Null));

    /// <summary>
    /// Here the complaint matters as well: it must be a single line that holds the given words.
    /// </summary>
    [GameTheory]
    [InlineData("run --no-such-option", "no option --no-such-option")]
    [InlineData("story --seed 2 --bogus", "no option --bogus")]
    [InlineData("stories --bogus", "'--bogus'")]
    [InlineData("run --scene initscene", "where the game starts")]
    public void AWrongCommandLineIsRefusedInOneLine(string arguments, string says)
    {
        var complaints = new StringWriter();
        Assert.Equal(1, Cli.Run(arguments.Split(' '), TextReader.Null, TextWriter.Null, complaints));
        Assert.Contains(says, Assert.Single(complaints.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [GameFact]
    public void TheSameSeedGivesTheSameTrace()
    {
        // The first run plays seeds 1 and 2, the second 2 and 3. Seed 2 comes last in one and
        // first in the other, so equal traces also show that nothing is carried over from the seed
        // before.
        var (first, second) = (TwoSeedsFrom(1), TwoSeedsFrom(2));
        Assert.Equal(first[1], second[0]);
        // The closing line is left out, so the difference between two seeds must lie in what was
        // done and not merely in the summary.
        Assert.NotEqual(first[0][..^1], first[1][..^1]);

        static string[][] TwoSeedsFrom(int seed)
        {
            var (code, lines) = Playtest($"monkey Workbench --seed {seed} --seeds 2 --minutes 0.3 --trace");
            Assert.Equal(0, code);
            var texts = lines.Select(line => line.ToJsonString()).ToArray();
            // The first line with done closes the first seed, and it stays with that seed's part.
            var split = lines.FindIndex(line => line.ContainsKey("done")) + 1;
            return [texts[..split], texts[split..]];
        }
    }

    /// <summary>
    /// Arguments are split at each blank and quotes mean nothing here, so no value may hold a
    /// blank. The input is passed on whole, and there quotes work. Complaints are dropped, and a
    /// line of output that is not a JSON object makes the call throw.
    /// </summary>
    static (int Code, List<JsonObject> Lines) Playtest(string arguments, string input = "")
    {
        var output = new StringWriter();
        var code = Cli.Run(arguments.Split(' '), new StringReader(input), output, TextWriter.Null);
        return (code, [.. output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!.AsObject())]);
    }
}
