using SkiaSharp;

namespace Mopples.Tests;

public class BlitTests : DrawingTest
{
    const string Ball = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-300 -200 600 400">
          <rect x="-300" y="-200" width="600" height="400" fill="#3080f0"/>
          <circle cx="60" r="150" fill="#f04020" stroke="#602010" stroke-width="20"/>
        </svg>
        """;

    [GameTheory]
    [InlineData(0, 0, 0, 1, 1, Blend.Normal)]
    [InlineData(0.013f, 0, 0, 1, 0.5f, Blend.Normal)]
    [InlineData(7.9f, -4.5f, 0, 1, 1, Blend.Normal)]
    [InlineData(-8.3f, 4.2f, 33, -1.2f, 1, Blend.Normal)]
    [InlineData(1, 1, 200, 5, 0.7f, Blend.Normal)]
    [InlineData(8, 0, 90, 0.8f, 0.6f, Blend.Add)]
    public void ASpriteLooksTheSameWhetherTheEngineOrSkiaDrawsIt(float x, float y, float angle, float scale, float alpha, Blend blend)
    {
        Resources.Substitute("ball", Ball.Replace("<circle", "<circle id='ball'"));
        StartOnPaper(stage =>
        {
            stage.Picture("ball").Scaled(2);
            var ball = stage.Picture("ball#ball", (x, y), order: 1).Turned(angle).Scaled(scale);
            ball.Tinted(alpha < 1 ? new Color(0.4f, 1, 0.8f, alpha) : Color.White).Get<SpriteRenderer>().Blend = blend;
        });

        // An odd width leaves a last batch of fewer than eight pixels, and a canvas that has no surface leaves the drawing to Skia.
        using var ours = Screen.Capture(853, 480);
        using var skias = new SKBitmap(853, 480);
        using var canvas = new SKCanvas(skias);
        Game.Draw(canvas, 853, 480);

        Assert.Contains(ours.Pixels, pixel => pixel.Red > 80 && pixel.Red < 250);
        // Skia filters in sixteenths of a pixel.
        Assert.InRange(ours.Bytes.Zip(skias.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 16);
    }
}
