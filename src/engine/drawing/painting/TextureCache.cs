using SkiaSharp;

namespace Mopples.Engine;

/// <summary>
/// Rasterises art for the size it is shown at. Sizes go in levels, a factor of √2 apart, and level 0 is unscaled art under the default
/// camera. While frames follow each other, the nearest level at hand stands in, and the right one is made in the background once the
/// size has settled; so a tween or a zoom costs no frame.
/// </summary>
static class TextureCache
{
    const long Budget = 24 << 20;
    const int FramesToSettle = 6;

    // Handing an image to the graphics driver copies it, so pictures made in the background come in a few at a time.
    const long UploadsPerFrame = 4 << 20;

    // How long a size that another size of the same art has taken over from is kept, in case the art goes back to it.
    const int FramesToKeepReplaced = 120;
    const int CoarsestLevel = -12;

    // A figure that breathes stays on its level.
    const float LevelSlack = 0.2f;

    static readonly List<Texture> all = [];
    static readonly List<Texture> toPack = [];
    static GRContext? gpu;
    static Atlas? atlas;
    static float baseDensity;
    static bool live;
    static bool held;
    static long frame;
    static long uploadedBytes;

    /// <summary>What the textures outside the atlas take.</summary>
    public static long Bytes { get; private set; }

    /// <summary>How many textures have been made or ordered.</summary>
    public static int Rasterised { get; private set; }

    public static void BeginFrame(GRContext? context, float density, bool isLive)
    {
        if (context != gpu || density != baseDensity)
            Clear();
        (gpu, baseDensity, live, held, uploadedBytes) = (context, density, isLive, false, 0);
        frame++;
        PackNewcomers();
        while (Bytes > Budget && Stalest() is { } stalest)
            Release(stalest);
        if (frame % FramesToSettle == 0)
            ReleaseReplaced();
    }

