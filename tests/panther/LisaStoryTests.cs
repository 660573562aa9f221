using Mopples.Playtest;
using Zelq;

namespace Mopples.Tests;

public class LisaStoryTests : PlaytestTest
{
    public static TheoryData<string> ItsScenes =>
        [.. SceneName.Range(Scenes.Lisa_Start, Scenes.Lisa_End).Select(scene => scene.ToString())];

    [GameFact]
    public void FromAnEmptyProfileEachLevelIsRecordedInTurn()
    {
        AssertPasses("story panther-lisa");
        Assert.Equal([1, 2, 3, 4], Traced("stored").Where(entry => entry.Subject == "PantherDaughter").Select(entry => entry["value"]));
    }

    [GameTheory]
    [InlineData("--times 2")]
    [InlineData("--pauses")]
    [InlineData("--icon 2")]
    [InlineData("--icon 3")]
    [InlineData("--icon 4")]
    [InlineData("--icon 5")]
    public void TheStoryPlaysToItsEnd(string variant) => AssertPasses($"story panther-lisa {variant}");

    [GameTheory]
    [MemberData(nameof(ItsScenes))]
    public void TheMonkeyCannotStrand(string scene) => AssertPasses($"monkey {scene}");
}
