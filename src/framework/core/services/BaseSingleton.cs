/// <summary>A game service of which there is one, on an object of its own that outlives scenes.</summary>
public abstract class BaseSingleton<T> : Component where T : BaseSingleton<T>, new()
{
    static T? instance;

    /// <summary>Made on first use.</summary>
    public static T Instance => instance.OrNull() ?? new SceneObject(typeof(T).Name).Add<T>();

    /// <summary>Adopts the candidate unless an instance is alive.</summary>
    protected static bool SetInstance(T candidate)
    {
        if (instance.IsAlive())
            return false;
        instance = candidate;
        Log.Debug("@@@ BaseSingletone :: SetInstance for " + candidate.Owner.Name);
        candidate.Owner.KeepAcrossScenes();
        candidate.OnInstanceSet();
        return true;
    }

    protected virtual void OnInstanceSet() { }

    protected override void OnCreate()
    {
        if (!SetInstance((T)this))
            Destroy();
    }
}
