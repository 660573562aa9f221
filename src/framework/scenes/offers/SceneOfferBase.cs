/*
 * Decides whether a transition is first sent to the offer's own scene. By default TryShow
 * redirects when the current scene is listed, the network is reachable and the interval has
 * passed; the next transition out of the offer's scene reaches OnClose, which stamps
 * last_show_time and so starts the interval. Subclasses give the scene, the list and the priority,
 * and may override the checks.
 */
namespace Zelq.SceneManagement;

/// <summary>An offer that redirects a transition to a scene of its own, at most once in an interval.</summary>
public abstract class SceneOfferBase : ISceneOffer
{
    public const float default_interval = 120;

    /// <summary>The game time at which the offer's scene was last left.</summary>
    protected float last_show_time = float.MinValue;
    protected bool allowOnSameScene;

    public abstract int priority { get; }

    /// <summary>
    /// Read live from the loader, so it follows a redirect made by OnShow; inside TryShow the
    /// parameter of the same name hides it.
    /// </summary>
    protected static string target_scene => SceneLoaderBase.GetTargetSceneName();

    public abstract string OfferScene();

    /// <summary>The scenes after which it may show.</summary>
    public abstract HashSet<string>? ScenesList();

    ICollection<string>? ISceneOffer.ScenesList() => ScenesList();

    public virtual bool IsValid() => true;

    /// <summary>
    /// A null or empty list settles the answer before the build is searched for the scene.
    /// </summary>
    public virtual bool IsEmpty() => IsInvalidScenesList(ScenesList()) || IsInvalidOfferScene(OfferScene());

    /// <summary>Seconds of game time between leaving the offer's scene and showing it again.</summary>
    public virtual float Interval(string? current_scene) => default_interval;

    /// <summary>
    /// Left at 100 with an interval of 120, it passes only above 220. The starting float.MinValue
    /// lets the first showing through without a wait.
    /// </summary>
    public bool IsDelayShowPassed(string current_scene) => Clock.Time > last_show_time + Interval(current_scene);

    public virtual OfferReply TryShow(string current_scene, string target_scene)
    {
        if (target_scene == OfferScene())
        {
            SceneLoaderBase.LogMessage(
                $"You can't call transition to {OfferScene()}! You must configure offer handler in CustomSettings scripts.", error: true);
            return OfferReply.Skipped;
        }
        // Comes before the checks below, so that leaving the offer's scene is recorded whatever
        // they would say; the Skipped from OnClose lets the other offers have their turn.
        if (current_scene == OfferScene())
            return OnClose();

        var hasTurn = allowOnSameScene || current_scene != target_scene;
        return hasTurn && IsDelayShowPassed(current_scene) && CanBeShown(current_scene) ? OnShow(current_scene) : OfferReply.Skipped;
    }

    protected virtual bool CanBeShown(string current_scene) => Network.IsReachable && ScenesList()?.Contains(current_scene) == true;

    protected virtual OfferReply OnShow(string current_scene)
    {
        SceneLoaderBase.SetTargetScene(OfferScene());
        return OfferReply.ShownNoAds;
    }

    protected virtual OfferReply OnClose()
    {
        last_show_time = Clock.Time;
        return OfferReply.Skipped;
    }

    protected static bool IsInvalidScenesList(HashSet<string>? list) => list is not { Count: > 0 };

    protected bool IsInvalidOfferScene(string? scene_name) =>
        scene_name is null or "" or SceneLoaderBase.none_scene || !SceneExistInBuild(scene_name);

    protected bool SceneExistInBuild(string scene_name)
    {
        if (SceneDirector.CanLoad(scene_name))
            return true;
        var complaint = $"{GetType().Name}: scene {OfferScene()} in build not found and offer logic is disabled.";
        if (Platform.IsDevelopmentBuild)
            SceneLoaderBase.LogMessage(complaint, error: true);
        return false;
    }
}
