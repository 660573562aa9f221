namespace Zelq;

/// <summary>Delayed calls, written on any object: <c>this.Invoke(Wake, 2)</c>. They end with the scene unless undestroyable.</summary>
public static class DelayedCallHandler
{
    /// <summary>A delay shorter than a frame becomes a next-frame call, which has no handle.</summary>
    public static Routine? Invoke(this object? any, Action callback, float time, bool realtime = false, bool undestroyable = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (time >= Clock.Delta)
            return CoroutineHandler.Start(new CoroutineHandler.Wait(time, callback, false, realtime), !undestroyable);

        var scene = SceneDirector.Active;
        NextFrameCall.Add(undestroyable ? callback : () =>
        {
            if (SceneDirector.Loaded.Contains(scene))
                callback();
        });
        return null;
    }

    /// <summary>The first call comes after one full period; <see cref="CoroutineHandler.Stop(Routine)"/> ends it.</summary>
    public static Routine InvokeRepeating(
        this object? any, Action callback, float repeat_rate, bool realtime = false, bool undestroyable = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (repeat_rate <= 0)
            throw new ArgumentException("cannot be zero", nameof(repeat_rate));
        return CoroutineHandler.Start(new CoroutineHandler.Wait(repeat_rate, callback, true, realtime), !undestroyable);
    }
}
