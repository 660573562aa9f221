namespace Mopples.Tests;

public class PerspectiveCameraTests : DrawingTest
{
    /// <summary>
    /// At 60 degrees a camera 8.2 from the plane shows it 4.73 high either way, and one pushed in to 6.17 shows 3.56: what is drawn
    /// at a point is what a press there picks, and the view follows the camera as it moves in.
    /// </summary>
    [GameTheory]
    [InlineData(-8.2f, 4.734f)]
    [InlineData(-6.17f, 3.562f)]
    public void TheDistanceSetsTheViewAndPickingAgreesWithThePicture(float z, float halfHeight)
    {
        SceneObject tile = null!;
        StartOnPaper(stage =>
        {
            stage.Camera.Transform.Position = (-0.46f, -2, z);
            stage.Camera.FieldOfView = 60;
            tile = Tile(stage, Red, (2, -1)).Tappable();
        });
        var camera = Camera.Main;
        Assert.Equal(halfHeight, camera.HalfHeight, 0.01f);
        Assert.Equal(2 * halfHeight, camera.View.Height, 0.01f);
        Assert.Equal(-2 + halfHeight, camera.ScreenToWorld((Screen.Width / 2f, Screen.Height)).Y, 0.01f);
        AssertShows(((2, -1), Red), ((3, -1), Paper));
        Assert.Same(tile, Physics.Pick(camera.WorldToScreen((2, -1)))?.Owner);
        Assert.Null(Physics.Pick(camera.WorldToScreen((3, -1))));
    }
}
