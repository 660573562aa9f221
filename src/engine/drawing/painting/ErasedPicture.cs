using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>
/// A sprite with the holes of a <see cref="PaintMask"/> cut in it, composed in the target's pixels, so that a frame copies it as one
/// plain picture. It is composed whole when the sprite, its place or the target changes; a stroke composes it again only where it fell.
/// </summary>
sealed unsafe class ErasedPicture
{
    const int LongestSide = 4096;

    static long made;

    // Pinned, since the blitter reads it by address.
    uint[] memory = [];
    long rasterSerial = -1;
    Matrix3x2 placed, toMask;
    SKRectI unprinted;

    /// <summary>Changes whenever the picture is composed whole.</summary>
    public long Serial { get; private set; }

    /// <summary>The target's pixels that it covers.</summary>
    public SKRectI Area { get; private set; }

    public PixelGrid Pixels { get; private set; }

    /// <summary>Too large to be kept, so the sprite must be cut on the target itself.</summary>
    public static bool Refuses(SKRectI area) => area.Width > LongestSide || area.Height > LongestSide;

    /// <summary>The target's pixels that the sprite covers when it is placed by <paramref name="matrix"/>.</summary>
    public static SKRectI Covered(PixelGrid source, in Matrix3x2 matrix) =>
        SKRectI.Ceiling(new Rect(0, 0, source.Width, source.Height).Under(matrix).ToSkia(), outwards: true);

    /// <param name="matrix">From the raster's pixels to the target's.</param>
    /// <param name="maskToPixels">From the mask's pixels, y up, to the target's.</param>
    public void Update(Raster raster, in Matrix3x2 matrix, in Matrix3x2 maskToPixels, PaintMask mask)
    {
        Matrix3x2.Invert(maskToPixels, out var pixelsToMask);
        if (raster.Serial != rasterSerial || matrix != placed || pixelsToMask != toMask)
        {
            (rasterSerial, placed, toMask) = (raster.Serial, matrix, pixelsToMask);
            Area = Covered(raster.Pixels, matrix);
            Serial = Interlocked.Increment(ref made);
            Reserve(Area.Width, Area.Height);
            mask.TakeChanges();
            Compose(raster.Pixels, mask, SKRectI.Create(Area.Width, Area.Height));
            return;
        }
        if (mask.TakeChanges() is not { IsEmpty: false } stroke)
            return;

        // A mask pixel reaches half a pixel beyond itself through the filtering.
        var reach = SKRectI.Ceiling(new Rect(stroke.Left - 1, stroke.Top - 1, stroke.Width + 2, stroke.Height + 2).Under(maskToPixels)
            .ToSkia(), outwards: true);
        reach.Offset(-Area.Left, -Area.Top);
        reach.Intersect(SKRectI.Create(Area.Width, Area.Height));
        if (reach.Width > 0 && reach.Height > 0)
            Compose(raster.Pixels, mask, reach);
    }

    /// <summary>Where it was composed again since the last call, in the target's pixels.</summary>
    public SKRectI TakeUnprinted()
    {
        var taken = unprinted;
        unprinted = SKRectI.Empty;
        return taken;
    }

    void Reserve(int width, int height)
    {
        if (width * height > memory.Length)
            memory = GC.AllocateUninitializedArray<uint>(width * height, pinned: true);
        Pixels = new PixelGrid((nint)Unsafe.AsPointer(ref MemoryMarshal.GetArrayDataReference(memory)), width, height, width);
    }

    /// <summary>Lays the sprite on a clear patch, then takes away what the mask covers there.</summary>
    void Compose(PixelGrid source, PaintMask mask, SKRectI patch)
    {
        for (var y = patch.Top; y < patch.Bottom; y++)
            new Span<uint>(Pixels.Row(y) + patch.Left, patch.Width).Clear();
        var local = placed * Matrix3x2.CreateTranslation(-Area.Left, -Area.Top);
        if (Blit.CanDrawOn(Pixels))
            new Blit(source, local, patch, Color.White, Blend.Normal).Draw(Pixels, patch.Top, patch.Bottom);
        Erase(mask, patch);
        patch.Offset(Area.Left, Area.Top);
        unprinted = unprinted.IsEmpty ? patch : SKRectI.Union(unprinted, patch);
    }

    /// <summary>Each pixel keeps what the mask, filtered between its pixels, leaves of it; beyond the mask nothing is taken.</summary>
    void Erase(PaintMask mask, SKRectI patch)
    {
        var coverage = mask.Pixels;
        var (width, height) = (mask.Width, mask.Height);
        for (var y = patch.Top; y < patch.Bottom; y++)
        {
            var row = Pixels.Row(y);
            for (var x = patch.Left; x < patch.Right; x++)
            {
                var at = Vector2.Transform(new Vector2(Area.Left + x + 0.5f, Area.Top + y + 0.5f), toMask);
                if (row[x] == 0 || at.X < 0 || at.Y < 0 || at.X >= width || at.Y >= height)
                    continue;
                var (u, v) = (Math.Clamp(at.X - 0.5f, 0, width - 1), Math.Clamp(at.Y - 0.5f, 0, height - 1));
                var (left, bottom) = ((int)u, (int)v);
                var (right, top) = (Math.Min(left + 1, width - 1), Math.Min(bottom + 1, height - 1));
                var (across, up) = (u - left, v - bottom);
                var lower = float.Lerp(coverage[bottom * width + left], coverage[bottom * width + right], across);
                var upper = float.Lerp(coverage[top * width + left], coverage[top * width + right], across);
                var kept = 255 - (int)(float.Lerp(lower, upper, up) + 0.5f);
                if (kept < 255)
                    row[x] = Scaled(row[x], kept + (kept >> 7));
            }
        }
    }

    /// <summary>Each byte of a premultiplied pixel times a factor out of 256.</summary>
    static uint Scaled(uint pixel, int factor)
    {
        var evenBytes = ((pixel & 0x00FF00FF) * (uint)factor + 0x00800080) >> 8 & 0x00FF00FF;
        var oddBytes = ((pixel >> 8 & 0x00FF00FF) * (uint)factor + 0x00800080) >> 8 & 0x00FF00FF;
        return evenBytes | oddBytes << 8;
    }
}
