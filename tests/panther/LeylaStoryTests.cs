/*
 * Runs the story panther-leyla and checks in its trace that PantherMom was stored as 1 and then 2,
 * with no other or repeated value.
 */
namespace Mopples.Tests;

public class LeylaStoryTests : PlaytestTest
{
    [GameFact]
    public void FromAnEmptyProfileBothLevelsAreRecordedInTurn()
    {
        AssertPasses("story panther-leyla");
        Assert.Equal([1, 2], Traced("stored").Where(entry => entry.Subject == "PantherMom").Select(entry => entry["value"]));
    }
}
