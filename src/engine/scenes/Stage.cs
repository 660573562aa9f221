namespace Mopples.Engine;

/// <summary>What a scene's method builds on. No hook runs until that method has returned.</summary>
public sealed partial class Stage : IParent
{
    internal Stage(Scene scene, SceneLoadMode mode)
    {
        Scene = scene;
        Camera = this.Child("Main Camera", at: (0, 0, -10), active: mode == SceneLoadMode.Single).Add(new Camera { IsMain = true });
    }

    public Scene Scene { get; }

    /// <summary>The scene's main camera. In a scene that joins others it is switched off, since theirs shows everything.</summary>
    public Camera Camera { get; }

    Transform? IParent.Holder => null;

    /// <summary>Adds the component on an object of its own, named after its type.</summary>
    public T Add<T>(T component) where T : Component => this.Child(component.GetType().Name).Add(component);
}
