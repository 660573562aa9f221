using SkiaSharp;

namespace Mopples.Engine;

/// <summary>A small grid of coverage to paint into, from 0 (untouched) to 255. Pixel (0, 0) is the lower left one.</summary>
[CopiedWithOwner]
public sealed class PaintMask(int width, int height)
{
    // The share of a stamp's radius over which its edge fades.
    const float Feather = 0.25f;

    static long made;

    readonly byte[] pixels = new byte[width * height];
    [NotCopied] SKImage? image;
    [NotCopied] SKRectI changed = SKRectI.Create(width, height);

    /// <summary>Tells this mask from every other made in the process.</summary>
    internal long Serial { get; } = Interlocked.Increment(ref made);

    /// <summary>Counts the changes.</summary>
    internal int Version { get; private set; }

    public int Width => width;
    public int Height => height;

    /// <summary>The share of the pixels that are not 0.</summary>
    public float PaintedShare => (pixels.Length - pixels.AsSpan().Count((byte)0)) / (float)pixels.Length;

    /// <summary>The picture that the mask is cut out of, once it has been composed.</summary>
    [field: NotCopied]
    internal ErasedPicture? Picture { get; set; }

    internal ReadOnlySpan<byte> Pixels => pixels;

    internal SKImage Image => image ??= SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Alpha8), pixels);

    public byte this[int x, int y]
    {
        get => pixels[y * width + x];
        set
        {
            if (pixels[y * width + x] == value)
                return;
            pixels[y * width + x] = value;
            Changed(SKRectI.Create(x, y, 1, 1));
        }
    }

    public void Clear()
    {
        Array.Clear(pixels);
        Changed(SKRectI.Create(width, height));
    }

    /// <summary>Paints a soft-edged oval that fills <paramref name="area"/>, given in pixels; it may overhang the mask.</summary>
    public void Stamp(Rect area)
    {
        for (var y = Math.Max(0, (int)area.Bottom); y < MathF.Min(height, area.Top); y++)
        {
            for (var x = Math.Max(0, (int)area.Left); x < MathF.Min(width, area.Right); x++)
            {
                var offset = new Vec2(x + 0.5f, y + 0.5f) - area.Center;
                var distance = 2 * float.Hypot(offset.X / area.Width, offset.Y / area.Height);
                this[x, y] = Math.Max(this[x, y], (byte)(255 * Maths.Clamp01((1 - distance) / Feather)));
            }
        }
    }

    /// <summary>The pixels changed since the last call, with y up; empty if none.</summary>
    internal SKRectI TakeChanges()
    {
        var taken = changed;
        changed = SKRectI.Empty;
        return taken;
    }

    void Changed(SKRectI area)
    {
        changed = changed.IsEmpty ? area : SKRectI.Union(changed, area);
        Version++;
        image?.Dispose();
        image = null;
    }
}
