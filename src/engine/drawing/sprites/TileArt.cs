using SkiaSharp;

namespace Mopples.Engine;

/// <summary>
/// One tile of art too big to rasterise whole: a long backdrop is drawn tile by tile, so that only the tiles in view take memory,
/// and those out of it are given up when textures run short.
/// </summary>
sealed class TileArt(Art whole, Rect area) : Art
{
    /// <summary>Raster pixels of the neighbours' art that a tile's picture takes in round its own, so that it is filtered up to its edge.</summary>
    public const float Bleed = 2;

    /// <summary>Art larger than this either way, in world units, is drawn in tiles of about <see cref="TileSide"/>.</summary>
    const float Largest = 30, TileSide = 10;

    public override Rect Bounds => area;

    /// <summary>Draws the art that it is cut from, cut to <paramref name="within"/>.</summary>
    public void DrawWithin(SKCanvas canvas, Rect within)
    {
        var before = canvas.Save();
        canvas.ClipRect(within.ToSkia(), antialias: false);
        whole.Draw(canvas);
        canvas.RestoreToCount(before);
    }

    // On the same grid of pixels as the whole, so that a tile is copied to the screen as the whole would be.
    public override Vec2 Home => whole.Home;

    public override bool IsFramed => false;

    public override void Draw(SKCanvas canvas)
    {
        // A hard edge gives each pixel to exactly one of two tiles that meet, so that they join without a seam.
        DrawWithin(canvas, area);
    }

    /// <summary>The tiles of <paramref name="art"/>, or none if it is small enough to be drawn whole.</summary>
    public static TileArt[] Split(Art art)
    {
        var bounds = art.Bounds;
        if (art is TileArt || (bounds.Width <= Largest && bounds.Height <= Largest))
            return [];
        var (columns, rows) = ((int)MathF.Ceiling(bounds.Width / TileSide), (int)MathF.Ceiling(bounds.Height / TileSide));
        var size = new Vec2(bounds.Width / columns, bounds.Height / rows);
        var tiles = new TileArt[columns * rows];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = new Vec2(bounds.Left + column * size.X, bounds.Bottom + row * size.Y);
                tiles[row * columns + column] = new TileArt(art, new Rect(corner.X, corner.Y, size.X, size.Y));
            }
        }
        return tiles;
    }
}
