using System.Numerics;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>Rasterised art: an image of its own, or a patch of an atlas page.</summary>
sealed class Raster : IDisposable
{
    static long made;

    readonly SKImage? own;
    readonly Atlas.Page? page;
    bool? opaque;
    SKRectI? opaqueBox;
    (int Top, int Bottom)[]? strips;

    /// <param name="window">The part that it draws, in its pixels; all of it if null.</param>
    public Raster(SKImage image, Matrix3x2 toArt, SKRect? window = null)
    {
        (own, Area, ToArt) = (image, SKRect.Create(image.Width, image.Height), toArt);
        Window = window ?? SKRect.Create(Area.Size);
        using var pixels = image.PeekPixels();
        Pixels = PixelGrid.Of(pixels);
        if (Pixels.Width > 0)
            Pixels = Pixels.Measured();
    }

    public Raster(Atlas.Page page, SKRect area, Matrix3x2 toArt, SKRect window) => (this.page, Area, ToArt, Window) = (page, area, toArt, window);

    public SKImage Image => own ?? page!.Image;

    /// <summary>Tells this raster from every other made in the process.</summary>
    public long Serial { get; } = Interlocked.Increment(ref made);

    /// <summary>The part of <see cref="Image"/> that it takes.</summary>
    public SKRect Area { get; }

    /// <summary>
    /// The part that is drawn, in pixels counted from the area's corner. The pixels round it are only filtered with, as a tile's
    /// neighbours' are.
    /// </summary>
    public SKRect Window { get; }

    /// <summary>From pixels, counted from the area's corner, to the art's own space.</summary>
    public Matrix3x2 ToArt { get; }

    /// <summary>Empty once the image is on the graphics card.</summary>
    public PixelGrid Pixels { get; }

    public bool IsPacked => page is not null;

    /// <summary>Whether every one of its <see cref="Pixels"/> is wholly opaque; worked out when first asked.</summary>
    public bool IsOpaque => opaque ??= Pixels.Width > 0 && Pixels.IsOpaque();

    /// <summary>
    /// A large box, in <see cref="Pixels"/>, of which every pixel is wholly opaque; empty if there is none or they are out of reach.
    /// Worked out when first asked.
    /// </summary>
    public SKRectI OpaqueBox => opaqueBox ??= Pixels.Width > 0 ? Pixels.OpaqueBox() : SKRectI.Empty;

    /// <summary>How many columns of the window a strip takes, and the most strips that a window is cut into.</summary>
    public const int StripWidth = 64, MostStrips = 1024;

    /// <summary>
    /// For each strip of <see cref="StripWidth"/> columns of the window, from its left, the first and past the last row of it in which
    /// a pixel may come out not clear once filtered; null if its pixels are out of reach or the window too wide. Worked out when first
    /// asked.
    /// </summary>
    public (int Top, int Bottom)[]? Strips =>
        strips ??= Pixels.Width > 0 && Window.Width <= MostStrips * StripWidth ? Pixels.StripsIn(Window, StripWidth) : null;

    /// <summary>The memory that disposing of it gives back.</summary>
    public long Bytes => IsPacked ? 0 : 4 * (long)(Area.Width * Area.Height);

    public void Dispose() => own?.Dispose();
}
