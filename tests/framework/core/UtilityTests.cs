/*
 * Exercises small helpers that do not depend on one another: time marks in the preferences,
 * parsing of enum names, weighted choice, a shuffled list, a typed variable buffer and a cipher.
 * The time marks and the cipher need a started engine, the rest work without StartEngine.
 */
using Zelq;
using Zelq.Utility;

namespace Mopples.Tests;

public class UtilityTests : GameTest
{
    [GameFact]
    public void ATimeMarkPassesStrictlyAfterItsDelayAndAnUnreadableOneGivesTheDefault()
    {
        StartEngine();
        Utils.SetCurrentTimeToPref("mark");
        // DateTime.ToBinary gives a negative number for a local time, which the leading minus
        // reflects.
        Assert.StartsWith("-", Prefs.GetString("mark"));

        // Exactly two days later the delay of 2 has not yet passed; the frames that follow move
        // the clock beyond it. The default given then is false, so the true can come only from the
        // mark.
        Clock.LocalNow += TimeSpan.FromDays(2);
        Assert.False(Utils.HasTimePassed("mark", 2));
        RunFrames();
        Assert.True(Utils.HasTimePassed("mark", 2, false));

        // The last text does parse as a long, but as ticks it lies beyond DateTime.MaxValue. It
        // must lead to the caller's default like the others, not to an exception.
        foreach (var unreadable in new[] { "", "soon", "4611686018427387903" })
        {
            Prefs.SetString("mark", unreadable);
            Assert.Equal((true, false), (Utils.HasTimePassed("mark", 0, true), Utils.HasTimePassed("mark", 0, false)));
        }
    }

    /// <summary>
    /// Letter case is ignored. Enum.TryParse would also accept "5" and "MainMenu, Cake", but here
    /// they give the fallback, as null does.
    /// </summary>
    [Theory]
    [InlineData("mainmenu", Scenes.MainMenu)]
    [InlineData("InitScene", Scenes.Circus)]
    [InlineData("5", Scenes.Circus)]
    [InlineData("MainMenu, Cake", Scenes.Circus)]
    [InlineData(null, Scenes.Circus)]
    public void OnlyAValuesNameIsParsed(string? text, Scenes expected) => Assert.Equal(expected, text.ToEnum(Scenes.Circus));

    /// <summary>
    /// Weights 1, 1 and 2 add up to 4, so the shares end at 0.25, 0.5 and 1. A needle of 0.3 falls
    /// into the second share, and 0.5, right on a border, still belongs to the lower one.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.3f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.9f, 2)]
    public void ANeedleFindsItsShareOfTheWeights(float needle, int index) =>
        Assert.Equal(index, WeightedRandom.binary_search(needle, WeightedRandom.CalcLookups([1, 1, 2])));

    [GameFact]
    public void ARandomListDealsEveryElementThenRepeatsItsOrder()
    {
        // Twenty distinct values let the sorted round show that none is missing or doubled, and
        // make it all but impossible for a new shuffle to repeat the old order.
        var list = new RandomList<int>(Enumerable.Range(0, 20));
        int[] Round() => [.. Enumerable.Range(0, 20).Select(_ => list.Get())];

        var first = Round();
        Assert.Equal(Enumerable.Range(0, 20), first.Order());
        Assert.Equal(first, Round());
        list.ForceShuffle();
        Assert.NotEqual(first, Round());
    }

    [GameFact]
    public void TheBufferAnswersOnlyWithTheTypeAsked()
    {
        BufferManager.SetVar("tickets", 3);
        // The type of the default sets the type asked for: the stored int does not answer a
        // request for a bool, so the default true comes back.
        Assert.Equal((3, true), (BufferManager.GetVar<int>("tickets"), BufferManager.GetVar("tickets", true)));
        BufferManager.RemoveVar("tickets");
        Assert.Equal(7, BufferManager.GetVar("tickets", 7));
        BufferManager.SetVar(Scenes.Cake, "again");
        Assert.Equal("again", BufferManager.GetVar<string>(Scenes.Cake));
    }

    [GameFact]
    public void TheCipherRoundTripsWithTheProductsKey()
    {
        StartEngine();
        using var tool = new EncryptionTool();
        Assert.Equal("мяу", tool.DecryptString(tool.EncryptString("мяу")));
        Assert.Equal(-1.5f, tool.DecryptFloat(tool.EncryptFloat(-1.5f)));
        // A value has to be read back by the method of its own type: an encrypted 1 read as a
        // string does not give "1".
        Assert.Equal("AQAAAA==", tool.DecryptString(tool.EncryptInt(1)));
    }
}
