/*
 * Loops the clip named after the zoom type at one position, for the length of the zoom animation.
 */
namespace Zelq_Tutorials;

/// <summary>Spreads or pinches at a place.</summary>
public class Zoom(Vec3 position, ZoomType type) : StationaryPrimitive<Zoom>(position)
{
    public Zoom(Transform place, ZoomType type) : this(place.Position, type) { }

    protected override float Length => FingerUtils.ZOOM_ANIM_LENGTH;

    /// <summary>
    /// Replaces the base behaviour: the finger becomes the parent's child, and no position update
    /// is registered.
    /// </summary>
    public override Zoom SetParent(Transform parent) => Adopted(parent);

    protected override void DefineAnimation() => finger.SetAnimation($"Zoom_{type}", "", loop: true);

    protected override Tween CreateTweens()
    {
        OnStepComplete(() => Log.Debug("Step Complete"));
        return base.CreateTweens();
    }
}
