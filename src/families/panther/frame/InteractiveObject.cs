namespace Varnel;

/// <summary>Reports a press on its collider, each frame that the press lasts, and its release, wherever the pointer goes.</summary>
public class InteractiveObject : Component
{
    public required Collider _collider;

    public delegate void MouseHandler();

    public event MouseHandler? OnMouseDown_Event;
    public event MouseHandler? OnMouseHolding_Event;
    public event MouseHandler? OnMouseUp_Event;

    public Collider Collider => _collider;

    public void ManualClick() => OnMouseDown_Event?.Invoke();

    /// <summary>Makes it a thing to carry, for the child's eye too.</summary>
    public void ListenToDrags(MouseHandler pressed, MouseHandler held, MouseHandler released)
    {
        this.Invite(TouchKind.Drag);
        OnMouseDown_Event += pressed;
        OnMouseHolding_Event += held;
        OnMouseUp_Event += released;
    }

    protected override void OnPress() => OnMouseDown_Event?.Invoke();

    protected override void OnHold() => OnMouseHolding_Event?.Invoke();

    protected override void OnRelease() => OnMouseUp_Event?.Invoke();
}
