namespace MExtension;

/// <summary>Delayed calls: routines, which end with the scene, and tweens, which outlive it.</summary>
public static class DC
{
    /// <summary>Calls back after that much game time, unless the scene is left first.</summary>
    public static Routine Wait(float time, Action action) => GMB.GetInstance.StartRoutine(Delay(time, action));

    /// <inheritdoc cref="Wait(float, Action)"/>
    public static Routine Wait(Action lambda, float time) => Wait(time, lambda);

    /// <summary>The steps of <see cref="Wait(float, Action)"/>, for a component to run itself.</summary>
    public static IEnumerator Delay(float time, Action action)
    {
        yield return Mopples.Engine.Wait.Seconds(time);
        action();
    }

    public static void CancelWait(Routine? routine) => routine?.Stop();

    /// <summary>Counts game time unless told otherwise. What the action throws is logged as an error.</summary>
    public static Tween WaitT(float time, Action action, bool ignoreDeltaTime = false) => Extension.DC(time, () =>
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }
    }, ignoreDeltaTime);

    public static Tween FromTo(Transform transform, Vec3 from, Vec3 to, float time) =>
        transform.Move(to, time).With(Ease.Linear).OnStart(() => transform.Position = from);
}
