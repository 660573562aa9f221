namespace Minigame2.TrickGestureSpace;

/// <summary>The straight line from the last passed point to the pointer.</summary>
public class PointerLine : Line
{
    Vec3 startTargetPosition;
    Vec3 targetPosition;

    public void UpdateStartPosition(Vec3 position) => startTargetPosition = position;

    public void UpdateTargetPosition(Vec3 position) => targetPosition = position;

    public override void Refresh() => startTargetPosition = targetPosition = startPosition;

    public override void UpdateLine() => lineRenderer.SetPoints(startTargetPosition, targetPosition);
}
