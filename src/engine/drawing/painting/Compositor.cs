using System.Numerics;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>Puts a frame together: each camera's view, then whatever lies over them all.</summary>
public static class Compositor
{
    static readonly Painter painter = new();
    static readonly CameraPass pass = new(painter);
    static Scene? lastDrawn;

    /// <summary>Draws after the cameras, in screen pixels with y up.</summary>
    public static event Action<Painter>? Overlay;

    internal static void Draw(SKCanvas canvas, SKRectI area, bool live)
    {
        TextureCache.BeginFrame(canvas.Context as GRContext, area.Height / (2 * Camera.DefaultSize), live);
        if (!live || lastDrawn != SceneDirector.Active)
            Compose(canvas, area, survey: true);
        lastDrawn = SceneDirector.Active;
        Compose(canvas, area, survey: false);
    }

    static void Compose(SKCanvas canvas, SKRectI area, bool survey)
    {
        var toPixels = new Matrix3x2(area.Width / (float)Screen.Width, 0, 0, -area.Height / (float)Screen.Height, area.Left, area.Bottom);
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(survey ? SKRect.Empty : area);
        painter.Begin(canvas, survey);

        // Whatever lies under a camera with a background would only be painted over.
        var cameras = Camera.All;
        var first = Math.Max(0, cameras.Count - 1);
        while (first > 0 && cameras[first].Background is null)
            first--;
        canvas.Clear(((first < cameras.Count ? cameras[first].Background : null) ?? Color.Black).ToSkia().WithAlpha(255));
        for (var i = first; i < cameras.Count; i++)
        {
            painter.Look(cameras[i].WorldToScreenMatrix * toPixels, area);
            pass.Draw(cameras[i]);
        }

        painter.Look(toPixels, area);
        Guard.RunEach(Overlay, painter);
        painter.End();
        canvas.RestoreToCount(saved);
    }
}
