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
    static readonly SKPixmap pixels = new(), backdropPixels = new();
    static Scene? lastDrawn;
    static SKSurface? backdrop;
    static bool backdropIsKept;
    // The count of changes to what is seen at the start of the last frame, if every renderer gave its kept prints again then and the
    // screen stayed as it was; else -1.
    static long stillSince = -1;

    /// <summary>Draws after the cameras, in screen pixels with y up.</summary>
    public static event Action<Painter>? Overlay;

    internal static void Draw(SKCanvas canvas, SKRectI area, bool live, RetainedFrame? kept)
    {
        if (kept is not null && StaysStill(canvas, area, kept))
            return;
        TextureCache.BeginFrame(canvas.Context as GRContext, area.Height / (2 * Camera.DefaultSize), live);
        if (!live || lastDrawn != SceneDirector.Active)
            Compose(canvas, area, PainterPass.Survey);
        lastDrawn = SceneDirector.Active;
        if (kept is null)
        {
            Compose(canvas, area, PainterPass.Draw);
            return;
        }

        stillSince = -1;
        if (changes.SkipsComparing(kept, area))
        {
            Compose(canvas, area, PainterPass.Draw);
            backdropIsKept = false;
            return;
        }
        changes.Begin(kept, area);
        var seen = Seen.Stamp;
        pass.FreshPrints = 0;
        Compose(canvas, area, PainterPass.Print);
        // What the prints saw is what is drawn, though a picture may have come in from the background since.
        TextureCache.Hold();
        var behind = kept.KeepsPixels ? BackdropFor(canvas) : null;
        changes.Finish(behind is not null, backdropIsKept && behind is not null);
        if (kept.Redrawn.Count == 0)
        {
            if (pass.FreshPrints == 0 && changes.IsCalm)
                stillSince = seen;
            return;
        }
        // The pictures move with the camera that pans, and what came into view or changed is drawn on them; so all has changed.
        var shift = changes.Shift;
        if (shift != default)
        {
            Move(pixels, area, shift);
            if (backdropIsKept)
                Move(backdropPixels, area, shift);
        }
        Mend(canvas, area, behind);
        if (shift != default)
        {
            kept.redrawn.Clear();
            kept.redrawn.Add(area);
        }
    }

    /// <summary>
    /// True if this frame would show what the last one showed, which had every renderer give its kept prints again: nothing that
    /// decides what they draw changed since, and what lies over the cameras, which is printed afresh, prints as it did. Such a frame
    /// draws nothing, and counts for no frame to the pictures either.
    /// </summary>
    static bool StaysStill(SKCanvas canvas, SKRectI area, RetainedFrame kept)
    {
        if (stillSince != Seen.Stamp || lastDrawn != SceneDirector.Active || !changes.Holds(kept, area) || !TextureCache.IsAtRest)
            return false;
        changes.BeginOverlays();
        Compose(canvas, area, PainterPass.Print, overlaysOnly: true);
        if (!changes.OverlaysAsBefore())
            return false;
        kept.redrawn.Clear();
        kept.RedrawnShare = 0;
        return true;
    }

    static void Mend(SKCanvas canvas, SKRectI area, SKSurface? behind)
    {
        // After a camera moved, the next frame most likely shows all anew too, and a backdrop of its own would only cost a copy.
        if (changes.IsWhole && changes.CamerasMoved || behind is null)
        {
            Compose(canvas, area, PainterPass.Draw, mend: !changes.IsWhole);
            backdropIsKept = false;
            return;
        }

        // The backdrop is brought up to date on its own picture, copied into the pieces, and the rest drawn over it there; on a frame
        // drawn whole too, so that the next need draw again only what changed of it.
        if (changes.BackdropPieces.Count > 0)
            Compose(behind.Canvas, area, PainterPass.Draw, mend: true, Layering.Backdrop);
        backdropIsKept = true;
        Compose(canvas, area, PainterPass.Draw, mend: true, Layering.OverBackdrop);
    }

    /// <summary>The picture that keeps the backdrop, of the target's size and format; none if the target's pixels are out of reach.</summary>
    static SKSurface? BackdropFor(SKCanvas canvas)
    {
        if (canvas.Surface?.PeekPixels(pixels) != true)
            return null;
        var info = pixels.Info;
        if (backdrop is null || backdropPixels.Info != info)
        {
            backdrop?.Dispose();
            backdrop = SKSurface.Create(info);
            backdropIsKept = false;
            if (backdrop?.PeekPixels(backdropPixels) != true)
            {
                backdrop?.Dispose();
                backdrop = null;
            }
        }
        return backdrop;
    }

    /// <summary>Moves the pixels within <paramref name="area"/> by <paramref name="by"/>; those moved out of it are lost.</summary>
    static unsafe void Move(SKPixmap picture, SKRectI area, SKPointI by)
    {
        var size = picture.BytesPerPixel;
        var bytes = (area.Width - Math.Abs(by.X)) * size;
        var (from, to) = by.X >= 0 ? (area.Left, area.Left + by.X) : (area.Left - by.X, area.Left);
        // Rows that move down are taken from the bottom up, so that none is overwritten before it has moved.
        var (first, end, step) = by.Y > 0 ? (area.Bottom - 1, area.Top + by.Y - 1, -1) : (area.Top, area.Bottom + by.Y, 1);
        var start = (byte*)picture.GetPixels();
        for (var y = first; y != end; y += step)
            Buffer.MemoryCopy(start + (y - by.Y) * picture.RowBytes + from * size, start + y * picture.RowBytes + to * size, bytes, bytes);
    }

    static unsafe void CopyPieces(SKPixmap from, SKPixmap into, List<SKRectI> pieces)
    {
        var size = from.BytesPerPixel;
        foreach (var piece in pieces)
        {
            for (var y = piece.Top; y < piece.Bottom; y++)
            {
                var source = (byte*)from.GetPixels() + y * from.RowBytes + piece.Left * size;
                var target = (byte*)into.GetPixels() + y * into.RowBytes + piece.Left * size;
                Buffer.MemoryCopy(source, target, piece.Width * size, piece.Width * size);
            }
        }
    }

    static void Compose(
        SKCanvas canvas, SKRectI area, PainterPass kind, bool mend = false, Layering layering = Layering.All, bool overlaysOnly = false)
    {
        var toPixels = new Matrix3x2(area.Width / (float)Screen.Width, 0, 0, -area.Height / (float)Screen.Height, area.Left, area.Bottom);
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(kind == PainterPass.Draw ? area : SKRect.Empty);
        // Over the backdrop, the pieces take a copy of it before the rest is drawn on them.
        var underlay = layering == Layering.OverBackdrop ? PixelGrid.Of(backdropPixels) : default;
        if (!painter.Begin(canvas, kind, !mend ? null : layering == Layering.Backdrop ? changes.BackdropPieces : changes.Pieces, underlay)
            && layering == Layering.OverBackdrop)
            CopyPieces(backdropPixels, pixels, changes.Pieces);
        (pass.Prints, pass.Mends) = (kind == PainterPass.Print, mend);
        changes.Drawing = layering;
        changes.Rewind();

        // Whatever lies under a camera with a background would only be painted over.
        var cameras = Camera.All;
        var first = Math.Max(0, cameras.Count - 1);
        while (first > 0 && cameras[first].Background is null)
            first--;
        var background = ((first < cameras.Count ? cameras[first].Background : null) ?? Color.Black).ToSkia().WithAlpha(255);
        if (!mend)
            canvas.Clear(background);
        else if (layering != Layering.OverBackdrop)
            ClearPieces(canvas, layering == Layering.Backdrop ? changes.BackdropPieces : changes.Pieces, background);
        var look = (ulong)(uint)background;
        var offset = default(SKPointI);
        for (var i = overlaysOnly ? cameras.Count : first; i < cameras.Count; i++)
        {
            // A camera stands on whole pixels, so that as it pans, all that it shows moves by whole pixels.
            var view = cameras[i].WorldToScreenMatrix * toPixels;
            offset = new SKPointI((int)MathF.Round(view.M31), (int)MathF.Round(view.M32));
            view.Translation = Vector2.Zero;
            look = Looks.Mix(Looks.Mix(look, (ulong)RuntimeHelpers.GetHashCode(cameras[i])), view);
            // Where several cameras are drawn, the screen cannot be moved for one of them.
            if (first < cameras.Count - 1)
                look = Looks.Mix(look, (ulong)(uint)offset.X << 32 | (uint)offset.Y);
            painter.Look(view, area, offset);
            pass.Draw(cameras[i], i - first);
        }
        if (kind == PainterPass.Print && !overlaysOnly)
            changes.SeeCameras(look, first == cameras.Count - 1 ? offset : default);
        if (!overlaysOnly)
            pass.ForgetBeyond(cameras.Count - first);

        painter.Look(toPixels, area);
        DrawOverlays(kind, mend);
        painter.End();
        changes.Drawing = Layering.All;
        canvas.RestoreToCount(saved);
    }

    static void DrawOverlays(PainterPass kind, bool mend)
    {
        if (kind == PainterPass.Print)
        {
            changes.MarkOverlays();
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

    static void ClearPieces(SKCanvas canvas, List<SKRectI> pieces, SKColor background)
    {
        foreach (var piece in pieces)
        {
            canvas.Save();
            canvas.ClipRect(piece);
            canvas.Clear(background);
            canvas.Restore();
        }
    }
}
