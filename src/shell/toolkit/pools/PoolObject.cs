namespace Drosk;

/// <summary>Lets a pooled object free itself.</summary>
public class PoolObject : Component
{
    public void ReturnToPool() => Owner.Active = false;
}
