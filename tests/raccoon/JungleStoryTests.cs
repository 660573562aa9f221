/*
 * Runs the jungle story in two variants, and the monkey in four of its scenes, through the
 * playtest commands, which must pass.
 */
namespace Mopples.Tests;

public class JungleStoryTests : PlaytestTest
{
    [GameTheory]
    [InlineData("--times 2")]
    [InlineData("--pauses")]
    public void TheStoryPlaysToItsEnd(string variant) => AssertPasses($"story raccoon-jungle {variant}");

    [GameTheory]
    [InlineData("RaccoonDad_6_walk")]
    [InlineData("Scene18minigame12scratch")]
    [InlineData("RaccoonDad_7_Idol")]
    [InlineData("RaccoonDad_8_NewPhotos")]
    public void TheMonkeyCannotStrand(string scene) => AssertPasses($"monkey {scene}");
}
