/*
 * Checks components that play named animations, speak and set the drawing order of a figure. Three
 * tests build theirs through Figure, which starts the engine and puts the component beside a
 * Tracks with three clips of one second, so that elapsed seconds can be read as loops. Where
 * completions matter, callbacks made by Note write to calls, and the tests compare its count or
 * content.
 */
using Drosk;

namespace Mopples.Tests;

public class FigureToolkitTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts out empty every time.
    /// </summary>
    readonly List<string> calls = [];

    [GameFact]
    public void SetEntryFiresOnEveryLoopAndQueuedEntryOnlyWhenReplaced()
    {
        var handler = Figure(new SkelAnimationHandler
        {
            _arrAnimations = [new() { Name = "walk", IsLoop = true, EndEvent = [Note("walk")] }, new() { Name = "joi" }],
        });
        handler.SetAnimation("walk");
        // The clip lasts one second, so 2.5 seconds hold two loop ends, at 1 and 2.
        Run(2.5f);
        Assert.Equal(2, calls.Count);

        handler.SetAnimation(1);
        // The queued walk loops during the next five seconds without adding a call. Its callback
        // comes when SetAnimation(1) below replaces it, which makes the third.
        handler.AddAnimation(0);
        Run(5);
        Assert.Equal(2, calls.Count);
        // Names are matched by case: "Walk" is not "walk" and ends in the same kind of error as a
        // bad index.
        Assert.Equal("SetAnimation | INDEX OUT OF RANGE", Assert.ThrowsAny<Exception>(() => handler.SetAnimation("Walk")).Message);
        Assert.Equal("AddAnimation | INDEX OUT OF RANGE", Assert.ThrowsAny<Exception>(() => handler.AddAnimation(-1)).Message);
        handler.SetAnimation(1);
        RunFrames();
        Assert.Equal(3, calls.Count);
    }

    [GameFact]
    public void CompletionFiresTheEntryPlayedLastOnce()
    {
        var player = Figure(new SkelAnim
        {
            _arrAnimations =
            [
                new() { AnimationName = SkelStaticAnimations.Names.walk, EventOnComplete = [Note("walk")] },
                new() { AnimationName = SkelStaticAnimations.Names.joi, EventOnComplete = [Note("joi")] },
            ],
        });
        // Index 2 lies past the two entries; it must neither throw nor disturb joi, which was
        // started just before.
        foreach (var index in new[] { 0, 1, 2 })
            player.PlaySkelAnimationByIndex(index);
        Run(3);
        Assert.Equal(["joi"], calls);
    }

    [GameFact]
    public void CharacterWalksWhileItMovesAndTheNewestRequestWins()
    {
        var character = Figure(new PersonageController());
        // The delayed walk is asked for first and must not come through later over the joy
        // requested after it.
        character.PlayAnimation("walk", isDelay: true);
        character.PlayAnimation(BaseAnimation.JOY, isDelay: false);
        AssertSoon("joi");

        character.MoveTo(2, 4, 1, Ease.Linear);
        AssertSoon("walk");
        character.PauseMoveTo();
        AssertSoon("Idle2");
        character.PlayMoveTo();
        AssertSoon("walk");
        // Time spent paused does not count: 0.4 + 0.4 + 1.2 seconds of walking make up the 2 that
        // the move takes.
        Run(1.2f);
        AssertSoon("Idle2");
        Assert.Equal(new Vec3(4, 1), character.Transform.Position);

        character.MoveToWay(2, [(4, 3), (0, 3)], isIgnorePause: true, isIgnorePlay: false);
        AssertSoon("walk");
        // With isIgnorePause set, pausing the way leaves the walk animation on.
        character.PauseMoveToWay();
        AssertSoon("walk");

        // Leaving the scene while an animation is still waiting must not reach the figure.
        character.TweenMoveToWay!.Kill();
        character.Owner.DestroyNow();
        Run(1);

        void AssertSoon(string animation)
        {
            Run(0.4f);
            Assert.Equal(animation, character.Get<Tracks>().Current!.Name);
        }
    }

    [GameFact]
    public void OnlyTheLastSpeechLowersTheTalkingFlag()
    {
        StartGame();
        Run(3);
        var character = new SceneObject("Speaker").With(new Animator(("idle", Clip.Still))).Add(new PersonageController());
        var first = character.Speak("click");
        var second = character.Speak("fanfare");
        // The two lengths must differ by far more than the 0.02 tolerance below, or the flag
        // falling at the end of the first speech could pass for the second.
        Assert.True(second > first + 0.2f);
        Assert.Equal(second, RunUntil(() => !character.Animator.GetBool("isTalk")), tolerance: 0.02f);
    }

    [GameFact]
    public void SortingOffsetsAddUpAcrossCallsAndScenes()
    {
        var sprite = new SpriteRenderer { SortOrder = 2 };
        StartEngine(stage => stage.Child("First").Add(new IncreaseSortingOrder()));
        Show(stage => stage.Child("Second").With(sprite, new IncreaseSortingOrder(), new SetupOrderLayer(), new SortingLayerChanger())
            .Get<SortingLayerChanger>().ChanageSortingLayer(SortingLayer.INTERFACE), "Next");
        // The sprite's own order of 2 has to remain part of the 2012: offsets are added to it and
        // do not take its place.
        sprite.Get<SetupOrderLayer>().NewOrder(5);
        sprite.Get<SetupOrderLayer>().Setup();
        Assert.Equal((2012, "interface"), (sprite.SortOrder, sprite.SortLayer));
    }

    [GameFact]
    public void TheGameDeclaresEveryLayerThatScenesChooseFrom()
    {
        StartGame();
        // Fails for an enum value without a name in the dictionary as well as for a name the game
        // does not declare.
        Assert.All(Enum.GetValues<SortingLayer>(), layer => Assert.Contains(SortingLayerChanger.sortingLayerDic[layer], DrawOrder.Layers));
    }

    Action Note(string what) => () => calls.Add(what);

    T Figure<T>(T component) where T : Component
    {
        var second = Clip.Still.Lasting(1);
        StartEngine(stage => stage.Child("Figure").With(new Tracks(("walk", second), ("joi", second), ("Idle2", second)), component));
        return component;
    }
}
