using System.Numerics;

namespace Mopples.Engine;

/// <summary>One piece of art rasterised at one size.</summary>
sealed class Texture(Art art, int level)
{
    const float LongestSide = 8192;
    const float MostPixels = 10_000_000;

    public Art Art => art;
    public int Level => level;

    /// <summary>Null while it is only wished for, or on its way.</summary>
    public Raster? Raster { get; set; }

    public Rasteriser.Job? Pending { get; set; }
    public long WantedSince { get; set; }

    /// <summary>The last frame whose survey asked for it: that frame shows it at this size, and no other size stands in.</summary>
    public long SurveyedFor { get; set; }

    /// <summary>Its place among the cache's records of the frames that drew each texture, which are kept side by side.</summary>
    public int Slot { get; init; }

    public long LastUsed
    {
        get => TextureCache.LastUsed[Slot];
        set => TextureCache.LastUsed[Slot] = value;
    }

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
    /// <remarks>
    /// A tile's picture takes in a little of its neighbours round it: only its own part of the picture is drawn, but it is filtered
    /// with what lies beyond, so that two tiles meet as the whole would be drawn, and not each fading out at the seam.
    /// </remarks>
    public static Raster Rasterise(Art art, float density)
    {
        density = MathF.Min(density, FinestDensity(art));
        var tile = art as TileArt;
        var bounds = tile?.Bounds.Grown(TileArt.Bleed / density) ?? art.Bounds;
        int Pixels(float length) =>
            art.IsFramed ? Math.Max(1, (int)MathF.Round(length * density)) : (int)MathF.Ceiling(length * density) + 3;
        var (width, height) = (Pixels(bounds.Width), Pixels(bounds.Height));
        var corner = (art.Home + (bounds.Left, bounds.Top)) * density;
        var toPixels = Matrix3x2.CreateTranslation(-bounds.Left, -bounds.Top) * (art.IsFramed
            ? Matrix3x2.CreateScale(width / bounds.Width, -height / bounds.Height)
            : new Matrix3x2(density, 0, 0, -density, 1 + Maths.Wrap(corner.X, 1), 1 + Maths.Wrap(-corner.Y, 1)));

        var image = PixelPages.Paint(width, height, canvas =>
        {
            canvas.SetMatrix(toPixels.ToSkia());
            if (tile is null)
                art.Draw(canvas);
            else
                tile.DrawWithin(canvas, bounds);
        });
        Matrix3x2.Invert(toPixels, out var toArt);
        return new Raster(image, toArt, tile is null ? null : art.Bounds.Under(toPixels).ToSkia());
    }
}
