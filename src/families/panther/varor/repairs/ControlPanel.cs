using Zelq;
using Zelq.Audio;

namespace Varnel.VarorVuv;

/// <summary>A machine's controls: a green button, red while they are off, brings in a panel of two buttons that are held.</summary>
public abstract class ControlPanel : SceneController
{
    public required SceneObject _panel;
    public required InteractiveObject _button_Red;
    public required InteractiveObject _button_Green;
    public float _panel_ShowPos = 5;

    readonly List<InteractiveObject> held = [];
    bool _isToolActive, wasWaiting;
    float _panel_HidePos;

    public bool IsToolActive => _isToolActive;

    public bool IsPanelMoving => _panel.Transform.IsTweening();

    /// <summary>The panel has come all the way in, so that its buttons can be reached.</summary>
    public bool IsPanelOut => MathF.Abs(_panel.Transform.Y - _panel_ShowPos) < 0.01f && !IsPanelMoving;

    /// <summary>The controls are on and in reach, and wait for a button to be held.</summary>
    public bool WaitsForAButton => _isToolActive && IsPanelOut;

    public override void Init()
    {
        _panel_HidePos = _panel.Transform.Y;
        _button_Red.OnMouseDown_Event += Callback_ButtonRed_MouseDown;
        _button_Green.OnMouseDown_Event += WhileActive(Callback_ButtonGreen_MouseDown);
    }

    public override void Exit()
    {
        base.Exit();
        Rest();
    }

    /// <summary>An inactive panel hears no release, so it lets go of whatever is held.</summary>
    public void ActivateTool(bool isActive)
    {
        _isToolActive = isActive;
        if (!isActive)
            Rest();
    }

    /// <summary>Activates the panel and shows its green button, or deactivates it and shows the red one.</summary>
    public void Power(bool isOn)
    {
        ActivateTool(isOn);
        ShowButtonGreen(isOn);
        ShowButtonRed(!isOn);
    }

    public virtual void ShowPanel() => _panel.Transform.MoveY(_panel_ShowPos, 0.5f);

    public void HidePanel() => _panel.Transform.MoveY(_panel_HidePos, 0.5f);

    public void ShowButtonGreen(bool isShown) => _button_Green.Owner.Active = isShown;

    public void ShowButtonRed(bool isShown) => _button_Red.Owner.Active = isShown;

    /// <summary>Starts the loop in place of the one that <paramref name="playing"/> holds.</summary>
    protected static void Restart(ref PlayingSound playing, string sound)
    {
        playing.Stop();
        playing = AudioController.PlaySound(sound, StreamGroup.FX, loop: true);
    }

    protected abstract void Callback_ButtonGreen_MouseDown();

    /// <summary>Stops the machine and its sounds.</summary>
    protected abstract void Rest();

    /// <summary>Makes the button one that is held: pressed starts the machine and released stops it.</summary>
    protected void Listen(InteractiveObject button, Action pressed, Action released)
    {
        held.Add(button);
        button.OnMouseDown_Event += WhileActive(pressed);
        button.OnMouseUp_Event += WhileActive(released);
    }

    protected override void OnFrame()
    {
        if (WaitsForAButton == wasWaiting)
            return;
        wasWaiting = WaitsForAButton;
        foreach (var button in held)
            button.Invite(TouchKind.Hold, wasWaiting);
    }

    // The red button only shows that the machine is off.
    static void Callback_ButtonRed_MouseDown() { }

    InteractiveObject.MouseHandler WhileActive(Action act) => () =>
    {
        if (_isToolActive)
            act();
    };
}
