namespace Drosk;

/// <summary>Zooms the camera of its object to the sizes of reference cameras. The camera does not move.</summary>
public class CameraController : Component
{
    public required List<Camera> _listCameraPositions;
    public required float _zoomTime;

    float _startOrtho;

    public void StartOrthoZoom(int index) => StartOrthoZoomTweener(index);

    public Tween StartOrthoZoomTweener(int index) =>
        index < 0 || index >= _listCameraPositions.Count
            ? throw new IndexOutOfRangeException("if(index < 0 || index >= _listCameraPositions.Count)")
            : Get<Camera>().Zoom(_listCameraPositions[index].Size, _zoomTime);

    /// <summary>Zooms back to the size that the camera began with.</summary>
    public void SetStartParams() => Get<Camera>().Zoom(_startOrtho, _zoomTime);

    protected override void OnCreate() => _startOrtho = Get<Camera>().Size;
}
