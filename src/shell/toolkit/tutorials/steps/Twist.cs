/*
 * Loops the clip named after the rotation type for the length of the twist animation. With a
 * parent, the finger follows its position and also becomes its child at the start.
 */
namespace Zelq_Tutorials;

/// <summary>Circles round a place.</summary>
public class Twist(Vec3 position, RotationType rotationType) : StationaryPrimitive<Twist>(position)
{
    public Twist(Transform place, RotationType rotationType) : this(place.Position, rotationType) { }

    protected override float Length => FingerUtils.TWIST_ANIM_LENGTH;

    public override Twist SetParent(Transform parent) => base.SetParent(parent).Adopted(parent);

    protected override void DefineAnimation() => finger.SetAnimation($"Twist_{rotationType}", "", loop: true);
}
