/// <summary>A marker that rocks or pulses to show the child where to press.</summary>
public class CirclePointerController : Component
{
    public bool _isRotate;
    public Vec3 _endValue;
    public float _rotationTime = 1;

    public bool _isScale;
    public float _percentOfInitial = 1;
    public float _scaleTime = 1;

    public bool _isFromStart;
    public float _timeFromStart;
    public bool _onEnable;
    public float _timeFromOnEnable;

    /// <summary>Unknown before the first frame, when there is nothing to restore yet.</summary>
    (Vec3 Angles, Vec3 Scale)? rest;

    public void Activate()
    {
        if (_isRotate)
            Transform.Rotate(_endValue, _rotationTime).Yoyo();
        if (_isScale)
            Transform.Scale(Transform.LocalScale * _percentOfInitial, _scaleTime).Yoyo();
    }

    public void Deactivate()
    {
        Transform.KillTweens();
        if (rest is { } pose)
            (Transform.Angles, Transform.LocalScale) = pose;
    }

    protected override void OnEnable()
    {
        if (_onEnable)
            CallAfter(nameof(Activate), _timeFromOnEnable);
    }

    protected override void OnFirstFrame()
    {
        rest = (Transform.Angles, Transform.LocalScale);
        if (_isFromStart)
            CallAfter(nameof(Activate), _timeFromStart);
    }

    protected override void OnDisable() => Deactivate();
}
