using Zelq;
using Zelq.SceneManagement;

/// <summary>A thing in the world that leads to a scene. A scene locks it by tinting it and switching its collider off.</summary>
public class GoToScene : Component
{
    public required Scenes target;

    /// <summary>A scene's name; when set, it is used in place of <see cref="target"/>.</summary>
    public string safeTarget = "";

    /// <summary>The stored key whose value 1 unlocks it.</summary>
    public string UnlockName = "";

    public void Unlock()
    {
        Get<Collider>().Enabled = true;
        Find<SpriteRenderer>()?.Color = Color.White;
    }

    protected override void OnFirstFrame()
    {
        if (Prefs.GetInt(UnlockName) == 1 || ZelqSettings.isUnlockedProgress)
            Unlock();
    }

    protected override void OnPress()
    {
        if (safeTarget.Length > 0)
            SceneLoaderBase.SwitchToScene(safeTarget);
        else
            SceneLoader.SwitchToScene(target);
    }
}
