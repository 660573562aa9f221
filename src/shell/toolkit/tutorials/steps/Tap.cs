/*
 * Keeps the finger at one position for the length of the tap animation, playing the scaling or the
 * plain clip as the flag says.
 */
namespace Zelq_Tutorials;

/// <summary>Taps a place.</summary>
public class Tap(Vec3 position, bool scaleWhileTap) : StationaryPrimitive<Tap>(position)
{
    public Tap(Transform place, bool scaleWhileTap) : this(place.Position, scaleWhileTap) { }

    protected override float Length => FingerUtils.TAP_ANIM_LENGTH;

    protected override void DefineAnimation() => Repeat(scaleWhileTap ? FingerAnimations.Tap_Scaling : FingerAnimations.Tap);
}
