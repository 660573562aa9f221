using System.IO.MemoryMappedFiles;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>
/// Makes images whose pixels go straight back to the system with the image. The native heap would keep large blocks for the thread
/// that asked for them, and with textures made on many threads it comes to hold several times what is in use.
/// </summary>
static class PixelPages
{
    const int BytesWorthMapping = 8 << 10;

    /// <summary>A clear image of that size, once <paramref name="draw"/> has drawn on it.</summary>
    public static SKImage Paint(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height);
        var (address, owner) = Reserve(info.BytesSize);
        using var pixels = new SKPixmap(info, address);
        using (var surface = SKSurface.Create(pixels))
        {
            surface.Canvas.Clear();
            draw(surface.Canvas);
        }

        // An image that is known to be opaque is drawn without blending.
        using var finished = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixels(finished, static (_, held) => ((IDisposable)held).Dispose(), owner);
    }

    static (nint Address, IDisposable Owner) Reserve(int bytes)
    {
        if (bytes < BytesWorthMapping)
        {
            var block = SKData.Create(bytes);
            return (block.Data, block);
        }
        using var pages = MemoryMappedFile.CreateNew(null, bytes);
        var view = pages.CreateViewAccessor();
        return (view.SafeMemoryMappedViewHandle.DangerousGetHandle(), view);
    }
}
