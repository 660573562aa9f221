using Mopples.Content;

namespace Mopples.Tests;

/// <summary>
/// The base of tests that run frames. Each has an empty profile, and fails if the game logged an exception that the test did not take.
/// </summary>
public abstract class GameTest : IDisposable
{
    readonly List<TraceEntry> trace = [];

    protected GameTest() => Trace.Written += entry =>
    {
        lock (trace)
            trace.Add(entry);
    };

    protected string Profile { get; } = Directory.CreateTempSubdirectory("mopples-test-").FullName;

    /// <summary>Starts the bare engine, with the game's files but none of its scenes or start-up hooks, in a scene named "Test".</summary>
    protected void StartEngine(Action<Stage>? build = null, Func<GameSetup, GameSetup>? adjust = null)
    {
        var setup = new GameSetup { Assemblies = [], StartScene = "Empty", Profile = Profile };
        Game.Start(adjust?.Invoke(setup) ?? setup);
        Take("missing");
        Show(build ?? (_ => { }));
    }

    /// <summary>Starts the whole game as a host would. No frame has run yet.</summary>
    protected void StartGame(Func<GameSetup, GameSetup>? adjust = null)
    {
        var setup = GameDefinition.Setup(Profile);
        Game.Start(adjust?.Invoke(setup) ?? setup);
    }

    /// <summary>Replaces the scene, with no transition, and runs to the end of the new one's first frame.</summary>
    protected static void Show(Action<Stage> build, string name = "Test")
    {
        SceneDirector.Declare(name, build);
        var load = SceneDirector.Load(name)!;
        RunUntil(() => load.IsDone);
    }

    protected static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Game.Step();
    }

    protected static void Run(float seconds) => RunFrames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Runs until the condition holds and returns the real seconds that took.</summary>
    protected static float RunUntil(Func<bool> condition, float deadline = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Clock.PreciseRealTime;
        while (!condition())
        {
            Assert.True(Clock.PreciseRealTime - start < deadline, $"Waited {deadline} s for {what}");
            Game.Step();
        }
        return (float)(Clock.PreciseRealTime - start);
    }

    /// <summary>The trace entries of one kind so far: "scene", "sound", "stored", "missing", "request", "log".</summary>
    protected List<TraceEntry> Traced(string kind)
    {
        lock (trace)
            return trace.FindAll(entry => entry.Kind == kind);
    }

    /// <summary>As <see cref="Traced"/>, and forgets them.</summary>
    protected List<TraceEntry> Take(string kind, string? subject = null)
    {
        lock (trace)
        {
            var taken = trace.FindAll(entry => entry.Kind == kind && (subject ?? entry.Subject) == entry.Subject);
            trace.RemoveAll(new HashSet<TraceEntry>(taken, ReferenceEqualityComparer.Instance).Contains);
            return taken;
        }
    }

    /// <summary>The lines logged at that level since they were last taken.</summary>
    protected List<string> TakeLog(LogLevel level) =>
        Take("log", level.ToString().ToLowerInvariant()).ConvertAll(entry => (string)entry["text"]!);

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        if (Directory.Exists(Profile))
            Directory.Delete(Profile, recursive: true);
        if (TakeLog(LogLevel.Exception) is [var first, ..])
            Assert.Fail($"The game logged an exception: {first}");
    }
}
