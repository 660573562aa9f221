using Drosk;

namespace Varnel.Lisa.Clown;

/// <summary>The pictures of the clown's tricks, the one chosen last, and the OK button that ends the show.</summary>
public class TricksPanel : SceneController
{
    const float GrowTime = 0.5f, HintDelay = 3;

    /// <summary>It carries a <see cref="ShowUpByScale"/> that lists its items, and a <see cref="WaitAndDo"/>.</summary>
    public required SceneObject _panel;

    /// <summary>Its click runs <see cref="EntryPoint.Callback_AllTricksCompleted"/>.</summary>
    public required UiButton _button_OK;

    public required List<TrickElement> _trickElements;

    bool _isActive;
    TrickType _currentTrickType = TrickType.NONE;

    public TrickType CurrentTrickType => _currentTrickType;

    /// <summary>Taps on the trick pictures are heard.</summary>
    public bool IsActive => _isActive;

    public bool IsButtonOKShown => _button_OK.Owner.Active;

    public override void Init()
    {
        foreach (var element in _trickElements)
            element.Init();
        foreach (var element in _trickElements)
            element.OnTrickWasClicked_Event += Callback_TrickWasClicked;
    }

    /// <summary>Only switches the panel on; its items grow back through what the scene binds to that.</summary>
    public void ShowPanel() => _panel.Active = true;

    public void HidePanel(bool isNeedAnimation)
    {
        if (isNeedAnimation)
        {
            _panel.Transform.Scale(0, GrowTime);
            return;
        }
        _panel.Get<ShowUpByScale>().HideFast();
        _panel.Active = false;
    }

    public void ShowButton_OK()
    {
        _button_OK.Owner.Active = true;
        _button_OK.Transform.Scale(1, GrowTime);
    }

    public void HideButton_OK()
    {
        _button_OK.Owner.Active = false;
        _button_OK.Transform.LocalScale = Vec3.Zero;
    }

    public void Callback_TrickWasClicked(TrickElement trickElement)
    {
        if (!_isActive)
            return;
        _currentTrickType = trickElement.TrickType;
        ShowTrickElement_Outline(trickElement);
        _panel.Get<WaitAndDo>().Wait(HintDelay);
    }

    public void ShowTrickElement_Outline(TrickElement chosen)
    {
        foreach (var element in _trickElements)
            element.ShowOutline(element == chosen);
    }

    public void ActivateClick(bool value) => _isActive = value;
}
