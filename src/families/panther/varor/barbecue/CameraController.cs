namespace Varnel.VarorVuv.Barbecue;

/// <summary>Moves between the whole picnic and a close view of the grill. Both moves return their seconds.</summary>
public class CameraController : SceneController
{
    const float DURATION = 1;

    public required Camera _camera;

    public float ZoomIn() => Show((0.17f, -1.35f, -10), 3.7f);

    public float ZoomOut() => Show((0, 0, -10), 5);

    float Show(Vec3 position, float size)
    {
        Tweens.Together(_camera.Transform.Move(position, DURATION), _camera.Zoom(size, DURATION));
        return DURATION;
    }
}
