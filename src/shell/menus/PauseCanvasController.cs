/*
 * Follows active-scene changes only while enabled, so the button keeps whatever state it had until
 * the next change; the event's scenes are ignored, and SceneLoader is asked for the current one
 * instead.
 */
using Zelq;

/// <summary>Shows the pause button in every scene but the main menu.</summary>
public class PauseCanvasController : Component
{
    public required SceneObject ButtonPause;

    public static PauseCanvasController? instance { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => SceneDirector.ActiveSceneChanged.Listen(OnSceneChanged);

    protected override void OnDisable() => SceneDirector.ActiveSceneChanged.Unlisten(OnSceneChanged);

    void OnSceneChanged((Scene Previous, Scene Next) change) => ButtonPause.Active = SceneLoader.GetCurrentScene() != Scenes.MainMenu;
}
