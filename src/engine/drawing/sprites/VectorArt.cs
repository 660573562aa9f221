using System.Numerics;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>A whole SVG file or one of its groups. It is measured only when asked, and its variants share its shapes.</summary>
sealed class VectorArt(SvgDocument document, SvgNode node, Matrix3x2 parents, Vector2? pivot, SKRect? frame) : Art
{
    Dictionary<Palette, VectorArt>? recolorings;
    Dictionary<string, VectorArt>? reductions;
    Palette palette = Palette.None;
    string[] leftOut = [];
    SKRect? box;
    Rect? bounds;

    public override Rect Bounds => bounds ??= Rect.Between(ToWorld(Box.Left, Box.Top) - Home, ToWorld(Box.Right, Box.Bottom) - Home);
    public override Vec2 Home => pivot is { } point ? ToWorld(point.X, point.Y) : ToWorld(Box.MidX, Box.MidY);
    public override bool IsFramed => frame is not null;

    SKRect Box => frame ?? (box ??= node.Measure(parents));

    public VectorArt Recolored(Palette swaps)
    {
        recolorings ??= [];
        if (!recolorings.TryGetValue(swaps, out var art))
            recolorings[swaps] = art = Variant(palette.Then(swaps), leftOut);
        return art;
    }

    public VectorArt Without(string[] ids)
    {
        var key = string.Join(' ', ids);
        reductions ??= [];
        if (!reductions.TryGetValue(key, out var art))
            reductions[key] = art = Variant(palette, [.. leftOut, .. ids]);
        return art;
    }

    public override void Draw(SKCanvas canvas)
    {
        canvas.Translate(-Home.X, -Home.Y);
        canvas.Scale(1 / FileUnitsPerUnit, -1 / FileUnitsPerUnit);
        canvas.Concat(parents.ToSkia());
        using var pass = new SvgPass(canvas, palette, leftOut);
        node.Draw(pass);
    }

    // It keeps this one's box and pivot, so that the two can stand in for each other.
    VectorArt Variant(Palette colors, string[] hidden) => new(document, node, parents, pivot, frame) { palette = colors, leftOut = hidden };

    static Vec2 ToWorld(float x, float y) => new(x / FileUnitsPerUnit, -y / FileUnitsPerUnit);
}
