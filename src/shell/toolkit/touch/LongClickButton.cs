/// <summary>A UI button that fires when it is pressed, in every frame that it is held, and when it is let go.</summary>
public class LongClickButton : Component, IUiDown, IUiUp
{
    public BoundEvent onLongClickStart = [];
    public BoundEvent onLongClick = [];
    public BoundEvent onLongClickEnd = [];

    bool isPressed;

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

    protected override void OnFrame()
    {
        if (isPressed)
            onLongClick.Fire();
    }
}
