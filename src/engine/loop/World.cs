namespace Mopples.Engine;

/// <summary>The components that take part in frames, and those waiting for their first one or for destruction.</summary>
static class World
{
    static readonly List<Component> started = [];
    static readonly List<Component> newcomers = [];
    static readonly List<(Destructible Thing, double Time)> condemned = [];
    static bool anyBuried;

    public static void AwaitFirstFrame(Component component) => newcomers.Add(component);

    public static void NoteBurial() => anyBuried = true;

    public static void DestroyLater(Destructible thing, float delay) => condemned.Add((thing, Clock.PreciseTime + delay));

    /// <summary>Also reaches the components that these hooks create or activate.</summary>
    public static void RunFirstFrames()
    {
        Authoring.SortByHookOrder(newcomers);
        for (var i = 0; i < newcomers.Count; i++)
        {
            var component = newcomers[i];
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            var place = started.Count;
            while (place > 0 && started[place - 1].HookOrder > component.HookOrder)
                place--;
            started.Insert(place, component);
            Guard.Run(component, Component.Hooks.FirstFrame);
        }
        newcomers.Clear();
    }

    public static void Run(Action<Component> hook)
    {
        // One woken again in this frame, perhaps by a press that an earlier hook polled, must not poll that press too.
        var skipWoken = hook == Component.Hooks.Frame;
        foreach (var component in started)
        {
            if (component.IsRunning && !(skipWoken && component.WokeInFrame == Clock.Frame))
                Guard.Run(component, hook);
        }
    }

    public static void DestroyWhatIsDue()
    {
        for (var i = 0; i < condemned.Count; i++)
        {
            if (Clock.HasReached(condemned[i].Time))
                condemned[i].Thing.DestroyNow();
        }
        condemned.RemoveAll(static entry => entry.Thing.IsDestroyed);
        if (anyBuried)
            started.RemoveAll(static component => component.IsDestroyed);
        anyBuried = false;
    }
}
