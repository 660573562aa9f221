using System.Numerics;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>One piece of art rasterised at one size, whole or one tile of it.</summary>
sealed class Texture(Art art, int level, int tile)
{
    const float LongestSide = 8192;
    const float MostPixels = 10_000_000;

    public Art Art => art;
    public int Level => level;

    /// <summary>The tile's place on its <see cref="Sheet"/>, row after row; art that is made whole has only tile 0.</summary>
    public int Tile => tile;

    /// <summary>Null while it is only wished for, or on its way.</summary>
    public Raster? Raster { get; set; }

    public Task<Raster>? Pending { get; set; }
    public long WantedSince { get; set; }
    public long LastUsed { get; set; }

    /// <summary>The most pixels to a unit that a texture of this art may have.</summary>
    public static float FinestDensity(Art art)
    {
        var size = art.Bounds.Size;
        return MathF.Min(LongestSide / MathF.Max(size.X, size.Y), MathF.Sqrt(MostPixels / (size.X * size.Y)));
    }

    /// <summary>
    /// Framed art fills its image exactly. Other art keeps its proportions inside a clear margin, on the pixel grid of the file that it
    /// comes from, so that a piece put back where it was drawn is copied to the screen rather than filtered.
    /// </summary>
    public static Sheet Lay(Art art, float density)
    {
        var bounds = art.Bounds;
        density = MathF.Min(density, FinestDensity(art));
        int Pixels(float length) =>
            art.IsFramed ? Math.Max(1, (int)MathF.Round(length * density)) : (int)MathF.Ceiling(length * density) + 3;
        var (width, height) = (Pixels(bounds.Width), Pixels(bounds.Height));
        var corner = (art.Home + (bounds.Left, bounds.Top)) * density;
        var toPixels = Matrix3x2.CreateTranslation(-bounds.Left, -bounds.Top) * (art.IsFramed
            ? Matrix3x2.CreateScale(width / bounds.Width, -height / bounds.Height)
            : new Matrix3x2(density, 0, 0, -density, 1 + Maths.Wrap(corner.X, 1), 1 + Maths.Wrap(-corner.Y, 1)));
        return new Sheet(width, height, toPixels);
    }

    /// <summary>The whole of the art, as <see cref="Lay"/> lays it.</summary>
    public static Raster Rasterise(Art art, float density)
    {
        var sheet = Lay(art, density);
        return Rasterise(art, sheet, sheet.Whole);
    }

    /// <summary>The pixels of <paramref name="sheet"/> within <paramref name="area"/>, from the image's top left corner.</summary>
    public static Raster Rasterise(Art art, in Sheet sheet, SKRectI area)
    {
        var toPixels = sheet.ToPixels * Matrix3x2.CreateTranslation(-area.Left, -area.Top);
        var image = PixelPages.Paint(area.Width, area.Height, canvas =>
        {
            canvas.SetMatrix(toPixels.ToSkia());
            art.Draw(canvas);
        });
        Matrix3x2.Invert(toPixels, out var toArt);
        return new Raster(image, toArt);
    }
}
