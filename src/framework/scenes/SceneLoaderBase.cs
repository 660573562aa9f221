using Zelq.ADS.Core;

namespace Zelq.SceneManagement;

/// <summary>The one way to change scene: behind the curtain, one transition at a time.</summary>
/// <remarks>Whatever starts a transition answers the one now in progress, which after a refusal is the earlier one.</remarks>
public partial class SceneLoaderBase
{
    public const string zero_scene = "InitScene";
    public const string none_scene = "None";
    public const string transition_simulation = "Simulation-Scene";
    public const string logTag = "SceneLoader ► ";

    static SafeEvent<Action>? screenObscured;
    static TransitionHandler? transition_handler;
    static string? suspended_scene;
    static string previous_scene = none_scene;

    protected SceneLoaderBase() { }

    /// <summary>Raised once in each transition, when the curtain has closed.</summary>
    public static event Action OnScreenObscured { add => screenObscured += value; remove => screenObscured -= value; }

    /// <summary>From 0 to 1 in each phase of a transition, so it may fall back between two of them.</summary>
    public static event Action<float>? OnLoadProgressChange;

    public static string first_scene => ZelqSettings.settings.first_scene_name;
    public static float transition_duration => ZelqSettings.settings.transition_duration;

    /// <summary>A negative duration takes the settings' one.</summary>
    public static TransitionHandler? SwitchToScene(
        string? target_scene, float fade_duration = -1, SceneLoadMode scene_load_mode = SceneLoadMode.Single) =>
        ApplyTransition(new TransitionHandlerMain(target_scene, fade_duration, scene_load_mode));

    public static TransitionHandler? SwitchToScene(
        string? target_scene, TransitionMethod transition_type, float fade_duration = -1,
        SceneLoadMode scene_load_mode = SceneLoadMode.Single)
    {
        var method = transition_type == TransitionMethod.Default ? ZelqSettings.settings.transition_method : transition_type;
        return SwitchToScene(target_scene, method == TransitionMethod.None ? 0 : fade_duration, scene_load_mode);
    }

    public static TransitionHandler? SwitchViaEmpty(string target_scene) => ApplyTransition(new TransitionViaEmpty(target_scene));

    /// <summary>Closes and opens the curtain without changing scene; the first callback runs as it begins to open.</summary>
    public static TransitionHandler? SimulateTransition(Action? on_screen_obscured, Action? show_ads, float override_duration = -1) =>
        ApplyTransition(new SimulationTransitionHandler(on_screen_obscured, show_ads, override_duration));

    public static void SwithToFirstScene() => SwitchToScene(first_scene);

    public static TransitionHandler? ApplyTransition(TransitionHandler handler)
    {
        if (transition_handler is not null)
        {
            LogMessage("There is still a transition to the scene, so the next transition is impossible!", error: true);
        }
        else if (handler.IsValid())
        {
            transition_handler = handler;
            LogMessage($"Apply {handler.GetType().Name}: {handler.target_scene}");
        }
        return transition_handler;
    }

    /// <summary>True from the request until the curtain begins to open.</summary>
    public static bool IsLoadingLevel() => transition_handler is not null;

    public static TransitionHandler? GetTransitionHandler() => transition_handler;
    public static string GetCurrentSceneName() => SceneDirector.Active.Name;
    public static string GetStringCurrentScene() => GetCurrentSceneName();
    public static string GetTargetSceneName() => transition_handler?.target_scene ?? GetCurrentSceneName();

    /// <summary>Where the last transition was going before an offer redirected it.</summary>
    public static string? GetSuspendedSceneName() => suspended_scene;

    public static string GetPreviousSceneName() => previous_scene;

    /// <summary>The start scene also answers to "None".</summary>
    public static bool IsSceneActive(string scene_name) =>
        GetCurrentSceneName().Equals(scene_name, StringComparison.OrdinalIgnoreCase)
        || (SceneDirector.Active.Index == 0 && none_scene.Equals(scene_name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Always false: the loader keeps no scene waiting in the background.</summary>
    public static bool IsSceneLoaded(string scene_name) => false;

    public static void SetTargetScene(string scene)
    {
        if (transition_handler is null)
            LogMessage("You can set the target scene only when switching the scene transition.", error: true);
        else
            transition_handler.target_scene = scene;
    }

    /// <summary>Errors are always written, other lines only when the settings ask for them.</summary>
    public static void LogMessage(string msg, bool error = false)
    {
        if (error)
            Log.Error(logTag + msg);
        else if (ZelqSettings.settings.scene_loader_debug)
            Log.Info(logTag + msg);
    }

    internal static void ScreenObscured()
    {
        LogMessage("Call Screen Obscured event");
        screenObscured?.Invoke();
    }

    internal static void ChangeLoadProgress(float percent) =>
        Utils.CallLogged(() => OnLoadProgressChange?.Invoke(percent), logTag + "OnLoadProgressChange Error:");

    internal static void CompleteTransition()
    {
        if (transition_handler is not null)
            LogMessage($"Complete {transition_handler.GetType().Name}: {transition_handler.target_scene}");
        transition_handler = null;
    }

    internal static void ContinueLaodSceneAfterOffers(bool adVisible)
    {
        if (!adVisible)
            transition_handler?.ContinueLoad();
    }

    [StartUp]
    static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SceneLoaderBase));
        AdsInterop.OnFullscreenAdVisibilityChanged += ContinueLaodSceneAfterOffers;
        if (GetCurrentSceneName() != zero_scene)
            return;
        Camera.MainOrNull?.Background = Color.Black;
        CoroutineHandler.Start(Wait.EndOfFrame, SwithToFirstScene);
    }
}
