using Zelq;

/// <summary>A scene change that a scene binds to a button or an event.</summary>
public class ZelqSceneSwitch : Component
{
    public Scenes _scene;
    public BoundEvent _beforeSwitchScene = [];

    public void SwitchToScene()
    {
        _beforeSwitchScene.Fire();
        SceneLoader.SwitchToScene(_scene);
    }

    public void ReloadCurrentScene() => SceneLoader.SwitchToScene(SceneLoader.GetCurrentScene());
}
