using SkiaSharp;

namespace Mopples.Engine;

/// <summary>
/// Gathers small textures on a few large pages, because a change of texture costs the graphics driver far more than a sprite does,
/// and a figure has thirty of them. Room is given back only all at once.
/// </summary>
sealed class Atlas(GRContext gpu) : IDisposable
{
    const int PageSide = 1024;
    const int LongestSide = PageSide / 2;
    const int MostPages = 6;

    readonly List<Page> pages = [];
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>Only art with a clear margin can lie beside other art without picking up its colours.</summary>
    public static bool Takes(Texture texture) =>
        !texture.Art.IsFramed && texture.Raster?.Area is { Width: <= LongestSide, Height: <= LongestSide };

    /// <summary>Null if there is no room left.</summary>
    public Raster? TryPack(Raster loose)
    {
        var size = loose.Area.Size;
        for (var i = 0; i < MostPages; i++)
        {
            if (i == pages.Count && !TryAddPage())
                break;
            if (pages[i].TryReserve(size) is not { } corner)
                continue;
            pages[i].Paste(loose.Image, corner, copy);
            return new Raster(pages[i], SKRect.Create(corner, size), loose.ToArt, loose.Window);
        }
        return null;
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        copy.Dispose();
    }

    bool TryAddPage()
    {
        if (SKSurface.Create(gpu, budgeted: false, new SKImageInfo(PageSide, PageSide, SKColorType.Rgba8888)) is not { } surface)
            return false;
        surface.Canvas.Clear();
        pages.Add(new Page(surface));
        return true;
    }

    /// <summary>Filled in shelves, from the top.</summary>
    public sealed class Page(SKSurface surface) : IDisposable
    {
        readonly List<SKRect> shelves = [];
        SKImage? image;

        public SKImage Image => image ??= surface.Snapshot();

        public SKPoint? TryReserve(SKSize size)
        {
            var index = shelves.FindIndex(free => size.Width <= free.Width && size.Height <= free.Height && 2 * size.Height > free.Height);
            if (index < 0)
            {
                var top = shelves.Count > 0 ? shelves[^1].Bottom : 0;
                if (top + size.Height > PageSide)
                    return null;
                index = shelves.Count;
                shelves.Add(SKRect.Create(0, top, PageSide, size.Height));
            }
            var corner = shelves[index].Location;
            shelves[index] = shelves[index] with { Left = corner.X + size.Width };
            return corner;
        }

        public void Paste(SKImage picture, SKPoint corner, SKPaint paint)
        {
            // While a snapshot lives, drawing would copy the whole page first.
            image?.Dispose();
            image = null;
            surface.Canvas.DrawImage(picture, corner, SKSamplingOptions.Default, paint);
        }

        public void Dispose()
        {
            image?.Dispose();
            surface.Dispose();
        }
    }
}
