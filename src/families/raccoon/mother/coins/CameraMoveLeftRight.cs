/*
 * Moves the camera by a fixed distance each physics step while IsMove is set, towards one of two
 * waypoints picked by _mod. Coming within _minDistToTarget flips the sign of _mod and has the
 * scene manager run its border check.
 */
namespace RaccoonFamily;

/// <summary>Pans the camera slowly between two points; at each turn the beach sets its unseen hideouts again.</summary>
public class CameraMoveLeftRight : Component
{
    public bool IsMove;
    public required Transform _firstWaypoint, _secondWaypoint;

    /// <summary>Distance a physics step.</summary>
    public required float _cameraMoveSpeed;

    public required float _minDistToTarget;
    public Vec3 _startPosition;
    /// <summary>
    /// Must be 1 or -1: -1 heads for _secondWaypoint, 1 for _firstWaypoint.
    /// </summary>
    public int _mod = -1;

    public void ReturnToStartPosition()
    {
        IsMove = false;
        Transform.Position = _startPosition;
    }

    public void ChangeDirection()
    {
        _mod = -_mod;
        SceneManager.instance.CameraBorderCheck();
    }

    protected override void OnFirstFrame() => _startPosition = Transform.Position;

    protected override void OnPhysicsStep()
    {
        if (!IsMove)
            return;
        var target = (_mod == -1 ? _secondWaypoint : _firstWaypoint).Position;
        Transform.Position = Vec3.MoveTowards(Transform.Position, target, _cameraMoveSpeed);
        if (Vec3.Distance(Transform.Position, target) <= _minDistToTarget)
            ChangeDirection();
    }
}
