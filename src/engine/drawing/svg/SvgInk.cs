using System.Numerics;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>What a shape is filled or stroked with.</summary>
abstract record SvgInk
{
    /// <summary>Sets the paint's colour, and returns the shader to draw with if it needs one.</summary>
    public abstract SKShader? Load(SKPaint paint, float opacity, SKPath shape, SvgStyle style, Palette palette);

    public static SKColor Faded(SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * Maths.Clamp01(opacity) + 0.5f));
}

/// <summary>A flat colour; null stands for <c>currentColor</c>.</summary>
sealed record SvgColor(SKColor? Color) : SvgInk
{
    public override SKShader? Load(SKPaint paint, float opacity, SKPath shape, SvgStyle style, Palette palette)
    {
        paint.Color = Faded(palette.Swap(Color ?? style.Color), opacity);
        return null;
    }
}

/// <summary>A linear gradient or, with a radius, a radial one whose focus is <paramref name="From"/>.</summary>
sealed record SvgGradient(
    SKPoint From, SKPoint To, float? Radius, SKColor[] Colors, float[] Offsets, SKShaderTileMode Spread, Matrix3x2 Matrix, bool FitsShape)
    : SvgInk
{
    public override SKShader? Load(SKPaint paint, float opacity, SKPath shape, SvgStyle style, Palette palette)
    {
        paint.Color = Faded(SKColors.Black, opacity);
        var box = shape.TightBounds;
        var fit = new Matrix3x2(MathF.Max(box.Width, 0.01f), 0, 0, MathF.Max(box.Height, 0.01f), box.Left, box.Top);
        var matrix = (FitsShape ? Matrix * fit : Matrix).ToSkia();
        var colors = Array.ConvertAll(Colors, palette.Swap);
        return Radius is { } radius
            ? SKShader.CreateTwoPointConicalGradient(From, 0, To, radius, colors, Offsets, Spread, matrix)
            : SKShader.CreateLinearGradient(From, To, colors, Offsets, Spread, matrix);
    }
}

/// <summary>A tile repeated in user space.</summary>
sealed record SvgPattern(SvgNode Content, SKRect Tile, Matrix3x2 Matrix) : SvgInk
{
    public override SKShader? Load(SKPaint paint, float opacity, SKPath shape, SvgStyle style, Palette palette)
    {
        paint.Color = Faded(SKColors.Black, opacity);
        using var recorder = new SKPictureRecorder();
        using (var pass = new SvgPass(recorder.BeginRecording(Tile), palette, []))
            Content.Draw(pass);
        using var picture = recorder.EndRecording();
        return picture.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear, Matrix.ToSkia(), Tile);
    }
}
