namespace Mopples.Engine;

/// <summary>How the next pass of a loop runs: from the start again, backwards, or on from where the last one ended.</summary>
public enum LoopStyle { Restart, Yoyo, Onward }

// Settings may be attached until the first update, callbacks at any time. Callbacks add up and run in order.
public abstract partial class Tween
{
    public const int Forever = -1;

    Ease ease;
    float overshoot = Easing.UsualOvershoot;
    Curve? curve;
    float delay;
    int passes = 1;
    LoopStyle loopStyle;
    bool inRealTime;
    bool bySpeed;
    Action? started, updated, looped, completed, killed, paused, resumed;

    private protected Action<int>? WaypointReached { get; private set; }

    public Tween With(Ease ease, float overshoot = Easing.UsualOvershoot) => Set(ref this.ease, ease).Set(ref this.overshoot, overshoot);

    /// <summary>Eases by a curve whose time and value both run from 0 to 1.</summary>
    public Tween With(Curve curve) => Set(ref this.curve, curve);

    /// <summary>Waits once, before the first pass.</summary>
    public Tween Delay(float seconds) => Set(ref delay, Math.Max(seconds, 0));

    public Tween Loop(int passes = Forever, LoopStyle style = LoopStyle.Restart) =>
        Set(ref this.passes, passes < 0 ? Forever : Math.Max(passes, 1)).Set(ref loopStyle, style);

    /// <summary>There and back is two passes.</summary>
    public Tween Yoyo(int passes = Forever) => Loop(passes, LoopStyle.Yoyo);

    /// <summary>Ignores <see cref="Clock.Scale"/>.</summary>
    public Tween InRealTime(bool real = true) => Set(ref inRealTime, real);

    public Tween InGameTime() => InRealTime(false);

    /// <summary>Reads the number that was given as the duration as a speed, in units a second.</summary>
    public Tween BySpeed(bool on = true) => Set(ref bySpeed, on);

    /// <summary>Marks it for <see cref="Tweens.KillById"/>.</summary>
    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Gives a sequence, delayed call or bare value a target, to be killed by and to die with.</summary>
    public Tween For(Destructible target)
    {
        Target = target;
        return this;
    }

    /// <summary>Once, after the delay and before the start values are taken.</summary>
    public Tween OnStart(Action? call) => Set(ref started, started + call);

    public Tween OnUpdate(Action? call) => Set(ref updated, updated + call);

    /// <summary>At the end of every pass, the last one too.</summary>
    public Tween OnLoop(Action? call) => Set(ref looped, looped + call);

    /// <summary>On completion; a kill does not call it.</summary>
    public Tween Then(Action? call) => Set(ref completed, completed + call);

    /// <summary>On a kill, and after completion.</summary>
    public Tween OnKill(Action? call) => Set(ref killed, killed + call);

    public Tween OnPause(Action? call) => Set(ref paused, paused + call);

    public Tween OnResume(Action? call) => Set(ref resumed, resumed + call);

    /// <summary>For a path: as each point is reached, with its number. The place that the path starts from is 0.</summary>
    public Tween OnWaypoint(Action<int>? call)
    {
        WaypointReached += call;
        return this;
    }

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
