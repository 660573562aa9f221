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
        Assert.InRange(TextureCache.Bytes, 30 << 20, 60 << 20);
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
