using SkiaSharp;

namespace Mopples.Engine;

/// <summary>How an image is uncovered as its fill amount grows. The two turns start at the top.</summary>
public enum ImageFill { None, FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }

/// <summary>A sprite stretched over the rectangle or, without one, a panel of plain colour.</summary>
public sealed class UiImage : UiGraphic, IPictured
{
    static readonly SKPaint eraser = new() { BlendMode = SKBlendMode.DstOut, IsAntialias = true };
    static readonly SKPaint pen = new() { Style = SKPaintStyle.Stroke, IsAntialias = true };

    public Sprite? Sprite { get; set; }

    /// <summary>The sprite is fitted into the rectangle and centred instead of stretched.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The radius of a panel's corners; more than half its smaller side makes a pill.</summary>
    public float Rounding { get; set; }

    /// <summary>A panel's rim, inside the rectangle.</summary>
    public (float Width, Color Color) Border { get; set; }

    public ImageFill Fill { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The size at which the sprite looks as it would in a room.</summary>
    public Vec2 NaturalSize => Sprite is null ? (100, 100) : Sprite.Bounds.Size * UiCanvas.PixelsPerUnit;

    protected internal override void Draw(Painter painter, Color tint)
    {
        var area = ShownArea();
        if (area.Width <= 0 || area.Height <= 0 || (Fill != ImageFill.None && FillAmount == 0))
            return;

        if (Fill == ImageFill.None || FillAmount == 1)
        {
            DrawWhole(painter, area, tint);
        }
        else if (Fill is ImageFill.Clockwise or ImageFill.Anticlockwise)
        {
            painter.BeginLayer(area);
            DrawWhole(painter, area, tint);
            var missing = (1 - FillAmount) * (Fill == ImageFill.Clockwise ? 360 : -360);
            painter.CanvasFor(area, (ulong)BitConverter.SingleToUInt32Bits(missing) << 8 | 1)
                .DrawArc(Rect.Around(area.Center, area.Size * 2).ToSkia(), 90, missing, useCenter: true, eraser);
            painter.EndLayer();
        }
        else
        {
            var uncovered = Uncovered(area);
            painter.ClipInside(uncovered, (ulong)HashCode.Combine(uncovered) << 8 | 2);
            DrawWhole(painter, area, tint);
            painter.EndClip();
        }
    }

    Rect ShownArea()
    {
        var area = Layout.Area;
        if (!KeepAspect || Sprite is not { Bounds: { Width: > 0, Height: > 0 } bounds })
            return area;
        return Rect.Around(area.Center, bounds.Size * MathF.Min(area.Width / bounds.Width, area.Height / bounds.Height));
    }

    Rect Uncovered(Rect area) => Fill switch
    {
        ImageFill.FromLeft => area with { Width = area.Width * FillAmount },
        ImageFill.FromRight => area with { X = area.Right - area.Width * FillAmount },
        ImageFill.FromBottom => area with { Height = area.Height * FillAmount },
        _ => area with { Y = area.Top - area.Height * FillAmount },
    };

    void DrawWhole(Painter painter, Rect area, Color tint)
    {
        if (Sprite is not null)
        {
            painter.Draw(Sprite, area, Color * tint);
            return;
        }

        // The filling ends under the middle of the rim, so that neither a fringe nor a gap shows.
        var inner = area.Grown(-Border.Width / 2);
        var radius = MathF.Max(MathF.Min(Rounding, MathF.Min(area.Width, area.Height) / 2) - Border.Width / 2, 0);
        painter.Box(inner, Color * tint, radius);
        if (Border.Width <= 0)
            return;
        pen.StrokeWidth = Border.Width;
        pen.Color = (Border.Color * tint with { A = tint.A * Alpha }).ToSkia();
        painter.CanvasFor(area, (ulong)HashCode.Combine(inner, radius, Border.Width, (uint)pen.Color) << 8 | 3)
            .DrawRoundRect(inner.ToSkia(), radius, radius, pen);
    }
}
