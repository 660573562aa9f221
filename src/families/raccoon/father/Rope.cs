using Zelq;

namespace SurfingInPool;

/// <summary>
/// A tow rope from its object to a point that moves, such as a handle in a rider's hands: the line's first point stays where the
/// scene put it, and its second follows the point every frame.
/// </summary>
public class Rope : Component
{
    public required Transform node;
    public PolylineRenderer lineRenderer = null!;

    /// <summary>The far end, in the rope's own space.</summary>
    public Vec2 end;

    /// <summary>After the hand's follower has moved, so that the rope does not trail a frame behind it.</summary>
    public override int HookOrder => -50;

    protected override void OnCreate() => lineRenderer = Get<PolylineRenderer>();

    protected override void OnLateFrame()
    {
        if (SceneDirector.Active.Name == "Scene16")
            lineRenderer.SortOrder = -1;
        end = Transform.ToLocal(node.Position).XY;
        lineRenderer.Count = Math.Max(lineRenderer.Count, 2);
        lineRenderer.Points[1] = (end.X, end.Y, 0);
    }
}
