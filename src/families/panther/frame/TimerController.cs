/*
 * Turns a handler and a delay into a routine that waits and then calls the handler, run on the
 * component handed to Init. The overloads with an argument wrap their handler in a closure, so
 * that all of them share one wait-then-call iterator. Init has to come first: starting a timer
 * without a host throws, while stopping or exiting without one does nothing.
 */
namespace Varnel;

/// <summary>Delayed calls in game time, run as routines of a host component.</summary>
public class TimerController
{
    Component? host;

    public delegate void OnTimerVoid();

    public delegate void OnTimer<in T>(T param);

    public delegate void OnTimerObjects<in T>(T[] param);

    public void Init(Component host) => this.host = host;

    public Routine StartTimer(IEnumerator routine) =>
        host?.StartRoutine(routine) ?? throw new InvalidOperationException("The timer has no host yet.");

    public Routine StartTimer(OnTimerVoid handler, float delay) => StartTimer(DelayedMethodVoid(handler, delay));

    public Routine StartTimer<T>(OnTimer<T> handler, T param, float delay) => StartTimer(DelayedMethodT(handler, param, delay));

    public Routine StartTimer<T>(OnTimerObjects<T> handler, T[] param, float delay) =>
        StartTimer(DelayedMethodObjects(handler, param, delay));

    public void StopTimer(Routine? handle) => host?.StopRoutine(handle);

    /// <summary>Stops every routine of the host, also those that it started itself.</summary>
    public void Exit() => host?.StopAllRoutines();

    static IEnumerator DelayedMethodVoid(OnTimerVoid handler, float delay)
    {
        yield return Wait.Seconds(delay);
        handler();
    }

    static IEnumerator DelayedMethodT<T>(OnTimer<T> handler, T param, float delay) => DelayedMethodVoid(() => handler(param), delay);

    /// <summary>
    /// The closure keeps a reference to the array, not a copy, so changes made to it during the
    /// delay reach the handler.
    /// </summary>
    static IEnumerator DelayedMethodObjects<T>(OnTimerObjects<T> handler, T[] param, float delay) =>
        DelayedMethodVoid(() => handler(param), delay);
}
