/*
 * Moves the finger along positions that are fixed when the step is built, so transforms that move
 * later do not change the path.
 */
using MExtension;

namespace Zelq_Tutorials;

/// <summary>Follows a path with the finger down.</summary>
public class Drag(IEnumerable<Vec3> points, float duration, PathShape type = PathShape.Straight) : TutorialPrimitive<Drag>
{
    readonly Vec3[] dragPositions = [.. points];

    public Drag(IEnumerable<Transform> places, float duration, PathShape type = PathShape.Straight)
        : this(places.ArrayTransfromToPosition(), duration, type) { }

    public Drag(Vec3 start, Vec3 end, float duration, PathShape type = PathShape.Straight) : this([start, end], duration, type) { }

    public Drag(Transform start, Transform end, float duration, PathShape type = PathShape.Straight)
        : this([start, end], duration, type) { }

    /// <summary>
    /// Deferred to the start callback because the step has no finger until a FingerTutorial is
    /// built around it.
    /// </summary>
    public Drag SetParent(Transform parent) => OnStart(() => finger.Transform.SetParent(parent));

    protected override void DefineAnimation() => Repeat(FingerAnimations.Tap_Down_Idle);

    protected override Tween CreateTweens()
    {
        // Each Play starts again from the first point, and an empty path throws here.
        finger.Transform.Position = dragPositions[0];
        return Configured(finger.Transform.MoveAlong(dragPositions, duration, type).OnWaypoint(ReachedWaypoint));
    }
}
