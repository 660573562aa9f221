using System.Numerics;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>
/// The image that art fills at one size, cut into square tiles when it is large, so that a backdrop under a close camera costs only
/// what is seen, and a large picture is made on several threads at once. Each tile also holds a thin border of its neighbours' pixels,
/// so that filtering across a seam reads the same pixels as it would in one image; a tile is drawn only within its own square.
/// </summary>
readonly record struct Sheet(int Width, int Height, Matrix3x2 ToPixels)
{
    public const int TileSide = 1024;
    const int Border = 2;

    public int Columns => (Width + TileSide - 1) / TileSide;
    public int Rows => (Height + TileSide - 1) / TileSide;
    public bool IsTiled => Width > TileSide || Height > TileSide;

    /// <summary>The image's pixels, its top left corner at (0, 0).</summary>
    public SKRectI Whole => SKRectI.Create(Width, Height);

    /// <summary>From the image's pixels to the art's own space.</summary>
    public Matrix3x2 ToArt => Matrix3x2.Invert(ToPixels, out var toArt) ? toArt : Matrix3x2.Identity;

    /// <summary>The pixels that the tile stands for.</summary>
    public SKRectI Square(int tile)
    {
        var (left, top) = (tile % Columns * TileSide, tile / Columns * TileSide);
        return SKRectI.Create(left, top, Math.Min(TileSide, Width - left), Math.Min(TileSide, Height - top));
    }

    /// <summary>The pixels that the tile holds: its square and, inside the image, a border round it.</summary>
    public SKRectI Held(int tile)
    {
        var square = Square(tile);
        square.Inflate(Border, Border);
        return SKRectI.Intersect(square, Whole);
    }

    /// <summary>The columns and rows of the tiles that <paramref name="seen"/>, in the art's own space, reaches.</summary>
    public TileRange Reaching(Rect seen)
    {
        if (!IsTiled)
            return new(0, 0, 1, 1);
        var pixels = seen.Under(ToPixels);
        int Clamped(float value, int most) => Math.Clamp((int)MathF.Floor(value / TileSide), 0, most - 1);
        return new(Clamped(pixels.Left, Columns), Clamped(pixels.Bottom, Rows), Clamped(pixels.Right, Columns) + 1,
            Clamped(pixels.Top, Rows) + 1);
    }
}

/// <summary>Tiles from column <see cref="Left"/> and row <see cref="Top"/> up to, not including, <see cref="Right"/> and <see cref="Bottom"/>.</summary>
readonly record struct TileRange(int Left, int Top, int Right, int Bottom)
{
    public int Count => (Right - Left) * (Bottom - Top);

    /// <summary>The <paramref name="i"/>th tile, row after row, as <see cref="Sheet"/> numbers them.</summary>
    public int Tile(int i, int columns) => (Top + i / (Right - Left)) * columns + Left + i % (Right - Left);
}
