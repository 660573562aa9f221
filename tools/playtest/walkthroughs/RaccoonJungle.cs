using Drosk;
using RaccoonFamily;

namespace Mopples.Playtest;

/// <summary>The father's jungle: twelve walks, with a clearing after each walk in.</summary>
static class RaccoonJungle
{
    /// <summary>The loader refuses a switch while another is under way: a second press of an icon.</summary>
    const string SecondSwitch = "There is still a transition";

    [Story("raccoon-jungle")]
    static Route Story() => new()
    {
        ToMenu = Menus.ToRaccoons,
        Menu = Scenes.ChooseRaccoonCharacter,
        Icons = [new(player => Choose(player, "Dad 3"), Unlock: () => Prefs.SetInt("Dad", 3))],
        Scenes =
        [
            .. Enumerable.Repeat<SceneName[]>([Scenes.RaccoonDad_6_walk, Scenes.Scene18minigame12scratch, Scenes.RaccoonDad_6_walk], 6)
                .SelectMany(visit => visit),
            Scenes.RaccoonDad_7_Idol, Scenes.RaccoonDad_8_NewPhotos,
        ],
        Hears = ["step_sand", "mn_kv-78", "mn_kv-96", "pbr-20", "pbr-25", "Varor_Enot_Joynyy_goes_idol_enough", "dad-idol", "dad-photos-1"],
        Stores = [("Dad", 3), ("LevelComplite10", 1), ("LevelComplite6", 1)],
    };

    /// <summary>Opens the father's board and takes the chosen icon.</summary>
    static void Choose(Player player, string icon)
    {
        var panels = player.Find<LevelsPanelController>();
        if (panels.OpenPanel != 2)
            player.Tap("Dad");
        // The board bounces in from nothing, and a tap on an icon that is still growing slips off it.
        player.Until(() => panels.OpenPanel == 2 && !panels._arrPanels[2].Transform.IsTweening(), deadline: 3);
        player.Tap(icon);
    }

    [Walkthrough(Scenes.RaccoonDad_7_Idol, Scenes.RaccoonDad_8_NewPhotos)]
    static void WatchTheEnd(Player player) { }

    /// <summary>Dad walks by himself; the child only watches.</summary>
    [Walkthrough(Scenes.RaccoonDad_6_walk)]
    static void Watch(Player player) { }

    /// <summary>Each visit of the clearing shows the next layout: vines, bricks and stones, or the clean-up on the second and fifth.</summary>
    [Visit(Scenes.Scene18minigame12scratch, Count = 6)]
    static void ChooseClearing(int visit) => SceneIndexSaver.sceneIndex = visit;

    /// <summary>
    /// Swipes across a vine that is still whole, once the knife may cut again; taps whatever else is in the way and can be tapped; the
    /// clean-up wipes the lit object with its tool.
    /// </summary>
    [Walkthrough(Scenes.Scene18minigame12scratch)]
    static void ClearTheWay(Player player)
    {
        if (player.All<LianSpecialEdition>().Find(vine => !vine.isCutted) is { } vine)
        {
            if (player.Find<RopeCutter>().MayCutAgain)
                Swipe(player, vine);
        }
        else if (player.All<ObstaclesInJungle>().Find(obstacle => obstacle.CanBeTapped && player.CanReach(obstacle)) is { } next)
        {
            player.Tap(next);
        }
        else if (player.All<MaskCameraGame11>() is [{ StageIsDone: true }])
            player.Tap("Arrow");
        else if (player.All<EraserMiniGame11>() is [{ WaitsForWipe: true } cleanUp])
            Wipe(player, cleanUp);
    }

    /// <summary>Across the vine, a little below its middle, from left to right.</summary>
    static void Swipe(Player player, LianSpecialEdition vine)
    {
        var links = vine.Transform.Children;
        var at = links[links.Count * 3 / 5].Owner.Get<Collider>().Bounds.Center;
        player.Stroke(at - (1.2f, 0), [at + (1.2f, 0)], seconds: 0.15f);
    }

    /// <summary>Takes the tool that the lit object needs, then rubs across it from top to bottom.</summary>
    static void Wipe(Player player, EraserMiniGame11 cleanUp)
    {
        const int Rows = 5;
        if (player.Find<ToolsController>().currentTool != cleanUp.NeededTool)
        {
            player.Tap(cleanUp.NeededTool == tools.maul ? "Maul" : "Knife");
            return;
        }
        var area = cleanUp.Current.Get<SpriteRenderer>().Bounds.Grown(-0.2f);
        player.Stroke(area.Center, Enumerable.Range(0, 2 * Rows + 1).Select(Turn), seconds: 0.25f);

        Place Turn(int i) => new Vec2(i % 2 == 0 ? area.Left : area.Right, area.Top - area.Height * i / (2 * Rows));
    }

    /// <summary>A pause during a fright must not leave Dad standing: he is either walking, startled, at the map, or there.</summary>
    [Invariant(Scenes.RaccoonDad_6_walk)]
    static bool DadIsNeverStuck(Player player) =>
        player.All<BackgroundChooser>() is not [{ Background: >= 0 } walk]
        || walk.IsWalking || walk.IsShocked || walk.StudiesMap || walk.HasArrived || Game.IsAppPaused;
}
