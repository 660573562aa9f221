using System.Numerics;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>Words in a rectangle. They are laid out again only when something that shapes them has changed.</summary>
public sealed class UiText : UiGraphic
{
    const float SmallestFit = 10;

    static readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    [NotCopied] TextLayout? lines;
    [NotCopied] TextRequest laidOut;

    public string Text { get; set => field = value ?? ""; } = "";

    public UiFont Font { get => field ?? UiFont.Default; set; }

    /// <summary>In units of layout; with <see cref="BestFit"/>, the largest size allowed.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>Shrinks the letters until the text fits the rectangle.</summary>
    public bool BestFit { get; set; }

    /// <summary>Sets the rectangle's height to the text's.</summary>
    public bool GrowsToFit { get; set; }

    public Anchor Alignment { get; set; } = Anchor.Center;

    public bool Wrap { get; set; } = true;

    /// <summary>Heeds the tags b, i, color and size.</summary>
    public bool Rich { get; set; } = true;

    public (float Width, Color Color) Outline { get; set; }

    public (Vec2 Offset, Color Color) Shadow { get; set; }

    /// <summary>What the lines take up, which may be more than the rectangle.</summary>
    public Vec2 TextSize => Lines.Size;

    public float ShownFontSize => Lines.FontSize;

    public int LineCount => Lines.LineCount;

    [field: NotCopied]
    internal bool ShowsCaret { get; set; }

    TextLayout Lines
    {
        get
        {
            var request = new TextRequest(Text, Font, FontSize, BestFit ? SmallestFit : FontSize, Layout.Size, Alignment, Wrap, Rich);
            if (lines is not null && request == laidOut)
                return lines;
            lines?.Dispose();
            return lines = new TextLayout(laidOut = request);
        }
    }

    internal void Grow()
    {
        if (GrowsToFit && Layout.Size.Y != TextSize.Y)
            Layout.Size = (Layout.Size.X, TextSize.Y);
    }

    protected override void OnLateFrame() => Grow();

    protected override void OnDestroy()
    {
        lines?.Dispose();
        lines = null;
    }

    protected internal override void Draw(Painter painter, Color tint)
    {
        var (place, area, text) = (painter.Place, Layout.Area, Lines);
        var faded = tint with { A = tint.A * Alpha };
        painter.Place = new Matrix3x2(1, 0, 0, -1, area.Left, area.Top) * place;

        var canvas = painter.CanvasFor(Reach(text), Look(text, faded, tint));
        paint.StrokeWidth = Outline.Width * 2;
        paint.Style = Outline.Width > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (Shadow.Color.A > 0)
            text.Draw(canvas, paint, (Shadow.Offset.X, -Shadow.Offset.Y), Shadow.Color * faded, plain: true);
        if (Outline.Width > 0)
            text.Draw(canvas, paint, Vec2.Zero, Outline.Color * faded, plain: true);
        paint.Style = SKPaintStyle.Fill;
        text.Draw(canvas, paint, Vec2.Zero, Color * tint, plain: false);

        if (ShowsCaret)
            painter.Box(new Rect(text.End.X + 2, text.End.Y - text.FontSize * 0.9f, text.FontSize / 14, text.FontSize), Color * tint);
        painter.Place = place;
    }

    /// <summary>Where the letters, their outline and their shadow may fall, with y down as they are drawn.</summary>
    Rect Reach(TextLayout text)
    {
        var ink = text.Ink;
        var offset = new SKPoint(Shadow.Offset.X, -Shadow.Offset.Y);
        var shadow = Shadow.Color.A > 0 ? SKRect.Union(ink, SKRect.Create(ink.Location + offset, ink.Size)) : ink;
        return new Rect(shadow.Left, shadow.Top, shadow.Width, shadow.Height).Grown(Outline.Width + 1);
    }

    ulong Look(TextLayout text, Color faded, Color tint) =>
        (uint)HashCode.Combine(Outline, Shadow, faded, Color * tint) | (ulong)text.Serial << 32;
}
