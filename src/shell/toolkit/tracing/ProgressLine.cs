namespace Minigame2.TrickGestureSpace;

/// <summary>The line through the passed points. It writes only the start; its object's curve then writes over that.</summary>
public class ProgressLine : Line
{
    public void AddPoint(Transform point) => Get<CurvedLineRenderer>().AddManualPoint(point.Get<CurvedLinePoint>());

    public void UpdatePositions() => lineRenderer.SetPoints(startPosition);

    public override void UpdateLine() => UpdatePositions();

    internal void Clear() => Get<CurvedLineRenderer>().Clear();
}
