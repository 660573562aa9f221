/*
 * Ties each place a hint can point at to the finger in the scene that shows it. The entry point
 * and the other controllers ask for hints by HelpPlace alone, so they need not know the fingers.
 */
namespace Varnel.VarorVuv.Repair_Screwdriver;

/// <summary>What a hint finger of the wheel repair points at.</summary>
public enum HelpPlace { NONE, DomkratPanel, GreenButton_First, GreenButton_Second, Bolt, Screwdriver, Button_Up, Button_Down }

/// <summary>The hint fingers of the wheel repair.</summary>
public class HelpController : HelpControllerBase<HelpPlace>
{
    public required FingerHelp _help_DomkratPanel;
    public required FingerHelp _help_GreenButton_First;
    public required FingerHelp _help_GreenButton_Second;
    public required FingerHelp _help_Bolt;
    public required FingerHelp _help_Screwdriver;
    public required FingerHelp _help_ButtonUp;
    public required FingerHelp _help_ButtonDown;

    /// <summary>
    /// Has to run before a hint is first asked for, as the dictionary is filled only here. A new
    /// HelpPlace needs its own entry; NONE has none.
    /// </summary>
    public override void Init() => _dictHelps = new()
    {
        [HelpPlace.DomkratPanel] = _help_DomkratPanel,
        [HelpPlace.GreenButton_First] = _help_GreenButton_First,
        [HelpPlace.GreenButton_Second] = _help_GreenButton_Second,
        [HelpPlace.Bolt] = _help_Bolt,
        [HelpPlace.Screwdriver] = _help_Screwdriver,
        [HelpPlace.Button_Up] = _help_ButtonUp,
        [HelpPlace.Button_Down] = _help_ButtonDown,
    };
}
