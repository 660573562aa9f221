using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>Puts a frame together: each camera's view, then whatever lies over them all.</summary>
public static class Compositor
{
    static readonly Painter painter = new();
    static readonly ScreenChanges changes = new();
    static readonly CameraPass pass = new(painter, changes);
    static Scene? lastDrawn;

    /// <summary>Draws after the cameras, in screen pixels with y up.</summary>
    public static event Action<Painter>? Overlay;

    internal static void Draw(SKCanvas canvas, SKRectI area, bool live, RetainedFrame? kept)
    {
        TextureCache.BeginFrame(canvas.Context as GRContext, area.Height / (2 * Camera.DefaultSize), live);
        if (!live || lastDrawn != SceneDirector.Active)
            Compose(canvas, area, PainterPass.Survey);
        lastDrawn = SceneDirector.Active;
        if (kept is null)
        {
            Compose(canvas, area, PainterPass.Draw);
            return;
        }

        if (changes.SkipsComparing(kept, area))
        {
            Compose(canvas, area, PainterPass.Draw);
            return;
        }
        changes.Begin(kept, area);
        Compose(canvas, area, PainterPass.Print);
        // What the prints saw is what is drawn, though a picture may have come in from the background since.
        TextureCache.Hold();
        changes.Finish();
        if (kept.Redrawn.Count > 0)
            Compose(canvas, area, PainterPass.Draw, mend: !changes.IsWhole);
    }

    static void Compose(SKCanvas canvas, SKRectI area, PainterPass kind, bool mend = false)
    {
        var toPixels = new Matrix3x2(area.Width / (float)Screen.Width, 0, 0, -area.Height / (float)Screen.Height, area.Left, area.Bottom);
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(kind == PainterPass.Draw ? area : SKRect.Empty);
        painter.Begin(canvas, kind, mend ? changes.Pieces : null);
        (pass.Prints, pass.Mends) = (kind == PainterPass.Print, mend);

        // Whatever lies under a camera with a background would only be painted over.
        var cameras = Camera.All;
        var first = Math.Max(0, cameras.Count - 1);
        while (first > 0 && cameras[first].Background is null)
            first--;
        var background = ((first < cameras.Count ? cameras[first].Background : null) ?? Color.Black).ToSkia().WithAlpha(255);
        if (mend)
            ClearPieces(canvas, background);
        else
            canvas.Clear(background);
        var look = (ulong)(uint)background;
        for (var i = first; i < cameras.Count; i++)
        {
            var view = cameras[i].WorldToScreenMatrix * toPixels;
            look = Mix(Mix(look, (ulong)RuntimeHelpers.GetHashCode(cameras[i])), view);
            painter.Look(view, area);
            pass.Draw(cameras[i], i - first);
        }
        if (kind == PainterPass.Print)
            changes.SeeCameras(look);

        painter.Look(toPixels, area);
        DrawOverlays(kind, mend);
        painter.End();
        canvas.RestoreToCount(saved);
    }

    static void DrawOverlays(PainterPass kind, bool mend)
    {
        if (kind == PainterPass.Print)
        {
            painter.BeginPrint(changes, ScreenChanges.OverlayKey, -1);
            Guard.RunEach(Overlay, painter);
            painter.EndPrint();
            return;
        }
        if (!mend)
        {
            Guard.RunEach(Overlay, painter);
            return;
        }
        var saved = painter.Save();
        if (changes.ClipToNext(painter))
            Guard.RunEach(Overlay, painter);
        painter.RestoreTo(saved);
    }

    static void ClearPieces(SKCanvas canvas, SKColor background)
    {
        foreach (var piece in changes.Pieces)
        {
            canvas.Save();
            canvas.ClipRect(piece);
            canvas.Clear(background);
            canvas.Restore();
        }
    }

    static ulong Mix(ulong hash, ulong word) => (hash ^ word) * 1099511628211;

    static ulong Mix(ulong hash, in Matrix3x2 m)
    {
        hash = Mix(hash, BitConverter.SingleToUInt32Bits(m.M11) | (ulong)BitConverter.SingleToUInt32Bits(m.M12) << 32);
        hash = Mix(hash, BitConverter.SingleToUInt32Bits(m.M21) | (ulong)BitConverter.SingleToUInt32Bits(m.M22) << 32);
        return Mix(hash, BitConverter.SingleToUInt32Bits(m.M31) | (ulong)BitConverter.SingleToUInt32Bits(m.M32) << 32);
    }
}
