namespace Mopples.Engine;

/// <summary>What a scene's method builds on. No hook runs until that method has returned.</summary>
public sealed partial class Stage : IParent
{
    internal Stage(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    Transform? IParent.Holder => null;

    /// <summary>Adds the component on an object of its own, named after its type.</summary>
    public T Add<T>(T component) where T : Component => this.Child(component.GetType().Name).Add(component);
}
