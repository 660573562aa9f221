namespace Mopples.Tests;

public class DaughterStoryTests : PlaytestTest
{
    [GameTheory]
    [InlineData("--times 2")]
    [InlineData("--locale de-DE")]
    [InlineData("--pauses")]
    [InlineData("--icon 2")]
    [InlineData("--icon 3")]
    [InlineData("--icon 4")]
    [InlineData("--icon 5")]
    public void TheStoryPlaysToItsEnd(string variant) => AssertPasses($"story mopple-daughter {variant}");

    [GameTheory]
    [InlineData("ChoosBithday")]
    [InlineData("CharacterSelection")]
    [InlineData("kv_g1_s1")]
    [InlineData("kv_g2_s1")]
    [InlineData("kv_g2_s2")]
    [InlineData("kv_g2_s3")]
    [InlineData("kv_g2_s4")]
    [InlineData("kv_g3_s1")]
    [InlineData("kv_g4_s1")]
    [InlineData("kv_g5_s1")]
    [InlineData("leo17_1")]
    [InlineData("leo17_2")]
    [InlineData("leo17_3")]
    [InlineData("leo17_4")]
    public void TheMonkeyCannotStrand(string scene) => AssertPasses($"monkey {scene}");
}
