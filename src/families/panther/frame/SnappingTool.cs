namespace Varnel;

/// <summary>A tool that is dragged from a panel to its target. It snaps as soon as it is near, and goes back if dropped short.</summary>
public abstract class SnappingTool : SceneController
{
    public const float DELTA_DISTANCE = 2;

    protected const float MoveSeconds = 0.1f;

    public required Camera _camera;
    public required SceneObject _panel;

    /// <summary>Under the panel.</summary>
    protected Vec3 _defaultPos;

    float _currentDistance = float.MaxValue;
    Routine? distanceCheck;

    public bool IsToolActive { get; private set; }

    public abstract InteractiveObject Tool { get; }

    public abstract Transform Target { get; }

    public override void Init()
    {
        Tool.OnMouseDown_Event += Callback_StartDrag;
        Tool.OnMouseHolding_Event += Callback_Dragging;
        Tool.OnMouseUp_Event += Callback_StopDrag;
        _defaultPos = Tool.Transform.LocalPosition;
    }

    public void ActivateTool(bool isActive) => IsToolActive = isActive;

    /// <summary>The active tool was pressed.</summary>
    protected abstract void OnPickedUp();

    /// <summary>The tool has reached its target, whose child it is, and is no longer active.</summary>
    protected abstract void OnSnapped();

    protected virtual void Callback_StartDrag()
    {
        if (!IsToolActive)
            return;
        Tool.Transform.SetParent(Target);
        OnPickedUp();
        StopRoutine(distanceCheck);
        distanceCheck = StartRoutine(Cycle_CheckDistance());
    }

    void Callback_Dragging()
    {
        if (IsToolActive)
            Tool.Transform.Position = _camera.ScreenToWorld(Pointer.Position);
    }

    void Callback_StopDrag()
    {
        if (!IsToolActive)
            return;
        if (_currentDistance <= DELTA_DISTANCE)
        {
            Callback_ToolIsCloseToShadow();
            return;
        }
        StopRoutine(distanceCheck);
        Tool.Transform.SetParent(_panel.Transform);
        Tool.Transform.MoveLocal(_defaultPos, MoveSeconds);
    }

    IEnumerator Cycle_CheckDistance()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            _currentDistance = (Tool.Transform.Position.XY - Target.Position.XY).Length;
            if (_currentDistance <= DELTA_DISTANCE)
                Callback_ToolIsCloseToShadow();
        }
    }

    void Callback_ToolIsCloseToShadow()
    {
        IsToolActive = false;
        StopRoutine(distanceCheck);
        // A return to the panel may still be under way, and would pull the tool off its place.
        Tool.Transform.KillTweens();
        Tool.Transform.SetParent(Target);
        OnSnapped();
    }
}
