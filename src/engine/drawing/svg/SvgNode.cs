/*
 * Draws and measures a tree of shapes, each node placing its content by its own matrix within its
 * parents'. Draw takes the parents' matrices from the canvas, while Measure receives them as an
 * argument. The two must agree on hiding, clipping and strokes, since measured boxes give group
 * sprites their bounds. The parent tests whether a child is hidden, so a hidden node can still be
 * drawn by itself.
 */
using System.Numerics;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>A shape or a group of them, with its style resolved.</summary>
sealed class SvgNode
{
    public string? Id { get; init; }
    public Matrix3x2 Matrix { get; init; } = Matrix3x2.Identity;
    public required SvgStyle Style { get; init; }
    public float Opacity { get; init; } = 1;
    public bool Hidden { get; init; }
    public SKPath? Clip { get; init; }
    public SKPath? Shape { get; init; }
    public SvgNode[] Children { get; init; } = [];

    /// <summary>Made by <c>use</c>: the ids inside it belong to the original.</summary>
    public bool IsCopy { get; init; }

    /// <summary>In the file's coordinates.</summary>
    public Vector2? Pivot { get; init; }

    public void Draw(SvgPass pass)
    {
        var canvas = pass.Canvas;
        var saved = canvas.Save();
        canvas.Concat(Matrix.ToSkia());
        if (Clip is not null)
            canvas.ClipPath(Clip, antialias: true);
        // Fill and stroke overlap along the edge, and children may overlap each other. Faded
        // singly at 0.5, two layers would cover 0.75, so they fade together in one canvas layer; a
        // lone fill or stroke takes the opacity directly.
        var overlapsItself = Shape is null || (Style.Fill is not null && Style.IsStroked);
        if (Opacity < 1 && overlapsItself)
            pass.BeginFade(MeasureContent(Matrix3x2.Identity), Opacity);
        if (Shape is not null)
            pass.Paint(Shape, Style, overlapsItself ? 1 : Opacity);
        foreach (var child in Children)
        {
            if (!child.Hidden && !pass.LeavesOut(child.Id))
                child.Draw(pass);
        }
        // Also closes the layer that BeginFade opened, which is what applies the fade.
        canvas.RestoreToCount(saved);
    }

    /// <summary>The box round what it draws, strokes included, under its parents' matrix.</summary>
    public SKRect Measure(Matrix3x2 parents)
    {
        var matrix = Matrix * parents;
        var box = MeasureContent(matrix);
        return Clip is null ? box : SKRect.Intersect(box, Measure(Clip, matrix));
    }

    /// <summary>The outermost ids among what it shows.</summary>
    public IEnumerable<string> NamedParts() =>
        Children.Where(child => !child.Hidden && !child.IsCopy).SelectMany(child => child.Id is { } id ? [id] : child.NamedParts());

    SKRect MeasureContent(Matrix3x2 matrix)
    {
        var box = Shape is null ? SKRect.Empty : MeasureShape(Shape, matrix);
        foreach (var child in Children)
        {
            // An empty part is skipped, as its zero corners would stretch the union to the origin.
            if (!child.Hidden && child.Measure(matrix) is { IsEmpty: false } part)
                box = box.IsEmpty ? part : SKRect.Union(box, part);
        }
        return box;
    }

    SKRect MeasureShape(SKPath shape, Matrix3x2 matrix)
    {
        var box = Measure(shape, matrix);
        if (!Style.IsStroked)
            return box;
        if (Style is { Cap: SKStrokeCap.Round, Join: SKStrokeJoin.Round })
        {
            // A round pen reaches half its width in every direction, scaled by the matrix: width 4
            // under a threefold x scale adds 6 on the left and right.
            var reach = Style.StrokeWidth / 2;
            return SKRect.Inflate(box, reach * float.Hypot(matrix.M11, matrix.M21), reach * float.Hypot(matrix.M12, matrix.M22));
        }
        using var paint = new SKPaint();
        Style.ShapeStroke(paint);
        using var outline = paint.GetFillPath(shape);
        return outline is { IsEmpty: false } ? Measure(outline, matrix) : box;
    }

    static SKRect Measure(SKPath path, Matrix3x2 matrix)
    {
        if (matrix is { M12: 0, M21: 0 })
            return matrix.ToSkia().MapRect(path.TightBounds);
        // Turning the path before boxing it keeps the box tight: a disc 100 wide turned by 45
        // degrees still measures 100, but its turned box about 141.
        using var turned = new SKPath();
        path.Transform(matrix.ToSkia(), turned);
        return turned.TightBounds;
    }
}
