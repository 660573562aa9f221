using System.Buffers;
using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>A view of an image's pixels in memory, valid while the image lives. The default is empty.</summary>
/// <param name="Stride">Pixels from one row to the next.</param>
readonly unsafe record struct PixelGrid(nint Start, int Width, int Height, int Stride)
{
    public static readonly SKColorType Format = SKImageInfo.PlatformColorType;

    // The alpha is the top byte of each pixel, in either order of the colours: a pixel at least this is wholly opaque.
    const uint Solid = 0xFF000000;

    /// <summary>Where each row's and each run of rows' pixels that are not wholly clear begin and end. Null if not known.</summary>
    public RowExtents? Extents { get; init; }

    /// <summary>Empty unless the pixels are in <see cref="Format"/>.</summary>
    public static PixelGrid Of(SKPixmap? pixels) =>
        pixels?.ColorType == Format ? new(pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes / sizeof(uint)) : default;

    public uint* Row(int y) => (uint*)Start + (nint)y * Stride;

    /// <summary>Whether no pixel lets anything through.</summary>
    public bool IsOpaque()
    {
        var solid = Vector256.Create(Solid);
        for (var y = 0; y < Height; y++)
        {
            var row = new ReadOnlySpan<uint>(Row(y), Width);
            var x = 0;
            for (; x + Vector256<uint>.Count <= row.Length; x += Vector256<uint>.Count)
            {
                if (Vector256.LessThanAny(Vector256.Create(row[x..]), solid))
                    return false;
            }
            for (; x < row.Length; x++)
            {
                if (row[x] < Solid)
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// A large box of pixels that are all wholly opaque, though not always the largest; empty if there is none. Its top is one of some
    /// thirty rows spread over the height, and each row adds its longest opaque run.
    /// </summary>
    public SKRectI OpaqueBox()
    {
        const int Tops = 32;
        var rented = ArrayPool<(int Start, int End)>.Shared.Rent(Height);
        var runs = rented.AsSpan(0, Height);
        for (var y = 0; y < Height; y++)
            runs[y] = LongestOpaqueRun(new ReadOnlySpan<uint>(Row(y), Width));
        var best = SKRectI.Empty;
        var step = Math.Max(1, Height / Tops);
        for (var top = 0; top < Height; top += step)
        {
            var (start, end) = runs[top];
            for (var y = top; y < Height && end - start > 0 && (long)(end - start) * (Height - top) > (long)best.Width * best.Height; y++)
            {
                (start, end) = (Math.Max(start, runs[y].Start), Math.Min(end, runs[y].End));
                if ((long)(end - start) * (y + 1 - top) > (long)best.Width * best.Height)
                    best = new SKRectI(start, top, end, y + 1);
            }
        }
        ArrayPool<(int Start, int End)>.Shared.Return(rented);
        return best;
    }

    static (int Start, int End) LongestOpaqueRun(ReadOnlySpan<uint> row)
    {
        (int Start, int End) best = default;
        var start = -1;
        for (var x = 0; x <= row.Length; x++)
        {
            // Eight at a time where all or none are opaque, as across a sky or round a figure.
            while (x + Vector256<uint>.Count <= row.Length
                && Vector256.GreaterThanOrEqual(Vector256.Create(row[x..]), Vector256.Create(Solid)).ExtractMostSignificantBits() is var lanes
                && (start >= 0 ? lanes == 0xFF : lanes == 0))
                x += Vector256<uint>.Count;
            var opaque = x < row.Length && row[x] >= Solid;
            if (opaque && start < 0)
                start = x;
            else if (!opaque && start >= 0)
            {
                if (x - start > best.End - best.Start)
                    best = (start, x);
                start = -1;
            }
        }
        return best;
    }

    /// <summary>
    /// For each strip of <paramref name="width"/> columns of <paramref name="window"/>, the first and past the last of its rows that
    /// hold, within two pixels of it either way, one that is not clear; the first lies past the last if none does.
    /// </summary>
    public (int Top, int Bottom)[] StripsIn(SKRect window, int width)
    {
        const int Spread = 2;
        var (left, top) = ((int)MathF.Floor(window.Left), (int)MathF.Floor(window.Top));
        var (right, bottom) = ((int)MathF.Ceiling(window.Right), (int)MathF.Ceiling(window.Bottom));
        var strips = new (int Top, int Bottom)[(right - left + width - 1) / width];
        strips.AsSpan().Fill((int.MaxValue, int.MinValue));
        for (var y = Math.Max(0, top - Spread); y < Math.Min(Height, bottom + Spread); y++)
        {
            var row = new ReadOnlySpan<uint>(Row(y), Width);
            for (var i = 0; i < strips.Length; i++)
            {
                var from = Math.Clamp(left + i * width - Spread, 0, Width);
                var to = Math.Clamp(left + (i + 1) * width + Spread, 0, Width);
                if (row[from..to].IndexOfAnyExcept(0u) < 0)
                    continue;
                strips[i] = (Math.Min(strips[i].Top, y - Spread), Math.Max(strips[i].Bottom, y + 1 + Spread));
            }
        }
        return strips;
    }

    /// <summary>The same, with its rows' <see cref="Extents"/>, for pixels that will not change.</summary>
    public PixelGrid Measured()
    {
        var extents = new int[2 * Height];
        for (var y = 0; y < Height; y++)
        {
            var row = new ReadOnlySpan<uint>(Row(y), Width);
            var first = row.IndexOfAnyExcept(0u);
            (extents[2 * y], extents[2 * y + 1]) = first < 0 ? (0, 0) : (first, row.LastIndexOfAnyExcept(0u) + 1);
        }
        return this with { Extents = new RowExtents(extents) };
    }
}

/// <summary>
/// Where a picture's pixels that are not wholly clear begin and end, in a row or in a run of up to <see cref="LongestRun"/> rows.
/// Each run's are found in two looks, as each power of two's are kept.
/// </summary>
sealed class RowExtents
{
    public const int LongestRun = 64;

    // Level k holds, for each row, the first and past the last of the rows from it on, 2^k of them; a clear run begins past its end.
    readonly int[][] levels;

    /// <param name="rows">Two numbers to a row, the first and past the last pixel that is not clear; a clear row begins where it ends.</param>
    public RowExtents(int[] rows)
    {
        var height = rows.Length / 2;
        var count = 1;
        while (1 << count <= Math.Min(height, LongestRun))
            count++;
        levels = new int[count][];
        levels[0] = new int[rows.Length];
        for (var y = 0; y < height; y++)
        {
            var clear = rows[2 * y] >= rows[2 * y + 1];
            (levels[0][2 * y], levels[0][2 * y + 1]) = clear ? (int.MaxValue, int.MinValue) : (rows[2 * y], rows[2 * y + 1]);
        }
        for (var k = 1; k < count; k++)
        {
            var (below, level, half) = (levels[k - 1], levels[k] = new int[rows.Length], 1 << (k - 1));
            for (var y = 0; y + 2 * half <= height; y++)
                (level[2 * y], level[2 * y + 1]) = (Math.Min(below[2 * y], below[2 * (y + half)]), Math.Max(below[2 * y + 1], below[2 * (y + half) + 1]));
        }
    }

    /// <summary>The first and past the last of the row's pixels that are not clear; the first lies past the last if all are.</summary>
    public (int Start, int End) Row(int y) => Of(y, y);

    /// <summary>The first and past the last pixel that is not clear of the rows from <paramref name="first"/> to <paramref name="last"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int Start, int End) Of(int first, int last)
    {
        var k = Math.Min(levels.Length - 1, 31 - BitOperations.LeadingZeroCount((uint)(last - first + 1)));
        var (level, second) = (levels[k], last + 1 - (1 << k));
        Debug.Assert(second - first <= 1 << k, "A run of rows too long to look up.");
        return (Math.Min(level[2 * first], level[2 * second]), Math.Max(level[2 * first + 1], level[2 * second + 1]));
    }
}
