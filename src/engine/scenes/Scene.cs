namespace Mopples.Engine;

/// <summary>The objects that were loaded together and leave together.</summary>
public sealed class Scene
{
    readonly List<SceneObject> topObjects = [];
    readonly double loadTime = Clock.PreciseTime;

    internal Scene(string name, int index = -1) => (Name, Index) = (name, index);

    /// <summary>Empty once the scene is unloaded.</summary>
    public string Name { get; private set; }

    /// <summary>0 for the start scene, -1 for one that was made empty.</summary>
    public int Index { get; }

    /// <summary>Game seconds since it was loaded.</summary>
    public float Age => (float)(Clock.PreciseTime - loadTime);

    public IReadOnlyList<SceneObject> TopObjects => topObjects;

    public override string ToString() => Name;

    internal void Add(SceneObject top, int index = int.MaxValue) => topObjects.Insert(Math.Clamp(index, 0, topObjects.Count), top);

    internal void Remove(SceneObject top) => topObjects.Remove(top);

    internal int IndexOf(SceneObject top) => topObjects.IndexOf(top);

    internal void Demolish()
    {
        // Farewell hooks may make new objects here.
        while (topObjects.Count > 0)
            SceneObject.DestroyTogether([.. topObjects]);
        Name = "";
    }
}
