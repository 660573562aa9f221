using System.Numerics;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>How a picture meets what is behind it; <see cref="Add"/> is for light.</summary>
public enum Blend { Normal, Add }

/// <summary>Draws sprites and plain shapes in the space given by <see cref="Place"/>, y up, and allocates nothing.</summary>
public sealed class Painter
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SKPaint imagePaint = new();
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    readonly SKPaint layerPaint = new();
    readonly SKRect[] atlasArea = new SKRect[1];
    readonly SKRotationScaleMatrix[] atlasPlace = new SKRotationScaleMatrix[1];
    readonly SKColor[] atlasTint = new SKColor[1];
    readonly BlitQueue blits = new();
    SKCanvas canvas = null!;
    bool surveying;
    bool canBlit;
    int? savesUnderLayer;
    Matrix3x2 view;
    Matrix3x2 toPixels;
    SKRect visible;

    internal Painter() { }

    /// <summary>Set up to draw in <see cref="Place"/>. Sprites heed its clip and layers, but no other change of its matrix.</summary>
    public SKCanvas Canvas
    {
        get
        {
            blits.Flush();
            return canvas;
        }
    }

    /// <summary>From what is drawn to the world. A renderer finds its own object's matrix here.</summary>
    public Matrix3x2 Place
    {
        get;
        set
        {
            field = value;
            toPixels = value * view;
            canvas.SetMatrix(toPixels.ToSkia());
        }
    }

    // Only Skia can reach a layer's pixels, or follow a clip that is not a plain rectangle.
    bool CanBlit => canBlit && savesUnderLayer is null && canvas.IsClipRect;

    /// <summary>Stretches the sprite's bounds over <paramref name="area"/>.</summary>
    public void Draw(Sprite sprite, Rect area, Color tint)
    {
        var bounds = sprite.Bounds;
        var stretch = Matrix3x2.CreateScale(area.Width / bounds.Width, area.Height / bounds.Height);
        Draw(sprite, Matrix3x2.CreateTranslation(-bounds.X, -bounds.Y) * stretch * Matrix3x2.CreateTranslation(area.X, area.Y), tint);
    }

    /// <summary>Draws with the sprite's pivot at the origin of <paramref name="matrix"/>.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 matrix, Color tint, Blend blend = Blend.Normal)
    {
        var art = sprite.Art;
        var whole = matrix * toPixels;
        if (tint.A <= 0 || !Shows(art.Bounds, whole))
            return;
        if (surveying)
        {
            TextureCache.Prepare(art, Stretch(whole));
            return;
        }

        var raster = TextureCache.Get(art, Stretch(whole));
        var m = raster.ToArt * whole;
        SnapToPixels(ref m, raster.Area, art.IsFramed ? 0.3f : 0.02f);
        var needsSoftEdge = art.IsFramed && MathF.Abs(m.M12) + MathF.Abs(m.M21) > 1e-4f;
        if (CanBlit && !needsSoftEdge && raster.Pixels is { Width: > 1, Height: > 1 } pixels)
        {
            blits.Add(new Blit(pixels, m, canvas.DeviceClipBounds, tint, blend));
            return;
        }

        var sampling = Stretch(m) < 0.5f && !raster.IsPacked ? Reduced : Smooth;
        imagePaint.BlendMode = blend == Blend.Add ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        if (tint is { R: 1, G: 1, B: 1 })
        {
            imagePaint.Color = tint.ToSkia();
            imagePaint.IsAntialias = needsSoftEdge;
            Canvas.SetMatrix(m.ToSkia());
            Canvas.DrawImage(raster.Image, raster.Area, SKRect.Create(raster.Area.Size), sampling, imagePaint);
        }
        else
        {
            DrawTinted(raster, m, tint, sampling);
        }
        Canvas.SetMatrix(toPixels.ToSkia());
    }

    public void Box(Rect area, Color color, float rounding = 0) => Canvas.DrawRoundRect(area.ToSkia(), rounding, rounding, Filling(color));
    public void Circle(Vec2 center, float radius, Color color) => Canvas.DrawCircle(center.X, center.Y, radius, Filling(color));
    public void Oval(Rect area, Color color) => Canvas.DrawOval(area.ToSkia(), Filling(color));

    public void Ring(Vec2 center, float radius, float width, Color color) =>
        Canvas.DrawCircle(center.X, center.Y, radius, Stroking(color, width));

    /// <summary>With round ends.</summary>
    public void Line(Vec2 from, Vec2 to, float width, Color color) => Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Stroking(color, width));

    /// <summary>Until <see cref="EndLayer"/>, what is drawn inside <paramref name="area"/> fades as one.</summary>
    public void BeginLayer(Rect area, float opacity = 1) => BeginLayer(area, opacity, SKBlendMode.SrcOver);

    public void EndLayer()
    {
        canvas.Restore();
        if (canvas.SaveCount <= savesUnderLayer)
            savesUnderLayer = null;
        canvas.SetMatrix(toPixels.ToSkia());
    }

    internal int Save() => canvas.Save();

    /// <summary>Goes back to a state that <see cref="Save"/> returned, ending the layers begun since.</summary>
    internal void RestoreTo(int saved)
    {
        while (canvas.SaveCount > saved)
            EndLayer();
    }

    internal void BeginLayer(Rect area, float opacity, SKBlendMode mode)
    {
        layerPaint.Color = new Color(0, 0, 0, opacity).ToSkia();
        layerPaint.BlendMode = mode;
        savesUnderLayer ??= Canvas.SaveCount;
        Canvas.SaveLayer(area.ToSkia(), layerPaint);
    }

    /// <summary>Clears the current layer wherever <paramref name="mask"/>, its first row lowest, is opaque.</summary>
    internal void Erase(SKImage mask, Rect area)
    {
        imagePaint.Color = SKColors.Black;
        imagePaint.IsAntialias = false;
        imagePaint.BlendMode = SKBlendMode.DstOut;
        Canvas.DrawImage(mask, area.ToSkia(), Smooth, imagePaint);
    }

    /// <param name="survey">Sprites are not drawn; their textures are ordered, so that all can be made side by side.</param>
    internal void Begin(SKCanvas target, bool survey) =>
        (canvas, surveying, canBlit, savesUnderLayer) = (target, survey, blits.Aim(target), null);

    internal void End() => blits.Flush();

    internal void Look(in Matrix3x2 worldToPixels, SKRect area)
    {
        (view, visible) = (worldToPixels, area);
        Place = Matrix3x2.Identity;
    }

    static float Stretch(in Matrix3x2 m) => MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    // A picture that all but lies on the pixel grid is copied rather than filtered, which is sharper and, on the CPU, far quicker.
    static void SnapToPixels(ref Matrix3x2 m, SKRect area, float tolerance)
    {
        var snapped = Matrix3x2.CreateTranslation(MathF.Round(m.M31), MathF.Round(m.M32));
        var corner = new Vector2(area.Width, area.Height);
        if (MathF.Abs(m.M12) + MathF.Abs(m.M21) < 1e-4f && Vector2.Distance(m.Translation, snapped.Translation) < tolerance
            && Vector2.Distance(Vector2.Transform(corner, m), corner + snapped.Translation) < tolerance)
            m = snapped;
    }

    bool Shows(Rect bounds, in Matrix3x2 matrix) =>
        MathF.Abs(matrix.GetDeterminant()) * bounds.Width * bounds.Height > 0.01f && bounds.Under(matrix).ToSkia().IntersectsWith(visible);

    // An atlas of one takes its tint as a number, where a colour filter would be an object for every shade.
    void DrawTinted(Raster raster, in Matrix3x2 m, Color tint, SKSamplingOptions sampling)
    {
        // Skia draws neighbours together only if they share the canvas's matrix, so a mere turn and scale goes into the atlas.
        var plain = MathF.Abs(m.M11 - m.M22) + MathF.Abs(m.M12 + m.M21) < 1e-4f;
        Canvas.SetMatrix(plain ? SKMatrix.Identity : m.ToSkia());
        atlasPlace[0] = plain ? new SKRotationScaleMatrix(m.M11, m.M12, m.M31, m.M32) : SKRotationScaleMatrix.Identity;
        atlasArea[0] = raster.Area;
        atlasTint[0] = tint.ToSkia();
        imagePaint.Color = SKColors.White;
        imagePaint.IsAntialias = false;
        Canvas.DrawAtlas(raster.Image, atlasArea, atlasPlace, atlasTint, SKBlendMode.Modulate, sampling, imagePaint);
    }

    SKPaint Filling(Color color)
    {
        shapePaint.Style = SKPaintStyle.Fill;
        shapePaint.Color = color.ToSkia();
        return shapePaint;
    }

    SKPaint Stroking(Color color, float width)
    {
        shapePaint.Style = SKPaintStyle.Stroke;
        shapePaint.StrokeWidth = width;
        shapePaint.Color = width > 0 ? color.ToSkia() : SKColors.Empty;
        return shapePaint;
    }
}
