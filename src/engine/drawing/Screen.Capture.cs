using SkiaSharp;

namespace Mopples.Engine;

public static partial class Screen
{
    /// <summary>Draws the screen afresh, letterboxed if the size is of another shape. The caller disposes of the bitmap.</summary>
    public static SKBitmap Capture(int width = Width, int height = Height)
    {
        var bitmap = new SKBitmap(width, height);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        surface.Canvas.Clear(SKColors.Black);
        Game.Draw(surface.Canvas, FitInto(width, height));
        return bitmap;
    }

    /// <summary>The screen as the bytes of a PNG file.</summary>
    public static byte[] CapturePng(int width = Width, int height = Height)
    {
        using var bitmap = Capture(width, height);
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return data.ToArray();
    }

    /// <summary>Saves the screen as a PNG file in the profile's "screenshots" folder.</summary>
    public static void CaptureToFile(string name, int width = Width, int height = Height) =>
        Files.Write(Path.Combine("screenshots", name), CapturePng(width, height));

    /// <summary>The largest area of the screen's shape in the middle of that many pixels.</summary>
    public static SKRectI FitInto(int width, int height)
    {
        var scale = Math.Min(width / (double)Width, height / (double)Height);
        var size = new SKSizeI(Math.Max(1, (int)Math.Round(Width * scale)), Math.Max(1, (int)Math.Round(Height * scale)));
        return SKRectI.Create(new SKPointI((width - size.Width) / 2, (height - size.Height) / 2), size);
    }
}
