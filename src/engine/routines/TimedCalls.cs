/*
 * Holds calls to be made by method name after a delay, once or repeatedly. Add queues them, Cancel
 * only marks them, and FireDue makes the due ones through NamedMethods, then removes those that
 * are over.
 */
namespace Mopples.Engine;

/// <summary>The pending calls by name.</summary>
static class TimedCalls
{
    static readonly List<Call> calls = [];

    sealed class Call(Component target, string method, float interval)
    {
        public Component Target => target;
        public string Method => method;
        public float Interval => interval;
        public long MadeInFrame { get; } = Clock.Frame;
        public double DueTime { get; set; }
        public bool Cancelled { get; set; }
        public bool IsOver => Cancelled || target.IsDestroyed;

        /// <summary>
        /// A null name matches whatever the method is called, so it covers all calls of the
        /// component.
        /// </summary>
        public bool Matches(Component component, string? name) => ReferenceEquals(target, component) && (name ?? method) == method;
    }

    public static void Add(Component target, string method, float delay, float interval)
    {
        if (!target.IsDestroyed)
            calls.Add(new Call(target, method, interval) { DueTime = Clock.PreciseTime + Math.Max(delay, 0) });
    }

    public static void Cancel(Component target, string? method)
    {
        foreach (var call in calls)
            call.Cancelled |= call.Matches(target, method);
    }

    public static bool IsPending(Component target, string? method)
    {
        foreach (var call in calls)
        {
            if (!call.IsOver && call.Matches(target, method))
                return true;
        }
        return false;
    }

    public static void FireDue()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.IsOver || call.MadeInFrame == Clock.Frame || !Clock.HasReached(call.DueTime))
                continue;
            // Counts from the planned time, not the clock: due at 1.0 with interval 0.5, a call
            // made at 1.2 is next due at 1.5.
            call.DueTime += call.Interval;
            // Set before the call, so a single call is no longer pending while its method runs,
            // and a Cancel made inside a repeating one is not overwritten.
            call.Cancelled = call.Interval <= 0;
            if (!NamedMethods.TryCall(call.Target, call.Method))
            {
                call.Cancelled = true;
                Trace.Missing("method", $"{call.Target.GetType().Name}.{call.Method}");
            }
        }
        calls.RemoveAll(static call => call.IsOver);
    }
}
