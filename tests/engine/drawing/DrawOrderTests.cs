/*
 * Checks which things are drawn, which of them is in front, and how cameras map the world to the
 * screen. The drawing tests build a scene with StartOnPaper and sample colours at world points,
 * which AssertShows converts through the main camera.
 */
namespace Mopples.Tests;

public class DrawOrderTests : DrawingTest
{
    [GameTheory]
    [InlineData("layer beats order")]
    [InlineData("order beats z")]
    [InlineData("near beats far")]
    [InlineData("later beats earlier")]
    [InlineData("a group sorts as one")]
    [InlineData("order within nested groups")]
    public void DrawingAndPickingAgreeOnWhatIsInFront(string rule)
    {
        DrawOrder.Layers = ["Back", "Default"];
        (SceneObject Front, SceneObject Back) pair = (null!, null!);
        StartOnPaper(stage =>
        {
            var group = stage.Child("group").Grouped(order: 1);
            // Present in every case, but its order of -1 keeps it behind; one case pairs it with a
            // red tile of equal order made after it.
            var early = Tile(stage, Blue, order: -1);
            // In each pair the red tile must win, though something else speaks for the blue one.
            // In the group case, red's 2 is compared with the group's 1, not with blue's 50.
            pair = rule switch
            {
                "layer beats order" => (Tile(stage, Red), Tile(stage, Blue, order: 99_999, layer: "Back")),
                "order beats z" => (Tile(stage, Red, (0, 0, 5), order: 1), Tile(stage, Blue)),
                "near beats far" => (Tile(stage, Red, (0, 0, -1)), Tile(stage, Blue)),
                "later beats earlier" => (Tile(stage.Child("deep"), Red, order: -1), early),
                "a group sorts as one" => (Tile(stage, Red, order: 2), Tile(group, Blue, order: 50)),
                _ => (Tile(group.Child("inner").Grouped(order: 3), Red, order: -9), Tile(group, Blue, order: 2)),
            };
        });
        AssertShows(((0, 0), Red));
        Assert.True(DrawOrder.Compare(pair.Front, pair.Back) > 0 && DrawOrder.Compare(pair.Back, pair.Front) < 0);
    }

    [GameFact]
    public void MirroredAndFlatThingsDrawAndHiddenOnesDoNot()
    {
        StartOnPaper(stage =>
        {
            // The half turn about y takes local x 2 to world x -2 and shows the tile from behind.
            Tile(stage.Child("turned"), Red, (2, 0)).Transform.Parent!.LocalAngles = (0, 180, 0);
            Tile(stage, Green, (2, 0)).Transform.LocalScale = (-1, 1, 0);
            Tile(stage, Blue, (0, 2)).Scaled(0);
            Tile(stage.Child("off", active: false), Blue, (0, -2));
            Tile(stage, Blue with { A = 0.5f }, (4, 0));
        });
        AssertShows(((-2, 0), Red), ((2, 0), Green), ((0, 2), Paper), ((0, -2), Paper), ((4, 0), new Color(0.5f, 0.5f, 1)));
    }

    [GameFact]
    public void ALaterCameraDrawsItsOwnLayersOverTheFirst()
    {
        StartOnPaper(stage =>
        {
            stage.Camera.LayerMask = 1;
            // With no background of its own, this camera leaves the first one's picture showing
            // round its tiles.
            stage.Child("inset", at: (20, 0)).Add(new Camera { Depth = 1, LayerMask = 1 << 5, Background = null, Size = 10 });
            Tile(stage, Red, order: 9).Scaled(3);
            Tile(stage, Green, (20, 0)).Layer = 5;
            Tile(stage, Blue, (3, 0)).Layer = 5;
        });
        // The inset's centre, world x 20, falls on the main camera's centre. The blue tile is
        // missing at 3 because the main mask takes only layer 0.
        AssertShows(((0, 0), Green), ((0.4f, 0), Red), ((3, 0), Paper));
    }

    [GameFact]
    public void ScreenAndWorldPointsConvertBothWays()
    {
        StartEngine();
        var camera = Camera.Main;
        Assert.Equal(new Vec2(960, 1080), camera.WorldToScreen((0, 5)));
        (camera.Transform.Position, camera.Transform.Angle, camera.Size) = ((3, 1, -10), 90, 2);
        // The top of the screen is 2 above the camera's centre; turned by 90 degrees that is 2 to
        // the left, so (3, 1) gives (1, 1).
        Assert.Equal("(1, 1)", camera.ScreenToWorld((960, 1080)).ToString());
        Assert.True(Vec2.Distance((100, 200), camera.WorldToScreen(camera.ScreenToWorld((100, 200)))) < 0.01f);
    }
}
