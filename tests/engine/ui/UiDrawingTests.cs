using SkiaSharp;

namespace Mopples.Tests;

[Collection(AllocationCounting.Name)]
public class UiDrawingTests : DrawingTest
{
    static readonly UiPlace square = UiPlace.Center.Sized(432, 432);

    [GameTheory]
    [InlineData(ImageFill.FromLeft, -1.5f, 0, -0.5f, 0)]
    [InlineData(ImageFill.FromRight, 1.5f, 0, 0.5f, 0)]
    [InlineData(ImageFill.FromBottom, 0, -1.5f, 0, -0.5f)]
    [InlineData(ImageFill.FromTop, 0, 1.5f, 0, 0.5f)]
    [InlineData(ImageFill.Clockwise, 1.8f, 1.8f, -1, 1)]
    [InlineData(ImageFill.Anticlockwise, -1.8f, 1.8f, 1, 1)]
    public void AQuarterFilledImageShowsTheRightQuarter(ImageFill fill, float shownX, float shownY, float hiddenX, float hiddenY)
    {
        StartOnPaper(stage => stage.Canvas().Panel("Bar", Red, square).Filled(fill, 0.25f));
        AssertShows(((shownX, shownY), Red), ((hiddenX, hiddenY), Paper));
    }

    [GameFact]
    public void AGroupFadesAsOneAClipCutsAndACameraCanvasLiesAmongTheSprites()
    {
        StartOnPaper(stage =>
        {
            var card = stage.Canvas().Panel("Card", Red, square);
            card.Owner.With(new UiGroup { Alpha = 0.5f }, new UiClip());
            card.Panel("Stripe", Blue, UiPlace.Center.Sized(2000, 100));
            stage.Canvas("Among", order: 1, CanvasSpace.Camera).Panel("Strip", Green, UiPlace.Inside(Anchor.Top, 0).Sized(1920, 216));
            Tile(stage, Red, (-3, 4), order: 0);
            Tile(stage, Red, (3, 4), order: 2);
        });
        AssertShows(((0, 0), new Color(0.5f, 0.5f, 1)), ((3, 0), Paper), ((-3, 4), Green), ((3, 4), Red));
    }

    [GameFact]
    public void AHeldButtonIsDrawnSmallerEvenInAPauseWhileItsTransformIsLeftAlone()
    {
        StartOnPaper(stage => stage.Canvas().Panel("Button", Red, square).AsButton());
        Clock.Scale = 0;
        InputQueue.PointerDown(Screen.Size / 2);
        Run(0.3f);
        AssertShows(((1.6f, 0), Red), ((1.9f, 0), Paper));
        Assert.Equal(Vec3.One, SceneObject.Named("Button")!.Transform.LocalScale);

        InputQueue.PointerUp(Screen.Size / 2);
        Run(1);
        AssertShows(((1.9f, 0), Red));
    }

    [GameFact]
    public void ASettledUiAllocatesNothing()
    {
        StartOnPaper(stage =>
        {
            var list = stage.Canvas().ScrollList("List", square);
            list.Owner.Add(new UiGroup { Alpha = 0.5f });
            list.Content.Image("Dial", Sprite.Disc).Filled(ImageFill.Clockwise, 0.3f).AsButton().Label("Words", "<b>Go</b> on", 30, Blue);
            list.Content.Slider("Slider", UiPlace.Center.Sized(300, 30), Red, Green).Value = 0.5f;
        });
        using var bitmap = new SKBitmap(192, 108);
        using var canvas = new SKCanvas(bitmap);
        Action draw = () => Game.Draw(canvas, bitmap.Width, bitmap.Height);
        InputQueue.PointerDown(Screen.Size / 2 + (0, 160));

        AllocatedBy(frames: 30);
        Assert.Equal(0, AllocatedBy(frames: 10));

        long AllocatedBy(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
                Game.Step(draw);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
