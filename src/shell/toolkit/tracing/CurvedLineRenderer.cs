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
        Smooth(linePositions, lineSegmentSize, line.Points);
    }

    public float GetLenght() => line.Points.Zip(line.Points.Skip(1), (a, b) => Vec2.Distance(a.XY, b.XY)).Sum();

    /// <summary>Fills <paramref name="curve"/> with the points and with others between them, about that far apart.</summary>
    public static void Smooth(IReadOnlyList<Vec3> points, float spacing, List<Vec3> curve)
    {
        curve.Clear();
        curve.Add(points[0]);
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var length = Vec3.Distance(from, to);
            var (leaving, arriving) = (Tangent(points, i - 1) * length, Tangent(points, i) * length);
            var steps = Math.Max(1, (int)MathF.Round(length / spacing));
            for (var step = 1; step < steps; step++)
                curve.Add(Hermite(from, leaving, to, arriving, (float)step / steps));
            curve.Add(to);
        }
    }

    protected override void OnLateFrame() => SetPointsToLine();

    /// <summary>The mean of the directions on either side, which shrinks at a sharp corner and so keeps the curve near it.</summary>
    static Vec3 Tangent(IReadOnlyList<Vec3> points, int index)
    {
        var (before, here, after) = (points[Math.Max(index - 1, 0)], points[index], points[Math.Min(index + 1, points.Count - 1)]);
        return ((here - before).Normalized + (after - here).Normalized) / 2;
    }

    static Vec3 Hermite(Vec3 from, Vec3 leaving, Vec3 to, Vec3 arriving, float t) =>
        Vec3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
}
