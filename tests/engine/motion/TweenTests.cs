/*
 * Checks tweens on a bare object: easing and curves, the life of a tween from start to kill,
 * loops, sequences, and movement along paths. Thing starts the engine and returns the transform to
 * move; Run then advances time by exact amounts, so expected positions can be worked out by hand.
 * Callbacks write names into a shared list, which shows both their order and that unwanted ones
 * stayed silent.
 */
namespace Mopples.Tests;

public class TweenTests : GameTest
{
    readonly List<string> calls = [];

    [Fact]
    public void EveryEaseRunsFromStartToEndWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Ten thousand small steps bound the slope of each ease; a break in its formula would
            // show as one step of 0.02 or more.
            for (var i = 0; i < 10_000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 10_000f) - ease.At(i / 10_000f)) < 0.02f, $"{ease} jumps at step {i}");
        }
        // The default ease is quick at first, with three quarters done at half time. Other tests
        // count on it, such as the move to 8 that stands at 6 halfway.
        Assert.Equal(0.75f, default(Ease).At(0.5f));
        Assert.True(Ease.OutBack.At(0.6f, overshoot: 5) > Ease.OutBack.At(0.6f) && Ease.OutBack.At(0.6f) > 1);
    }

    [Fact]
    public void CurvePassesItsKeysAndStaysBetweenThem()
    {
        var curve = new Curve((0, 0), (0.1f, 9), (0.5f, 10), (0.7f, 10), (1, 2, Ease.Linear));
        // Outside its keys the curve holds the end values. Between equal keys it stays flat, and
        // the ease of the last key shapes the stretch leading to it: halfway from 10 to 2 is 6.
        Assert.Equal([0, 9, 10, 6, 2], new[] { -1, 0.1f, 0.6f, 0.85f, 3 }.Select(t => MathF.Round(curve.At(t), 3)));
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(curve.At(i / 100f), 0, 10.0001f));
    }

    [GameFact]
    public void StartsFromTheFirstUpdateAndTheLatestWinsOnItsOwnAxis()
    {
        var thing = Thing();
        thing.MoveX(-50, 1);
        thing.MoveY(8, 1);
        // This replaces the earlier move on x but leaves y alone. The start is read after OnStart
        // has set x to 10, so half of the way to 12 is 11.
        thing.MoveX(12, 1).With(Ease.Linear).OnStart(() => thing.X = 10);
        Run(0.5f);
        Assert.Equal(11, thing.X, 3);
        Assert.Equal(6, thing.Y, 3);
        Run(0.5f);
        Assert.Equal(new Vec3(12, 8), thing.Position);
        Assert.False(thing.IsTweening());
    }

    [GameFact]
    public void CallbacksTellCompletionFromKilling()
    {
        var thing = Thing();
        Watched(thing.MoveX(1, 0), "instant");
        Watched(thing.MoveY(1, 1), "byTarget");
        Watched(Tweens.Timer(1).WithId(1), "byId");
        Watched(Tweens.Timer(1), "all");
        var doomed = new SceneObject("Doomed");
        Watched(doomed.Transform.MoveX(1, 0.5f), "orphan");
        RunFrames();
        doomed.DestroyNow();
        // Tweens whose target is destroyed, before or after they were made, end without either
        // callback, so orphan and stillborn are absent from the list.
        Watched(doomed.Transform.MoveX(1, 0), "stillborn");
        thing.KillTweens();
        Tweens.KillById(1);
        RunFrames();
        Tweens.KillAll();
        Run(2);
        // A finished tween reports done and then killed, even with no duration; one stopped early
        // reports only killed.
        Assert.Equal(["instant done", "instant killed", "byTarget killed", "byId killed", "all killed"], calls);
    }

    [GameFact]
    public void DelayedCallsCountRealTimeOutliveScenesAndStopWithPauseAll()
    {
        StartEngine();
        // The exception is logged and does not stop the tween from completing, so Then still runs.
        Tweens.After(1, () => throw new InvalidOperationException()).Then(Note("real")).OnPause(Note("paused")).OnResume(Note("resumed"));
        Tweens.After(1, Note("game")).InGameTime();
        var paused = Tweens.PauseAll();
        Show(_ => { }, "Next");
        Run(2);
        // With the game clock stopped only real time moves, so the resumed calls part ways: real
        // fires and game does not.
        Clock.Scale = 0;
        paused.ForEach(tween => tween.Resume());
        Run(1);
        Assert.Equal(["paused", "resumed", "real"], calls);
        Assert.Single(TakeLog(LogLevel.Exception));
    }

    [GameTheory]
    [InlineData(LoopStyle.Restart, 1, 4)]
    [InlineData(LoopStyle.Yoyo, 3, 0)]
    [InlineData(LoopStyle.Onward, 5, 8)]
    public void LoopsAfterItsDelay(LoopStyle style, float inSecondPass, float atEnd)
    {
        var thing = Thing();
        var tween = thing.MoveX(4, 1).With(Ease.Linear).Delay(0.5f).Loop(2, style).OnLoop(Note("pass"));
        Run(1.75f);
        // The delay comes once, before the first pass: 1.75 - 0.5 is a quarter into the second.
        // Restart is then at 1, Yoyo at 4 - 1 = 3, and Onward at 4 + 1 = 5.
        Assert.Equal(inSecondPass, thing.X, 3);
        Assert.Equal(0.75f, RunUntil(() => tween.IsDone), 3);
        Assert.Equal((atEnd, 2), (thing.X, calls.Count));
    }

    [GameFact]
    public void SequenceTakesMovesWhileLiveAndAfterRunningOut()
    {
        var thing = Thing();
        var sequence = Tweens.Sequence();
        // An empty sequence stays alive and does not save up the idle second, so the first step
        // starts when it is appended.
        Run(1);
        sequence.Append(thing.MoveX(2, 0.5f).Then(Note("first"))).Join(thing.Scale(3, 0.5f));
        Run(0.25f);
        sequence.Append(thing.MoveX(4, 0.5f).With(Ease.Linear).Then(Note("second")));
        Run(0.5f);
        // At 0.75 seconds the second step is half done, from 2 to 4. It starts where the first one
        // ended, not where x stood when it was appended.
        Assert.Equal((3, 3), (MathF.Round(thing.X, 3), thing.LocalScale.X));
        Run(3);
        sequence.Append(thing.MoveX(0, 1).With(Ease.Linear));
        Run(0.5f);
        Assert.Equal(2, thing.X, 3);
        Assert.Equal(["first", "second"], calls);
    }

    [GameFact]
    public void LoopedSequenceReplaysItsStepsAndDiesWithTheirTarget()
    {
        var thing = Thing();
        var sequence = Tweens.Sequence().Append(thing.MoveX(2, 1).With(Ease.Linear)).Append(thing.MoveY(2, 1))
            .AppendCall(Note("end")).Loop();
        Run(4.5f);
        // A pass takes two seconds, so this is half a second into the third, and y must be back at
        // its start.
        Assert.Equal((1, 0), (MathF.Round(thing.X, 3), thing.Y));
        thing.Owner.DestroyNow();
        Run(4);
        Assert.Equal(["end", "end"], calls);
        Assert.True(sequence.IsDone);
    }

    [GameTheory]
    [InlineData(PathShape.Straight)]
    [InlineData(PathShape.Curved)]
    public void PathStartsWhereItStandsAndKeepsAnEvenPace(PathShape shape)
    {
        var thing = Thing();
        // BySpeed turns the 2 into units per second: six units of straight path take three
        // seconds. The repeated point makes a stretch of no length, which must neither cause a
        // jump nor swallow its waypoint; the starting place counts as waypoint 0.
        var walk = thing.MoveAlong([(1, 0), (1, 0), (1, 5)], 2, shape).BySpeed().With(Ease.Linear).OnWaypoint(i => calls.Add($"{i}"));
        while (!walk.IsDone)
        {
            var before = thing.Position;
            RunFrames();
            Assert.InRange(Vec3.Distance(before, thing.Position), 0, 0.04f);
        }
        Assert.InRange(walk.Duration, 3, 3.6f);
        Assert.Equal(new Vec3(1, 5), thing.Position);
        Assert.Equal(["0", "1", "2", "3"], calls);
    }

    [GameFact]
    public void TurnsTheShortWayAndShakesBackToRest()
    {
        var thing = Thing();
        thing.LocalAngle = -110;
        thing.RotateLocal((0, 0, 110), 1).With(Ease.Linear);
        thing.Shake(1, 3);
        Run(0.5f);
        // From -110 to 110 the short way is 140 degrees through 180; the long way would pass 0 at
        // this moment.
        Assert.Equal(180, thing.LocalAngle, 2);
        Assert.InRange(thing.Position.Length, 0.1f, 3);
        Run(0.5f);
        Assert.Equal(Vec3.Zero, thing.Position);
    }

    [GameFact]
    public void FollowersTravelABezierPathAtTheirSpeedTurnedAlongItAndStopAtItsEnd()
    {
        // Four units right, then four up: eight units long.
        StartEngine();
        // The control points are unevenly spaced, so equal steps of the curve's parameter are not
        // equal distances; the checks below hold only if Distance measures length along the path.
        var path = new BezierPath((0, 0), [((1, 0), (3, 0), (4, 0)), ((4, 1), (4, 3), (4, 4))]);
        Assert.Equal(8, path.Length, 2);
        var (first, second) = (Follower(path, 1), Follower(path, 0));
        var arrivals = 0;
        first.Arrived.Listen(_ => arrivals++);
        Run(1);
        Assert.True(Vec2.Distance((3, 0), first.Transform.Position.XY) < 0.02f && Vec2.Distance((2, 0), second.Transform.Position.XY) < 0.02f);
        Run(1.5f);
        Assert.True(Vec2.Distance((4, 2), first.Transform.Position.XY) < 0.02f);
        Assert.Equal((90, 0), (MathF.Round(first.Transform.Angle), first.Transform.Position.Z));
        first.Speed = 0;
        Run(1);
        Assert.Equal(6, first.Distance, 3);
        first.Speed = 20;
        Run(1);
        // At speed 20 the follower would reach 26, but it is held at the path's length and arrives
        // only once.
        Assert.Equal((path.Length, true, 1), (first.Distance, first.IsAtEnd, arrivals));
        Assert.True(Vec2.Distance((4, 4), first.Transform.Position.XY) < 0.001f);

        BezierFollower Follower(BezierPath path, float distance) =>
            new SceneObject("Carriage").Add(new BezierFollower { Path = path, Distance = distance, Speed = 2 });
    }

    Transform Thing()
    {
        StartEngine();
        return new SceneObject("Thing").Transform;
    }

    /// <summary>
    /// Returns an action and records nothing until that runs.
    /// </summary>
    Action Note(string what) => () => calls.Add(what);

    /// <summary>
    /// Hooks both endings of a tween, so the list tells which of them came and in what order.
    /// </summary>
    void Watched(Tween tween, string name) => tween.Then(Note($"{name} done")).OnKill(Note($"{name} killed"));
}
