/*
 * Runs the story panther-lisa and checks in its trace that PantherDaughter was stored as 1, 2, 3
 * and 4, in that order and once each.
 */
using Mopples.Playtest;
using Zelq;

namespace Mopples.Tests;

public class LisaStoryTests : PlaytestTest
{
    [GameFact]
    public void FromAnEmptyProfileEachLevelIsRecordedInTurn()
    {
        AssertPasses("story panther-lisa");
        Assert.Equal([1, 2, 3, 4], Traced("stored").Where(entry => entry.Subject == "PantherDaughter").Select(entry => entry["value"]));
    }

}
