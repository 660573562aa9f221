namespace Mopples.Engine;

/// <summary>A recipe for an object and its children, which scenes place and game code spawns any number of times.</summary>
/// <param name="build">Furnishes a new object that already has its name, parent and position.</param>
public class Template(string name, Action<SceneObject> build)
{
    internal const string CopySuffix = "(Clone)";

    public string Name => name;

    /// <summary>Makes one, named with "(Clone)", at a world position or else at its parent's origin. It is awake on return.</summary>
    public SceneObject Spawn(Transform? parent = null, Vec3? at = null) => Authoring.Build(() => Fill(NewRoot(parent, at)));

    /// <summary>Reads something, such as a clip's length, from a specimen that never wakes and is gone when this returns.</summary>
    public TValue Peek<TValue>(Func<SceneObject, TValue> read)
    {
        var shelf = new SceneObject(name) { Active = false };
        try
        {
            return read(Spawn(shelf.Transform));
        }
        finally
        {
            shelf.DestroyNow();
        }
    }

    internal SceneObject Fill(SceneObject root)
    {
        build(root);
        return root;
    }

    private protected SceneObject NewRoot(Transform? parent, Vec3? at)
    {
        var root = new SceneObject(name + CopySuffix, parent);
        if (at is { } position)
            root.Transform.Position = position;
        return root;
    }
}

/// <summary>A template that hands back something of what it built: its main component, or a record of its pieces.</summary>
public class Template<T> : Template
{
    readonly Func<SceneObject, T> build;

    public Template(string name, Func<SceneObject, T> build) : base(name, root => build(root)) => this.build = build;

    /// <inheritdoc cref="Template.Spawn"/>
    public new T Spawn(Transform? parent = null, Vec3? at = null) => Authoring.Build(() => BuildOn(NewRoot(parent, at)));

    internal T BuildOn(SceneObject root) => build(root);
}