    public static void Clear()
    {
        while (all.Count > 0)
            Release(all[^1]);
        toPack.Clear();
        atlas?.Dispose();
        atlas = null;
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);
        NativeHeap.GiveBack();
    }

    /// <summary>Until the next frame, what <see cref="Get"/> gives stays as it is, though pictures made in the background come in.</summary>
    public static void Hold() => held = true;

    /// <summary>Starts making the tiles within <paramref name="seen"/>, in the art's own space, that <see cref="Pick"/> is about to ask for.</summary>
    public static void Prepare(Art art, float density, Rect seen)
    {
        var level = LevelOf(art, density);
        var sheet = SheetOf(art, level);
        var tiles = sheet.Reaching(seen);
        for (var i = 0; i < tiles.Count; i++)
        {
            if (Entry(art, level, tiles.Tile(i, sheet.Columns)) is { Raster: null, Pending: null } wanted)
                Order(wanted, sheet);
        }
    }

    /// <summary>
    /// The size to draw <paramref name="art"/> at, for <paramref name="density"/> pixels to a unit, and its tiles within
    /// <paramref name="seen"/>; each is then ready for <see cref="Get"/>.
    /// </summary>
    public static (Sheet Sheet, int Level, TileRange Tiles) Pick(Art art, float density, Rect seen)
    {
        var level = LevelOf(art, density);
        var sheet = SheetOf(art, level);
        var tiles = sheet.Reaching(seen);
        var (ready, settled) = (true, true);
        for (var i = 0; i < tiles.Count; i++)
        {
            var wanted = Entry(art, level, tiles.Tile(i, sheet.Columns));
            if (wanted.LastUsed < frame - 1)
                wanted.WantedSince = frame;
            wanted.LastUsed = frame;
            if (!held && wanted.Pending is { IsCompleted: true } pending && (gpu is null || uploadedBytes < UploadsPerFrame))
                Adopt(wanted, pending.Result);
            ready &= wanted.Raster is not null;
            settled &= frame - wanted.WantedSince >= FramesToSettle;
        }
        if (ready)
            return (sheet, level, tiles);
        if (!live || StandIn(art, level, seen) is not { } standIn)
            return Made(art, level, sheet, tiles);

        // Something that grows from nothing is on its way to its full size.
        if (standIn < level - 2 && level <= 0)
        {
            var full = SheetOf(art, 0);
            return Made(art, 0, full, full.Reaching(seen));
        }
        if (settled)
        {
            for (var i = 0; i < tiles.Count; i++)
            {
                if (Entry(art, level, tiles.Tile(i, sheet.Columns)) is { Raster: null, Pending: null } wanted)
                    Order(wanted, sheet);
            }
        }
        var shown = SheetOf(art, standIn);
        return Made(art, standIn, shown, shown.Reaching(seen));
    }

    /// <summary>A tile that <see cref="Pick"/> has just given.</summary>
    public static Raster Get(Art art, int level, int tile)
    {
        var texture = Entry(art, level, tile);
        return texture.Raster ?? Make(texture, SheetOf(art, level));
    }

    static int LevelOf(Art art, float density) =>
        (int)MathF.Max(CoarsestLevel, MathF.Ceiling(2 * MathF.Log2(MathF.Min(density, Texture.FinestDensity(art)) / baseDensity) - LevelSlack));

    static float DensityOf(int level) => baseDensity * MathF.Pow(2, level / 2f);

    static Sheet SheetOf(Art art, int level) => Texture.Lay(art, DensityOf(level));

    static Texture Entry(Art art, int level, int tile)
    {
        foreach (var texture in art.Textures)
        {
            if (texture.Level == level && texture.Tile == tile)
                return texture;
        }
        var added = new Texture(art, level, tile) { LastUsed = long.MinValue };
        art.Textures.Add(added);
        all.Add(added);
        return added;
    }

    /// <summary>Of the other sizes whose tiles within <paramref name="seen"/> are all at hand, the smallest that is fine enough, or else the finest.</summary>
    static int? StandIn(Art art, int level, Rect seen)
    {
        int? best = null;
        foreach (var texture in art.Textures)
        {
            var candidate = texture.Level;
            if (texture.Raster is null || candidate == level || candidate == best)
                continue;
            if ((best is not { } known || (known < level ? candidate > known : candidate >= level && candidate < known))
                && IsAtHand(art, candidate, seen))
                best = candidate;
        }
        return best;
    }

    static bool IsAtHand(Art art, int level, Rect seen)
    {
        var sheet = SheetOf(art, level);
        var tiles = sheet.Reaching(seen);
        for (var i = 0; i < tiles.Count; i++)
        {
            if (!Has(art, level, tiles.Tile(i, sheet.Columns)))
                return false;
        }
        return true;
    }

    static bool Has(Art art, int level, int tile)
    {
        foreach (var texture in art.Textures)
        {
            if (texture.Level == level && texture.Tile == tile)
                return texture.Raster is not null;
        }
        return false;
    }

    /// <summary>Makes what is missing of those tiles, side by side, and marks them all as used.</summary>
    static (Sheet, int, TileRange) Made(Art art, int level, Sheet sheet, TileRange tiles)
    {
        if (tiles.Count > 1)
        {
            for (var i = 0; i < tiles.Count; i++)
            {
                if (Entry(art, level, tiles.Tile(i, sheet.Columns)) is { Raster: null, Pending: null } missing)
                    Order(missing, sheet);
            }
        }
        for (var i = 0; i < tiles.Count; i++)
        {
            var texture = Entry(art, level, tiles.Tile(i, sheet.Columns));
            texture.LastUsed = frame;
            if (texture.Raster is null)
                Make(texture, sheet);
        }
        return (sheet, level, tiles);
    }

    static Raster Make(Texture texture, in Sheet sheet)
    {
        if (texture.Pending is { } pending)
            return Adopt(texture, pending.Result);
        Rasterised++;
        return Adopt(texture, Texture.Rasterise(texture.Art, sheet, sheet.Held(texture.Tile)));
    }

    static void Order(Texture texture, Sheet sheet)
    {
        Rasterised++;
        var area = sheet.Held(texture.Tile);
        texture.Pending = Task.Run(() => Texture.Rasterise(texture.Art, sheet, area));
    }

    static Raster Adopt(Texture texture, Raster raster)
    {
        if (gpu is not null)
            uploadedBytes += raster.Bytes;
        if (gpu is not null && raster.Image.ToTextureImage(gpu) is { } uploaded)
        {
            raster.Dispose();
            raster = new Raster(uploaded, raster.ToArt);
        }
        Replace(texture, raster);
        if (gpu is not null && Atlas.Takes(texture))
            toPack.Add(texture);
        return raster;
    }

    // Between frames and all together: each switch from the window to a page and back stalls the driver.
    static void PackNewcomers()
    {
        toPack.Sort(static (a, b) => b.Raster!.Area.Height.CompareTo(a.Raster!.Area.Height));
        foreach (var texture in toPack)
        {
            if ((atlas ??= new Atlas(gpu!)).TryPack(texture.Raster!) is { } packed)
                Replace(texture, packed);
        }
        toPack.Clear();
    }

    static void Replace(Texture texture, Raster? raster)
    {
        Bytes += (raster?.Bytes ?? 0) - (texture.Raster?.Bytes ?? 0);
        texture.Raster?.Dispose();
        (texture.Raster, texture.Pending) = (raster, null);
    }

    /// <summary>What the last frame showed is never given up, whatever the budget.</summary>
    static Texture? Stalest()
    {
        Texture? stalest = null;
        foreach (var texture in all)
        {
            if (texture.Raster is not { IsPacked: true } && texture.LastUsed < (stalest?.LastUsed ?? frame - 1))
                stalest = texture;
        }
        return stalest;
    }

    /// <summary>Lets go of sizes that have not been drawn for a while, of art that is drawn at another size now.</summary>
    static void ReleaseReplaced()
    {
        var released = false;
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (i < all.Count && all[i] is { Raster.IsPacked: false, LastUsed: var used } texture && used < frame - FramesToKeepReplaced
                && IsShownAtAnotherSize(texture))
            {
                Release(texture);
                released = true;
            }
        }
        // The graphics driver's copies of them would otherwise wait in Skia's cache for reuse.
        if (!released)
            return;
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);
        NativeHeap.GiveBack();
    }

    static bool IsShownAtAnotherSize(Texture texture)
    {
        foreach (var other in texture.Art.Textures)
        {
            if (other.Level != texture.Level && other.LastUsed >= frame - 1)
                return true;
        }
        return false;
    }

    static void Release(Texture texture)
    {
        Replace(texture, null);
        texture.Art.Textures.Remove(texture);
        all.RemoveAt(all.LastIndexOf(texture));
    }
}
