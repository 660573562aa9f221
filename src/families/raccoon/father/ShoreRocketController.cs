using Zelq;

/// <summary>Turns its object so that its up direction points at a target.</summary>
public class ShoreRocketController : Component
{
    public required Transform _moveTarget;
    public bool _isFromStart;

    /// <summary>The object has been turned towards its target at least once.</summary>
    public bool IsAimed { get; private set; }

    public void SetDirection()
    {
        var way = _moveTarget.Position - Transform.Position;
        // A target on the object itself has no direction: it keeps its turn.
        if (way.XY == Vec2.Zero)
            return;
        Transform.Up = way;
        IsAimed = true;
    }

    protected override void OnFirstFrame()
    {
        if (_isFromStart)
            SetDirection();
    }
}
