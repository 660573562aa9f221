using SkiaSharp;

namespace Mopples.Engine;

/// <summary>What a sprite shows. Sprites that differ only in name share one, and with it their textures.</summary>
abstract class Art
{
    public const float FileUnitsPerUnit = 100;

    static long made;

    /// <summary>Tells this art from every other made in the process.</summary>
    public long Serial { get; } = Interlocked.Increment(ref made);

    /// <summary>In world units, round the pivot.</summary>
    public abstract Rect Bounds { get; }

    public virtual Vec2 Home => Vec2.Zero;

    /// <summary>Cut off at its bounds, so that two side by side meet without a seam. Other art fades out over a clear margin.</summary>
    public abstract bool IsFramed { get; }

    public List<Texture> Textures { get; } = [];

    /// <summary>The tiles it is drawn in, if it is too big to be drawn whole; else empty.</summary>
    public TileArt[] Tiles => field ??= TileArt.Split(this);

    /// <summary>Draws in world units, y up, round the pivot. May be called on any thread.</summary>
    public abstract void Draw(SKCanvas canvas);
}
