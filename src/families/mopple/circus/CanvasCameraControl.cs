/// <summary>Points the circus's canvas at the camera of the act in front.</summary>
public class CanvasCameraControl : Component
{
    public static CanvasCameraControl? Instance { get; private set; }

    UiCanvas _canvas = null!;

    public void SetCamera(Camera cam) => _canvas.Camera = cam;

    protected override void OnCreate()
    {
        Instance = this;
        _canvas = Get<UiCanvas>();
    }
}
