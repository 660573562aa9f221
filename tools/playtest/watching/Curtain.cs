using Zelq.SceneManagement;

namespace Mopples.Playtest;

/// <summary>Where a change of scene stands, as seen from outside the loader.</summary>
static class Curtain
{
    static TransitionHandler? transition;
    static Scene? origin;
    static double openTime;

    public static bool IsOpen => !SceneLoaderBase.IsLoadingLevel() && Clock.PreciseRealTime >= openTime;

    /// <summary>The game has set out from the active scene for another, or for the same one anew.</summary>
    public static bool IsClosing =>
        SceneLoaderBase.GetTransitionHandler() is { target_scene: not SceneLoaderBase.transition_simulation } running
        && (running != transition || origin == SceneDirector.Active);

    public static void Watch()
    {
        var running = SceneLoaderBase.GetTransitionHandler();
        if (running != transition)
            (transition, origin) = (running, SceneDirector.Active);
        if (running is not null)
            openTime = Clock.PreciseRealTime + SceneLoaderBase.transition_duration + 4 * Clock.RealDelta;
    }
}
