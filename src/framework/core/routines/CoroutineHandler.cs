using EngineWait = Mopples.Engine.Wait;

namespace Zelq;

/// <summary>Hosts routines for code that is no component: for the whole run, or until the current scene ends.</summary>
public sealed class CoroutineHandler : AgentObject<CoroutineHandler>
{
    static ForThisScene? coroutinesOnScene;

    static ForThisScene SceneHost =>
        coroutinesOnScene = coroutinesOnScene.OrNull() ?? new SceneObject("CoroutineOnScene").Add<ForThisScene>();

    public static Routine Start(IEnumerator routine, bool bindOnScene = false) =>
        bindOnScene ? SceneHost.StartRoutine(routine) : CheckAgent().StartRoutine(routine);

    /// <summary>Waits for anything that a routine can yield, then calls back.</summary>
    public static Routine Start(object? instruction, Action? callback, bool bindOnScene = false, bool repeating = false) =>
        Start(InstructionCallback(instruction, callback, repeating), bindOnScene);

    public static Routine StartOnScene(IEnumerator routine) => Start(routine, bindOnScene: true);

    public static IEnumerator InstructionCallback(object? instruction, Action? callback, bool repeating = false) =>
        new Wait(instruction, callback, repeating);

    public static void Stop(Routine? handle) => handle?.Stop();

    public static void Stop(IEnumerator? routine)
    {
        agent?.StopRoutine(routine);
        coroutinesOnScene.OrNull()?.StopRoutine(routine);
    }

    public static void StopAllOnScene() => coroutinesOnScene.OrNull()?.StopAllRoutines();

    /// <summary>The host of the routines that end with their scene.</summary>
    public sealed class ForThisScene : Component;

    /// <summary>The routine "wait, then call back", once or again and again. A failing callback is logged and ends nothing.</summary>
    public sealed class Wait(object? instruction, Action? callback, bool repeating) : IEnumerator
    {
        bool callAction;

        public Wait(float delay, Action? callback, bool repeating, bool realtime)
            : this(realtime ? new WaitRealtime(delay) : EngineWait.Seconds(delay), callback, repeating) { }

        public object? Current => instruction;

        public bool MoveNext()
        {
            if (callAction)
            {
                Utils.CallLogged(callback, nameof(CoroutineHandler));
                if (!repeating)
                    return false;
                Reset();
            }
            return callAction = true;
        }

        public void Reset()
        {
            callAction = false;
            try
            {
                (instruction as IEnumerator)?.Reset();
            }
            catch (Exception)
            {
                // Most routines cannot be rewound; a spent one then takes a frame.
            }
        }
    }

    /// <summary>Lasts that many seconds of real time from its making or its last reset.</summary>
    public sealed class WaitRealtime(float delay) : IEnumerator
    {
        // Delays are floats, so 0.1 s is a hair more than six frames.
        const double Slack = 1e-4;

        double waitTime = Clock.PreciseRealTime + delay;

        public object? Current => null;

        public bool MoveNext() => Clock.PreciseRealTime + Slack < waitTime;

        public void Reset() => waitTime = Clock.PreciseRealTime + delay;
    }
}
