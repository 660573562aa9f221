using SkiaSharp;

namespace Mopples.Tests;

[Collection(AllocationCounting.Name)]
public class TextureCacheTests : DrawingTest
{
    readonly SKCanvas canvas = new(new SKBitmap(320, 180));

    [GameFact]
    public void GrowingFromNothingRasterisesTwiceAndRestingSharpensOnce()
    {
        Transform disc = null!;
        StartEngine(stage => disc = stage.Picture(Sprite.Disc).Transform);
        for (var frame = 1; frame <= 12; frame++)
        {
            disc.LocalScale = Vec3.All(frame / 12f);
            DrawLive();
        }
        Assert.InRange(TextureCache.Rasterised, 1, 2);

        var before = TextureCache.Rasterised;
        disc.LocalScale = Vec3.All(4);
        for (var frame = 0; frame < 30; frame++)
            DrawLive();
        Assert.Equal(before + 1, TextureCache.Rasterised);
    }

    [GameFact]
    public void TexturesStayWithinTheirBudgetAndLeaveWithTheScene()
    {
        SpriteRenderer slide = null!;
        StartEngine(stage => slide = stage.Child("slide").Scaled(60).Show(null));
        for (var i = 0; i < 20; i++)
        {
            slide.Sprite = Sprite.Square.Recolored(new Palette((0xFFFFFF, i)));
            DrawLive();
        }
        Assert.InRange(TextureCache.Bytes, 14 << 20, 44 << 20);
        Show(_ => { }, "Next");
        Assert.Equal(0, TextureCache.Bytes);
    }

    [GameFact]
    public void TilesMeetWithoutASeam()
    {
        StartOnPaper(stage => Array.ForEach([-0.487f, 0.513f], x => Tile(stage, Paper, (x, 0))));
        Camera.Main.Background = Blue;
        AssertShows([.. Enumerable.Range(-5, 10).Select(i => (new Vec2(i * 0.02f, 0), Paper))]);
    }

    /// <summary>Sixteen by ten units, its red rising from the top left corner to the bottom right one.</summary>
    const string Ramp = """
        <svg viewBox="0 0 1600 1000"><linearGradient id="ramp" gradientUnits="userSpaceOnUse" x1="0" y1="0" x2="1600" y2="1000">
        <stop offset="0" stop-color="#000"/><stop offset="1" stop-color="#f00"/></linearGradient>
        <rect width="1600" height="1000" fill="url(#ramp)"/></svg>
        """;

    // Full screen on 1920 x 1080 it is cut into four tiles, and under the close camera only those in view are made. Half
    // transparent over blue, a gap between tiles shows blue and an overlap too little of it, and a misplaced tile the wrong red.
    // A turned picture is drawn by Skia, an upright one by the engine's own blitter.
    [GameTheory]
    [InlineData(5, 0, 0, 0, 1)]
    [InlineData(5, 0, 0, 0, 0.5f)]
    [InlineData(5, 0, 0, 2, 0.5f)]
    [InlineData(1.5f, 6, 3, 0, 1)]
    [InlineData(1.5f, -2, -1.5f, 0, 0.5f)]
    [InlineData(1.5f, 6, 3, -3, 1)]
    public void ALargePictureIsMadeInTilesOfWhatIsSeenThatMeetWithoutASeam(float size, float x, float y, float turn, float opacity)
    {
        var corner = new Vec2(-8, 5);
        StartEngine(stage =>
        {
            stage.Camera.Background = Blue;
            stage.Picture(Sprite.FromSvg("ramp", Ramp), at: corner).Turned(turn).Tinted(Paper with { A = opacity });
        });
        (Camera.Main.Size, Camera.Main.Transform.Position) = (size, (x, y, -10));
        using var screen = Screen.Capture();
        Assert.InRange(TextureCache.Bytes, 1, 5 * (Sheet.TileSide + 4) * (Sheet.TileSide + 4) * 4);

        var bad = new List<string>();
        for (var row = 1; row < screen.Height; row += 3)
        {
            for (var column = 1; column < screen.Width; column += 3)
            {
                var local = (Camera.Main.ScreenToWorld((column + 0.5f, screen.Height - row - 0.5f)) - corner).Rotated(-turn);
                var (along, down) = (local.X * 100, -local.Y * 100);
                var red = (along * 1600 + down * 1000) / (1600 * 1600 + 1000 * 1000) * 255;
                var (seen, edge) = (screen.GetPixel(column, row), MathF.Min(MathF.Min(along, 1600 - along), MathF.Min(down, 1000 - down)));
                if (edge > 2 && (Math.Abs(seen.Red - opacity * red) > 4 || Math.Abs(seen.Blue - (1 - opacity) * 255) > 4))
                    bad.Add($"({column}, {row}): {seen}");
            }
        }
        Assert.True(bad.Count == 0, $"{bad.Count} pixels are off, such as {string.Join(", ", bad.Take(5))}");
    }

    [GameFact]
    public void AFrameThatCreatesNothingAllocatesNothing()
    {
        Renderer fading = null!;
        StartEngine(stage =>
        {
            var group = stage.Child("group").Grouped().With(new Stencil { Sprite = Sprite.Disc });
            fading = Tile(group, Red).Get<Renderer>();
            fading.Masking = Masking.Inside;
            Tile(stage, Paper, order: -1);
            stage.Add(new PolylineRenderer { Points = [(0, 0), (1, 1), (2, 0)], EdgeColor = Blue });
            stage.Add(new ParticleEmitter { Style = new() { Spin = 90 }, Rate = 20 });
        });
        long Frames(int count)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < count; i++)
            {
                fading.Color = new Color(i / 60f, 0, 0, 0.5f);
                Game.Step();
                DrawLive();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Frames(60);
        Assert.Equal(0, Frames(60));
    }

    void DrawLive() => Game.Draw(canvas, SKRectI.Create(320, 180), live: true);
}
