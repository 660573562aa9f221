/*
 * Checks how long a routine waits on each kind of yielded value, and what ends routines and timed
 * calls. Each test takes its Host from NewHost, which starts the engine before it makes the
 * object, then moves simulated time on with Run or RunFrames and reads Ticks. Routines and timed
 * calls both count through Tick, so the expected number has to tell them apart.
 */
namespace Mopples.Tests;

public class RoutineTests : GameTest
{
    sealed class Host : Component
    {
        public int Ticks;

        public IEnumerator Count(object? wait)
        {
            while (true)
            {
                // Counting comes before the wait, so a routine has ticked once by its first yield.
                Tick();
                yield return wait;
            }
        }

        public void Tick() => Ticks++;
    }

    Host NewHost()
    {
        StartEngine();
        return new SceneObject("host").Add(new Host());
    }

    [GameTheory]
    [InlineData("frame", 1, 60)]
    [InlineData("seconds", 1, 10)]
    [InlineData("seconds", 0, 0)]
    [InlineData("negative", 0, 60)]
    [InlineData("real", 0, 10)]
    [InlineData("physics", 1, 50)]
    [InlineData("end", 0, 60)]
    [InlineData("nothing", 1, 60)]
    public void AWaitTakesItsTime(string kind, float timeScale, int stepsInASecond)
    {
        var host = NewHost();
        Clock.Scale = timeScale;
        host.StartRoutine(host.Count(kind switch
        {
            "seconds" => Wait.Seconds(0.1f),
            "negative" => Wait.Seconds(-1),
            "real" => Wait.RealSeconds(0.1f),
            "physics" => Wait.PhysicsStep,
            "end" => Wait.EndOfFrame,
            "nothing" => Array.Empty<int>().GetEnumerator(),
            _ => null,
        }));
        // Starting runs the routine to its first yield at once, before any frame.
        Assert.Equal(1, host.Ticks);

        Run(1);
        Assert.Equal(1 + stepsInASecond, host.Ticks);
    }

    [GameFact]
    public void DeactivationEndsRoutinesButNotTimedCalls()
    {
        var host = NewHost();
        var parent = new SceneObject("parent");
        host.Transform.SetParent(parent.Transform);
        var routine = host.StartRoutine(host.Count(null));
        host.Enabled = false;
        RunFrames();
        Assert.False(routine.IsDone);

        host.Ticks = 0;
        host.CallRepeating(nameof(Host.Tick), 0.5f, 1);
        host.CallRepeating(nameof(Host.Tick), 0.5f, 1);
        parent.Active = false;
        Run(1.5f);
        Assert.True(routine.IsDone);
        // Each repeating call fires at 0.5 and 1.5, so the two make 4; the ended routine adds
        // nothing.
        Assert.Equal(4, host.Ticks);

        parent.Destroy();
        Run(2);
        // Calls still alive would have fired again at 2.5.
        Assert.Equal(4, host.Ticks);
    }

    [GameFact]
    public void ThingsAreStoppedByNameAndAnUnknownNameIsTraced()
    {
        var host = NewHost();
        host.StartRoutine(host.Count(null));
        host.CallAfter(nameof(Host.Tick), 0);
        host.CallAfter(nameof(Host.Tick), 0.5f);
        host.CallAfter("Tock", 0);

        host.StopRoutine(nameof(Host.Count));
        host.CancelCalls(nameof(Host.Tick));
        Run(1);

        // The one tick is from the routine's start; both pending calls were cancelled.
        Assert.Equal(1, host.Ticks);
        Assert.Equal("Host.Tock", Assert.Single(Traced("missing"))["name"]);
    }
}
