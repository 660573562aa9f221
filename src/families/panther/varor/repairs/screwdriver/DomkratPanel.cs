/*
 * Turns held buttons into movement of the jack and the bus. DomkratState holds the way for as long
 * as a button is down, and the jack and the bus each put their own value through Step once a
 * frame, so they rise and sink together over different ranges. Releasing a button stops the
 * movement and the sound, then asks the jack whether it has reached its goal.
 */
using Zelq.Audio;

namespace Varnel.VarorVuv.Repair_Screwdriver;

/// <summary>Which way the held button moves the jack.</summary>
public enum DomkratState { NONE, Up, Down }

/// <summary>The jack's controls. Its hints go by how often the green button was pressed: up for the first time, down ever after.</summary>
public class DomkratPanel : ControlPanel
{
    public required InteractiveObject _button_Up;
    public required InteractiveObject _button_Down;

    int _counterOfShowPanel;
    /// <summary>
    /// Starts as Empty, not null, so that Rest can call Stop before a button has been held.
    /// </summary>
    PlayingSound _sound_Domkrat = PlayingSound.Empty;
    DomkratController _domkratController = null!;
    HelpController _helpController = null!;
    TimerController _timerController = null!;

    public DomkratState DomkratState { get; private set; }

    public override void InjectDependences()
    {
        var entry = EntryPoint.Instance;
        (_domkratController, _helpController, _timerController) = (entry.DomkratController, entry.HelpController, entry.TimerController);
    }

    public override void Init()
    {
        base.Init();
        Listen(_button_Up, Callback_ButtonUp_MouseDown, Callback_ButtonUp_MouseUp);
        Listen(_button_Down, Callback_ButonDown_MouseDown, Callback_ButtonDown_MouseUp);
    }

    public override void ShowPanel()
    {
        _counterOfShowPanel++;
        base.ShowPanel();
    }

    public void Help()
    {
        var isFirst = _counterOfShowPanel == 1;
        _helpController.HideHelp(isFirst ? HelpPlace.GreenButton_First : HelpPlace.GreenButton_Second);
        _timerController.StartTimer(_helpController.ShowHelp, isFirst ? HelpPlace.Button_Up : HelpPlace.Button_Down, 0.5f);
    }

    /// <summary>Where one more frame of the held button takes a value that a whole lift moves between those bounds.</summary>
    public float Step(float value, float min, float max)
    {
        // An unknown state is logged and then counts as no movement.
        if (!Enum.IsDefined(DomkratState))
            Log.Error($"[ERROR] Unknown state: <{DomkratState}> !");
        var way = DomkratState switch { DomkratState.Up => 1, DomkratState.Down => -1, _ => 0 };
        // With 120 steps the bus turns 6 / 120 = 0.05 a frame and the jack rises 1 / 120. The
        // clamp makes the value end exactly on a bound, which the jack's IsAtTop and IsAtBottom
        // rely on, as they compare with ==.
        return Math.Clamp(value + way * (max - min) / EntryPoint.STEPS, min, max);
    }

    protected override void Rest()
    {
        DomkratState = DomkratState.NONE;
        _sound_Domkrat.Stop();
    }

    protected override void Callback_ButtonGreen_MouseDown()
    {
        // Has to come before Help, which reads the counter raised here: the first press must find
        // 1.
        ShowPanel();
        Help();
    }

    void Callback_ButtonUp_MouseDown()
    {
        StartLifting(DomkratState.Up);
        if (_counterOfShowPanel == 1)
            _helpController.HideHelp(HelpPlace.Button_Up);
    }

    void Callback_ButtonUp_MouseUp() => StopLifting();

    void Callback_ButonDown_MouseDown()
    {
        StartLifting(DomkratState.Down);
        if (_counterOfShowPanel > 1)
            _helpController.HideHelp(HelpPlace.Button_Down);
    }

    void Callback_ButtonDown_MouseUp() => StopLifting();

    void StartLifting(DomkratState way)
    {
        // The last button pressed decides the way, and releasing either one stops the jack.
        DomkratState = way;
        Restart(ref _sound_Domkrat, "donkrat 2");
    }

    void StopLifting()
    {
        Rest();
        // The goal is judged only on release. A lift let go at 0.96 is within 0.05 of the top and
        // counts; one let go at 0.9 does not, and the child has to press again.
        _domkratController.Domkrat.CheckComplete();
    }
}
