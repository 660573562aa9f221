namespace Varnel.VarorVuv.Repair_Compressor;

/// <summary>The compressor, which the child drags onto its outline.</summary>
public class CompressorController : SnappingTool
{
    public static readonly Vec3 PlacedAt = (0.68f, 0, 0);

    public required InteractiveObject _compressor;
    public required SceneObject _compressorShadow;

    ChooseToolsController _chooseToolsController = null!;
    HelpController _helpController = null!;

    public override InteractiveObject Tool => _compressor;

    public override Transform Target => _compressorShadow.Transform;

    public override void InjectDependences() =>
        (_chooseToolsController, _helpController) = (EntryPoint.Instance.ChooseToolsController, EntryPoint.Instance.HelpController);

    public void ShowCompressorShadow(bool isShown) => _compressorShadow.Active = isShown;

    protected override void OnPickedUp() => _helpController.HideHelp(HelpPlace.CompressorPanel);

    protected override void OnSnapped()
    {
        Tool.Transform.MoveLocal(PlacedAt, MoveSeconds);
        _chooseToolsController.HidePanel();
        EntryPoint.Instance.Callback_CompressorComplete();
    }
}
