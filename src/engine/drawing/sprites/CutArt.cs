/*
 * Draws other art clipped to a polygon and strokes the polygon's edge, all in the cut piece's own
 * space, into which the matrix carries the whole.
 */
using System.Numerics;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>The part of other art that lies inside an outline, with a line along the cut.</summary>
sealed class CutArt(Art whole, Matrix3x2 place, Vec2[] outline, Color edge, float edgeWidth) : Art
{
    /// <summary>
    /// Half the stroke lies outside the outline, hence the growth; an empty outline throws here.
    /// </summary>
    public override Rect Bounds { get; } =
        outline.Aggregate(Rect.Around(outline[0], Vec2.Zero), (box, corner) => box.Including(corner)).Grown(edgeWidth / 2);

    public override bool IsFramed => false;

    public override void Draw(SKCanvas canvas)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(outline, corner => new SKPoint(corner.X, corner.Y)));
        using var path = builder.Detach();
        var before = canvas.Save();
        // Clipping comes before the matrix, which must move only the picture, not the outline.
        canvas.ClipPath(path, antialias: true);
        canvas.Concat(place.ToSkia());
        whole.Draw(canvas);
        // Lifts the clip, which would otherwise shave off the line's outer half.
        canvas.RestoreToCount(before);

        using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = edgeWidth, StrokeJoin = SKStrokeJoin.Round };
        line.Color = edge.ToSkia();
        canvas.DrawPath(path, line);
    }
}
