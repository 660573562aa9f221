using SkiaSharp;

namespace Mopples.Desktop;

/// <summary>The window's icon.</summary>
static class AppIcon
{
    const int Size = 128;

    /// <summary>Needs no running game and may run on any thread.</summary>
    public static SKBitmap Render()
    {
        using var reader = new StreamReader(typeof(AppIcon).Assembly.GetManifestResourceStream("icon.svg")!);
        using var image = Sprite.FromSvg("icon", reader.ReadToEnd()).ToImage(Size);
        var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap;
    }
}
