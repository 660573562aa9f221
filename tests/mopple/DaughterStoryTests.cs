using Mopples.Playtest;
using Zelq;

namespace Mopples.Tests;

public class DaughterStoryTests : PlaytestTest
{
    [GameFact]
    public void AfterTheStoryARestartFindsTheLaterIconsOpenAndEachLeadsIntoIt()
    {
        AssertPassesInAnotherProcess($"story mopple-daughter --profile {Profile}");
        using var player = Player.Start(new Options { Scene = nameof(Scenes.ChoosBithday), Profile = Profile });
        Scenes[] later = [Scenes.kv_g2_s1, Scenes.kv_g3_s1, Scenes.kv_g4_s1, Scenes.kv_g5_s1];
        foreach (var (i, scene) in later.Index())
        {
            player.Tap($"TilsaIcon{i + 2}");
            player.UntilScene(scene);
            while (SceneName.Active != Scenes.ChoosBithday)
                player.Finish();
            player.Settle();
        }
    }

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
