using Mopples.Content;
using Mopples.Playtest;
using Zelq.Audio;

namespace Mopples.Tests;

/// <summary>A scene's instruction said again while it waits and the child does nothing.</summary>
public class ReminderTests : GameTest
{
    const string Line = "gp - 1";

    /// <summary>
    /// Seconds of the scene's life at which the line starts, as the child acts or the moment passes. Between the tellings the line
    /// itself is heard, some 4.4 s, which the quiet does not count.
    /// </summary>
    [GameTheory]
    [InlineData("alone", new[] { 15.0, 39.4, 63.8 })]
    [InlineData("a touch at 10 s, held 5 s", new[] { 30.0, 54.4 })]
    [InlineData("a touch after the first telling", new[] { 15.0, 40, 64.4 })]
    [InlineData("the moment passes at 10 s and comes back at 40 s", new[] { 55.0 })]
    public void TheLineComesAfterFifteenSecondsOfQuietThenEveryTwenty(string what, double[] starts)
    {
        StartGame();
        var player = new Player();
        player.Settle();
        var waits = true;
        Show(stage => stage.Reminds(() => waits, Line));
        var shown = Clock.PreciseRealTime;
        Take("sound");
        switch (what)
        {
            case "a touch at 10 s, held 5 s":
                player.Wait(10);
                player.Press((0, 0));
                player.Wait(5);
                player.Release();
                break;
            case "a touch after the first telling":
                player.Wait(25);
                player.Press((0, 0));
                player.Release();
                break;
            case "the moment passes at 10 s and comes back at 40 s":
                player.Wait(10);
                waits = false;
                player.Wait(30);
                waits = true;
                break;
        }
        player.Wait((float)(shown + 70 - Clock.PreciseRealTime));
        var heard = Take("sound", Line).Select(entry => entry.Time - shown).ToList();
        Assert.Equal(starts.Length, heard.Count);
        Assert.All(starts.Zip(heard), pair => Assert.InRange(pair.Second, pair.First - 0.2, pair.First + 0.3));
    }

    /// <summary>A telling whose moment passes stops; one that a touch interrupts is said to its end.</summary>
    [GameTheory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ATellingStopsWhenItsMomentPasses(bool passes, bool heardAfter)
    {
        StartGame();
        var player = new Player();
        player.Settle();
        var waits = true;
        Show(stage => stage.Reminds(() => waits, Line));
        player.UntilSound(Line, deadline: 16);
        player.Wait(1);
        if (passes)
            waits = false;
        else
            player.Tap((0, 0));
        player.Wait(0.1f);
        Assert.Equal(heardAfter, AudioControllerBase.IsSoundPlaying(Line));
    }
}
