namespace Zelq.SceneManagement;

/// <summary>A button that leads to a scene.</summary>
public class GoToSceneButton : PointerClickBase
{
    public Scenes target;

    /// <summary>A scene's name; when set, it is used in place of <see cref="target"/>.</summary>
    public string safeTarget = "";
    public bool resetGameMode;

    protected override void Click(UiPointer eventData)
    {
        if (resetGameMode)
            AnalyticsManager.game_mode = 0;
        SceneLoaderBase.SwitchToScene(safeTarget.Length > 0 ? safeTarget : target.ToString());
    }
}
