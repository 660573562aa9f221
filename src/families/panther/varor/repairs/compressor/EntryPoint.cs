/*
 * Passes control between the controllers of the compressor repair. Sequence introduces the task
 * and turns dragging on; docking the compressor calls Callback_CompressorComplete, which powers
 * the panel. When the needle reaches its goal the gauge calls Callback_ManometrComplete, which
 * puts the controls away, saves and moves on. Controllers find one another through the properties
 * here, read in their InjectDependences.
 */
using Zelq;
using Zelq.Audio;

namespace Varnel.VarorVuv.Repair_Compressor;

/// <summary>The first repair: the child brings the compressor to the flat tyre, starts it and pumps.</summary>
public class EntryPoint : SceneEntryPoint<EntryPoint>
{
    public required ChooseToolsController _chooseToolsController;
    public required CompressorController _compressorController;
    public required CompressorPanel _compressorPanel;
    public required ManometrController _manometrController;
    public required BusController _busController;
    public required HelpController _helpController;

    public ChooseToolsController ChooseToolsController => _chooseToolsController;
    public CompressorController CompressorController => _compressorController;
    public CompressorPanel CompressorPanel => _compressorPanel;
    public ManometrController ManometrController => _manometrController;
    public BusController BusController => _busController;
    public HelpController HelpController => _helpController;
    /// <summary>
    /// Created with the entry point, since CompressorPanel reads it in InjectDependences, before
    /// Inits has given it its own Init.
    /// </summary>
    public TimerController TimerController { get; } = new();

    public void Callback_CompressorComplete()
    {
        _compressorPanel.Power(true);
        _helpController.HideHelp(HelpPlace.CompressorPanel);
        _helpController.ShowHelp(HelpPlace.GreenButton);
    }

    public void Callback_ManometrComplete()
    {
        // Switching off also runs Rest, so a button still held stops pumping although its release
        // is now ignored.
        _compressorPanel.Power(false);
        _compressorPanel.HidePanel();
        _manometrController.HideManometr();
        // Runs on the entry point, because HideManometr has stopped the gauge's own routines.
        StartRoutine(Complete());
    }

    protected override void Dependences()
    {
        _compressorController.InjectDependences();
        _compressorPanel.InjectDependences();
        _manometrController.InjectDependences();
    }

    protected override void Inits()
    {
        _compressorController.Init();
        _compressorPanel.Init();
        _manometrController.Init();
        _busController.Init();
        _helpController.Init();
        TimerController.Init(this);
    }

    protected override IEnumerator Sequence()
    {
        _compressorController.ShowCompressorShadow(false);
        // Leaves the red button showing until the compressor has been docked.
        _compressorPanel.Power(false);
        yield return Wait.Seconds(1);
        yield return Say("kv-122");
        AudioControllerBase.PlayVoice("n-59");
        _chooseToolsController.ShowPanel();
        // The shelf slides for 0.5 seconds, so the outline, the dragging and the hint come about
        // 0.2 seconds after it stands still.
        yield return Wait.Seconds(0.7f);
        _compressorController.ShowCompressorShadow(true);
        _compressorController.ActivateTool(true);
        _helpController.ShowHelp(HelpPlace.CompressorPanel);
    }

    protected override void Exits()
    {
        _chooseToolsController.Exit();
        _compressorController.Exit();
        _compressorPanel.Exit();
        _manometrController.Exit();
        TimerController.Exit();
    }

    IEnumerator Complete()
    {
        yield return Wait.Seconds(2);
        SaveAndSwitchTo(Scenes.Repair_Screwdriver);
    }
}
