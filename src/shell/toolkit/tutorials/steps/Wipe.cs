/*
 * Holds the finger at one position for the length of the wipe animation, which makes the motion.
 */
namespace Zelq_Tutorials;

/// <summary>Wipes a place.</summary>
public class Wipe(Vec3 position) : StationaryPrimitive<Wipe>(position)
{
    public Wipe(Transform place) : this(place.Position) { }

    protected override float Length => FingerUtils.WIPE_ANIM_LENGTH;

    protected override void DefineAnimation() => Repeat(FingerAnimations.Wipe);
}
