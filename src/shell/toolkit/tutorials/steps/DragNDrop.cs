/*
 * Plays each pass as a sequence of press, movement and a pause for the release. With a press of
 * 0.3 seconds, a duration of 2 and a release of 0.2, a pass takes 2.5 seconds, unless it is speed
 * based.
 */
using MExtension;

namespace Zelq_Tutorials;

/// <summary>Presses, follows a path and lets go. It takes no delay.</summary>
public class DragNDrop : TutorialPrimitive<DragNDrop>
{
    readonly Vec3[] wayPoints;
    readonly float duration;
    PathShape type;

    public DragNDrop(IEnumerable<Vec3> points, float duration, PathShape type = PathShape.Curved)
    {
        (wayPoints, this.duration, this.type) = ([.. points], duration, type);
        // Play sets the press animation only once, so each later loop needs it set again, or the
        // hand would still be idle from the last release.
        OnStepComplete(DefineAnimation);
    }

    public DragNDrop(IEnumerable<Transform> places, float duration, PathShape type = PathShape.Curved)
        : this(places.ArrayTransfromToPosition(), duration, type) { }

    public DragNDrop(Transform start, Transform end, float duration, PathShape type = PathShape.Curved)
        : this([start, end], duration, type) { }

    public DragNDrop(Vec3 start, Vec3 end, float duration) : this([start, end], duration) { }

    public DragNDrop SetPathType(PathShape value) => Set(ref type, value);

    public override void Pause()
    {
        base.Pause();
        // Stops the movement along with the hand. Showing the tutorial again builds a new tween
        // from the first waypoint.
        tween?.Pause();
    }

    protected override void DefineAnimation() =>
        finger.SetAnimation(FingerAnimations.Tap_Down, FingerAnimations.Tap_Down_Idle, loop: false);

    protected override Tween CreateTweens()
    {
        finger.Transform.Position = wayPoints[0];
        var press = Tweens.Timer(FingerUtils.TAP_DOWN_ANIM_LENGTH).OnStart(Started);
        // Easing and speed apply to the movement alone, not to the press or release.
        var drag = Paced(finger.Transform.MoveAlong(wayPoints, duration, type))
            .OnStart(Started)
            .OnPause(() => onPauseCallbacks?.Invoke())
            .OnWaypoint(ReachedWaypoint)
            .Then(() => finger.SetAnimation(FingerAnimations.Tap_Up, FingerAnimations.Idle, loop: false));
        return Looped(Tweens.Sequence().Append(press).Append(drag).AppendPause(FingerUtils.TAP_UP_ANIM_LENGTH).OnUpdate(Updated));
    }
}
