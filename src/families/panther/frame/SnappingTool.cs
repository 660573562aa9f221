namespace Varnel;

/// <summary>A tool that is dragged from a panel to its target. It snaps as soon as it is near, and goes back if dropped short.</summary>
public abstract class SnappingTool : SceneController
{
    public const float DELTA_DISTANCE = 2;

    protected const float MoveSeconds = 0.1f;

    public required Camera _camera;
    public required SceneObject _panel;

    bool _isToolActive;
    float _currentDistance = float.MaxValue;
    Vec3 _currentCameraPos;
    Routine? distanceCheck;

    public bool IsToolActive => _isToolActive;

    public abstract InteractiveObject Tool { get; }

    public abstract Transform Target { get; }

    /// <summary>Under the panel.</summary>
    protected abstract Vec3 RestPosition { get; }

    protected virtual float SnapDistance => DELTA_DISTANCE;

    public void ActivateTool(bool isActive)
    {
        _isToolActive = isActive;
        Offer(isActive);
    }

    protected virtual float MeasureDistance() => Vec3.Distance(Tool.Transform.Position, Target.Position);

    /// <summary>The active tool was pressed.</summary>
    protected abstract void OnPickedUp();

    /// <summary>The tool is on its way back to the panel. Unless it is stopped here, the distance check goes on.</summary>
    protected virtual void OnDroppedShort() { }

    /// <summary>The tool has reached its target, whose child it is, and is no longer active.</summary>
    protected abstract void OnSnapped();

    protected virtual void Callback_StartDrag()
    {
        if (!_isToolActive)
            return;
        PutUnderTheTarget();
        OnPickedUp();
        StopRoutine(distanceCheck);
        distanceCheck = StartRoutine(Cycle_CheckDistance());
    }

    protected void Callback_Dragging()
    {
        if (_isToolActive)
            Tool.Transform.Position = _currentCameraPos = _camera.ScreenToWorld(Pointer.Position);
    }

    protected void Callback_StopDrag()
    {
        if (!_isToolActive)
            return;
        if (_currentDistance <= SnapDistance)
        {
            Callback_ToolIsCloseToShadow();
            return;
        }
        Tool.Transform.SetParent(_panel.Transform);
        Tool.Transform.MoveLocal(RestPosition, MoveSeconds);
        OnDroppedShort();
    }

    IEnumerator Cycle_CheckDistance()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            _currentDistance = MeasureDistance();
            if (_currentDistance <= SnapDistance)
                Callback_ToolIsCloseToShadow();
        }
    }

    void Callback_ToolIsCloseToShadow()
    {
        _isToolActive = false;
        Offer(false);
        StopRoutine(distanceCheck);
        PutUnderTheTarget();
        OnSnapped();
    }

    /// <summary>The tool can be carried, and its outline is where it goes.</summary>
    void Offer(bool open)
    {
        Tool.Invite(TouchKind.Drag, open);
        Target.Owner.Invite(TouchKind.Drop, open);
    }

    // A return to the panel may still be under way, and would go on to the same local place under the target.
    void PutUnderTheTarget()
    {
        Tool.Transform.KillTweens();
        Tool.Transform.SetParent(Target);
    }
}
