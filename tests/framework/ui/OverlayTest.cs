using Zelq.SceneManagement;

namespace Mopples.Tests;

/// <summary>The base of tests that need the whole game running, with its curtain open on a scene of their own.</summary>
public abstract class OverlayTest : GameTest
{
    protected static readonly Vec2 Corner = (20, 20);

    protected void StartIn(Action<Stage>? build = null)
    {
        StartGame();
        RunUntil(() => SceneDirector.Active.Name == "MainMenu" && !SceneLoaderBase.IsLoadingLevel());
        RunUntil(() => SceneObject.Named("FadeScreen(Clone)") is null);
        Show(build ?? (_ => { }));
    }
}
