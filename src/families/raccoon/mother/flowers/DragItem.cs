using Drosk;

namespace RaccoonFamily;

public enum DragItemState { NotReady, Ready, Drag, InPosition }

/// <summary>
/// A flower that the child carries from the basket to the slot of its kind. Let go over its slot at the end of a drag, it snaps in;
/// let go anywhere else, or tapped where it lies, it glides back to the basket, and ignores the pointer while it glides.
/// </summary>
public class DragItem : Component
{
    const float GlideSeconds = 0.5f;

    public BoxCollider? DropCollider;
    public bool IsCanMove = true, IsInPosition;
    public Vec3 _startPosition;
    public DropSlot? _dropSlot;
    public SpriteRenderer _spriteRenderer = null!;
    public BoxCollider _collider = null!;
    public DragItemState _currentState;

    readonly List<Collider> overlapping = [];
    bool isGliding, isHeld, isCarried, isOverSlot;
    Vec2 pressedAt;

    /// <summary>Its kind: the name of its picture, which its slot's stencil bears too.</summary>
    public string Kind => _spriteRenderer.Sprite?.Name ?? "";

    /// <summary>It waits at the basket, ready to be picked up.</summary>
    public bool IsWaiting => _currentState == DragItemState.Ready && !isGliding && Owner.IsActiveInScene;

    public DragItemState CurrentState => _currentState;

    public void ChangeState(DragItemState state)
    {
        switch (state)
        {
            case DragItemState.InPosition when _currentState == DragItemState.Drag:
                _collider.Enabled = false;
                break;
            case DragItemState.Drag when _currentState == DragItemState.Ready:
                _spriteRenderer.Enabled = true;
                break;
            case DragItemState.NotReady:
                _collider.Enabled = _spriteRenderer.Enabled = false;
                Owner.Active = false;
                break;
        }
        _currentState = state;
    }

    /// <summary>Sets the state without its action.</summary>
    public void SetState(DragItemState state) => _currentState = state;

    public void SetStartPosition(Vec3 position) => _startPosition = position;

    protected override void OnCreate()
    {
        _startPosition = Transform.Position;
        _spriteRenderer = Owner.FindInChildren<SpriteRenderer>(includeInactive: true)!;
        _collider = Get<BoxCollider>();
    }

    protected override void OnFirstFrame() => ChangeState(DragItemState.NotReady);

    protected override void OnPress()
    {
        if (IsInPosition || isGliding || DropCollider is null)
            return;
        isHeld = true;
        isCarried = isOverSlot = false;
        pressedAt = Pointer.Position;
        _spriteRenderer.Enabled = true;
        IsCanMove = true;
        ChangeState(DragItemState.Drag);
        _dropSlot = DropCollider.Get<DropSlot>();
    }

    protected override void OnHold()
    {
        if (!isHeld || DropCollider is null)
            return;
        if (IsCanMove)
            Transform.Position = (Pointer.WorldPosition.X, Pointer.WorldPosition.Y, 0);
        Physics.AllIn(Rect.Around(DropCollider.Transform.Position.XY, DropCollider.Size), overlapping);
        // Its box reaches its slot from the basket already, so only a press that has carried it counts.
        isCarried |= Vec2.Distance(Pointer.Position, pressedAt) > Gestures.DragThreshold;
        isOverSlot = isCarried && overlapping.Contains(_collider);
        _dropSlot?.Highlight(isOverSlot);
    }

    protected override void OnRelease()
    {
        if (!isHeld)
            return;
        isHeld = false;
        _dropSlot?.Highlight(false);
        if (isOverSlot && DropCollider is not null)
        {
            IsInPosition = true;
            IsCanMove = false;
            Transform.Position = DropCollider.Transform.Position - Vec3.Up;
            DropCollider.Owner.Active = false;
            ChangeState(DragItemState.InPosition);
            BasketController.instance.BasketActivate();
            return;
        }
        isGliding = true;
        Transform.Move(_startPosition, GlideSeconds).Then(() =>
        {
            isGliding = false;
            IsCanMove = true;
            _spriteRenderer.Enabled = false;
            SetState(DragItemState.Ready);
        });
    }
}
