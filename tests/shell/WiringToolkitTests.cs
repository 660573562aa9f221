/*
 * Checks the helpers that scenes are wired with: delays, repeaters, pools, sound tables, poses,
 * clicks, swipes and throws. A test hands them small callbacks that count or write down their
 * calls in local variables, then lets time pass or moves the finger, and compares the record. Many
 * run lengths are chosen to stop just before or just after a call is due, so changing one means
 * working out the due times again.
 */
using Brulo;
using Drosk;
using GameHelpers;
using MExtension;
using Mopples.Content;
using Zelq;
using Zelq.Audio;

namespace Mopples.Tests;

public class WiringToolkitTests : GameTest
{
    [GameFact]
    public void DelaysKeepTheirOwnClocksAndOnlyTweensOutliveTheScene()
    {
        StartEngine();
        var calls = new List<string>();
        // At half speed a game delay of 1 takes 2 real seconds, so the real one of 1.5 comes
        // first. The callback that throws is logged once as an error and must not hold up the
        // others.
        Clock.Scale = 0.5f;
        DC.Wait(1, () => calls.Add("game"));
        DC.CancelWait(DC.Wait(1, () => calls.Add("cancelled")));
        DC.WaitT(1.5f, () => calls.Add("real"), ignoreDeltaTime: true);
        DC.WaitT(0.1f, () => throw new InvalidOperationException("spilt"));
        Run(2.1f);
        Assert.Equal(["real", "game"], calls);
        Assert.Contains("spilt", Assert.Single(TakeLog(LogLevel.Error)));

        DC.Wait(1, () => calls.Add("dropped"));
        DC.WaitT(1, () => calls.Add("kept"));
        // Changing the scene drops the plain wait but keeps the tween. A plain wait asked for
        // afterwards works again and is due after 4 real seconds, within the run of 5.
        Show(_ => { }, "Next");
        DC.Wait(2, () => calls.Add("new host"));
        Run(5);
        Assert.Equal(["real", "game", "kept", "new host"], calls);
    }

    [GameFact]
    public void OverlappingWaitsFireOnceWhileRepeatsStack()
    {
        StartEngine();
        var (waits, beats, ticks) = (0, 0, 0);
        var host = new SceneObject("Timers");
        var wait = host.Add(new WaitAndDo { _do = [() => waits++] });
        var repeater = host.Add(new Repeater { _preTime = 0.5f, _repeatRate = 2, _task = [() => beats++] });
        var timer = host.Add(new ColliderClickTimer { _cooldownTime = 2, _isFromStart = true, _doEveryTick = [() => ticks++] });
        wait.Wait(3);
        // The second wait replaces the first, so one call comes in all. The two repeats both run,
        // with beats at 0.5 and 2.5 seconds, which makes four.
        wait.Wait(1);
        repeater.StartRepeat();
        repeater.StartRepeat();
        Run(1.5f);
        // The reset at 1.5 moves the tick from 2 to 3.5 seconds. There is none yet at 3.4 and one
        // at 4.9, while the beats due at 4.5 were stopped.
        timer.ResetTimer();
        Run(1.9f);
        Assert.Equal((1, 4, 0), (waits, beats, ticks));
        repeater.StopRepeat();
        Run(1.5f);
        Assert.Equal((1, 4, 1), (waits, beats, ticks));
    }

    [GameFact]
    public void ProgressTimerFillsBySecondsAndRefusesASecondCounter()
    {
        StartEngine();
        var bar = new ProgressController(new SceneObject("Bar").Add(new UiImage()));
        var (values, fullFrames) = (new List<float>(), 0);
        bar.OnChangeValue += values.Add;
        bar.OnComplete += () => fullFrames++;
        bar.Timer(4);
        Run(4.5f);
        Assert.Equal([0.25f, 0.5f, 0.75f, 1], values);
        // Completion is reported again and again while the bar is full, so a listener must cope
        // with repeated calls.
        Assert.True(fullFrames > 1);
        bar.Stop();
        // Stop does not make room for another count: UnCounter still refuses.
        Assert.Equal("Counter works", Assert.Throws<InvalidOperationException>(() => bar.UnCounter(1)).Message);
    }

    /// <summary>
    /// A fixed size of 0 lets the pool grow, here by 2 from 3 and by 5 from 10, which is half its
    /// size rounded up. With a fixed size of 4, the fifth request gets null and nothing is added.
    /// </summary>
    [GameTheory]
    [InlineData(0, 3, 5)]
    [InlineData(0, 10, 15)]
    [InlineData(4, 4, 4)]
    public void UsedUpPoolGrowsUnlessItsSizeIsFixed(int fixedSize, int filled, int after)
    {
        StartEngine();
        var pool = new SceneObject("Pool").Add(new GO_Pool
        {
            p_Object = new Template("Rocket", _ => { }),
            p_ObjCount = fixedSize,
            DefaultObjectSpawnCount = filled,
            p_isStart = true,
        });
        for (var i = 0; i < filled; i++)
            pool.f_PopPool()!.Active = true;
        Assert.Equal(fixedSize == 0, pool.f_PopPool() is not null);
        Assert.Equal(after, pool.Transform.Children.Count);
    }

