namespace Varnel.VarorVuv.Repair_Hood;

/// <summary>What a hint finger of the engine repair points at.</summary>
public enum HelpPlace { NONE, Oil, Water }

/// <summary>The hint fingers of the engine repair. The entry point leaves it to the scene to set them up and show them.</summary>
public class HelpController : HelpControllerBase<HelpPlace>
{
    public required FingerHelp _help_Oil;
    public required FingerHelp _help_Water;

    public override void Init() => _dictHelps = new() { [HelpPlace.Oil] = _help_Oil, [HelpPlace.Water] = _help_Water };
}
