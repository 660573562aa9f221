using Zelq;

namespace Mopples.Tests;

public class UncleStoryTests : PlaytestTest
{
    public static TheoryData<string> ItsScenes =>
    [
        .. Enum.GetValues<Scenes>().Where(scene => scene is >= Scenes.ChoosePanthersBirthday and <= Scenes.VarorVuv_End)
            .Select(scene => scene.ToString()),
    ];

    [GameFact]
    public void FromAnEmptyProfileEachLevelIsRecordedInTurn()
    {
        AssertPasses("story panther-uncle");
        Assert.Equal([1, 2, 3, 4], Traced("stored").Where(entry => entry.Subject == "PantherDad").Select(entry => entry["value"]));
    }

    [GameTheory]
    [InlineData("--times 2")]
    [InlineData("--pauses")]
    [InlineData("--icon 2")]
    [InlineData("--icon 3")]
    [InlineData("--icon 4")]
    [InlineData("--icon 5")]
    public void TheStoryPlaysToItsEnd(string variant) => AssertPasses($"story panther-uncle {variant}");

    [GameTheory]
    [MemberData(nameof(ItsScenes))]
    public void TheMonkeyCannotStrand(string scene) => AssertPasses($"monkey {scene}");
}
