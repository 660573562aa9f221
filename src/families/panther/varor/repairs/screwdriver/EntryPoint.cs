/*
 * Drives the wheel repair as a chain of stages, each begun by a report from a controller. Sequence
 * offers the jack, and placing it powers the panel. A finished lift runs PrepareForScrew, which
 * zooms in and brings the bolts; seating both brings the screwdriver. Two tight bolts run
 * PrepareForBusDown, and the lowered bus runs Complete, which opens the hood repair. The
 * controllers reach one another through Instance.
 */
using Zelq;

namespace Varnel.VarorVuv.Repair_Screwdriver;

/// <summary>The second repair: the child jacks the bus up, puts in two bolts, screws them tight and lets the bus down.</summary>
public class EntryPoint : SceneEntryPoint<EntryPoint>
{
    /// <summary>The frames that a whole lift takes.</summary>
    public const int STEPS = 120;

    public required ChooseToolsController _chooseToolsController;
    public required DomkratController _domkratController;
    public required DomkratPanel _domkratPanel;
    public required BusController _busController;
    public required CameraController _cameraController;
    public required BoltsPanel _boltsPanel;
    public required ScrewdriverController _screwdriverController;
    public required HelpController _helpController;

    public ChooseToolsController ChooseToolsController => _chooseToolsController;
    public DomkratController DomkratController => _domkratController;
    public DomkratPanel DomkratPanel => _domkratPanel;
    public BusController BusController => _busController;
    public CameraController CameraController => _cameraController;
    public BoltsPanel BoltsPanel => _boltsPanel;
    public ScrewdriverController ScrewdriverController => _screwdriverController;
    public HelpController HelpController => _helpController;
    public TimerController TimerController { get; } = new();

    public void Callback_MoveDomkratCompleted()
    {
        _helpController.HideHelp(HelpPlace.DomkratPanel);
        // Sequence switched the panel off; it comes on only now that the jack stands in place.
        _domkratPanel.Power(true);
        _domkratController.Domkrat.Set_SpritesBackground();
        TimerController.StartTimer(_helpController.ShowHelp, HelpPlace.GreenButton_First, 0.2f);
    }

    /// <summary>
    /// Comes once for each goal: the jack stays silent after reaching it until SetCompleteCondition
    /// is called again.
    /// </summary>
    public void Callback_BusUpCompleted() => StartRoutine(PrepareForScrew());

    public void Callback_BoltsInRightPlaces()
    {
        _helpController.HideHelp(HelpPlace.Bolt);
        _boltsPanel.HidePanel();
        _screwdriverController.ShowTool();
        (_busController.BoltGlow_A.Active, _busController.BoltGlow_B.Active, _busController.BoltBigGlow.Active) = (true, true, false);
        // Starts the routines that watch for the screwdriver near a bolt. The two glows lit just
        // before mark the bolts as loose, and the screwdriver puts each out when its bolt is
        // tight.
        _screwdriverController.ActivateTool(true);
        TimerController.StartTimer(_helpController.ShowHelp, HelpPlace.Screwdriver, 0.5f);
    }

    public void Callback_ScrewdriverCompleted()
    {
        _helpController.ShowHelp(HelpPlace.GreenButton_Second);
        StartRoutine(PrepareForBusDown());
    }

    public void Callback_BusDownCompleted() => StartRoutine(Complete());

    /// <summary>
    /// Must be done before Inits, because the Init of the jack and of the bus starts a routine that
    /// uses the linked panel.
    /// </summary>
    protected override void Dependences()
    {
        _domkratController.InjectDependences();
        _domkratPanel.InjectDependences();
        _busController.InjectDependences();
        _boltsPanel.InjectDependences();
        _screwdriverController.InjectDependences();
        _helpController.InjectDependences();
    }

    protected override void Inits()
    {
        _domkratController.Init();
        _domkratPanel.Init();
        _busController.Init();
        _boltsPanel.Init();
        _screwdriverController.Init();
        _helpController.Init();
        // This one is a plain object made here, not a part of the scene, so it is handed the entry
        // point.
        TimerController.Init(this);
    }

    protected override IEnumerator Sequence()
    {
        _domkratController.ShowToolShadow(false);
        // Without this the goal would be the default, down, and a jack still at the bottom would
        // count as finished at the first release.
        _domkratController.Domkrat.SetCompleteCondition(isNeedBusUp: true);
        _domkratPanel.Power(false);
        yield return Wait.Seconds(1);
        _chooseToolsController.ShowPanel();
        yield return Wait.Seconds(0.7f);
        _domkratController.ShowToolShadow(true);
        _domkratController.ActivateTool(true);
        yield return Wait.Seconds(0.3f);
        // The jack can be used for 0.3 seconds before this, so the hint is shown only if the tool
        // is still active by then.
        if (_domkratController.IsToolActive)
            _helpController.ShowHelp(HelpPlace.DomkratPanel);
    }

    protected override void Exits()
    {
        _chooseToolsController.Exit();
        _domkratController.Exit();
        _domkratPanel.Exit();
        _busController.Exit();
        _cameraController.Exit();
        _boltsPanel.Exit();
        _screwdriverController.Exit();
        _helpController.Exit();
        TimerController.Exit();
    }

    IEnumerator PrepareForScrew()
    {
        yield return Wait.Seconds(0.1f);
        _domkratPanel.Power(false);
        yield return Wait.Seconds(0.5f);
        _domkratPanel.HidePanel();
        // Hints come a moment late, so a quick press may have been too early to hide its own.
        _helpController.HideHelp(HelpPlace.GreenButton_First);
        _helpController.HideHelp(HelpPlace.Button_Up);
        yield return Wait.Seconds(0.5f);
        _cameraController.SetZoom();
        // As long as the camera's move, so the bolts slide in once the zoom is done.
        yield return Wait.Seconds(1);
        _boltsPanel.ShowPanel();
        // The bolts' panel also slides for a second, and its bolts can be taken when it arrives,
        // which is about when the glow and the hint appear.
        yield return Wait.Seconds(1);
        _busController.BoltBigGlow.Active = true;
        _helpController.ShowHelp(HelpPlace.Bolt);
    }

    /// <summary>
    /// The panel gets its power back 0.5 + 1.2 = 1.7 seconds after the screwdriver is done; the
    /// second wait outlasts the camera's move of one second.
    /// </summary>
    IEnumerator PrepareForBusDown()
    {
        _screwdriverController.ActivateTool(false);
        yield return Wait.Seconds(0.5f);
        _cameraController.SetDefault();
        yield return Wait.Seconds(1.2f);
        _domkratPanel.Power(true);
        // Also clears HasReachedGoal, still set from the way up. Otherwise CheckComplete would
        // return early and the lowered bus would never be reported.
        _domkratController.Domkrat.SetCompleteCondition(isNeedBusUp: false);
    }

    static IEnumerator Complete()
    {
        Log.Debug("[x] BUS COMPLETED !!!");
        yield return Wait.Seconds(2);
        SwitchTo(Scenes.Repair_Hood);
    }
}
