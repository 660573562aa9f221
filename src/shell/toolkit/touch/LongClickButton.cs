/// <summary>A UI button that fires when it is pressed, in every frame that it is held, and when it is let go.</summary>
public class LongClickButton : Component, IUiDown, IUiUp
{
    public BoundEvent onLongClickStart = [];
    public BoundEvent onLongClick = [];
    public BoundEvent onLongClickEnd = [];

    bool isPressed;
    Invitation? hold;

    public void AddListeners(Action start, Action hold, Action end)
    {
        onLongClickStart.Listen(start);
        onLongClick.Listen(hold);
        onLongClickEnd.Listen(end);
    }

    /// <summary>The scene's own calls stay.</summary>
    public void ClearAllListners()
    {
        onLongClickStart.RemoveListeners();
        onLongClick.RemoveListeners();
        onLongClickEnd.RemoveListeners();
    }

    public void OnPointerDown(UiPointer pointer)
    {
        isPressed = true;
        onLongClickStart.Fire();
    }

    public void OnPointerUp(UiPointer pointer)
    {
        OnPointerUp();
        onLongClickEnd.Fire();
    }

    /// <summary>Lets go from code, and fires nothing.</summary>
    public void OnPointerUp() => isPressed = false;

    // It is a place to press and keep pressed, and says so while it takes presses.
    protected override void OnEnable() => (hold ??= Owner.Invite(TouchKind.Hold)).Enabled = true;

    protected override void OnDisable() => hold?.Enabled = false;

    protected override void OnFrame()
    {
        if (isPressed)
            onLongClick.Fire();
    }
}
