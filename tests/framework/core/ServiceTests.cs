/*
 * Covers the engine's small helpers: long-lived services, the gate for static hooks, the
 * orientation monitor, and calls that are queued, delayed or repeated. Each test starts the
 * engine, sets up its case and then moves time by frames or seconds. Results gather in a counter
 * or a string, so that both the order and the number of calls are checked.
 */
using Zelq;

namespace Mopples.Tests;

public class ServiceTests : GameTest
{
    sealed class Service : AgentObject<Service>;

    sealed class Lonely : BaseSingleton<Lonely>;

    [GameFact]
    public void ServicesOutliveScenesAndTolerateNoRival()
    {
        StartEngine();
        var (service, lonely) = (Service.CheckAgent(), Lonely.Instance);
        // The new scene brings a second instance of each service. After a frame just the first
        // ones remain, even though the scene they began in was replaced.
        Show(stage => stage.Child("Rivals").With(new Service(), new Lonely()), "Next");
        Service.Destroy(ServiceContainer.container);
        RunFrames();

        Assert.Same(service, Assert.Single(SceneObject.FindAllAnywhere<Service>()));
        Assert.Same(lonely, Assert.Single(SceneObject.FindAllAnywhere<Lonely>()));
        Assert.Equal(["It is impossible to destroy a service container!"], TakeLog(LogLevel.Error));

        service.DestroyNow();
        // With a path that leads nowhere no service is made, just a warning; without a path a new
        // one takes the place of the destroyed.
        Assert.False(Service.CheckAgent("Nowhere"));
        Assert.EndsWith(": Prefab not found to path Nowhere", Assert.Single(TakeLog(LogLevel.Warning)));
        Assert.NotSame(service, Service.CheckAgent());
    }

    [GameFact]
    public void AClosedGateEndsGatedHooksOnceTheSettingsAreRead()
    {
        Resources.Substitute("ProjectSettings", """{ "static_awake_initialization": false }""");
        StartEngine();
        AwakeStatic.Done(typeof(ServiceTests));

        // This read is what closes the gate. The same call to Done passed before it, as the
        // settings were not yet known, and throws after it.
        Assert.Equal("MainMenu", ZelqSettings.settings.first_scene_name);
        Assert.Throws<AwakeStatic.SkipAwakeStatic>(() => AwakeStatic.Done(typeof(ServiceTests)));
    }

    [GameFact]
    public void OnlyAScreenThatCanTurnIsWatched()
    {
        StartEngine();
        var turns = 0;
        // Subscribed while the screen cannot turn, so it is never called. The odd step of 100
        // would give it away, as the expected total is 1.
        OrientationMonitor.OnOrientationChanged += () => turns += 100;
        Screen.AllowedOrientations |= Orientation.Portrait;
        OrientationMonitor.OnOrientationChanged += () => turns++;

        Screen.Orientation = Orientation.Portrait;
        RunFrames(3);

        Assert.Equal((1, false), (turns, OrientationMonitor.IsLandscape()));
    }

    [GameFact]
    public void QueuedCallsRunInOrderPastAFailureAndTheirOwnCallsWaitAFrame()
    {
        StartEngine();
        var calls = "";
        void Once() => calls += "c";
        var worker = new Thread(() => NextFrameCall.Add(() => calls += "a"));
        worker.Start();
        // Waiting for the thread makes sure that its call stands first in the queue.
        worker.Join();
        NextFrameCall.Add(() => throw new FormatException());
        // The inner call is added while the queue runs, so it waits for the next frame. The two
        // direct ones merge into one, which gives "ac" first and "acc" a frame later.
        NextFrameCall.Add(() => NextFrameCall.AddOneTimeCall(Once));
        NextFrameCall.AddOneTimeCall(Once);
        NextFrameCall.AddOneTimeCall(Once);

        RunFrames();
        Assert.Equal("ac", calls);
        RunFrames(3);
        Assert.Equal("acc", calls);
        Assert.Collection(TakeLog(LogLevel.Exception),
            early => Assert.Contains("NextFrameCall InvalidOperationException", early),
            failure => Assert.Contains("NextFramecall FormatException", failure));
    }

    [GameTheory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void ASceneBoundCallNeverFiresAfterItsScene(float delay)
    {
        StartEngine();
        var calls = "";
        SceneDirector.Declare("Next", _ => { });
        // Due after half a second, but its scene is replaced before that, so it must not fire.
        this.Invoke(() => calls += "outlived ", 0.5f);
        SceneDirector.Load("Next");
        RunFrames();
        this.Invoke(() => calls += "in time ", 0);
        new SceneObject("Last words").Add(new LastWords(() =>
        {
            // Both calls are made while their owner is being destroyed. The first is dropped even
            // with no delay, and the second survives because it is marked undestroyable.
            this.Invoke(() => calls += "bound ", delay);
            this.Invoke(() => calls += "kept", delay, undestroyable: true);
        }));

        Run(1);

        Assert.Equal("in time kept", calls);
    }

    [GameFact]
    public void OnlyRealTimeRepeatsThroughAPause()
    {
        StartEngine();
        var (real, game) = (0, 0);
        var repeating = this.InvokeRepeating(() => real++, 0.1f, realtime: true);
        this.InvokeRepeating(() => game++, 0.1f);

        Run(1);
        Clock.Scale = 0;
        Run(1);
        CoroutineHandler.Stop(repeating);
        Run(1);

        // Ten calls per second at an interval of 0.1: real time counts through the pause until it
        // is stopped, 10 + 10, while game time gets no further than the first second. An interval
        // of zero is refused.
        Assert.Equal((20, 10), (real, game));
        Assert.Throws<ArgumentException>(() => this.InvokeRepeating(() => { }, 0));
    }

    sealed class LastWords(Action say) : Component
    {
        protected override void OnDestroy() => say();
    }
}
