namespace RaccoonFamily;

/// <summary>What the beach does when the camera turns: unseen hideouts are set again, and crabs come back if none is left.</summary>
public class SceneManager : Component
{
    public static SceneManager instance { get; private set; } = null!;

    public required HideoutsHandler _hideoutsHandler;
    public CoinController? _coinController;
    public required CrabsBeachController _crabs;

    public void CameraBorderCheck()
    {
        _hideoutsHandler.ActivateNotVisibleHidePlaces();
        _crabs.CheckCrabCount(1);
    }

    protected override void OnCreate() => instance = this;
}
