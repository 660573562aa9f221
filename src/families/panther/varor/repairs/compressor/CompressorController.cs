/*
 * Makes the compressor a tool that is dragged and docked. It gives the base SnappingTool the tool,
 * target and rest position, passes the drag events on to it, and fills in what follows a pick-up
 * or a snap. A snap slides the compressor into place, sends the shelf away and tells the
 * EntryPoint, which powers the controls.
 */
namespace Varnel.VarorVuv.Repair_Compressor;

/// <summary>The compressor, which the child drags onto its outline.</summary>
public class CompressorController : SnappingTool
{
    public static readonly Vec3 PlacedAt = (0.68f, 0, 0);

    public required InteractiveObject _compressor;
    public required SceneObject _compressorShadow;

    Vec3 _default_CompressorPos;
    ChooseToolsController _chooseToolsController = null!;
    HelpController _helpController = null!;

    public override InteractiveObject Tool => _compressor;

    public override Transform Target => _compressorShadow.Transform;

    protected override Vec3 RestPosition => _default_CompressorPos;

    public override void InjectDependences() =>
        (_chooseToolsController, _helpController) = (EntryPoint.Instance.ChooseToolsController, EntryPoint.Instance.HelpController);

    public override void Init()
    {
        _compressor.ListenToDrags(Callback_StartDrag_Compressor, Callback_Dragging_Compressor, Callback_StopDrag_Compressor);
        // Read at Init, before the tool is dragged, because this is the rest position given to the
        // base class.
        _default_CompressorPos = _compressor.Transform.LocalPosition;
    }

    public void ShowCompressorShadow(bool isShown) => _compressorShadow.Active = isShown;

    protected override void OnPickedUp() => _helpController.HideHelp(HelpPlace.CompressorPanel);

    protected override void OnSnapped() => Callback_CompressorIsCloseToShadow();

    void Callback_StartDrag_Compressor() => Callback_StartDrag();

    void Callback_Dragging_Compressor() => Callback_Dragging();

    void Callback_StopDrag_Compressor() => Callback_StopDrag();

    void Callback_CompressorIsCloseToShadow()
    {
        // A local position, measured from the tool's parent and not from the outline. Nothing here
        // waits for the move to end: the shelf and the EntryPoint are called at once.
        Tool.Transform.MoveLocal(PlacedAt, MoveSeconds);
        _chooseToolsController.HidePanel();
        EntryPoint.Instance.Callback_CompressorComplete();
    }
}
