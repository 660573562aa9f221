namespace Zelq_Tutorials;

/// <summary>Taps a place twice. It takes the arguments of a <see cref="Tap"/>, but never scales.</summary>
public class DoubleTap : StationaryPrimitive<DoubleTap>
{
    public DoubleTap(Vec3 position, bool scaleWhileTap = false) : base(position) { }

    public DoubleTap(Transform place, bool scaleWhileTap = false) : this(place.Position, scaleWhileTap) { }

    protected override float Length => FingerUtils.DOUBLE_TAP_ANIM_LENGTH;

    protected override void DefineAnimation() => Repeat(FingerAnimations.Double_Tap);
}
