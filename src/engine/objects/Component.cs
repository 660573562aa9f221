namespace Mopples.Engine;

/// <summary>Behaviour or looks on a <see cref="SceneObject"/>. Set its fields, then add it; the engine calls its hooks.</summary>
public abstract partial class Component : Destructible
{
    enum Life { Dormant, Unborn, Creating, Created }

    [NotCopied] Life life;
    [NotCopied] bool leaving;
    bool enabled = true;

    /// <summary>The object that carries this; there is none until the component is added to one.</summary>
    [field: NotCopied]
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch. Turning it off silences the frame hooks; routines and timed calls go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            // One that is still to be created waits for its turn.
            if (life == Life.Created)
                Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active object, in a woken scene.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    /// <summary>Types with a lower number wake and run their hooks earlier; equals keep the order of authoring.</summary>
    public virtual int HookOrder => 0;

    [field: NotCopied]
    internal bool HadFirstFrame { get; set; }

    /// <summary>The frame in which it last began to run; its per-frame hook waits for the next, as a newcomer's does.</summary>
    [field: NotCopied]
    internal long WokeInFrame { get; private set; } = -1;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>() where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>() where T : class => Owner.Find<T>();

    /// <summary>Once, when the object is first active, even if this component is disabled. The whole scene is built by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the creation hooks of the whole scene and before this component's first frame.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after tweens and animation have moved things.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Every frame, whether or not it was drawn.</summary>
    protected virtual void OnAfterDraw() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that had <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Removes this component alone; its object stays.</summary>
    public override void DestroyNow()
    {
        if (leaving || IsDestroyed)
            return;
        Retire();
        SayGoodbye();
        Bury();
        Owner?.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Name ?? "nothing"}";

    /// <summary>The hooks that the frame loop calls, for <see cref="World.Run"/>.</summary>
    internal static class Hooks
    {
        public static readonly Action<Component> FirstFrame = static c => c.OnFirstFrame();
        public static readonly Action<Component> PhysicsStep = static c => c.OnPhysicsStep();
        public static readonly Action<Component> Frame = static c => c.OnFrame();
        public static readonly Action<Component> LateFrame = static c => c.OnLateFrame();
        public static readonly Action<Component> AfterDraw = static c => c.OnAfterDraw();
        public static readonly Action<Component> AppPause = static c => c.OnAppPause(Game.IsAppPaused);
        public static readonly Action<Component> AppFocus = static c => c.OnAppFocus(Game.HasFocus);
        public static readonly Action<Component> AppQuit = static c => c.OnAppQuit();
    }

    /// <summary>Ends the dormancy in which a component is authored: from now on its hooks follow its object.</summary>
    internal void Release()
    {
        if (life == Life.Dormant)
            life = Life.Unborn;
    }

    internal void Create()
    {
        if (life != Life.Unborn || leaving)
            return;
        life = Life.Creating;
        Guard.Run(this, static c => c.OnCreate());
        life = Life.Created;
    }

    /// <summary>Runs whichever hooks are due after this component or its object was switched.</summary>
    internal void Refresh()
    {
        if (life == Life.Dormant)
            return;
        if (Owner.IsActiveInScene)
            Create();
        var shouldRun = life == Life.Created && enabled && !leaving && Owner.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        Owner.Sleeper?.Wake();
        IsRunning = shouldRun;
        Seen.Reordered();
        if (!shouldRun)
        {
            Guard.Run(this, static c => c.OnDisable());
            return;
        }
        if (!HadFirstFrame)
            World.AwaitFirstFrame(this);
        else
            WokeInFrame = Clock.Frame;
        Guard.Run(this, static c => c.OnEnable());
    }

    /// <summary>The first of the three steps of destruction; false if it had begun already.</summary>
    internal bool Retire()
    {
        if (leaving)
            return false;
        leaving = true;
        Refresh();
        return true;
    }

    internal void SayGoodbye()
    {
        if (life >= Life.Creating)
            Guard.Run(this, static c => c.OnDestroy());
    }

    internal void Bury()
    {
        StopAllRoutines();
        IsDestroyed = true;
        World.NoteBurial();
    }
}
