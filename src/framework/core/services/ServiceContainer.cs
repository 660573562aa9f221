/*
 * Keeps one scene object in a static field, which the other members reach through CheckContainer,
 * so a destroyed one is replaced at the next use.
 */
namespace Zelq;

/// <summary>The one object that outlives every scene and carries the long-lived services.</summary>
public static partial class ServiceContainer
{
    static SceneObject? existing;

    public static SceneObject container => CheckContainer();

    public static SceneObject CheckContainer()
    {
        if (existing.IsAlive())
            return existing;
        existing = new SceneObject(nameof(ServiceContainer));
        existing.KeepAcrossScenes();
        return existing;
    }

    public static T AddComponent<T>() where T : Component => container.Add(Activator.CreateInstance<T>());

    public static SceneObject Instantiate(Template template) => template.Spawn(container.Transform);

    /// <summary>
    /// Compares without creating the object, so a real thing gives false while none has been made.
    /// </summary>
    internal static bool Is(Destructible thing) => ReferenceEquals(thing, existing);
}
