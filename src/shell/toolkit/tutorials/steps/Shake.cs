/*
 * Holds the finger at one position for the length of the shake animation, on a timer that the base
 * class makes.
 */
namespace Zelq_Tutorials;

/// <summary>Shakes what is at a place.</summary>
public class Shake(Vec3 position) : StationaryPrimitive<Shake>(position)
{
    public Shake(Transform place) : this(place.Position) { }

    protected override float Length => FingerUtils.SHAKE_ANIM_LENGTH;

    protected override void DefineAnimation() => Repeat(FingerAnimations.Shake);
}
