/*
 * Leaves the finger at one position for the length of the point animation; the looped clip, named
 * after the direction, does the pointing.
 */
namespace Zelq_Tutorials;

/// <summary>Points at a place, in one direction.</summary>
public class Point(Vec3 position, Directions direction) : StationaryPrimitive<Point>(position)
{
    public Point(Transform place, Directions direction) : this(place.Position, direction) { }

    protected override float Length => FingerUtils.POINT_ANIM_LENGTH;

    protected override void DefineAnimation() => finger.SetAnimation($"Point_{direction}", "", loop: true);
}
