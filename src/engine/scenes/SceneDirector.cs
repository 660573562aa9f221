namespace Mopples.Engine;

/// <summary>Whether a loaded scene replaces all others or joins them.</summary>
public enum SceneLoadMode { Single, Additive }

/// <summary>Loads and unloads scenes, with no transition of its own. Names compare without case.</summary>
public static class SceneDirector
{
    static readonly Dictionary<string, Blueprint> blueprints = new(StringComparer.OrdinalIgnoreCase);
    static readonly List<Scene> loaded = [];
    static readonly Queue<SceneOperation> operations = [];

    sealed record Blueprint(string Name, int Index, Action<Stage> Build);

    /// <summary>Where new objects go.</summary>
    public static Scene Active { get => field ?? Persistent; private set; }

    public static IReadOnlyList<Scene> Loaded => loaded;

    public static IEnumerable<string> Names => blueprints.Values.OrderBy(blueprint => blueprint.Index).Select(blueprint => blueprint.Name);

    /// <summary>After the new scene's creation hooks and before its first-frame hooks. The previous scene has no name by then.</summary>
    public static Signal<(Scene Previous, Scene Next)> ActiveSceneChanged { get; } = new();

    /// <summary>Right after <see cref="ActiveSceneChanged"/>, and also for a scene that joins the others.</summary>
    public static Signal<Scene> SceneLoaded { get; } = new();

    public static Signal<Scene> SceneUnloaded { get; } = new();

    /// <summary>Holds the objects that are kept across scenes.</summary>
    internal static Scene Persistent { get; } = new("");

    public static bool CanLoad(string name) => blueprints.ContainsKey(name);

    /// <summary>Makes a scene known that is not marked with <see cref="SceneAttribute"/>.</summary>
    public static void Declare(string name, Action<Stage> build)
    {
        var isStart = name.Equals(Game.Setup.StartScene, StringComparison.OrdinalIgnoreCase);
        blueprints.Add(name, new Blueprint(name, isStart ? 0 : blueprints.Count + 1, build));
    }

    /// <summary>Begins loading, or reloading. An unknown name gives no operation and shows in the trace.</summary>
    public static SceneOperation? Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (blueprints.TryGetValue(name, out var blueprint))
            return Begin(() => Open(blueprint, mode));
        Trace.Missing("scene", name);
        return null;
    }

    /// <summary>Adds a scene without objects beside the loaded ones.</summary>
    public static Scene CreateEmpty(string name)
    {
        loaded.Add(new Scene(name));
        Seen.Reordered();
        return loaded[^1];
    }

    /// <summary>Begins unloading. There is no operation for a scene that is not loaded, or is the only one.</summary>
    public static SceneOperation? Unload(string name)
    {
        var scene = loaded.Find(each => each.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (scene is null || loaded.Count == 1)
            return null;
        return Begin(() =>
        {
            if (!loaded.Contains(scene) || loaded.Count == 1)
                return;
            Close(scene);
            if (Active == scene)
            {
                Activate(loaded[^1]);
                ActiveSceneChanged.Raise((scene, Active));
            }
        });
    }

    internal static void LoadStartScene()
    {
        var name = Game.Setup.StartScene;
        Open(blueprints.GetValueOrDefault(name) ?? new Blueprint(name, 0, _ => Trace.Missing("scene", name)), SceneLoadMode.Single);
    }

    /// <summary>Closes every scene, and empties the one that keeps objects across scenes, for a game that stops.</summary>
    internal static void CloseAll()
    {
        operations.Clear();
        foreach (var scene in loaded.ToArray())
            Close(scene);
        Persistent.Demolish();
        Active = Persistent;
    }

    internal static void FinishOperations()
    {
        if (operations.TryPeek(out var next) && next.IsDue)
            operations.Dequeue().Finish();
    }

    static SceneOperation Begin(Action work)
    {
        var operation = new SceneOperation(work);
        operations.Enqueue(operation);
        return operation;
    }

    static void Open(Blueprint blueprint, SceneLoadMode mode)
    {
        var previous = Active;
        var scene = new Scene(blueprint.Name, blueprint.Index);
        if (mode == SceneLoadMode.Single)
        {
            foreach (var old in loaded.ToArray())
                Close(old);
        }
        loaded.Add(scene);
        Seen.Reordered();
        if (mode == SceneLoadMode.Single)
            Activate(scene);
        Authoring.Build(() =>
        {
            Active = scene;
            Guard.Run(new Stage(scene, mode), blueprint.Build);
            PlaysCheck.Run(scene);
            if (mode == SceneLoadMode.Additive)
                Active = previous;
            return scene;
        });
        if (mode == SceneLoadMode.Single)
            ActiveSceneChanged.Raise((previous, scene));
        SceneLoaded.Raise(scene);
        Prefs.Save();
    }

    static void Activate(Scene scene)
    {
        Active = scene;
        Trace.Write(("scene", scene.Name));
    }

    static void Close(Scene scene)
    {
        scene.Demolish();
        loaded.Remove(scene);
        Seen.Reordered();
        TextureCache.Clear();
        SceneUnloaded.Raise(scene);
        // Until another scene takes over, what hooks and listeners make lands in the closed one, where it would run on unseen.
        if (Active != Persistent && !loaded.Contains(Active))
            Active.Demolish();
    }
}
