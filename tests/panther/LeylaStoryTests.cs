namespace Mopples.Tests;

public class LeylaStoryTests : PlaytestTest
{
    [GameFact]
    public void FromAnEmptyProfileBothLevelsAreRecordedInTurn()
    {
        AssertPasses("story panther-leyla");
        Assert.Equal([1, 2], Traced("stored").Where(entry => entry.Subject == "PantherMom").Select(entry => entry["value"]));
    }

    [GameTheory]
    [InlineData("--times 2")]
    [InlineData("--pauses")]
    [InlineData("--icon 2")]
    [InlineData("--icon 3")]
    public void TheStoryPlaysToItsEnd(string variant) => AssertPasses($"story panther-leyla {variant}");
}
