namespace Drosk;

/// <summary>Copies of one template, of which the inactive ones are free.</summary>
public class GO_Pool : Component
{
    public required Template p_Object;

    /// <summary>The fixed size; with 0 the pool grows on demand.</summary>
    public int p_ObjCount;

    /// <summary>Fills the pool on creation.</summary>
    public bool p_isStart;

    public int DefaultObjectSpawnCount = 10;

    readonly List<SceneObject> _GoPool = [];

    public void f_Create() => Grow(p_ObjCount == 0 ? DefaultObjectSpawnCount : p_ObjCount);

    public void f_addPool() => Grow(_GoPool.Count < 4 ? 2 : _GoPool.Count / 2);

    /// <summary>A free copy, which stays free until the caller activates it; none if a pool of fixed size is used up.</summary>
    public SceneObject? f_PopPool()
    {
        if (FirstFree() is { } free)
            return free;
        if (p_ObjCount == 0)
            f_addPool();
        else
            Grow(p_ObjCount - _GoPool.Count);
        return FirstFree();
    }

    public SceneObject? f_PopPool(int index) => _GoPool[index].IsActiveInScene ? null : _GoPool[index];

    public void f_PushPool(SceneObject thing)
    {
        thing.Transform.Position = Transform.Position;
        thing.Active = false;
    }

    public void f_DeactivateAll() => _GoPool.ForEach(f_PushPool);

    protected override void OnCreate()
    {
        if (p_isStart)
            f_Create();
    }

    SceneObject? FirstFree() => _GoPool.Find(each => !each.IsActiveInScene);

    void Grow(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var copy = p_Object.Spawn(at: Transform.Position);
            copy.Transform.Angles = Vec3.Zero;
            copy.Transform.SetParent(Transform);
            copy.Active = false;
            _GoPool.Add(copy);
        }
    }
}
