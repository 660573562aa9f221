/*
 * The story is played in another process and its profile reopened here, so the five open icons can
 * come only from what was saved.
 */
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
            // The menu is loaded anew after each level, so the panel must be looked up on every
            // turn.
            var board = player.Find<LevelsPanelController>()._arrPanels[0];
            player.Tap("Zude");
            // The icons must have reached full scale before one is tapped; index 0 is "Zude 1".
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

}
