using System.Collections;

namespace Mopples.Engine;

public abstract partial class Component
{
    /// <summary>
    /// Runs the first step inside this call and the others as their waits end; see <see cref="Wait"/> for what a step may yield.
    /// The routine ends when this component is destroyed or its object is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator? steps) => Routines.Stop(this, steps, static (routine, steps) => routine.Steps == steps);

    /// <summary>Stops this component's routines that were made by the method of that name.</summary>
    public void StopRoutine(string method) => Routines.Stop(this, method, static (routine, method) => routine.IsMadeBy(method));

    public void StopAllRoutines() => Routines.Stop(this, 0, static (_, _) => true);

    /// <summary>
    /// Calls a parameterless method of this component after that much game time, next frame at the earliest.
    /// The call also fires on an inactive object, and dies with the component.
    /// </summary>
    public void CallAfter(string method, float delay) => TimedCalls.Add(this, method, delay, interval: 0);

    /// <summary>As <see cref="CallAfter"/>, and again after every interval. Repetitions stack.</summary>
    public void CallRepeating(string method, float delay, float interval) => TimedCalls.Add(this, method, delay, interval);

    /// <summary>Cancels every pending call of that method, or of all methods.</summary>
    public void CancelCalls(string? method = null) => TimedCalls.Cancel(this, method);

    public bool HasPendingCall(string? method = null) => TimedCalls.IsPending(this, method);
}
