/*
 * Keeps the running routines in one list. Start appends a routine and runs its first step at once,
 * while Stop merely marks matches as done. Resume steps those that are due and drops finished ones
 * only at its end, so indices hold during the pass.
 */
using System.Collections;

namespace Mopples.Engine;

/// <summary>All running routines, resumed in the order in which they were started.</summary>
static class Routines
{
    static readonly List<Routine> running = [];

    public static Routine Start(Component host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        if (host.IsDestroyed || !host.Owner.IsActiveInScene)
        {
            if (!host.IsDestroyed)
                Log.Warning($"{host} is inactive and cannot start {steps.GetType().Name}.");
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so that a Stop made by that step finds it.
        running.Add(routine);
        routine.Resume(WaitKind.Frame, first: true);
        return routine;
    }

    public static void Stop<T>(Component host, T key, Func<Routine, T, bool> matches)
    {
        foreach (var routine in running)
        {
            if (ReferenceEquals(routine.Host, host) && matches(routine, key))
                routine.Stop();
        }
    }

    public static void Stop(SceneObject owner)
    {
        foreach (var routine in running)
        {
            if (ReferenceEquals(routine.Host.Owner, owner))
                routine.Stop();
        }
    }

    public static void Resume(WaitKind moment)
    {
        // Routines started during the pass have already had their first step and wait for the next
        // pass.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(moment);
        running.RemoveAll(static routine => routine.IsDone);
    }
}
