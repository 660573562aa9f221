/*
 * Turns presses on the plus and minus buttons into a pressure state and a looping sound. The
 * needle is not moved here: ManometrController reads the state each frame while its routine runs.
 * The base ControlPanel lets the green, plus and minus handlers run only while the panel is
 * active, and calls Rest when it is switched off or exits.
 */
using Zelq.Audio;

namespace Varnel.VarorVuv.Repair_Compressor;

/// <summary>What the held button does to the air in the tyre.</summary>
public enum PreasureState { NONE, IncreasePreasure, DecreasePreasure }

/// <summary>The compressor's controls: plus pumps air in, minus lets it out.</summary>
public class CompressorPanel : ControlPanel
{
    /// <summary>
    /// The panel slides in for 0.5 seconds, so the gauge and the next hint follow about 0.2 seconds
    /// after it has arrived.
    /// </summary>
    const float GaugeDelay = 0.7f;

    public required InteractiveObject _button_IncreasePreasere;
    public required InteractiveObject _button_DecreasePreasure;

    /// <summary>
    /// Starts as Empty because Rest calls Stop when the scene first powers the panel off, before a
    /// button has been pressed.
    /// </summary>
    PlayingSound _sound_IncreasePreasure = PlayingSound.Empty;
    PlayingSound _sound_DecreasePreasure = PlayingSound.Empty;
    ManometrController _manometrController = null!;
    HelpController _helpController = null!;
    TimerController _timerController = null!;

    public PreasureState PreasureSate { get; private set; }

    public bool IsPumping => PreasureSate == PreasureState.IncreasePreasure;

    public bool IsLettingAirOut => PreasureSate == PreasureState.DecreasePreasure;

    public override void InjectDependences()
    {
        var entry = EntryPoint.Instance;
        (_manometrController, _helpController, _timerController) = (entry.ManometrController, entry.HelpController, entry.TimerController);
    }

    public override void Init()
    {
        base.Init();
        Listen(_button_IncreasePreasere, Callback_ButtonUp_MouseDown, Callback_ButtonUp_MouseUp);
        Listen(_button_DecreasePreasure, Callback_ButonDown_MouseDown, Callback_ButtonDown_MouseUp);
    }

    public void StopAllSounds()
    {
        _sound_IncreasePreasure.Stop();
        _sound_DecreasePreasure.Stop();
    }

    protected override void Rest()
    {
        PreasureSate = PreasureState.NONE;
        StopAllSounds();
    }

    protected override void Callback_ButtonGreen_MouseDown()
    {
        _helpController.HideHelp(HelpPlace.GreenButton);
        ShowPanel();
        _timerController.StartTimer(_manometrController.ShowManometr, GaugeDelay);
        _timerController.StartTimer(_helpController.ShowHelp, HelpPlace.PlusButton, GaugeDelay);
    }

    void Callback_ButtonUp_MouseDown()
    {
        PreasureSate = PreasureState.IncreasePreasure;
        // Passed by ref, so that the old loop is stopped and the new one is stored where
        // StopAllSounds finds it.
        Restart(ref _sound_IncreasePreasure, "CompressorWorking");
        _helpController.HideHelp(HelpPlace.PlusButton);
    }

    void Callback_ButtonUp_MouseUp() => Rest();

    void Callback_ButonDown_MouseDown()
    {
        PreasureSate = PreasureState.DecreasePreasure;
        Restart(ref _sound_DecreasePreasure, "BlowAway");
    }

    void Callback_ButtonDown_MouseUp() => Rest();
}
