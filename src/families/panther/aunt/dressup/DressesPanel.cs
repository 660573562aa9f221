namespace Varnel.AuntLeyla.DressUp;

/// <summary>The rail of dresses, the dress tapped last, and the OK button that keeps it.</summary>
public class DressesPanel : SceneController
{
    const float GrowTime = 0.5f;

    /// <summary>Shown and hidden by its scale. Its click runs <see cref="Callback_ButtonOK_WasClicked"/>.</summary>
    public required UiButton _button_OK;

    public required List<DressElement> _dressElements;

    bool _isClicksActive;
    int _current_ID;

    /// <summary>The dress tapped last; 0 before any.</summary>
    public int Current_ID => _current_ID;

    /// <summary>Taps on the dresses are heard.</summary>
    public bool IsClicksActive => _isClicksActive;

    /// <summary>The OK button is shown or on its way to be.</summary>
    public bool IsButtonOKShown { get; private set; }

    /// <summary>The OK button has grown to its full size.</summary>
    public bool IsButtonOKReady => IsButtonOKShown && !_button_OK.Transform.IsTweening();

    public override void Init()
    {
        foreach (var element in _dressElements)
            element.OnWasClicked_Event += Callback_DressElementWasClicked;
    }

    public void ShowButtons()
    {
        IsButtonOKShown = true;
        _button_OK.Transform.Scale(1, GrowTime);
    }

    public void HideButtons(bool isNeedAnimation)
    {
        IsButtonOKShown = false;
        if (isNeedAnimation)
            _button_OK.Transform.Scale(0, GrowTime);
        else
            _button_OK.Transform.LocalScale = Vec3.Zero;
    }

    public void ActivateClicks(bool value) => _isClicksActive = value;

    public void ShowAllDressElements(bool value) => _dressElements.ForEach(element => element.ShowDress(value));

    public void ShowDressElement(int id, bool value) => _dressElements.Find(element => element.ID == id)?.ShowDress(value);

    public void Callback_DressElementWasClicked(DressElement element)
    {
        if (!_isClicksActive)
            return;
        _current_ID = element.ID;
        EntryPoint.Instance.Callback_DressWasClicked();
    }

    public void Callback_ButtonOK_WasClicked() => EntryPoint.Instance.Callback_NeedCompleteScene();

    /// <summary>Takes the OK button away and asks again; the dresses stay as they are. Not placed in the scene.</summary>
    public void Callback_ButtonCancel_WasClicked()
    {
        HideButtons(true);
        EntryPoint.Instance.MamaController.SayPhrase("kv-142");
    }
}
