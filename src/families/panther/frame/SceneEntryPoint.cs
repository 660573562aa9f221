namespace Varnel;

/// <summary>
/// What drives a panther scene: it wires the controllers, then sets them up, then starts its story, and stops everything when the
/// scene ends.
/// </summary>
public abstract class SceneEntryPoint : CutSceneEntryPoint
{
    /// <summary>Lets the controllers fetch their siblings.</summary>
    protected virtual void Dependences() { }

    /// <summary>Sets the controllers up; each has its siblings by now.</summary>
    protected virtual void Inits() { }

    protected virtual void Exits() { }

    protected override void OnFirstFrame()
    {
        Dependences();
        Inits();
        base.OnFirstFrame();
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        Tweens.KillAll();
        Exits();
    }
}

/// <summary>An entry point that its controllers reach through <see cref="Instance"/>.</summary>
public abstract class SceneEntryPoint<TSelf> : SceneEntryPoint where TSelf : SceneEntryPoint<TSelf>
{
    /// <summary>The one of this type that was started last.</summary>
    public static TSelf Instance { get; private set; } = null!;

    protected override void OnFirstFrame()
    {
        Instance = (TSelf)this;
        base.OnFirstFrame();
    }
}
