using SkiaSharp;

namespace Mopples.Engine;

/// <summary>A view of an image's pixels in memory, valid while the image lives. The default is empty.</summary>
/// <param name="Stride">Pixels from one row to the next.</param>
readonly unsafe record struct PixelGrid(nint Start, int Width, int Height, int Stride)
{
    public static readonly SKColorType Format = SKImageInfo.PlatformColorType;

    /// <summary>
    /// Where each row's pixels that are not wholly clear begin and end, two numbers to a row, the end past the last; a clear row begins
    /// where it ends. Null if not known.
    /// </summary>
    public int[]? Extents { get; init; }

    /// <summary>Empty unless the pixels are in <see cref="Format"/>.</summary>
    public static PixelGrid Of(SKPixmap? pixels) =>
        pixels?.ColorType == Format ? new(pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes / sizeof(uint)) : default;

    public uint* Row(int y) => (uint*)Start + (nint)y * Stride;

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
        return this with { Extents = extents };
    }
}
