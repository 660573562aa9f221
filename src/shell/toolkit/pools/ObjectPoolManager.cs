/*
 * Keeps idle scene objects for reuse and hands them out in random order. CreatePool spawns copies
 * and passes them through ReleasePoolObject, which parks them inactive under this object.
 * GetObject takes one off the list and activates it, and the caller gives it back through
 * ReleasePoolObject. Enabling the component starts a new, empty list, so the pool must be filled
 * after that.
 */
using Zelq;

/// <summary>A bag of idle objects that are drawn at random.</summary>
public class ObjectPoolManager : Component
{
    static readonly Vec3 OffStage = (0, 20, 0);

    public static ObjectPoolManager? Instance { get; private set; }

    List<SceneObject> poolObjects = [];

    public void CreatePool(Template template, int count = 1)
    {
        for (var i = 0; i < count; i++)
            ReleasePoolObject(template.Spawn(Transform, OffStage));
        poolObjects.ShuffleThis();
    }

    /// <summary>An active object that the pool no longer holds; none if it is empty.</summary>
    public SceneObject? GetObject()
    {
        // Objects given back join the end of the list, so without a new shuffle they would come
        // out in the order of their return.
        poolObjects.ShuffleThis();
        if (poolObjects is not [var first, ..])
            return null;
        poolObjects.RemoveAt(0);
        first.Active = true;
        return first;
    }

    /// <summary>That many objects, or none at all.</summary>
    public List<SceneObject> GetListObjects(int count) =>
        count > 0 && count <= poolObjects.Count ? [.. Enumerable.Range(0, count).Select(_ => GetObject()!)] : [];

    public void ReleasePoolObject(SceneObject? thing, bool destroy = false)
    {
        if (!thing.IsAlive())
            return;
        if (destroy)
        {
            thing.Destroy();
            return;
        }
        poolObjects.Add(thing);
        thing.Transform.SetParent(Transform);
        thing.Active = false;
    }

    public void ClearPool()
    {
        poolObjects.ForEach(each => each.Destroy());
        poolObjects.Clear();
    }

    public void EnableObject(bool value, SceneObject thing) => thing.Active = value;

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => poolObjects = [];
}
