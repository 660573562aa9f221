/// <summary>Draws its object's line as a smooth curve through points. It writes late in the frame, after any other writer.</summary>
public class CurvedLineRenderer : Component
{
    /// <summary>About how far apart the curve's vertices lie.</summary>
    public float lineSegmentSize = 0.15f;

    public float lineWidth = 0.1f;

    readonly List<Vec3> linePositions = [];

    PolylineRenderer line => Get<PolylineRenderer>();

    /// <summary>Appends where the marker is now, unless the curve ends there already.</summary>
    public void AddManualPoint(CurvedLinePoint point)
    {
        if (linePositions is not [.., var last] || last != point.Transform.Position)
            linePositions.Add(point.Transform.Position);
    }

    public void Clear() => linePositions.Clear();

    /// <summary>With no points the line is left as it is.</summary>
    public void SetPointsToLine()
    {
        if (linePositions.Count == 0)
            return;
        (line.Width, line.EndWidth) = (lineWidth, null);
        line.SetPoints(linePositions[0]);
        for (var i = 1; i < linePositions.Count; i++)
        {
            var (from, to) = (linePositions[i - 1], linePositions[i]);
            var length = Vec3.Distance(from, to);
            var (leaving, arriving) = (Tangent(i - 1) * length, Tangent(i) * length);
            var steps = Math.Max(1, (int)MathF.Round(length / lineSegmentSize));
            for (var step = 1; step < steps; step++)
                line.Points.Add(Hermite(from, leaving, to, arriving, (float)step / steps));
            line.Points.Add(to);
        }
    }

    public float GetLenght() => line.Points.Zip(line.Points.Skip(1), (a, b) => Vec2.Distance(a.XY, b.XY)).Sum();

    protected override void OnLateFrame() => SetPointsToLine();

    /// <summary>The mean of the directions on either side, which shrinks at a sharp corner and so keeps the curve near it.</summary>
    Vec3 Tangent(int index)
    {
        var here = linePositions[index];
        var (before, after) = (linePositions[Math.Max(index - 1, 0)], linePositions[Math.Min(index + 1, linePositions.Count - 1)]);
        return ((here - before).Normalized + (after - here).Normalized) / 2;
    }

    static Vec3 Hermite(Vec3 from, Vec3 leaving, Vec3 to, Vec3 arriving, float t) =>
        Vec3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
}
