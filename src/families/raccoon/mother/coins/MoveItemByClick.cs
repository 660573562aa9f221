using System.Numerics;

namespace RaccoonFamily;

/// <summary>A cover on the beach. A tap lifts it off to its target, once, until it is put back.</summary>
public class MoveItemByClick : Component
{
    public Transform? _moveTarget;
    public required float _moveTime;
    public BoxCollider _boxCollider2D = null!;
    public Vec3 _basePosition;
    public Quaternion _baseRotation;

    /// <summary>It lies in its place and can be lifted.</summary>
    public bool CanLift => _boxCollider2D.Enabled && _moveTarget is not null;

    public void SetNewTarget(Transform target)
    {
        Transform.KillTweens();
        (Transform.Position, Transform.Rotation) = (_basePosition, _baseRotation);
        _moveTarget = target;
        _boxCollider2D.Enabled = true;
    }

    protected override void OnCreate()
    {
        _boxCollider2D = Get<BoxCollider>();
        (_basePosition, _baseRotation) = (Transform.Position, Transform.Rotation);
    }

    protected override void OnPress()
    {
        if (_moveTarget is null)
            return;
        Transform.Move(_moveTarget.Position, _moveTime);
        Transform.Rotate(_moveTarget.Angles, _moveTime);
        _boxCollider2D.Enabled = false;
    }
}
