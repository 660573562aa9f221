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

    // A sprite that lays fewer opaque pixels than this is not looked for under.
    internal const int PixelsWorthHiding = 16_384;
    // A part that a cover hides in the middle is split in two at most this many times.
    const int MostSplits = 4;
    const int RowsAtATime = 32;

    readonly List<Blit> blits = [];
    // The boxes of opaque pixels of large sprites, each with its place in the queue: what the sprites before it would draw there is
    // drawn over, so it is not drawn at all.
    readonly List<(int Index, SKRectI Box)> covers = [];
    bool hiding;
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
        if (blit.Hides is { Width: > 0, Height: > 0 } hides && hides.Width * hides.Height >= PixelsWorthHiding)
            covers.Add((blits.Count, hides));
        blits.Add(blit);
        queuedPixels += blit.Area.Width * blit.Area.Height;
        (firstRow, endRow) = (Math.Min(firstRow, blit.Area.Top), Math.Max(endRow, blit.Area.Bottom));
    }

    /// <summary>Set on the thread that draws, every sprite is drawn all over, even where another hides it; the pixels are the same.</summary>
    [ThreadStatic]
    internal static bool DrawsHidden;

    public void Flush()
    {
        hiding = covers.Count > 0 && !DrawsHidden;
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
        covers.Clear();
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
        var all = CollectionsMarshal.AsSpan(blits);
        var above = hiding ? CollectionsMarshal.AsSpan(covers) : [];
        for (int i = 0, firstAbove = 0; i < all.Length; i++)
        {
            ref readonly var blit = ref all[i];
            var (from, to) = (Math.Max(top, blit.Area.Top), Math.Min(bottom, blit.Area.Bottom));
            if (from >= to)
                continue;
            while (firstAbove < above.Length && above[firstAbove].Index <= i)
                firstAbove++;
            var rows = blit.Area with { Top = from, Bottom = to };
            if (!Meets(rows, above[firstAbove..]))
            {
                blit.Draw(target, from, to);
                continue;
            }
            // A cover seldom spans all of a sprite's height, so what it hides is cut off a few rows at a time.
            for (var y = from; y < to; y += RowsAtATime)
                DrawUncovered(blit, rows with { Top = y, Bottom = Math.Min(to, y + RowsAtATime) }, above[firstAbove..], MostSplits);
        }
    }

    static bool Meets(SKRectI area, ReadOnlySpan<(int Index, SKRectI Box)> covers)
    {
        foreach (var (_, box) in covers)
        {
            if (box.IntersectsWith(area))
                return true;
        }
        return false;
    }

    /// <summary>Draws the part of the sprite within <paramref name="area"/> that no cover hides: one that hides it across, or down, cuts it.</summary>
    void DrawUncovered(in Blit blit, SKRectI area, ReadOnlySpan<(int Index, SKRectI Box)> above, int splits)
    {
        for (var k = 0; k < above.Length && area.Width > 0 && area.Height > 0; k++)
        {
            var box = above[k].Box;
            if (!box.IntersectsWith(area))
                continue;
            var (across, down) = (box.Left <= area.Left && box.Right >= area.Right, box.Top <= area.Top && box.Bottom >= area.Bottom);
            if (across && down)
                return;
            if (!across && !down)
                continue;
            // Along the way in which the box does not span the area: the area's ends and the box's.
            var (start, end, from, to) = down ? (area.Left, area.Right, box.Left, box.Right) : (area.Top, area.Bottom, box.Top, box.Bottom);
            if (from <= start)
                start = to;
            else if (to >= end)
                end = from;
            else if (splits > 0)
            {
                DrawUncovered(blit, down ? area with { Right = from } : area with { Bottom = from }, above[(k + 1)..], --splits);
                start = to;
            }
            area = down ? area with { Left = start, Right = end } : area with { Top = start, Bottom = end };
        }
        if (area.Width > 0 && area.Height > 0)
            blit.Within(area).Draw(target, area.Top, area.Bottom);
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
