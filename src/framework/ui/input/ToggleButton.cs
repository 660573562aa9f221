namespace Zelq;

/// <summary>The base of components that act on the toggle of their object.</summary>
public abstract class ToggleButton : Component
{
    public bool center_pivot = true;

    protected UiToggle toggle = null!;
    protected LayoutRect rectTransform = null!;

    /// <summary>A change is reported like the child's own.</summary>
    public void SetToggle(bool on) => toggle.IsOn = on;

    protected override void OnCreate()
    {
        toggle = Get<UiToggle>();
        toggle.Changed.Listen(OnValueChanged);
        rectTransform = RectTransformUtils.PrepareControl(toggle, center_pivot);
    }

    protected abstract void OnValueChanged(bool val);
}
