namespace Zelq;

/// <summary>The base of components that take clicks on their object, unless a control there is not interactable.</summary>
public abstract class PointerClickBase : Component, IUiClick
{
    protected UiControl? selectable;

    public virtual void OnPointerClick(UiPointer eventData)
    {
        if (!selectable.IsAlive() || selectable.IsInteractable)
            Click(eventData);
    }

    protected override void OnCreate() => selectable = Find<UiControl>();

    protected abstract void Click(UiPointer eventData);
}
