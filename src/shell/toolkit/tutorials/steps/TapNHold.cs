/*
 * Holds the finger down at a position for as long as the caller asks, not for the length of a
 * clip.
 */
namespace Zelq_Tutorials;

/// <summary>Presses a place and stays down; with a negative duration, for good.</summary>
public class TapNHold : StationaryPrimitive<TapNHold>
{
    public TapNHold(Vec3 position, float duration) : base(position)
    {
        Length = duration < 0 ? FingerUtils.INFINITY : duration;
        // Starts again from Tap_Down when a step completes, so that a repeated hold shows the
        // press anew.
        OnStepComplete(DefineAnimation);
    }

    public TapNHold(Transform place, float duration) : this(place.Position, duration) { }

    protected override float Length { get; }

    public override TapNHold SetParent(Transform parent) => base.SetParent(parent).Adopted(parent);

    protected override void DefineAnimation() => finger.SetAnimation(FingerAnimations.Tap_Down, FingerAnimations.Tap_Down_Idle, loop: true);

    protected override Tween CreateTweens()
    {
        Log.Debug(FormattableString.Invariant($"{Length}"));
        return base.CreateTweens();
    }
}
