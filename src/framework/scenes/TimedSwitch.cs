using Zelq.SceneManagement;

namespace Zelq;

/// <summary>
/// The change of scene that a scene makes by itself once its part is done. It gives way to a change that is already under way, which
/// the child began first, so that the loader has nothing to refuse.
/// </summary>
public static class TimedSwitch
{
    public static void To(Scenes next)
    {
        if (!SceneLoaderBase.IsLoadingLevel())
            SceneLoader.SwitchToScene(next);
    }
}
