using System.Runtime.InteropServices;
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
    static List<(Texture, Raster)>? witness;
    // Counts the changes to any texture's image or to what is being made for it.
    static long changes;
    static readonly Stack<int> freeSlots = [];
    static int slotsTaken;

    /// <summary>The last frame that drew each texture, by its <see cref="Texture.Slot"/>.</summary>
    internal static long[] LastUsed { get; private set; } = new long[256];
    static bool seenStandIn;

    /// <summary>What the textures outside the atlas take.</summary>
    public static long Bytes { get; private set; }

    /// <summary>No picture waits to be moved onto the atlas, which would change what the next frame draws with.</summary>
    public static bool IsAtRest => toPack.Count == 0;

    /// <summary>How many textures have been made or ordered.</summary>
    public static int Rasterised { get; private set; }

    public static void BeginFrame(GRContext? context, float density, bool isLive)
    {
        if (context != gpu || density != baseDensity)
            Clear();
        (gpu, baseDensity, live, held) = (context, density, isLive, false);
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

    /// <summary>
    /// Until <see cref="EndWitness"/>, every texture that <see cref="Get"/> gives is listed in <paramref name="given"/>, each with the
    /// image it gave.
    /// </summary>
    public static void BeginWitness(List<(Texture, Raster)> given)
    {
        given.Clear();
        (witness, seenStandIn) = (given, false);
    }

    /// <summary>False if a picture was given at a size that stood in for the one wanted, which is to come.</summary>
    public static bool EndWitness()
    {
        witness = null;
        return !seenStandIn;
    }

    /// <summary>
    /// Counts the textures as drawn this frame, as <see cref="Get"/> would, if each still has the image that it gave; false, and
    /// nothing counted, if one has not. Where they were found so when <paramref name="checkedAt"/> was set, and no texture has changed
    /// since, they are not looked at again: <paramref name="slots"/> holds their slots from then, which no texture has been given since.
    /// </summary>
    public static bool Reuse(List<(Texture Texture, Raster Raster)> given, List<int> slots, ref long checkedAt)
    {
        if (checkedAt != changes)
        {
            foreach (var (texture, raster) in given)
            {
                if (texture.Raster != raster || texture.Pending is not null)
                    return false;
            }
            slots.Clear();
            foreach (var (texture, _) in given)
                slots.Add(texture.Slot);
            checkedAt = changes;
        }
        var used = LastUsed;
        foreach (var slot in CollectionsMarshal.AsSpan(slots))
            used[slot] = frame;
        return true;
    }

    static Raster Witnessed(Texture texture)
    {
        witness?.Add((texture, texture.Raster!));
        return texture.Raster!;
    }

    /// <summary>Starts making the image that <see cref="Get"/> is about to be asked for.</summary>
    public static void Prepare(Art art, float density)
    {
        var wanted = Entry(art, LevelOf(art, density));
        wanted.SurveyedFor = frame;
        if (wanted is { Raster: null, Pending: null })
            Order(wanted);
    }

    /// <summary>The image to draw <paramref name="art"/> with at <paramref name="density"/> pixels to a unit.</summary>
    public static Raster Get(Art art, float density)
    {
        var level = LevelOf(art, density);
        var wanted = Entry(art, level);
        if (wanted.LastUsed < frame - 1)
            wanted.WantedSince = frame;
        wanted.LastUsed = frame;
        if (!held && wanted.Pending is { IsCompleted: true } pending)
            Adopt(wanted, pending.Take());
        if (wanted.Raster is not null)
            return Witnessed(wanted);
        // A frame that was surveyed, the first of a scene, shows each picture as sharp as a frame drawn whole would, whatever else of
        // its art is at hand and however slow the background is.
        if (!live || wanted.SurveyedFor == frame || Nearest(art, level) is not { } standIn)
        {
            Make(wanted);
            return Witnessed(wanted);
        }
        seenStandIn = true;

        // Something that grows from nothing is on its way to its full size.
        if (standIn.Level < level - 2 && level <= 0)
            standIn = Entry(art, 0);
        else if (wanted.Pending is null && frame - wanted.WantedSince >= FramesToSettle)
            Order(wanted);
        standIn.LastUsed = frame;
        return standIn.Raster ?? Make(standIn);
    }

    static int LevelOf(Art art, float density) =>
        (int)MathF.Max(CoarsestLevel, MathF.Ceiling(2 * MathF.Log2(MathF.Min(density, Texture.FinestDensity(art)) / baseDensity) - LevelSlack));

    static float DensityOf(int level) => baseDensity * MathF.Pow(2, level / 2f);

    static Texture Entry(Art art, int level)
    {
        foreach (var texture in art.Textures)
        {
            if (texture.Level == level)
                return texture;
        }
        if (!freeSlots.TryPop(out var slot))
        {
            slot = slotsTaken++;
            if (slot == LastUsed.Length)
            {
                var grown = LastUsed;
                Array.Resize(ref grown, 2 * slot);
                LastUsed = grown;
            }
        }
        var added = new Texture(art, level) { Slot = slot, LastUsed = long.MinValue };
        art.Textures.Add(added);
        all.Add(added);
        return added;
    }

    /// <summary>The smallest that is fine enough, or else the finest.</summary>
    static Texture? Nearest(Art art, int level)
    {
        Texture? best = null;
        foreach (var texture in art.Textures)
        {
            if (texture.Raster is null)
                continue;
            if (best is null || (best.Level < level ? texture.Level > best.Level : texture.Level >= level && texture.Level < best.Level))
                best = texture;
        }
        return best;
    }

    static Raster Make(Texture texture)
    {
        if (texture.Pending is { } pending)
            return Adopt(texture, pending.Take());
        Rasterised++;
        return Adopt(texture, Texture.Rasterise(texture.Art, DensityOf(texture.Level)));
    }

    static void Order(Texture texture)
    {
        Rasterised++;
        var density = DensityOf(texture.Level);
        texture.Pending = Rasteriser.Run(() => Texture.Rasterise(texture.Art, density));
        changes++;
    }

    static Raster Adopt(Texture texture, Raster raster)
    {
        if (gpu is not null && raster.Image.ToTextureImage(gpu) is { } uploaded)
        {
            raster.Dispose();
            raster = new Raster(uploaded, raster.ToArt, raster.Window);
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
        changes++;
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
        texture.Pending?.Abandon();
        Replace(texture, null);
        texture.Art.Textures.Remove(texture);
        all.RemoveAt(all.LastIndexOf(texture));
        freeSlots.Push(texture.Slot);
    }
}
