/*
 * Turns a pointer click into the Clicked event, unless the button or a running group above it is
 * not interactable.
 */
namespace Mopples.Engine;

/// <summary>Fires an event when it is clicked.</summary>
public sealed class UiButton : UiControl, IUiClick
{
    public UiButton() => (PressedScale, DisabledTint) = (0.88f, new Color(0.72f, 0.72f, 0.76f));

    public BoundEvent Clicked { get; set; } = [];

    void IUiClick.OnPointerClick(UiPointer pointer)
    {
        if (IsInteractable)
            Clicked.Fire();
    }
}
