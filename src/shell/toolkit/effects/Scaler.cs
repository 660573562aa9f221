namespace Drosk;

/// <summary>Makes its object grow and shrink in turn.</summary>
public class Scaler : Component
{
    /// <summary>Seconds of growing, and as many of shrinking.</summary>
    public required float _time;

    /// <summary>Added or taken away in each physics step.</summary>
    public required Vec3 _step;

    public bool _isFromStart;

    int _k = -1;
    bool _isCanScale;
    Vec3? _startScale;

    public void StartScale()
    {
        Reset();
        Timer();
        CallRepeating(nameof(Timer), _time, _time);
        _isCanScale = true;
    }

    public void StopScale()
    {
        Reset();
        _isCanScale = false;
        CancelCalls(nameof(Timer));
    }

    protected override void OnCreate() => _startScale = Transform.LocalScale;

    protected override void OnFirstFrame()
    {
        if (_isFromStart)
            StartScale();
    }

    protected override void OnPhysicsStep()
    {
        if (_isCanScale)
            Transform.LocalScale += _k * _step;
    }

    void Timer() => _k = -_k;

    void Reset()
    {
        Transform.LocalScale = _startScale ?? Transform.LocalScale;
        _k = -1;
    }
}
