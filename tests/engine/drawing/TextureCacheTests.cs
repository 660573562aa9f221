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

    /// <summary>
    /// A backdrop four views long is drawn in tiles: only those in view are made, they join without a seam, and a pan brings in the
    /// next ones as they are needed.
    /// </summary>
    [GameFact]
    public void ArtTooLongToDrawWholeIsMadeTileByTileAsItComesIntoView()
    {
        StartOnLongRedStrip();
        int Made()
        {
            var before = TextureCache.Rasterised;
            DrawLive();
            return TextureCache.Rasterised - before;
        }
        Assert.Equal(2, Made());
        AssertShows([.. Enumerable.Range(-6, 12).Select(i => (new Vec2(i * 0.013f, 0), Red)), ((0, 2.5f), Red), ((0, 3.5f), Blue)]);

        Camera.Main.Transform.Position = (30, 0, -10);
        Assert.Equal(2, Made());
        AssertShows(((30, 0), Red), ((29.99f, 1), Red), ((35, -2), Red));
    }

    /// <summary>
    /// Tiles shown at another size than they were cut at, or off the pixel grid, are filtered with their neighbours' pixels: no lighter
    /// line shows where two meet, as it would if each faded out at its edge.
    /// </summary>
    [GameFact]
    public void TilesShownScaledMeetWithoutASeam()
    {
        StartOnLongRedStrip();
        foreach (var (size, x) in new[] { (5.2f, 0.37f), (4.1f, -0.05f), (6.3f, 0.5f) })
        {
            (Camera.Main.Size, Camera.Main.Transform.Position) = (size, (x, 0, -10));
            using var surface = SKSurface.Create(new SKImageInfo(480, 270));
            Game.Draw(surface.Canvas, SKRectI.Create(480, 270));
            using var pixels = surface.PeekPixels();
            var row = pixels.GetPixelSpan<uint>().Slice(135 * 480, 480).ToArray();
            Assert.True(row.All(pixel => pixel == row[0]), $"at size {size}, pixel {Array.FindIndex(row, pixel => pixel != row[0])} differs");
        }
    }

    /// <summary>
    /// The first frame of a scene shows each picture at its own size, though another size of its art is at hand and the background
    /// makes nothing: a square drawn large and small in one scene looks as it does when the frame is drawn whole.
    /// </summary>
    [GameFact]
    public void TheFirstLiveFrameOfASceneIsSharpThoughTheBackgroundIsBusy()
    {
        using var gate = new ManualResetEventSlim(false);
        var busy = Rasteriser.Run(() =>
        {
            gate.Wait();
            return new Raster(SKImage.Create(new SKImageInfo(4, 4)), System.Numerics.Matrix3x2.Identity);
        });
        try
        {
            StartOnPaper(stage =>
            {
                Tile(stage, Green).Scaled(6);
                Tile(stage, Red, at: (5, 2));
            });
            var info = new SKImageInfo(480, 270);
            using SKSurface live = SKSurface.Create(info), whole = SKSurface.Create(info);
            Game.Draw(live.Canvas, SKRectI.Create(480, 270), live: true);
            Game.Draw(whole.Canvas, SKRectI.Create(480, 270));
            using SKPixmap a = live.PeekPixels(), b = whole.PeekPixels();
            var first = a.GetPixelSpan<uint>().CommonPrefixLength(b.GetPixelSpan<uint>());
            Assert.True(first == a.GetPixelSpan<uint>().Length, $"pixel ({first % 480}, {first / 480}) differs");
        }
        finally
        {
            gate.Set();
            busy.Abandon();
        }
    }

    /// <summary>A red strip 80 units long, four views, before a blue background.</summary>
    void StartOnLongRedStrip()
    {
        Resources.Substitute("strip", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-4000 -300 8000 600">
              <rect x="-4000" y="-300" width="8000" height="600" fill="#ff0000"/>
            </svg>
            """);
        StartOnPaper(stage => stage.Picture("strip"));
        Camera.Main.Background = Blue;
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
