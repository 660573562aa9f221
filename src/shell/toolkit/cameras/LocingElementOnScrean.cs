/// <summary>An edge of the screen.</summary>
public enum positionOnScrean { left, right, top, bot }

/// <summary>Pins its object to edges of a camera's view, once.</summary>
public class LocingElementOnScrean : Component
{
    public required Camera mainCamera;
    public bool locX;
    public bool locY;
    public positionOnScrean positionX;
    public positionOnScrean positionY;

    /// <summary>
    /// Worked out anew on each read, so it follows the camera's current place and size.
    /// </summary>
    public float left => mainCamera.ScreenToWorld(Vec2.Zero).X;
    public float bottom => mainCamera.ScreenToWorld(Vec2.Zero).Y;
    public float right => mainCamera.ScreenToWorld(Screen.Size).X;
    public float top => mainCamera.ScreenToWorld(Screen.Size).Y;

    /// <summary>
    /// CameraSizeScript and CameraAspectBehaviour size cameras in OnCreate, so the edges are
    /// measured here, after that.
    /// </summary>
    protected override void OnFirstFrame()
    {
        // The "or" belongs to the pattern, so locX guards both edges, and a positionX of top or
        // bot leaves X alone.
        if (locX && positionX is positionOnScrean.left or positionOnScrean.right)
            Transform.LocalPosition = (positionX == positionOnScrean.left ? left : right, Transform.Y);
        if (locY && positionY is positionOnScrean.top or positionOnScrean.bot)
            Transform.Position = (Transform.X, positionY == positionOnScrean.top ? top : bottom);
    }
}
