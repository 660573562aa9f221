/*
 * Puts small canvases on blank paper and checks colours at chosen world points, canvas transforms
 * after a move, and bytes allocated by settled frames. Stages are built through StartOnPaper, then
 * frames run and the result is read back. The shared square is 432 pixels, which at 108 pixels to
 * the unit reaches from -2 to 2 on both axes; the probe points rest on that.
 */
using SkiaSharp;

namespace Mopples.Tests;

[Collection(AllocationCounting.Name)]
public class UiDrawingTests : DrawingTest
{
    static readonly UiPlace square = UiPlace.Center.Sized(432, 432);

    /// <summary>
    /// A quarter from the left covers x from -2 to -1, so -1.5 is red and -0.5 still paper. The
    /// turning fills start at the top, so a clockwise quarter is the upper right one.
    /// </summary>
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
            // Blue covers red first and the group is mixed once with white paper, giving (0.5,
            // 0.5, 1) at the centre; fading the panels one by one would give (0.5, 0.25, 0.75).
            // The clip ends the 2000 pixel stripe at the card's edge, so (3, 0) stays paper.
            card.Owner.With(new UiGroup { Alpha = 0.5f }, new UiClip());
            card.Panel("Stripe", Blue, UiPlace.Center.Sized(2000, 100));
            stage.Canvas("Among", order: 1, CanvasSpace.Camera).Panel("Strip", Green, UiPlace.Inside(Anchor.Top, 0).Sized(1920, 216));
            // The strip covers y from 3 to 5 at order 1, so the tile of order 0 vanishes beneath
            // it and the tile of order 2 lies on top.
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
        // The unpressed edge lies at 2, so red at 1.6 and paper at 1.9 put the drawn scale between
        // 0.8 and 0.95.
        AssertShows(((1.6f, 0), Red), ((1.9f, 0), Paper));
        Assert.Equal(Vec3.One, SceneObject.Named("Button")!.Transform.LocalScale);

        InputQueue.PointerUp(Screen.Size / 2);
        Run(1);
        AssertShows(((1.9f, 0), Red));
    }

    /// <summary>A canvas left alone is not fitted again; one that is moved, or whose camera moves, is fitted in that frame.</summary>
    [GameFact]
    public void ACanvasIsFittedAgainInTheFrameThatItOrItsCameraIsMoved()
    {
        StartOnPaper(stage =>
        {
            stage.Canvas("Over").Panel("A", Red, square);
            stage.Canvas("Among", order: 1, CanvasSpace.Camera).Panel("B", Green, square);
            stage.Child("Holder").Canvas("Held", order: 2).Panel("C", Blue, square);
        });
        var (over, among, eye) = (SceneObject.Named("Over")!.Transform, SceneObject.Named("Among")!.Transform, Camera.Main.Transform);
        var (held, holder) = (SceneObject.Named("Held")!.Transform, SceneObject.Named("Holder")!.Transform);
        Run(0.2f);
        var fitted = (over.LocalPosition, over.LocalAngles, over.LocalScale);
        // Moves pile up: none is undone, and the one that shifts holder.Parent needs SetParent to
        // have run before it.
        Action[] moves =
        [
            () => over.LocalPosition += (40, 0, 0),
            () => over.LocalAngle = 10,
            () => over.LocalScale = (2, 2, 1),
            () => eye.LocalPosition += (1, 0.5f, 0),
            () => eye.LocalAngle = 5,
            () => Camera.Main.Size = 6,
            () => holder.LocalPosition += (30, 20, 0),
            () => holder.LocalScale = (2, 2, 1),
            () => holder.LocalAngle = 30,
            () => holder.SetParent(new SceneObject("Beneath") { Transform = { LocalPosition = (8, 0, 0) } }.Transform),
            () => holder.Parent!.LocalPosition += (0, 9, 0),
            () => held.LocalPosition += (3, 3, 0),
        ];
        foreach (var move in moves)
        {
            // Settling first means that the single step after the move has to do the refitting.
            Run(0.1f);
            move();
            Game.Step();
            Assert.Equal(fitted, (over.LocalPosition, over.LocalAngles, over.LocalScale));
            Assert.Equal(eye.Position + (0, 0, 10), among.Position);
            Assert.Equal(eye.Angle, among.Angle, 0.001f);
            // Camera height in units over screen height in pixels: 10 / 1080 at size 5, 12 / 1080
            // once the size is 6.
            Assert.Equal(2 * Camera.Main.Size / Screen.Height, among.LocalScale.X);
            Assert.Equal(over.Position.XY, held.Position.XY, (a, b) => (a - b).Length < 0.01f);
            Assert.Equal(0, held.Angle, 0.001f);
            Assert.Equal(1, held.WorldScale.Y, 0.001f);
        }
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

        // The first 30 frames are thrown away, since caches may fill and code may be compiled in
        // them; only the next 10 must allocate nothing.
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
