namespace Varnel;

/// <summary>One concern of a panther scene. Only the scene's entry point calls these three.</summary>
public abstract class SceneController : Component
{
    /// <summary>Fetches the sibling controllers from the entry point.</summary>
    public virtual void InjectDependences() { }

    /// <summary>Subscribes to its objects and records where they rest.</summary>
    public virtual void Init() { }

    public virtual void Exit()
    {
        StopAllRoutines();
        Tweens.KillAll();
    }
}
