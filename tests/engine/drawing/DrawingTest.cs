using SkiaSharp;

namespace Mopples.Tests;

/// <summary>The base of tests that look at what is drawn.</summary>
public abstract class DrawingTest : GameTest
{
    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Paper = Color.White;

    /// <summary>Starts the engine in a scene whose background is <see cref="Paper"/>.</summary>
    protected void StartOnPaper(Action<Stage> build) => StartEngine(stage =>
    {
        stage.Camera.Background = Paper;
        build(stage);
    });

    protected static SceneObject Tile(IParent parent, Color color, Vec3 at = default, int order = 0, string? layer = null) =>
        parent.Picture(Sprite.Square, at, order, layer).Tinted(color);

    /// <summary>Checks the colour on the screen at each of these points of the world.</summary>
    protected static void AssertShows(params (Vec2 At, Color Color)[] samples)
    {
        using var screen = Screen.Capture(Screen.Width / 4, Screen.Height / 4);
        foreach (var (at, color) in samples)
        {
            var point = Camera.Main.WorldToScreen(at) / 4;
            var (seen, expected) = (screen.GetPixel((int)point.X, screen.Height - 1 - (int)point.Y), color.ToSkia());
            Assert.True(Difference(seen, expected) <= 12, $"{at} shows {seen}, not {expected}");
        }
    }

    static int Difference(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
