using SkiaSharp;

namespace Mopples.Engine;

/// <summary>One drawing of a document's shapes. Passes share nothing that changes, so they may run on any thread.</summary>
sealed class SvgPass(SKCanvas canvas, Palette palette, string[] leftOut) : IDisposable
{
    readonly SKPaint paint = new() { IsAntialias = true };

    public SKCanvas Canvas => canvas;

    public bool LeavesOut(string? id) => leftOut.Contains(id, StringComparer.OrdinalIgnoreCase);

    public void Paint(SKPath shape, SvgStyle style, float opacity)
    {
        if (style.Fill is { } fill)
        {
            paint.Style = SKPaintStyle.Fill;
            Paint(shape, style, fill, opacity * style.FillOpacity);
        }
        if (!style.IsStroked)
            return;
        style.ShapeStroke(paint);
        using var dashes = style.Dashes.Length > 0 ? SKPathEffect.CreateDash(style.Dashes, style.DashOffset) : null;
        paint.PathEffect = dashes;
        Paint(shape, style, style.Stroke!, opacity * style.StrokeOpacity);
        paint.PathEffect = null;
    }

    /// <summary>What is drawn until the canvas is restored fades as one.</summary>
    public void BeginFade(SKRect area, float opacity)
    {
        paint.ColorF = new SKColorF(0, 0, 0, opacity);
        canvas.SaveLayer(area, paint);
    }

    public void Dispose() => paint.Dispose();

    void Paint(SKPath shape, SvgStyle style, SvgInk ink, float opacity)
    {
        using var shader = ink.Load(paint, opacity, shape, style, palette);
        paint.Shader = shader;
        canvas.DrawPath(shape, paint);
        paint.Shader = null;
    }
}