    [GameFact]
    public void SoundTableLoopsAnEffectOnlyByPlayAndTellsOfItsEnd()
    {
        StartGame();
        Run(4);
        var ends = 0;
        var table = new SceneObject("Sounds").Add(new PlaySounds
        {
            _arrSounds = [new() { SoundName = "pop", IsLoop = true, EventOnEnd = [() => ends++] }, ("GameBackground", StreamGroup.MUSIC)],
        });
        // An unknown name and an index past the end both give -1, while the music entry gives 0.
        Assert.Equal((-1, -1, 0), (table.PlayIndex("unlisted"), table.PlayIndex(2), table.PlayIndex(1)));
        // PlayIndex returns the sound's length, so this runs just past its end. The entry is
        // marked as looping but plays once this way; only PlayName below keeps it going, without
        // reporting an end.
        Run(table.PlayIndex("pop") + 0.2f);
        Assert.Equal((1, false), (ends, AudioControllerBase.IsSoundPlaying("pop")));
        table.PlayName("pop");
        Run(3);
        Assert.Equal((1, true), (ends, AudioControllerBase.IsSoundPlaying("pop")));
    }

    [GameFact]
    public void PosesAddUpAndUnknownOnesDoNothing()
    {
        Figure tilsa = null!;
        StartEngine(stage => (tilsa = stage.Add(Cast.Tilsa)).Poses(("Walk", Motion.Walk)));
        var tasks = tilsa.Poses(("Joy", Motion.Cheer));
        tasks.DoTask("Joy");
        // Names are matched by case, so this one is unknown and leaves the state as it was, just
        // as -1 does below.
        tasks.DoTask("joy");
        Assert.Equal("Joy", tilsa.Animator.State);
        tasks.DoTask(0);
        tasks.DoTask(-1);
        Assert.Equal("Walk", tilsa.Animator.State);
    }

    [GameFact]
    public void PressFiresTheScenesCallsAndOnlyTheLatestHandedEvent()
    {
        var heard = "";
        var click = new OnClickObject { _sceneEvent = [() => heard += "scene "] };
        var changer = new EventOnClickChanger { _listEvents = [[() => heard += "a"], [() => heard += "b"]] };
        StartEngine(stage => stage.Zone("Door", Vec3.Zero, (2, 2)).With(click, changer));
        // Each valid index replaces the event handed over before, so only b remains. Index 2 is
        // past the end and changes nothing.
        Array.ForEach([0, 1, 2], changer.ChangeEventByIndex);
        Finger.Tap(Screen.Size / 2);
        click.TurnOff();
        Finger.Tap(Screen.Size / 2);
        Assert.Equal("scene b", heard);
    }

    /// <summary>
    /// In a single-axis mode the other axis is ignored, so -0.9 is too short for the needed length
    /// of 1 despite the 3 upwards. With both axes allowed the longer one decides, and just one
    /// swipe is reported.
    /// </summary>
    [GameTheory]
    [InlineData(CheckMode.Horizontal, -0.9f, 3, "")]
    [InlineData(CheckMode.Horizontal, -4, 0, "Left_Swipe")]
    [InlineData(CheckMode.Vertical, 4, -2, "Down_Swipe")]
    [InlineData(CheckMode.All, 3, 2, "Right_Swipe")]
    [InlineData(CheckMode.All, 2, 3, "Up_Swipe")]
    public void TouchIsAtMostOneSwipe(CheckMode mode, float x, float y, string expected)
    {
        var heard = "";
        StartEngine(stage => stage.Zone("Pad", Vec3.Zero, (1, 1))
            .Add(new SwipeManager { checkMode = mode, needSwipeLegth = 1, OnSwipe = swipe => heard += swipe }));
        Finger.Drag(Screen.Size / 2, Camera.Main.WorldToScreen((x, y)));
        Assert.Equal(expected, heard);
    }

    /// <summary>
    /// A level throw lands at a distance proportional to the sine of twice the angle, so the target
    /// must lie on the side of that sign. At 135 degrees it is -1, which suits -5; at 0 and 90
    /// degrees it is zero and no speed would reach.
    /// </summary>
    [GameTheory]
    [InlineData(5, 45, true)]
    [InlineData(-5, 135, true)]
    [InlineData(-5, 45, false)]
    [InlineData(5, 0, false)]
    [InlineData(5, 90, false)]
    public void TapThrowsThroughTheTargetOnlyIfTheAngleCanReachIt(float x, float angle, bool flies)
    {
        Movement ball = null!;
        StartEngine(stage => ball = stage.Zone("Ball", Vec3.Zero, (1, 1)).With(new InputCheck()).Add(new Movement
        {
            _target_point = stage.Child("Basket", (x, 0)),
            _firing_angle = angle,
            _point_prefab = new Template("Mark", _ => { }),
        }));
        Finger.Tap(Screen.Size / 2);
        if (flies)
            RunUntil(() => Vec3.Distance(ball.Transform.Position, (x, 0)) < 0.3f, deadline: 2);
        Run(2);
        // The movement has ended in either case; only a ball that could not be thrown is still
        // exactly where it began.
        Assert.Equal((false, !flies), (ball.StartMove, ball.Transform.Position == Vec3.Zero));
    }
}
