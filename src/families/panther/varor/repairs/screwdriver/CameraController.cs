/*
 * Moves and zooms the camera in a pair of tweens that run together for TRANSITION_DURATION.
 * Neither call waits for them, so a caller that needs the camera in place has to wait that long
 * itself.
 */
namespace Varnel.VarorVuv.Repair_Screwdriver;

/// <summary>Moves the camera between the whole bus and its front wheel.</summary>
public class CameraController : SceneController
{
    public const float DEFAULT_SIZE = 5;
    public const float ZOOM_SIZE = 2;
    public const float TRANSITION_DURATION = 1;

    public static readonly Vec3 DEFAULT_POS = (0, 0, -10);
    public static readonly Vec3 ZOOM_POS = (5.75f, -1.8f, -10);

    public required Camera _camera;

    public void SetZoom() => MoveTo(ZOOM_POS, ZOOM_SIZE);

    public void SetDefault() => MoveTo(DEFAULT_POS, DEFAULT_SIZE);

    void MoveTo(Vec3 position, float size) =>
        Tweens.Together(_camera.Transform.MoveLocal(position, TRANSITION_DURATION), _camera.Zoom(size, TRANSITION_DURATION));
}
