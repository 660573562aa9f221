using Drosk;

namespace Varnel.Lisa.ChoosePinata;

/// <summary>A coloured square on an album page: some pinatas and the OK button that confirms the choice.</summary>
public class ColorSquare : Component
{
    public const string PinataKey = "PinataID";

    public delegate void ColorSquareHndler_2(ColorSquare colorSquare);

    public event ColorSquareHndler_2? OnColorSquareWasClicked_Event;
    public event ColorSquareHndler_2? OnButtonCancelWasClicked_Event;

    /// <summary>Its object carries a <see cref="Task"/> whose entry "enable" is the only thing that enables it.</summary>
    public required UiButton _button_OK;

    public required List<PinataElement> _elements;

    PinataElement? _currentClickedElement;

    /// <summary>The pinata of this square that was tapped last, if any was.</summary>
    public PinataElement? CurrentClickedElement => _currentClickedElement;

    public void Init()
    {
        foreach (var element in _elements)
        {
            element.Init();
            element.OnElementWasClicked_Event += Callback_ElementWasClicked;
        }
    }

    public void ShowButtons(bool value)
    {
        if (value)
            _button_OK.Get<Task>().DoTask("enable");
    }

    public void ActivateElementsClick(bool value)
    {
        foreach (var element in _elements)
            element.ActivateClick(value);
    }

    public void Callback_ElementWasClicked(PinataElement element)
    {
        Log.Info($"Callback_ElementWasClicked | elenemt.ID : {element.ID}");
        Prefs.SetInt(PinataKey, element.ID);
        _currentClickedElement = element;
        OnColorSquareWasClicked_Event?.Invoke(this);
    }

    /// <summary>Bound to the OK button in the scene.</summary>
    public void OnButtonClick_OK() => EntryPoint.Instance.Callback_PinataWasChosen(_currentClickedElement?.ID ?? -1);

    /// <summary>For a cancel button; the album has none.</summary>
    public void OnButtonClick_Cancel() => OnButtonCancelWasClicked_Event?.Invoke(this);
}
