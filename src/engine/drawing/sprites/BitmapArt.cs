using SkiaSharp;

namespace Mopples.Engine;

/// <summary>A decoded PNG or JPEG, with its pivot in the middle.</summary>
sealed class BitmapArt(SKImage image) : Art
{
    public override Rect Bounds { get; } = Rect.Around(Vec2.Zero, new Vec2(image.Width, image.Height) / FileUnitsPerUnit);
    public override bool IsFramed => true;

    public override void Draw(SKCanvas canvas)
    {
        canvas.Scale(1, -1);
        canvas.DrawImage(image, Bounds.ToSkia(), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
