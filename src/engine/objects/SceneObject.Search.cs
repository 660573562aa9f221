namespace Mopples.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first active object of that name in any loaded scene.</summary>
    public static SceneObject? Named(string name) => Everything().FirstOrDefault(each => each.Name == name);

    public static List<SceneObject> Tagged(string tag) => [.. Everything().Where(each => each.Tag == tag)];

    /// <summary>The first component of that type on an active object of any loaded scene.</summary>
    public static T? FindAnywhere<T>() where T : class => Everything().SelectMany(each => each.components).OfType<T>().FirstOrDefault();

    public static List<T> FindAllAnywhere<T>(bool includeInactive = false) where T : class =>
        [.. Everything(includeInactive).SelectMany(each => each.components).OfType<T>()];

    /// <summary>All objects, parents before children: those of the loaded scenes, then those kept across scenes.</summary>
    public static IEnumerable<SceneObject> Everything(bool includeInactive = false) =>
        SceneDirector.Loaded.Append(SceneDirector.Persistent)
            .SelectMany(scene => scene.TopObjects)
            .Where(top => includeInactive || top.active)
            .SelectMany(top => top.Family(includeInactive));

    /// <summary>The component of that type, which the object must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The first component of that type, if any.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public List<T> FindAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this object and then its descendants.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class =>
        Family(includeInactive).SelectMany(each => each.components).OfType<T>().FirstOrDefault();

    /// <inheritdoc cref="FindInChildren{T}"/>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Family(includeInactive).SelectMany(each => each.components).OfType<T>()];

    /// <summary>Searches this object and then its ancestors.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.Owner.FindInParents<T>();

    /// <summary>The first descendant of that name, active or not, which must exist.</summary>
    public SceneObject this[string name] =>
        Family(includeInactive: true).Skip(1).FirstOrDefault(each => each.Name == name)
        ?? throw new KeyNotFoundException($"{Name} holds nothing named {name}.");

    /// <summary>This object and its descendants, parents before children.</summary>
    public IEnumerable<SceneObject> Family(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            var children = next.Transform.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || children[i].Owner.active)
                    pending.Push(children[i].Owner);
            }
        }
    }
}
