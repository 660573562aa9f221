namespace Zelq_Tutorials;

/// <summary>Taps a place twice.</summary>
public class DoubleTap(Vec3 position) : StationaryPrimitive<DoubleTap>(position)
{
    public DoubleTap(Transform place) : this(place.Position) { }

    protected override float Length => FingerUtils.DOUBLE_TAP_ANIM_LENGTH;

    protected override void DefineAnimation() => Repeat(FingerAnimations.Double_Tap);
}
