namespace Varnel.VarorVuv.Runner;

/// <summary>Steers the bus by two buttons and by the up and down arrow keys.</summary>
public sealed class InputController : SceneController
{
    public required UiButton _button_GoUp;
    public required UiButton _button_GoDown;

    BusController _busController = null!;
    bool _isCanTick;

    public override void InjectDependences() => _busController = EntryPoint.Instance.BusController;

    public override void Init()
    {
        _button_GoUp.Clicked.Listen(OnButtonClick_GoUp);
        _button_GoDown.Clicked.Listen(OnButtonClick_GoDown);
        _isCanTick = true;
    }

    /// <summary>Reads the keys, unless the game is paused. Call it once a frame.</summary>
    public void Tick()
    {
        if (!_isCanTick || Clock.Scale == 0)
            return;
        if (Keyboard.WasPressed(Key.Up))
            OnButtonClick_GoUp();
        else if (Keyboard.WasPressed(Key.Down))
            OnButtonClick_GoDown();
    }

    /// <summary>Switches the keys; the buttons always act.</summary>
    public void ActivateInput(bool isActive) => _isCanTick = isActive;

    public void OnButtonClick_GoUp() => _busController.GoUp();

    public void OnButtonClick_GoDown() => _busController.GoDown();
}
