namespace Zelq;

/// <summary>A cover that announces when it comes, when it goes and when it is clicked.</summary>
public class CanvasBlocker : Component, IUiClick
{
    public delegate void Callback(bool locked);

    public delegate void ActionCallback();

    public static event Callback? OnCanvasLocked;

    public static event ActionCallback? OnClick;

    public void OnPointerClick(UiPointer eventData) => OnClick?.Invoke();

    protected override void OnEnable() => OnCanvasLocked?.Invoke(true);

    protected override void OnDisable() => OnCanvasLocked?.Invoke(false);
}
