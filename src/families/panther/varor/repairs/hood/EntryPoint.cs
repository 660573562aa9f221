/*
 * Runs the engine repair from start to finish. Sequence brings in the panel, makes both bottles
 * usable and starts the water's hint. The bottles set IsWater and IsOil and report back through
 * the two callbacks, reaching this object through Instance. When both are completed, Compelte
 * shuts the hood, shows the sign and moves on to the Runner scene.
 */
using Drosk;
using Zelq;

namespace Varnel.VarorVuv.Repair_Hood;

/// <summary>The third repair: the child gives the engine water and oil, in either order.</summary>
public class EntryPoint : SceneEntryPoint<EntryPoint>
{
    public required ToolsPanelController _toolsPanelController;
    public required HoodController _hoodController;
    public required WaterController _waterController;
    public required OilController _oilController;
    public required CongratulationsController _congratulationsController;
    public required Repeater _repeaterWater;
    public required Repeater _repeaterOil;

    /// <summary>The bottle has been pressed, active or not, and so needs no more hints.</summary>
    public bool IsOil, IsWater;

    public ToolsPanelController ToolsPanelController => _toolsPanelController;
    public HoodController HoodController => _hoodController;
    public WaterController WaterController => _waterController;
    public OilController OilController => _oilController;
    public CongratulationsController CongratulationsController => _congratulationsController;

    public void Callback_WaterCompleted()
    {
        CheckComplete();
        // The other bottle's hint starts only if that bottle has not been pressed yet.
        if (!IsOil)
            _repeaterOil.StartRepeat();
    }

    public void Callback_OilCompleted()
    {
        CheckComplete();
        if (!IsWater)
            _repeaterWater.StartRepeat();
    }

    /// <summary>
    /// Either bottle may be the last, so both callbacks ask here. A bottle must count as completed
    /// before it reports, or the last report would find nothing to finish.
    /// </summary>
    public void CheckComplete()
    {
        if (_waterController.IsCompleted && _oilController.IsCompleted)
            StartRoutine(Compelte());
    }

    protected override void Inits()
    {
        _waterController.Init();
        _oilController.Init();
    }

    protected override IEnumerator Sequence()
    {
        yield return Wait.Seconds(1);
        _toolsPanelController.ShowPanel();
        // The panel slides for 0.5 seconds, so it has arrived before the bottles can be used.
        yield return Wait.Seconds(0.7f);
        _waterController.ActivateTool(true);
        _oilController.ActivateTool(true);
        _repeaterWater.StartRepeat();
    }

    protected override void Exits()
    {
        _toolsPanelController.Exit();
        _hoodController.Exit();
        _waterController.Exit();
        _oilController.Exit();
        _congratulationsController.Exit();
    }

    /// <summary>
    /// Takes 0.7 + 0.5 + 1.5 = 2.7 seconds from the last report to the change of scene; the first
    /// wait outlasts the panel's slide of 0.5.
    /// </summary>
    IEnumerator Compelte()
    {
        _toolsPanelController.HidePanel();
        yield return Wait.Seconds(0.7f);
        _hoodController.CloseHood();
        yield return Wait.Seconds(0.5f);
        _congratulationsController.Activate();
        yield return Wait.Seconds(1.5f);
        SwitchTo(Scenes.Runner);
    }
}
