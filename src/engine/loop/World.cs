namespace Mopples.Engine;

/// <summary>The components that take part in frames, and those waiting for their first one or for destruction.</summary>
static class World
{
    static readonly List<Component> started = [];
    static readonly List<Component> newcomers = [];
    static readonly List<(Destructible Thing, double Time)> condemned = [];
    static bool anyBuried;

    /// <summary>The hooks that run every frame or physics step, each with the started components that have one of their own.</summary>
    static readonly (Action<Component> Hook, string Method, List<Component> Those)[] everyFrame =
    [
        (Component.Hooks.PhysicsStep, "OnPhysicsStep", []),
        (Component.Hooks.Frame, "OnFrame", []),
        (Component.Hooks.LateFrame, "OnLateFrame", []),
        (Component.Hooks.AfterDraw, "OnAfterDraw", []),
    ];

    /// <summary>For each type, which of <see cref="everyFrame"/> it has a hook of its own for: a component with none is passed over.</summary>
    static readonly Dictionary<Type, bool[]> ownHooks = [];

    /// <summary>Whether <see cref="everyFrame"/>'s lists are to be made again from <see cref="started"/>, which has changed.</summary>
    static bool startedChanged = true;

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
            startedChanged = true;
            Guard.Run(component, Component.Hooks.FirstFrame);
        }
        newcomers.Clear();
    }

    public static void Run(Action<Component> hook)
    {
        // One woken again in this frame, perhaps by a press that an earlier hook polled, must not poll that press too.
        // The hooks are the few kept in Component.Hooks, so they are told apart by reference: the equality of delegates compares methods.
        var skipWoken = ReferenceEquals(hook, Component.Hooks.Frame);
        foreach (var component in Having(hook))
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
        if (anyBuried && started.RemoveAll(static component => component.IsDestroyed) > 0)
            startedChanged = true;
        anyBuried = false;
    }

    /// <summary>The started components, in order, but for those whose type leaves <paramref name="hook"/> as it is, empty.</summary>
    static List<Component> Having(Action<Component> hook)
    {
        if (startedChanged)
        {
            foreach (var (_, _, those) in everyFrame)
                those.Clear();
            foreach (var component in started)
            {
                var own = OwnHooks(component.GetType());
                for (var i = 0; i < everyFrame.Length; i++)
                {
                    if (own[i])
                        everyFrame[i].Those.Add(component);
                }
            }
            startedChanged = false;
        }
        foreach (var (each, _, those) in everyFrame)
        {
            if (ReferenceEquals(each, hook))
                return those;
        }
        return started;
    }

    static bool[] OwnHooks(Type type)
    {
        if (!ownHooks.TryGetValue(type, out var own))
        {
            const System.Reflection.BindingFlags Declared = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic;
            own = [.. everyFrame.Select(each => type.GetMethod(each.Method, Declared, Type.EmptyTypes)?.DeclaringType != typeof(Component))];
            ownHooks[type] = own;
        }
        return own;
    }
}
