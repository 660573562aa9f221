namespace Mopples.Engine;

/// <summary>Calls into game code such that an exception is logged and ends only that call.</summary>
public static class Guard
{
    public static void Run(Action? action)
    {
        if (action is not null)
            Run(action, static call => call());
    }

    /// <summary>Takes the subject apart from the call, so that a static lambda serves and nothing is allocated.</summary>
    public static void Run<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Runs the calls of a combined delegate one by one, leaving out those of destroyed components.</summary>
    public static void RunEach(Action? calls)
    {
        foreach (var call in Delegate.EnumerateInvocationList(calls))
        {
            if (!IsOrphan(call))
                Run(call);
        }
    }

    /// <inheritdoc cref="RunEach(Action?)"/>
    public static void RunEach<T>(Action<T>? calls, T value)
    {
        foreach (var call in Delegate.EnumerateInvocationList(calls))
        {
            if (!IsOrphan(call))
                Run(value, call);
        }
    }

    internal static bool IsOrphan(Delegate call) => call.Target is Destructible { IsDestroyed: true };
}
