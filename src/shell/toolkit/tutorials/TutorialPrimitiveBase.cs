namespace Zelq_Tutorials;

/// <summary>One step of a <see cref="FingerTutorial"/>: an animation of the finger, and a tween that times or moves it.</summary>
public abstract class TutorialPrimitiveBase
{
    // A callback that throws keeps the later ones of its list from running.
    internal Action? onStartCallbacks, onCompleteCallbacks, onStepCompleteCallbacks, onPauseCallbacks, onUpdateCallbacks;
    internal Action? onWaypointChangeCallbacks;

    protected int loops = 1;
    protected LoopStyle loopType;
    protected float delay;
    protected Ease ease = Ease.Linear;
    protected bool speedBased;
    protected bool unscaledTime;
    protected Finger finger = null!;
    protected Tween? tween;

    public void SetFinger(Finger finger) => this.finger = finger;

    public void Play()
    {
        finger.Show();
        DefineAnimation();
        Kill();
        tween = CreateTweens();
    }

    /// <summary>Ends the step without completing it.</summary>
    public virtual void Kill() => tween?.Kill();

    /// <summary>Freezes the hand; the step's time runs on.</summary>
    public virtual void Pause() => finger.Pause();

    public virtual void Complete()
    {
        Kill();
        onCompleteCallbacks?.Invoke();
    }

    protected abstract void DefineAnimation();

    /// <summary>Puts the finger in place and starts the tween whose end is the step's.</summary>
    protected abstract Tween CreateTweens();

    /// <summary>Gives the tween all of the step's settings and callbacks.</summary>
    protected Tween Configured(Tween pass) => Looped(Paced(pass).Delay(delay).OnStart(Started).OnUpdate(Updated));

    protected Tween Paced(Tween pass) => pass.With(ease).BySpeed(speedBased);

    /// <summary>The tween dies with the finger, and so with the scene.</summary>
    protected Tween Looped(Tween pass) => pass.For(finger).InRealTime(unscaledTime).Loop(loops, loopType)
        .OnLoop(() => onStepCompleteCallbacks?.Invoke())
        .Then(() => onCompleteCallbacks?.Invoke());

    protected void Started() => onStartCallbacks?.Invoke();

    protected void Updated() => onUpdateCallbacks?.Invoke();

    protected void ReachedWaypoint(int _) => onWaypointChangeCallbacks?.Invoke();

    protected void Repeat(FingerAnimations animation) => finger.SetAnimation(animation, FingerAnimations.None, loop: true);
}

/// <summary>The setters of a step, which chain in its own type.</summary>
public abstract class TutorialPrimitive<TSelf> : TutorialPrimitiveBase where TSelf : TutorialPrimitive<TSelf>
{
    public TSelf OnStart(Action callback) => Add(ref onStartCallbacks, callback);

    public TSelf OnComplete(Action callback) => Add(ref onCompleteCallbacks, callback);

    public TSelf OnPause(Action callback) => Add(ref onPauseCallbacks, callback);

    /// <summary>At the end of every loop.</summary>
    public TSelf OnStepComplete(Action callback) => Add(ref onStepCompleteCallbacks, callback);

    public TSelf OnUpdate(Action callback) => Add(ref onUpdateCallbacks, callback);

    public TSelf OnWayPointChange(Action callback) => Add(ref onWaypointChangeCallbacks, callback);

    public TSelf SetDelay(float seconds) => Set(ref delay, seconds);

    /// <summary>With -1 it is endless.</summary>
    public TSelf SetLoops(int cycles, LoopStyle style = LoopStyle.Restart) => Set(ref loops, cycles).Set(ref loopType, style);

    public virtual TSelf SetEase(Ease value) => Set(ref ease, value);

    public TSelf SetSpeedBase() => Set(ref speedBased, true);

    public TSelf SetUpdate(bool unscaledTime) => Set(ref this.unscaledTime, unscaledTime);

    protected TSelf Set<T>(ref T setting, T value)
    {
        setting = value;
        return (TSelf)this;
    }

    TSelf Add(ref Action? callbacks, Action callback) => Set(ref callbacks, callbacks + callback);
}
