using Zelq;
using Zelq.SceneManagement;

namespace Mopples.Tests;

/// <summary>Steps that tests of the running framework share.</summary>
static class Journey
{
    /// <summary>No transition is under way and the curtain is open.</summary>
    public static bool IsSettled =>
        !SceneLoaderBase.IsLoadingLevel() && SceneDirector.Active.Index != 0 && ServiceFade.agent?.Owner.Active != true;

    public static string Scene => SceneDirector.Active.Name;

    /// <summary>Makes sure that the scenes can be loaded, as empty ones if the game has none of those names.</summary>
    public static void Provide(params string[] scenes)
    {
        foreach (var scene in scenes.Where(scene => !SceneDirector.CanLoad(scene)))
            SceneDirector.Declare(scene, _ => { });
    }

    /// <summary>Presses and releases the middle of a UI object, which takes two frames.</summary>
    public static void Tap(string name) => Tap(SceneObject.Named(name) ?? throw new InvalidOperationException($"No {name} is showing."));

    /// <inheritdoc cref="Tap(string)"/>
    public static void Tap(SceneObject target) => Finger.Tap(target.Transform);
}
