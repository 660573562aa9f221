namespace Varnel.VarorVuv.Constellations;

/// <summary>Gives each constellation its own view of the sky.</summary>
public class CameraController : SceneController
{
    public required Camera _cameara;
    public List<float> _sizes = [5, 8, 6, 7];

    int _counterOfSizes;

    /// <summary>Goes to the next size, or stays at the last.</summary>
    public void Set_CameraSize(bool isAnimated)
    {
        var size = _sizes[_counterOfSizes];
        if (isAnimated)
            _cameara.Zoom(size, 0.5f);
        else
            _cameara.Size = size;
        _counterOfSizes = Math.Min(_counterOfSizes + 1, _sizes.Count - 1);
    }
}
