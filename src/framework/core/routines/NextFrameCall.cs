namespace Zelq;

/// <summary>Callbacks that run once, in order, at the start of the next frame. Any thread may queue one.</summary>
public class NextFrameCall : AgentObject<NextFrameCall>
{
    static readonly List<Action> queue = new(8);
    static readonly List<Action> buffer = new(8);
    static volatile bool pending;

    // Before every other component, so that what they queue in their own frame hook waits a frame.
    public override int HookOrder => int.MinValue;

    public static void Add(Action? callback) => Queue(callback, unlessWaiting: false);

    /// <summary>Does nothing when an equal callback is already waiting.</summary>
    public static void AddOneTimeCall(Action? callback) => Queue(callback, unlessWaiting: true);

    public static bool Contains(Action callback)
    {
        lock (queue)
            return queue.Contains(callback);
    }

    /// <summary>However often it is asked in a frame, the stored settings are written once.</summary>
    public static void SavePrefs() => AddOneTimeCall(Prefs.Save);

    protected override void OnFrame()
    {
        if (!pending)
            return;
        lock (queue)
        {
            buffer.AddRange(queue);
            queue.Clear();
            pending = false;
        }
        foreach (var callback in buffer)
            Utils.CallLogged(callback, "NextFramecall");
        buffer.Clear();
    }

    static void Queue(Action? callback, bool unlessWaiting)
    {
        if (callback is null)
        {
            Log.Error("NextFrameCall Add empty Action");
            return;
        }
        lock (queue)
        {
            if (unlessWaiting && queue.Contains(callback))
                return;
            queue.Add(callback);
            pending = true;
        }
        if (Game.IsOnGameThread)
            CheckAgent();
        else if (agent is null)
            Utils.LogException(new InvalidOperationException("Only the game's thread can create the agent."), nameof(NextFrameCall));
    }
}

/// <summary><see cref="NextFrameCall"/> as other threads know it.</summary>
public abstract class MainThreadDispatcher : NextFrameCall
{
    public static void Enqueue(Action callback) => Add(callback);
}
