using Zelq;

namespace Mopples.Tests;

/// <summary>The base of tests that begin in the main menu, with the empty scenes "A" and "B" to go to.</summary>
public abstract class TransitionTest : GameTest
{
    protected void StartInMenu(PlatformKind platform = PlatformKind.Linux)
    {
        StartGame(setup => setup with { Platform = platform });
        Journey.Provide("A", "B");
        Settle();
        Take("log");
        Take("scene");
    }

    protected static float Settle() => RunUntil(() => Journey.IsSettled);

    protected static void GoTo(string scene)
    {
        SceneLoader.SwitchToScene(scene);
        Settle();
    }

    protected List<string?> TakeScenes() => Take("scene").ConvertAll(entry => entry.Subject);
}
