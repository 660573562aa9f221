namespace Zelq;

/// <summary>The base of components that give the button on their object something to do.</summary>
public abstract class ButtonClickHandler : Component
{
    public bool center_pivot = true;

    protected UiButton button = null!;
    protected LayoutRect rectTransform = null!;

    protected override void OnCreate()
    {
        button = Get<UiButton>();
        button.Clicked.Listen(OnButtonClick);
        rectTransform = RectTransformUtils.PrepareControl(button, center_pivot);
    }

    protected abstract void OnButtonClick();
}
