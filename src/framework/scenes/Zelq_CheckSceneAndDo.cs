/*
 * Check compares the active scene's name with the list and fires one event; three flags choose
 * which moments call it.
 */
using Zelq;

/// <summary>Fires one of two events, by whether the active scene is in a list.</summary>
public class Zelq_CheckSceneAndDo : Component
{
    public bool _isOnStart;
    public bool _isOnEnable;
    public bool _isOnSceneSwitch;
    public List<Scenes> _listScenes = [];
    public BoundEvent _doIfEqual = [];
    public BoundEvent _doIfNotEqual = [];

    /// <summary>
    /// An empty list fires _doIfNotEqual.
    /// </summary>
    public void Check() => (_listScenes.Exists(scene => scene.ToString() == SceneDirector.Active.Name) ? _doIfEqual : _doIfNotEqual).Fire();

    protected override void OnEnable()
    {
        // Runs at each enabling; with _isOnStart also set, the first start checks twice.
        if (_isOnEnable)
            Check();
    }

    protected override void OnFirstFrame()
    {
        if (_isOnStart)
            Check();
        // Listens whatever the flag says, since OnSceneSwitch reads it at each change.
        SceneDirector.ActiveSceneChanged.Listen(OnSceneSwitch);
    }

    void OnSceneSwitch((Scene Previous, Scene Next) change)
    {
        if (_isOnSceneSwitch)
            Check();
    }
}
