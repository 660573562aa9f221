public partial class PersonageController
{
    public const string ANIMATION_MOVE = "walk";
    public const string ANIMATION_IDLE = "Idle2";

    public Tween? TweenMoveToWay;

    Tween? _tweenMoveTo;

    /// <summary>Moves a character with one animation on the way and another on arrival. It does not keep the move.</summary>
    public static void MoveTo(PersonageController personage, Vec3 to, float time, BaseAnimation startAnimation, BaseAnimation endAnimation,
        Action? action = null) =>
        personage.Transform.Move(to, time).With(Ease.Linear)
            .OnStart(() => personage.PlayAnimation(startAnimation, isDelay: false))
            .Then(() => personage.PlayAnimation(endAnimation, isDelay: false))
            .Then(action);

    /// <summary>Only moves; the animation stays as it is.</summary>
    public virtual Tween MoveTo(float time, Vec3 to, Ease ease) => _tweenMoveTo = Transform.Move(to, time).With(ease);

    /// <summary>Walks there, and stands idle whenever the move is paused or over.</summary>
    public virtual Tween MoveTo(float time, float x, float y, Ease ease) =>
        MoveTo(time, new Vec3(x, y), ease).OnStart(WalkSoon).OnPause(IdleSoon).OnResume(WalkSoon).Then(IdleSoon).OnKill(IdleSoon);

    public void PauseMoveTo() => _tweenMoveTo?.Pause();

    public void PlayMoveTo() => _tweenMoveTo?.Resume();

    /// <summary>Walks through the points at an even pace. The two switches keep the animation as it is on a pause and after one.</summary>
    public Tween MoveToWay(float time, IEnumerable<Vec3> way, bool isIgnorePause = false, bool isIgnorePlay = false) =>
        TweenMoveToWay = Transform.MoveAlong(way, time).With(Ease.Linear)
            .OnStart(WalkSoon)
            .OnPause(isIgnorePause ? null : () => PlayAnimation(ANIMATION_IDLE, isDelay: false))
            .OnResume(isIgnorePlay ? null : () => PlayAnimation(ANIMATION_MOVE, isDelay: false))
            .OnKill(IdleSoon);

    public void PauseMoveToWay() => TweenMoveToWay?.Pause();

    public void PlayMoveToWay() => TweenMoveToWay?.Resume();

    /// <summary>Turns the character to face the other way.</summary>
    public void Rotate() => Transform.LocalAngles += (0, 180, 0);

    void WalkSoon() => PlayAnimation(ANIMATION_MOVE, isDelay: true);

    void IdleSoon() => PlayAnimation(ANIMATION_IDLE, isDelay: true);
}
