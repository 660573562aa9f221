/*
 * Checks the hands that show a player what to touch: gesture tutorials played by a reusable
 * finger, a tour over targets, and helpers that hide themselves or switch sprites. The tutorial
 * tests go through StartInEmptyScene, which starts the game, gives it four seconds and then shows
 * an empty scene. The other tests start the bare engine and build one helper directly. Both kinds
 * then sample position, animation or visibility as simulated time passes.
 */
using Drosk;
using Mopples.Content;
using Varnel;
using Zelq_Tutorials;

namespace Mopples.Tests;

public class HintTests : GameTest
{
    /// <summary>
    /// Null once a finger has gone back to FingerManager, although the object lives on to be
    /// reused. The type is written in full because plain Finger in this class is the touch input,
    /// as in Finger.Tap.
    /// </summary>
    static Zelq_Tutorials.Finger? Shown => SceneObject.FindAnywhere<Zelq_Tutorials.Finger>();

    [GameFact]
    public void FirstTutorialNeedsNoPreparationAndFingersAreReused()
    {
        StartInEmptyScene();
        var first = new FingerTutorial(new Tap((2, 1), scaleWhileTap: true));
        first.Show();
        var finger = Shown!;
        Assert.Equal(((Vec3)(2, 1), "Tap_Scaling"), (finger.Transform.Position, finger.skeleton.Current!.Name));
        // While the tutorial holds its finger, the manager must hand out a different one; after
        // the end it gives back the same.
        Assert.NotSame(finger, FingerManager.GetAvaliableFinger());
        Assert.Equal(FingerUtils.TAP_ANIM_LENGTH, RunUntil(() => !first.IsPlaying), 0.05f);
        Assert.Null(Shown);
        Assert.Same(finger, FingerManager.GetAvaliableFinger());

        // The wipe loops without end and is still playing when the scene changes. Its OnUpdate
        // fails the test if it goes on updating after its finger has gone.
        new FingerTutorial(new Wipe(Vec3.Zero).SetLoops(-1).OnUpdate(() => Assert.NotNull(Shown))).Play();
        Show(_ => { }, "Next");
        new FingerTutorial(new Swipe((0, 2), Vec3.Zero)).Play();
        Assert.Equal("Swipe_Down_Stationary", Shown!.skeleton.Current!.Name);
    }

    [GameFact]
    public void StepsPlayInTurnAndAPauseSkipsNone()
    {
        StartInEmptyScene();
        var heard = "";
        var tutorial = new FingerTutorial(
            new DragNDrop((0, 0), (3, 0), 1).OnComplete(() => heard += "drop "),
            new TapNHold((1, 1), 0.5f).OnComplete(() => heard += "hold "),
            new Zoom(Vec3.Zero, ZoomType.Out).OnComplete(() => heard += "zoom ")).SetLoops(2).OnComplete(() => heard += "end");
        tutorial.Play();
        // Still inside the first drag, as nothing has been heard. The pause must hold that step,
        // and Show must carry on from it at normal speed.
        Run(0.8f);
        tutorial.Pause();
        Run(5);
        tutorial.Show();
        Assert.Equal(("", 1), (heard, Shown!.skeleton.Speed));
        // Each step reports completion in both loops, the tutorial itself once after the last.
        RunUntil(() => !tutorial.IsPlaying);
        Assert.Equal("drop hold zoom drop hold zoom end", heard);
        Assert.Null(Shown);
    }

    [GameFact]
    public void FingerKnowsEveryGestureOfTheDemonstration()
    {
        StartInEmptyScene();
        var places = new SceneObject("Places");
        places.Add(new Test { path = [places.Spot("A", (-2, 0)), places.Spot("B", (2, 1))] });
        var seen = new HashSet<string>();
        for (var press = 0; press < 2 * 22; press++)
        {
            Run(0.5f);
            seen.Add(Shown?.skeleton.Current?.Name ?? "");
            Finger.Tap(Screen.Size / 2);
        }
        // The first set is the part that must occur; seen may hold more, such as the empty name
        // noted when no finger is up.
        Assert.Superset(new HashSet<string> { "Twist_CounterClockWise", "Point_Right", "Swipe_Left_Stationary", "Double_Tap" }, seen);
        Assert.Empty(Take("missing"));
    }

    [GameFact]
    public void TourVisitsEachTargetOnceUnlessItIsHidden()
    {
        HelpFingerController tour = null!;
        StartEngine(stage => tour = stage.HintTour("Help", [stage.Spot("A", (1, 0)), stage.Spot("B", (2, 0)), stage.Spot("C", (3, 0))]));
        (tour._showTimeOnEach, tour._cooldownBetweenTargets) = (1, 0.5f);
        tour.ShowFinger();
        // One character stands for half a second: each target is seen for a second, then nothing
        // for half a second, and after the third the tour is over.
        Assert.Equal("11-22-33--", Watch(10));
        tour.ShowFinger();
        Run(1.1f);
        // At 1.1 seconds the tour is in the gap after A. Removing B there leaves nothing to see
        // for the next two seconds, and a new tour goes from A straight to C.
        tour.RemoveIndex(1);
        Assert.Equal("----", Watch(4));
        tour.ShowFinger();
        Assert.Equal("11-33--", Watch(7));

        string Watch(int halfSeconds) => string.Concat(Enumerable.Range(0, halfSeconds).Select(_ =>
        {
            // Looks in the middle of each half second, away from the moments when the finger
            // appears or goes.
            Run(0.25f);
            var seen = tour._fingerHelper.Active ? $"{tour._fingerHelper.Transform.X:0}" : "-";
            Run(0.25f);
            return seen;
        }));
    }

