using SkiaSharp;

namespace Mopples.Engine;

/// <summary>A view of an image's pixels in memory, valid while the image lives. The default is empty.</summary>
/// <param name="Stride">Pixels from one row to the next.</param>
readonly unsafe record struct PixelGrid(nint Start, int Width, int Height, int Stride)
{
    public static readonly SKColorType Format = SKImageInfo.PlatformColorType;

    /// <summary>Empty unless the pixels are in <see cref="Format"/>.</summary>
    public static PixelGrid Of(SKPixmap? pixels) =>
        pixels?.ColorType == Format ? new(pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes / sizeof(uint)) : default;

    public uint* Row(int y) => (uint*)Start + (nint)y * Stride;
}
