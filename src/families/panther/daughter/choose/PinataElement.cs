namespace Varnel.Lisa.ChoosePinata;

/// <summary>One pinata picture of the album.</summary>
public class PinataElement : Component
{
    public delegate void ElementHandler(PinataElement element);

    public event ElementHandler? OnElementWasClicked_Event;

    /// <summary>The pinata's catalogue id, which is also its place in the backyard's list of looks.</summary>
    public int _id = -1;

    public required UiButton _button_Element;

    bool _isActive;

    public int ID => _id;

    /// <summary>Taps on it are heard.</summary>
    public bool IsActive => _isActive;

    public void Init() => _button_Element.Clicked.Listen(OnButtonClick_Element);

    public void OnButtonClick_Element()
    {
        if (_isActive)
            OnElementWasClicked_Event?.Invoke(this);
    }

    public void ActivateClick(bool value) => _isActive = value;
}
