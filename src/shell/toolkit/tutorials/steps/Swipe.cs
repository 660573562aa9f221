/*
 * Moves the finger itself only when swiping between two positions. Across one place, a timer runs
 * and the looped clip shows the motion. Both kinds take the same number of seconds.
 */
namespace Zelq_Tutorials;

/// <summary>Swipes across a place, or from one place to another.</summary>
public class Swipe : TutorialPrimitive<Swipe>
{
    public enum SwipeType { Position, Interval }

    readonly SwipeType swipeType;
    readonly Vec3 startPosition, endPosition;
    readonly string swipeAnimation;

    /// <summary>
    /// Leaves swipeType at its default, Position, so that endPosition is not read.
    /// </summary>
    public Swipe(Vec3 position, Directions direction) => (startPosition, swipeAnimation) = (position, $"Swipe_{direction}");

    public Swipe(Vec3 start, Vec3 end)
    {
        (swipeType, startPosition, endPosition) = (SwipeType.Interval, start, end);
        swipeAnimation = $"Swipe_{Along(end - start)}_Stationary";
    }

    public Swipe(Transform place, Directions direction) : this(place.Position, direction) { }

    public Swipe(Transform start, Transform end) : this(start.Position, end.Position) { }

    public override void Pause()
    {
        base.Pause();
        tween?.Pause();
    }

    protected override void DefineAnimation() => finger.SetAnimation(swipeAnimation, "", loop: true);

    protected override Tween CreateTweens()
    {
        var seconds = FingerUtils.SWIPE_ANIM_LEENGTH;
        finger.Transform.Position = startPosition;
        return Configured(swipeType == SwipeType.Interval ? finger.Transform.Move(endPosition, seconds) : Tweens.Timer(seconds));
    }

    /// <summary>
    /// The longer axis decides and z is ignored: (3, -2, 0) gives Right, (1, -2, 0) gives Down. A
    /// tie goes to the horizontal, so a zero vector gives Right.
    /// </summary>
    static Directions Along(Vec3 way) => Math.Abs(way.Y) > Math.Abs(way.X)
        ? way.Y >= 0 ? Directions.Up : Directions.Down
        : way.X >= 0 ? Directions.Right : Directions.Left;
}
