/*
 * Lets the jack be dragged onto a shadow that marks its place. The shared snapping behaviour is
 * told the tool, the target and the rest position, and calls back when the tool is picked up or
 * snaps. Snapping slides the jack to its exact spot, sends the shelf away and reports to the entry
 * point, which then powers the jack's panel.
 */
namespace Varnel.VarorVuv.Repair_Screwdriver;

/// <summary>The jack, which the child drags under the bus.</summary>
public class DomkratController : SnappingTool
{
    public static readonly Vec3 PlacedAt = (0.06f, 0, 0);

    public required Domkrat _domkrat_MB;
    public required InteractiveObject _tool;
    public required SceneObject _toolShadow;

    Vec3 _defaultPos;
    ChooseToolsController _chooseToolsController = null!;
    HelpController _helpController = null!;

    public Domkrat Domkrat => _domkrat_MB;

    public override InteractiveObject Tool => _tool;

    public override Transform Target => _toolShadow.Transform;

    protected override Vec3 RestPosition => _defaultPos;

    public override void InjectDependences()
    {
        // The entry point sets up only this controller, so the jack's own links and its Init are
        // passed on from here.
        _domkrat_MB.InjectDependences();
        (_chooseToolsController, _helpController) = (EntryPoint.Instance.ChooseToolsController, EntryPoint.Instance.HelpController);
    }

    public override void Init()
    {
        _tool.ListenToDrags(Callback_StartDrag, Callback_Dragging, Callback_StopDrag);
        _defaultPos = _tool.Transform.LocalPosition;
        // Starts the jack's height routine, which reads the panel linked in InjectDependences.
        _domkrat_MB.Init();
    }

    public void ShowToolShadow(bool isShown) => _toolShadow.Active = isShown;

    protected override void OnPickedUp() => _helpController.HideHelp(HelpPlace.DomkratPanel);

    protected override void OnSnapped()
    {
        Tool.Transform.MoveLocal(PlacedAt, MoveSeconds);
        _chooseToolsController.HidePanel();
        EntryPoint.Instance.Callback_MoveDomkratCompleted();
    }
}
