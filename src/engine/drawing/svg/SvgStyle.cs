/*
 * Holds the paint and stroke settings in force at one element, starting from the defaults below.
 * The properties are init-only, so a different style means a new copy, never an edit.
 */
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>The properties that an element hands down to what it contains.</summary>
sealed record SvgStyle
{
    public SvgInk? Fill { get; init; } = new SvgColor(SKColors.Black);
    public SvgInk? Stroke { get; init; }

    /// <summary>What <c>currentColor</c> stands for.</summary>
    public SKColor Color { get; init; } = SKColors.Black;

    public float FillOpacity { get; init; } = 1;
    public float StrokeOpacity { get; init; } = 1;
    public float StrokeWidth { get; init; } = 1;
    public float MiterLimit { get; init; } = 4;
    public SKStrokeCap Cap { get; init; }
    public SKStrokeJoin Join { get; init; }
    /// <summary>
    /// Copies made by a with expression share this array, so its elements must not be written to.
    /// </summary>
    public float[] Dashes { get; init; } = [];
    public float DashOffset { get; init; }
    public bool EvenOdd { get; init; }

    public bool IsStroked => Stroke is not null && StrokeWidth > 0;

    /// <summary>
    /// Leaves the paint's colour, opacity and dashes as they were.
    /// </summary>
    public void ShapeStroke(SKPaint paint)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = StrokeWidth;
        paint.StrokeMiter = MiterLimit;
        paint.StrokeCap = Cap;
        paint.StrokeJoin = Join;
    }
}
