/*
 * Checks the desktop shell's parts without starting a game: command line, frame pacing, pointer
 * mapping, log file and profile folder. The pacer is handed its times as plain numbers, so its
 * tests need no real clock. Log and profile tests work in a temporary folder and provoke refusals
 * by using a plain file where a folder is needed.
 */
using Mopples.Desktop;

namespace Mopples.Tests;

public class DesktopTests
{
    /// <summary>
    /// An option that needs a value does not take the next option for it: in "--scene --verbose"
    /// the message must name --scene.
    /// </summary>
    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--verbose --profile", "--profile")]
    [InlineData("--scene --verbose", "--scene")]
    [InlineData("--scene InitScene", "InitScene")]
    public void ABadCommandLineIsRefusedByName(string line, string culprit) =>
        Assert.Contains(culprit, Assert.Throws<StartupException>(() => Options.Parse(line.Split(' '))).Message);

    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void LogicRunsAtSixtyFramesWhateverTheMonitorDoes(double refreshRate)
    {
        var pacer = new FramePacer();
        // The refreshes span about ten seconds from time 0, so some 600 frames are due at any
        // rate; at 30 Hz that is 301 calls, most of them yielding two frames.
        var frames = Enumerable.Range(0, (int)(10 * refreshRate) + 1).Sum(refresh => pacer.TakeDue(refresh / refreshRate));
        Assert.InRange(frames, 599, 601);
    }

    [Fact]
    public void AStallIsNotCaughtUp()
    {
        var pacer = new FramePacer();
        // The calls share one pacer and run in order. The first, at 5.001 s, yields only the cap
        // and drops the rest; 1 ms later nothing is due, and 19 ms after the first call one frame
        // of 16.7 ms is.
        Assert.Equal([FramePacer.MostCatchUp, 0, 1], new[] { 5.001, 5.002, 5.02 }.Select(pacer.TakeDue));
    }

    /// <summary>
    /// Screen units are 1920 by 1080 with y upwards. A 2400 by 900 window shows a picture 1600 wide
    /// between bars of 400, so 0.25 across is pixel 600, 200 into the picture, or 240 units. A
    /// point in a bar is held to the nearest edge.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, 0.5f, 0.5f, 960, 540)]
    [InlineData(1600, 1000, 0.25f, 0.05f, 480, 1080)]
    [InlineData(2400, 900, 0.25f, 0.75f, 240, 270)]
    [InlineData(2400, 900, 0.01f, 1, 0, 0)]
    public void ThePointerFindsTheScreenInsideTheBars(int width, int height, float across, float down, float x, float y) =>
        Assert.InRange(Vec2.Distance((x, y), new Letterbox(width, height).ToScreen(across, down)), 0, 0.01f);

    [Fact]
    public void TheLogKeepsItsLatestLinesWithinItsCapAndSurvivesARefusal()
    {
        var folder = Directory.CreateTempSubdirectory("mopples-test-");
        using (var log = new LogFile(folder.FullName, null))
        {
            for (var i = 0; i < 3000; i++)
                log.Write(LogLevel.Info, $"{new string('x', 1000)} {i}");
            // Must not be written: the last line is expected to be number 2999.
            log.Write(LogLevel.Debug, "@@@ for developers only");
        }
        var path = Path.Combine(folder.FullName, "mopples.log");
        Assert.EndsWith(" 2999", File.ReadLines(path).Last());
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), LogFile.Capacity, 2 * LogFile.Capacity);

        var console = new StringWriter();
        // The log's folder would lie beneath a plain file, so it cannot be created; neither the
        // constructor nor Write may throw.
        using (var refused = new LogFile(Path.Combine(path, "under-a-file"), console))
        {
            refused.Write(LogLevel.Info, "one");
            refused.Write(LogLevel.Info, "two");
        }
        Assert.Single(console.ToString().Split('\n'), line => line.Contains("cannot be written"));

        // Without the echo, what a parent must see still reaches the console.
        var errors = new StringWriter();
        using (var refused = new LogFile(Path.Combine(path, "under-a-file"), null, errors))
        {
            refused.Write(LogLevel.Info, "one");
            refused.Write(LogLevel.Warning, "The profile cannot be written");
            refused.Write(LogLevel.Info, "two");
        }
        // The first 25 characters are exactly the expected complaint, and the warning is cut from
        // its own word on; the two Info lines must not appear.
        Assert.Equal(["The log cannot be written", "Warning: The profile cannot be written"], errors.ToString().Split('\n',
            StringSplitOptions.RemoveEmptyEntries).Select(line => line.Contains("Warning") ? line[line.IndexOf("Warning")..] : line[..25]));
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("a file/profile")]
    public void AProfileThatCannotBeUsedIsRefusedAtTheStart(string profile)
    {
        var folder = Directory.CreateTempSubdirectory("mopples-test-");
        File.WriteAllText(Path.Combine(folder.FullName, "a file"), "");
        var path = Path.Combine(folder.FullName, profile);

        var refusal = Assert.Throws<StartupException>(() => Program.RequireProfile(path));
        Assert.Contains(path, refusal.Message);
        Assert.NotEqual(0, refusal.ExitCode);
        // A folder that does not exist yet, even with a missing parent, must be accepted without
        // an exception.
        Program.RequireProfile(Path.Combine(folder.FullName, "a folder", "profile"));
        folder.Delete(recursive: true);
    }
}