    [GameTheory]
    [InlineData(0.5f)]
    [InlineData(3.1f)]
    public void FingerHidesItselfOnlyTheFirstTimeAndIsSeenTheNextHoweverThatEnded(float firstShowing)
    {
        FingerHelp help = null!;
        StartEngine(stage => help = stage.HintFinger("Help", Vec3.Zero, FingerHelp.Anims.swipe_left, seconds: 2));
        (help._isHideInStart, help._delayStart, help.Owner.Active) = (true, 1, true);
        Run(firstShowing);
        // The delay of 1 and the showing of 2 end at 3 seconds. At 0.5 the finger is active but
        // still scaled to nothing; at 3.1 it has hidden itself.
        Assert.Equal((firstShowing < 3, firstShowing < 1), (help.Owner.Active, help.Transform.LocalScale == Vec3.Zero));
        help.StopHelp();
        help.Owner.Active = true;
        // Longer than the 3 seconds after which the first showing ended, so a second hiding would
        // be noticed.
        Run(5);
        Assert.Equal((true, Vec3.One, "swipe_left"), (help.Owner.Active, help.Transform.LocalScale, help._animator.State));
    }

    [GameFact]
    public void RemovedTargetLeavesNoPhantomFirstTarget()
    {
        StartEngine();
        var hand = new SceneObject("Hand");
        hand.Show(null);
        var helper = hand.Add(new HandHelper
        {
            _secondsGlobalTimer = 60,
            _secondsSpriteSwitch = 0.3f,
            _spriteFinger = Sprite.Disc,
            _spriteFingerPress = Sprite.Square,
            _isStartStep = true,
            _ListSteps = ["2 1 3"],
            _listTargets = [.. Enumerable.Range(0, 4).Select(x => new SceneObject("Targets").Spot("Target", (x, 0)))],
        });
        // Targets stand at an x equal to their index, so X tells which one is touched. The step "2
        // 1 3" without 1 has to run 2, then 3; a removed number read as 0 would send the hand to
        // the first target.
        helper.RemoveIndex(1);
        helper.GetCurrentStepIndexes(1);
        Run(0.5f);
        Assert.Equal(2, hand.Transform.X);
        Run(5);
        Assert.Equal(3, hand.Transform.X);
    }

    [GameFact]
    public void ReusedFingerIsNotHiddenByItsFormerParentAndADeadOneCanBeStopped()
    {
        StartInEmptyScene();
        var knob = new SceneObject("Knob").Transform;
        // The finger becomes a child of the knob while twisting. It must be let go at the end, or
        // switching the knob off would also hide it in the next tutorial.
        var twist = new FingerTutorial(new Twist(knob, RotationType.ClockWise).SetParent(knob));
        twist.Play();
        RunUntil(() => !twist.IsPlaying);
        knob.Owner.Active = false;

        var tap = new FingerTutorial(new DoubleTap(knob, true).SetLoops(-1));
        FingerManager.Add(tap);
        tap.Play();
        Assert.NotNull(Shown);

        // The scene change takes the finger away from an endless tap that the manager still lists;
        // KillAll must stop it all the same.
        Show(_ => { }, "Next");
        FingerManager.KillAll();
        Assert.False(tap.IsPlaying);
    }

    [GameFact]
    public void HandPressesAtEachWayPointAndStaysAtTheLast()
    {
        SpriteRenderer hand = null!;
        // In the initializer below, hand at the start of a line is the helper's sprite, while hand
        // inside the parentheses is this local renderer.
        StartEngine(stage => stage.Add(new HandHelp
        {
            hand = Sprite.Disc,
            handPress = Sprite.Square,
            handHelper = (hand = stage.Child("Hand").Show(Sprite.Disc)).Owner,
            wayPoints = [stage.Spot("A", (1, 0)), stage.Spot("B", (2, 0))],
            handMooveTime = 1,
        }));
        // The seconds add up to 1.1, 2.3 and 7.3: shortly after each arrival the hand is pressed,
        // and long after the last it is open again but still at B.
        foreach (var (seconds, x, sprite) in new[] { (1.1f, 1, Sprite.Square), (1.2f, 2, Sprite.Square), (5, 2, Sprite.Disc) })
        {
            Run(seconds);
            Assert.Equal((x, sprite), (hand.Transform.X, hand.Sprite));
        }
    }

    void StartInEmptyScene()
    {
        StartGame();
        Run(4);
        Show(_ => { });
    }
}
