/*
 * Checks three separate helpers that depend on the shape of the screen: the camera size
 * correction, the alignment of objects to the camera's view, and the series of screenshots. Each
 * test starts the bare engine and shares nothing with the others.
 */
using SkiaSharp;
using Zelq;
using Zelq.Utility;
using static Zelq.Alignment;

namespace Mopples.Tests;

public class ScreenFittingTests : GameTest
{
    /// <summary>
    /// The sizes follow no single formula. Keeping the width would turn 5 into 5 × 1.778 / 1.6 =
    /// 5.556 at 1920x1200, as expected here, but into 6.667 at 1024x768, where 5.714 is expected.
    /// </summary>
    [GameTheory]
    [InlineData(1920, 1080, 5f)]
    [InlineData(2340, 1080, 4.507f)]
    [InlineData(1920, 1200, 5.556f)]
    [InlineData(1024, 768, 5.714f)]
    [InlineData(1280, 1024, 5f)]
    public void TheCameraIsCorrectedByTheTable(int width, int height, float size)
    {
        StartEngine(stage => stage.Camera.Owner.Add<SmartAspectRatio>());
        Camera.Main.Get<SmartAspectRatio>().Correct(width, height);
        Assert.Equal(size, Camera.Main.Size, 0.001f);
    }

    /// <summary>
    /// The view is 5 high and 8.889 wide from its centre at x = 2. So left gives 2 - 8.889 + 0.5 =
    /// -6.389, while centerRelative takes the offset as a share of that half: 2 + 0.5 × 8.889 =
    /// 6.444.
    /// </summary>
    [GameTheory]
    [InlineData(hAlignment.left, vAlignment.top, -6.389f, 4f)]
    [InlineData(hAlignment.right, vAlignment.bottom, 11.389f, -6f)]
    [InlineData(hAlignment.centerRelative, vAlignment.centerRelative, 6.444f, -5f)]
    [InlineData(hAlignment.center, vAlignment.none, 2.5f, 7f)]
    public void AlignmentCountsFromTheCamerasViewAndHasAnInverse(hAlignment horizontal, vAlignment vertical, float x, float y)
    {
        StartEngine(stage =>
        {
            stage.Camera.Transform.X = 2;
            stage.Child("Pinned", (7, 7, 3)).Add(new Alignment { hAlign = horizontal, vAlign = vertical, xOffset = 0.5f, yOffset = -1 });
        });
        var position = SceneObject.Named("Pinned")!.Transform.Position;
        Assert.InRange(Vec3.Distance(position, (x, y, 3)), 0, 0.001f);
        // With none the object keeps its own y of 7, so the offset of -1 cannot be recovered and
        // comes back as 0.
        var offsets = CalculateOffsetForPosition(position, Camera.Main, horizontal, vertical);
        Assert.InRange(Vec2.Distance(offsets, (0.5f, vertical == vAlignment.none ? 0 : -1)), 0, 0.001f);
    }

    [GameFact]
    public void ASeriesOfScreenshotsSkipsShapesThatAreLockedOut()
    {
        StartEngine();
        // The first shape is doubled to 320x180 and saved; the square one is skipped with a
        // warning.
        ScreenShootTaker.Create(Key.S, Key.F12, lockingAspects: true).resolutions = [new(160, 90, 2), new(100, 100, 1)];
        RunFrames();
        Finger.Hit(Key.S);
        Run(0.2f);

        var file = Assert.Single(Directory.GetFiles(Path.Combine(Profile, "screenshots")));
        Assert.EndsWith("Sccreenshot_10-00-00(320x180).png", file);
        Assert.Equal(320, SKBitmap.DecodeBounds(file).Width);
        Assert.StartsWith("The current aspect ratio", Assert.Single(TakeLog(LogLevel.Warning)));
    }
}
