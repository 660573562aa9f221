/*
 * Lets callers name scenes by the Scenes enum while SceneLoaderBase works with strings. Requests
 * go out through ToString and scene names come back through ToEnum, so an enum member must be
 * spelled like its scene. OnSceneLoaded is fed by SceneDirector's scene change, not by the
 * transitions, and is connected only while it has subscribers.
 */
using Zelq.ADS;
using Zelq.SceneManagement;

namespace Zelq;

/// <summary>The scene loader in terms of <see cref="Scenes"/>.</summary>
public partial class SceneLoader : SceneLoaderBase
{
    public delegate void OnSceneLoadedDelegate(Scenes from, Scenes to);

    static OnSceneLoadedDelegate? onSceneLoaded;

    /// <summary>A scene outside the list, or one that is already unloaded, reads as <see cref="Scenes.None"/>.</summary>
    public static event OnSceneLoadedDelegate OnSceneLoaded
    {
        add
        {
            // Only the first subscriber connects AnnounceScene; connecting it for each would
            // announce a change several times.
            if (onSceneLoaded is null)
                SceneDirector.ActiveSceneChanged.Listen(AnnounceScene);
            onSceneLoaded += value;
        }
        remove
        {
            onSceneLoaded -= value;
            // The last subscriber to leave disconnects it, and the next to arrive connects it
            // again.
            if (onSceneLoaded is null)
                SceneDirector.ActiveSceneChanged.Unlisten(AnnounceScene);
        }
    }

    public static TransitionHandler? SwitchToScene(
        Scenes target_scene, float fade_duration = -1, SceneLoadMode scene_load_mode = SceneLoadMode.Single) =>
        SwitchToScene(target_scene.ToString(), fade_duration, scene_load_mode);

    public static TransitionHandler? SwitchToScene(
        Scenes target_scene, TransitionMethod transition_type, float fade_duration = -1,
        SceneLoadMode scene_load_mode = SceneLoadMode.Single) =>
        SwitchToScene(target_scene.ToString(), transition_type, fade_duration, scene_load_mode);

    /// <summary>
    /// Without show_ads the base gets null in place of an ad action.
    /// </summary>
    public static TransitionHandler? SimulateTransition(Action? on_screen_obscured, bool show_ads = false, float override_duration = -1) =>
        SimulateTransition(on_screen_obscured, show_ads ? AdsManager.ShowInterstitial : null, override_duration);

    /// <summary>Overrules the banner's visibility and position, for the next scene only.</summary>
    public static void OverrideBannerSettings(bool? visible, AdPosition position = AdPosition.Undefined) =>
        AdsManager.smallBannerLifecycle?.OverrideSettings(visible, position);

    /// <summary>
    /// Comparing with Scenes.None tells whether the active scene is in the enum.
    /// </summary>
    public static Scenes GetCurrentScene() => GetCurrentSceneName().ToEnum(Scenes.None);

    static void AnnounceScene((Scene Previous, Scene Next) change) =>
        onSceneLoaded?.Invoke(change.Previous.Name.ToEnum(Scenes.None), change.Next.Name.ToEnum(Scenes.None));
}
