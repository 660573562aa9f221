using Zelq;
using Zelq.SceneManagement;

namespace Drosk;

/// <summary>Aims the <see cref="GoToSceneButton"/> beside it whenever it is enabled, and ends the pause on arrival.</summary>
public class Zelq_GoToSceneExpander : Component
{
    /// <summary>Tried in order; if none fits, the button leads to the main menu.</summary>
    public List<SceneOption> ListOptions = [];

    public BoundEvent _eventOnSceneLoad = [];
    public GoToSceneButton? _goToScene;

    protected override void OnCreate() => _goToScene ??= Get<GoToSceneButton>();

    protected override void OnEnable()
    {
        var current = SceneLoader.GetCurrentScene();
        // A scene that the enumeration does not list is known by its own name.
        var name = current == Scenes.None ? SceneLoaderBase.GetCurrentSceneName() : current.ToString();
        var target = ListOptions.Find(option => option.Target != Scenes.MainMenu && option.Fits(current, name))?.Target ?? Scenes.MainMenu;
        _goToScene!.safeTarget = target.ToString();
        SceneLoader.OnSceneLoaded += OnSceneLoaded;
    }

    protected override void OnDisable() => SceneLoader.OnSceneLoaded -= OnSceneLoaded;

    void OnSceneLoaded(Scenes from, Scenes to)
    {
        if (PauseManager.IsPaused())
            PauseManager.TogglePause();
        _eventOnSceneLoad.Fire();
    }

    /// <summary>A target for the scenes that are listed, or whose names contain a keyword.</summary>
    public sealed class SceneOption
    {
        /// <summary>Only a label.</summary>
        public string Name = "";

        public required Scenes Target;
        public List<Scenes> ListCheckedScenes = [];
        public List<string> ListKeywords = [];

        public bool Fits(Scenes scene) => Fits(scene, scene.ToString());

        /// <summary>The keywords are looked for in <paramref name="name"/>, which is the scene's own for one outside the enumeration.</summary>
        public bool Fits(Scenes scene, string name) => ListCheckedScenes.Contains(scene) || ListKeywords.Exists(name.Contains);
    }
}
