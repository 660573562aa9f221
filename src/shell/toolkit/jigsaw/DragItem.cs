using Zelq;

namespace Drosk;

public enum DragItemState { NotReady, Ready, Drag, InPosition }

/// <summary>A jigsaw piece. It snaps into its own slot, and glides back from anywhere else.</summary>
public class DragItem : Component
{
    /// <summary>That of its slot.</summary>
    public required BoxCollider DropCollider;

    public required float TimeMoveBackDuration;
    public int Index;
    public bool IsCanMove;

    /// <summary>Makes it ignore touches.</summary>
    public bool IsInPosition;

    Vec3 _startPosition;
    DragItemState _currentState;
    bool held;

    DropSlot Slot => DropCollider.Get<DropSlot>();
    BoxCollider Box => Get<BoxCollider>();

    public DragItemState GetState() => _currentState;

    public void ChangeState(DragItemState newState)
    {
        switch (newState)
        {
            case DragItemState.Drag:
                AudioController.PlaySound("Button - Click");
                break;
            case DragItemState.InPosition when _currentState == DragItemState.Drag:
                Box.Enabled = false;
                AudioController.PlaySound("click");
                break;
            case DragItemState.NotReady:
                Box.Enabled = false;
                break;
        }
        _currentState = newState;

        // A piece that waits can be carried, and its slot is where it goes.
        var waits = newState is DragItemState.Ready or DragItemState.Drag;
        this.Invite(TouchKind.Drag, waits);
        DropCollider.Invite(TouchKind.Drop, waits);
    }

    public void SetStartPosition() => SetStartPosition(Transform.Position);

    public void SetStartPosition(Vec3 position) => _startPosition = position;

    protected override void OnCreate()
    {
        SetStartPosition();
        if (Find<BoxCollider>() is null)
            Owner.Add<BoxCollider>();
    }

    protected override void OnFirstFrame() => ChangeState(DragItemState.Ready);

    protected override void OnPress()
    {
        // Caught while it flies in or glides back, it would be pulled out of its slot again, or never free its spot.
        if (IsInPosition || Transform.IsTweening())
            return;
        held = IsCanMove = true;
        Slot.Activate(true);
        ChangeState(DragItemState.Drag);
        Slot.Highlight(true);
    }

    protected override void OnHold()
    {
        if (held && IsCanMove)
            Transform.Position = Pointer.WorldPosition;
    }

    protected override void OnRelease()
    {
        if (!held)
            return;
        OnHold();
        held = false;
        Slot.Highlight(false);
        Slot.Activate(false);
        if (Box.Overlaps(DropCollider))
            Snap();
        else
            Transform.Move(_startPosition, TimeMoveBackDuration).With(Ease.Linear).Then(Settle);
    }

    void Snap()
    {
        Transform.Position = DropCollider.Transform.Position;
        IsCanMove = false;
        ChangeState(DragItemState.InPosition);
        PuzzleHolder.instance.CheckIsPuzzleComplete();
        MoveObjectsPartial.instance.SetFreeSpot(_startPosition);
        MoveObjectsPartial.instance.MovePieceToFreeSlot();
    }

    void Settle()
    {
        IsCanMove = true;
        ChangeState(DragItemState.Ready);
    }
}
