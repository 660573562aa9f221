using Mopples.Playtest;
using RaccoonFamily;
using Zelq;

namespace Mopples.Tests;

public class ZudeStoryTests : PlaytestTest
{
    [GameFact]
    public void AfterTheStoryARestartFindsHerFiveIconsOpenAndEachLeadsIntoIt()
    {
        AssertPassesInAnotherProcess($"story raccoon-mother --profile {Profile}");
        using var player = Player.Start(new Options { Scene = nameof(Scenes.ChooseRaccoonCharacter), Profile = Profile });
        Scenes[] levels =
        [
            Scenes.RaccoonZude_4_ZurFindCoins, Scenes.RaccoonZude_6_DressStore, Scenes.RaccoonZude_8_DragFlowers,
            Scenes.RaccoonZude_9_PatefonTap, Scenes.RaccoonZude_10_OpenGifts,
        ];
        foreach (var (i, scene) in levels.Index())
        {
            var board = player.Find<LevelsPanelController>()._arrPanels[0];
            player.Tap("Zude");
            player.Until(() => board._arrIconDatas.All(icon => icon.Transform.LocalScale == board._scale), deadline: 4);
            player.Tap($"Zude {i + 1}");
            player.UntilScene(scene);
            player.Settle();
            player.Tap("PauseButton");
            player.Wait(0.3f);
            player.Tap("HomeButton");
            player.UntilScene(Scenes.ChooseRaccoonCharacter);
            player.Settle();
        }
    }

    [GameTheory]
    [InlineData("--times 2")]
    [InlineData("--pauses")]
    [InlineData("--icon 2")]
    [InlineData("--icon 3")]
    [InlineData("--icon 4")]
    [InlineData("--icon 5")]
    [InlineData("--icon 6")]
    public void TheStoryPlaysToItsEnd(string variant) => AssertPasses($"story raccoon-mother {variant}");

    [GameTheory]
    [InlineData("ChooseRaccoonCharacter")]
    [InlineData("RaccoonZude_1_Photos")]
    [InlineData("RaccoonZude_2_Sleep")]
    [InlineData("RaccoonZude_3_ZurDropCoins")]
    [InlineData("RaccoonZude_4_ZurFindCoins")]
    [InlineData("RaccoonZude_5_ZurGoToNotebook")]
    [InlineData("RaccoonZude_6_DressStore")]
    [InlineData("RaccoonZude_7_Delivery")]
    [InlineData("RaccoonZude_8_DragFlowers")]
    [InlineData("RaccoonZude_9_PatefonTap")]
    [InlineData("RaccoonZude_10_OpenGifts")]
    [InlineData("RaccoonZude_11_NewPhotos")]
    public void TheMonkeyCannotStrand(string scene) => AssertPasses($"monkey {scene}");
}
