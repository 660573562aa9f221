using System.Numerics;

namespace Mopples.Engine;

/// <summary>A line through points, with round ends and corners. One point alone draws nothing.</summary>
public sealed class PolylineRenderer : Renderer
{
    public List<Vec3> Points = [];

    /// <summary>The points are in the world; otherwise they are in the object's space.</summary>
    public bool InWorld { get; set; } = true;

    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the last point, for a line that tapers.</summary>
    public float? EndWidth { get; set; }

    /// <summary>An outline, as things to touch have.</summary>
    public Color EdgeColor { get; set; }

    public float EdgeWidth { get; set; } = 0.04f;

    /// <summary>Laid along the line over and over, as high as the line is wide: the twist of a rope, the links of a chain.</summary>
    public Sprite? Pattern { get; set; }

    /// <summary>Growing it repeats the last point, so that the line does not jump to the origin.</summary>
    public int Count
    {
        get => Points.Count;
        set
        {
            while (Points.Count < value)
                Points.Add(Points.Count > 0 ? Points[^1] : Vec3.Zero);
            Points.RemoveRange(value, Points.Count - value);
        }
    }

    public void SetPoints(params ReadOnlySpan<Vec3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Points.Count < 2 || Alpha <= 0)
            return;
        if (InWorld)
            painter.Place = Matrix3x2.Identity;
        if (Alpha < 1)
            painter.BeginLayer(Extent(), Alpha);
        if (EdgeColor.A > 0)
            DrawSegments(painter, EdgeColor, 2 * EdgeWidth);
        if (Pattern is null)
            DrawSegments(painter, Color with { A = 1 }, 0);
        else
            DrawPattern(painter, Pattern);
        if (Alpha < 1)
            painter.EndLayer();
    }

    Rect Extent()
    {
        var box = Rect.Around(Points[0].XY, Vec2.Zero);
        foreach (var point in Points)
            box = box.Including(point.XY);
        return box.Grown(MathF.Max(Width, EndWidth ?? 0) + EdgeWidth);
    }

    void DrawSegments(Painter painter, Color color, float extraWidth)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var width = float.Lerp(Width, EndWidth ?? Width, (i - 0.5f) / (Points.Count - 1));
            painter.Line(Points[i - 1].XY, Points[i].XY, width + extraWidth, color);
        }
    }

    void DrawPattern(Painter painter, Sprite pattern)
    {
        var scale = Width / pattern.Bounds.Height;
        var step = pattern.Bounds.Width * scale;
        if (!(step > 0.005f))
            return;
        var along = step / 2;
        for (var i = 1; i < Points.Count; i++)
        {
            var segment = Points[i].XY - Points[i - 1].XY;
            for (; along <= segment.Length; along += step)
            {
                var place = PlaneMatrices.Placing(Points[i - 1].XY + segment.Normalized * along, segment.Angle, (scale, scale));
                painter.Draw(pattern, place, Color with { A = 1 });
            }
            along -= segment.Length;
        }
    }
}
