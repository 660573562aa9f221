using System.Collections;

namespace Mopples.Engine;

/// <summary>A running sequence of steps, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : IAwaitable
{
    Stack<IEnumerator>? callers;
    IEnumerator current;
    WaitKind waitKind;
    long waitingSince;
    double dueTime;
    IAwaitable? awaited;

    internal Routine(Component host, IEnumerator steps) => (Host, Steps, current) = (host, steps, steps);

    /// <summary>Finished, stopped or failed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>What ended the routine, if a step threw.</summary>
    public Exception? Failure { get; private set; }

    internal Component Host { get; }

    internal IEnumerator Steps { get; }

    /// <summary>Harmless when it has ended, and allowed from inside the routine itself.</summary>
    public void Stop() => IsDone = true;

    // The compiler names an iterator's class after its method: <HelpTimer>d__12.
    internal bool IsMadeBy(string method) => Steps.GetType().Name.StartsWith($"<{method}>", StringComparison.Ordinal);

    /// <summary>Runs the next step if the routine waits for this moment of the frame and its wait is over.</summary>
    internal void Resume(WaitKind moment, bool first = false)
    {
        try
        {
            if (!IsDone && (first || IsDue(moment)))
                Step();
        }
        catch (Exception exception)
        {
            (IsDone, Failure) = (true, exception);
            Log.Exception(exception);
        }
    }

    bool IsDue(WaitKind moment)
    {
        if (waitKind is WaitKind.EndOfFrame or WaitKind.PhysicsStep)
            return moment == waitKind;
        return moment == WaitKind.Frame && Clock.Frame > waitingSince && waitKind switch
        {
            WaitKind.GameTime => Clock.HasReached(dueTime),
            WaitKind.RealTime => Clock.HasReachedReal(dueTime),
            WaitKind.Awaitable => awaited!.IsDone,
            _ => true,
        };
    }

    void Step()
    {
        var justCalled = false;
        while (!IsDone)
        {
            if (current.MoveNext())
            {
                var yielded = current.Current;
                if (yielded is not IEnumerator nested)
                {
                    WaitFor(yielded);
                    return;
                }
                (callers ??= []).Push(current);
                (current, justCalled) = (nested, true);
            }
            else if (callers?.TryPop(out var caller) == true)
            {
                current = caller;
                // Steps that end at once still take a frame, or a loop around them would never let go.
                if (justCalled)
                {
                    WaitFor(null);
                    return;
                }
            }
            else
            {
                IsDone = true;
            }
        }
    }

    void WaitFor(object? yielded)
    {
        waitingSince = Clock.Frame;
        awaited = yielded as IAwaitable;
        waitKind = awaited is null ? WaitKind.Frame : WaitKind.Awaitable;
        if (yielded is Wait wait)
        {
            waitKind = wait.Kind;
            dueTime = (wait.Kind == WaitKind.RealTime ? Clock.PreciseRealTime : Clock.PreciseTime) + wait.Duration;
        }
    }
}
