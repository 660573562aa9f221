namespace Zelq;

/// <summary>Clicks on its object as an event for code.</summary>
public class PointerClickHandler : PointerClickBase
{
    public event Action<UiPointer>? click;

    public PointerClickHandler OnClick(Action<UiPointer> callback)
    {
        click += callback;
        return this;
    }

    /// <summary>The object's handler, which it is given if it has none.</summary>
    internal static PointerClickHandler On(SceneObject target) => target.Find<PointerClickHandler>() ?? target.Add<PointerClickHandler>();

    protected override void Click(UiPointer eventData) => click?.Invoke(eventData);
}
