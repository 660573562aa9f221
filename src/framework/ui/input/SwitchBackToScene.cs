namespace Zelq.SceneManagement;

/// <summary>Leads to another scene on Escape, or from a button.</summary>
public class SwitchBackToScene : Component
{
    /// <summary>Used instead of <see cref="target_scene"/> unless it is empty.</summary>
    public string sceneName = "";
    public Scenes target_scene;

    public void Action()
    {
        if (string.IsNullOrEmpty(sceneName))
            SceneLoader.SwitchToScene(target_scene);
        else
            SceneLoaderBase.SwitchToScene(sceneName);
    }

    protected override void OnEnable() => KeyListener.AddKey(Key.Escape, ProcessKey);

    protected override void OnDisable() => KeyListener.OnKeyPressed -= ProcessKey;

    void ProcessKey(Key key)
    {
        if (key == Key.Escape)
            Action();
    }
}
