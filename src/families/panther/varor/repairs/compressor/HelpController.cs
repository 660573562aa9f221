namespace Varnel.VarorVuv.Repair_Compressor;

/// <summary>What a hint finger of the compressor repair points at.</summary>
public enum HelpPlace { NONE, CompressorPanel, GreenButton, PlusButton }

/// <summary>The hint fingers of the compressor repair.</summary>
public class HelpController : HelpControllerBase<HelpPlace>
{
    public required FingerHelp _help_CompressorPanel;
    public required FingerHelp _help_GreenButton;
    public required FingerHelp _help_PlusButton;

    public override void Init() => _dictHelps = new()
    {
        [HelpPlace.CompressorPanel] = _help_CompressorPanel,
        [HelpPlace.GreenButton] = _help_GreenButton,
        [HelpPlace.PlusButton] = _help_PlusButton,
    };
}
