/*
 * Plays the walks and the clearing of Dad's jungle, where the static stage and index in
 * SceneIndexSaver decide what a scene shows and where it leads. Most tests start in the character
 * choice, set those values and only then enter the scene under test, because the scene takes them
 * up on entry. The walk tests follow the stage from scene to scene, and the clean-up tests work
 * with the tool that the scene asks for.
 */
using Drosk;
using Mopples.Playtest;
using RaccoonFamily;
using Zelq;
using Stage = RaccoonFamily.SceneIndexSaver.Stage;

namespace Mopples.Tests;

public class JungleTests
{
    [GameFact]
    public void APauseDuringTheFrightLetsDadWalkOnToTheClearing()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.ChooseRaccoonCharacter) });
        SceneIndexSaver.CurrentStage = Stage.stage1_walkIn;
        player.Enter(Scenes.RaccoonDad_6_walk);
        var walk = player.Find<BackgroundChooser>();
        player.Until(() => walk.IsShocked, deadline: 10);
        // The place where Dad was startled is kept, to show that he has hardly moved when the
        // fright ends, although a pause fell into it. Only after that may he walk on and arrive.
        var startled = walk.dad.Position.X;
        player.Tap("PauseButton");
        player.Wait(1.5f);
        player.Tap("ResumeButton");
        player.Until(() => !walk.IsShocked, deadline: 3);
        Assert.InRange(walk.dad.Position.X - startled, -0.1f, 0.1f);
        player.Until(() => walk.HasArrived, deadline: 10);
        player.UntilScene(Scenes.Scene18minigame12scratch);
    }

    /// <summary>
    /// The stage alone decides the way: a walk in leads to the clearing, and a walk out to the same
    /// walking scene again for the next stretch.
    /// </summary>
    [GameTheory]
    [InlineData(Stage.stage1_walkIn, Scenes.Scene18minigame12scratch)]
    [InlineData(Stage.stage2_walkOut, Scenes.RaccoonDad_6_walk)]
    [InlineData(Stage.stage3_walkIn, Scenes.Scene18minigame12scratch)]
    [InlineData(Stage.stage4_walkOut, Scenes.RaccoonDad_6_walk)]
    public void SkipLeadsFromAWalkInToTheClearingAndFromAWalkOutToTheNextWalk(Stage entered, Scenes next)
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.ChooseRaccoonCharacter) });
        SceneIndexSaver.CurrentStage = entered;
        player.Enter(Scenes.RaccoonDad_6_walk);
        player.Wait(0.5f);
        player.Tap("Skip");
        player.UntilScene(next);
    }

    [GameFact]
    public void TheLastWalkHasNoSkipAndEndsAtTheIdol()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.ChooseRaccoonCharacter) });
        SceneIndexSaver.CurrentStage = Stage.stage7_walkOut;
        player.Enter(Scenes.RaccoonDad_6_walk);
        player.Wait(0.5f);
        Assert.False(player.CanReach("Skip"));
        // This mark is already stored half a second into the walk, while LevelComplite6 is checked
        // only after the idol has been reached. The stage stays as it was.
        Assert.Equal(1, Prefs.GetInt("LevelComplite10"));
        player.UntilScene(Scenes.RaccoonDad_7_Idol);
        Assert.Equal(1, Prefs.GetInt("LevelComplite6"));
        Assert.Equal(Stage.stage7_walkOut, SceneIndexSaver.CurrentStage);
    }

    [GameFact]
    public void ComingBackByTheIconStartsAtTheFirstWalk()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.ChooseRaccoonCharacter) });
        Prefs.SetInt("Dad", 3);
        (SceneIndexSaver.CurrentStage, SceneIndexSaver.sceneIndex) = (Stage.stage5_walkIn, 4);
        player.Enter(Scenes.ChooseRaccoonCharacter);
        var panels = player.Find<LevelsPanelController>();
        player.Tap("Dad");
        // The panel must have stopped moving before the icon is tapped, or the tap could miss it.
        player.Until(() => panels.OpenPanel == 2 && !panels._arrPanels[2].Transform.IsTweening(), deadline: 3);
        player.Tap("Dad 3");
        player.UntilScene(Scenes.RaccoonDad_6_walk);
        Assert.Equal(0, player.Find<BackgroundChooser>().Background);
        Assert.Equal(1, SceneIndexSaver.sceneIndex);
    }

    [GameFact]
    public void TheCleanUpWipesOnlyWithTheRightTool()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.ChooseRaccoonCharacter) });
        SceneIndexSaver.sceneIndex = 2;
        player.Enter(Scenes.Scene18minigame12scratch);
        var cleanUp = player.Find<EraserMiniGame11>();
        player.Until(() => cleanUp.WaitsForWipe, deadline: 5);
        // The tool asked for can differ, so the wrong one is worked out from it: if the knife is
        // needed, the maul is wrong, and the other way round.
        var wrong = cleanUp.NeededTool == tools.knife ? "Maul" : "Knife";
        var right = cleanUp.NeededTool == tools.knife ? "Knife" : "Maul";
        var points = player.Find<MaskCameraGame11>().coralColiders[1].objects[0].colliders;
        // The number is noted now because the list itself shrinks as points are wiped away.
        var before = points.Count;
        // The area is drawn in a little so that the stroke stays inside the picture. It runs from
        // the top left to the top right, back to the middle of the left side and down to the
        // bottom right.
        var area = cleanUp.Current.Get<SpriteRenderer>().Bounds.Grown(-0.2f);
        Place[] across = [new Vec2(area.Right, area.Top), new Vec2(area.Left, area.Center.Y), new Vec2(area.Right, area.Bottom)];

        player.Tap(wrong);
        player.Stroke(new Vec2(area.Left, area.Top), across, seconds: 0.3f);
        Assert.Equal(before, points.Count);
        Assert.True(player.HasHeard("pbr-21"));

        // The same stroke is repeated with the right tool, so the tool is the only thing that can
        // explain the difference.
        player.Tap(right);
        player.Stroke(new Vec2(area.Left, area.Top), across, seconds: 0.3f);
        Assert.True(points.Count < before);
    }

    [GameFact]
    public void TakingTheRightToolAfterTheWrongOneSaysNothing()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.ChooseRaccoonCharacter) });
        SceneIndexSaver.sceneIndex = 2;
        player.Enter(Scenes.Scene18minigame12scratch);
        var cleanUp = player.Find<EraserMiniGame11>();
        player.Until(() => cleanUp.WaitsForWipe, deadline: 5);
        var (wrong, right) = cleanUp.NeededTool == tools.knife ? ("Maul", "Knife") : ("Knife", "Maul");

        // A tap lands in a frame with a physics step before its delivery five times in six.
        for (var i = 0; i < 6; i++)
        {
            player.Tap(wrong);
            // The complaint about the wrong tool has to end first, and its count is taken afresh
            // in each round. Any increase after the next tap then belongs to the right tool.
            player.Until(() => !AudioController.IsSoundPlaying("pbr-21", StreamGroup.FX), deadline: 5);
            var said = player.Sounds.Count(sound => sound == "pbr-21");
            player.Tap(right);
            player.Wait(0.2f);
            Assert.Equal(said, player.Sounds.Count(sound => sound == "pbr-21"));
        }
    }
}
