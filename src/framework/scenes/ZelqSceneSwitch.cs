using Zelq;

/// <summary>
/// A scene change that a scene binds to a button or an event. Bound to a timer or a sound, it gives way to a change that is already
/// under way, which the child began first.
/// </summary>
public class ZelqSceneSwitch : Component
{
    public Scenes _scene;
    public BoundEvent _beforeSwitchScene = [];

    public void SwitchToScene()
    {
        if (SceneLoader.IsLoadingLevel())
            return;
        _beforeSwitchScene.Fire();
        SceneLoader.SwitchToScene(_scene);
    }

    public void ReloadCurrentScene() => SceneLoader.SwitchToScene(SceneLoader.GetCurrentScene());
}
