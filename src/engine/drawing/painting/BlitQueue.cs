using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>
/// Collects the sprites that go straight into a surface in memory and draws them band by band, with other cores taking bands if they are
/// free. It must be flushed before anything else touches the surface.
/// </summary>
sealed class BlitQueue : IThreadPoolWorkItem
{
    const int Bands = 16;
    const int PixelsWorthSharing = 150_000;

    // Half as many as there are cores, and three at most: on two, the other core helps, as one alone draws a busy frame too slowly.
    static readonly int assistants = Math.Clamp(Environment.ProcessorCount / 2, 0, 3);

    readonly List<Blit> blits = [];
    // Pieces to be copied from the underlay before the sprites are drawn over them.
    PixelGrid underlay;
    List<SKRectI>? underlayPieces;
    readonly SKPixmap pixmap = new();
    PixelGrid target;
    int queuedPixels;
    int firstRow = int.MaxValue, endRow;
    int bandsTaken = Bands;
    int bandsDone;

    /// <summary>False if the canvas's pixels are out of reach; then Skia must draw.</summary>
    public bool Aim(SKCanvas canvas)
    {
        Flush();
        target = canvas.Surface?.PeekPixels(pixmap) == true ? PixelGrid.Of(pixmap) : default;
        return Blit.CanDrawOn(target);
    }

    /// <summary>
    /// Before anything is drawn, <paramref name="pieces"/> take the pixels of <paramref name="from"/>, which has the target's size: band by
    /// band, just before the sprites are drawn over them, while those rows are still at hand.
    /// </summary>
    public void Underlay(PixelGrid from, List<SKRectI> pieces)
    {
        (underlay, underlayPieces) = (from, pieces);
        foreach (var piece in pieces)
        {
            queuedPixels += piece.Width * piece.Height;
            (firstRow, endRow) = (Math.Min(firstRow, piece.Top), Math.Max(endRow, piece.Bottom));
        }
    }

    public void Add(in Blit blit)
    {
        if (blit.Area.IsEmpty)
            return;
        blits.Add(blit);
        queuedPixels += blit.Area.Width * blit.Area.Height;
        (firstRow, endRow) = (Math.Min(firstRow, blit.Area.Top), Math.Max(endRow, blit.Area.Bottom));
    }

    public void Flush()
    {
        if (queuedPixels >= PixelsWorthSharing)
        {
            bandsDone = 0;
            Volatile.Write(ref bandsTaken, 0);
            for (var i = 0; i < assistants; i++)
                ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
            Execute();
            for (var spinner = new SpinWait(); Volatile.Read(ref bandsDone) < Bands;)
                spinner.SpinOnce(sleep1Threshold: -1);
        }
        else if (blits.Count > 0 || underlayPieces is not null)
        {
            DrawRows(firstRow, endRow);
        }
        blits.Clear();
        underlayPieces = null;
        (queuedPixels, firstRow, endRow) = (0, int.MaxValue, 0);
    }

    /// <summary>An assistant that comes late finds no band left, or helps with the next flush.</summary>
    public void Execute()
    {
        while (Interlocked.Increment(ref bandsTaken) is var band and <= Bands)
        {
            DrawRows(firstRow + (endRow - firstRow) * (band - 1) / Bands, firstRow + (endRow - firstRow) * band / Bands);
            Interlocked.Increment(ref bandsDone);
        }
    }

    void DrawRows(int top, int bottom)
    {
        if (underlayPieces is not null)
            CopyUnderlay(top, bottom);
        foreach (ref readonly var blit in CollectionsMarshal.AsSpan(blits))
            blit.Draw(target, top, bottom);
    }

    unsafe void CopyUnderlay(int top, int bottom)
    {
        foreach (var piece in CollectionsMarshal.AsSpan(underlayPieces))
        {
            var bytes = piece.Width * sizeof(uint);
            for (var y = Math.Max(top, piece.Top); y < Math.Min(bottom, piece.Bottom); y++)
                Buffer.MemoryCopy(underlay.Row(y) + piece.Left, target.Row(y) + piece.Left, bytes, bytes);
        }
    }
}
