using Zelq;

/// <summary>The base of the cleaning games' controllers.</summary>
public class BaseController : Component
{
    public SceneObject? self;
    public bool withoutHelp;

    public virtual void Init() { }

    public virtual void Process() { }

    public virtual void Release() { }

    public virtual void Other() { }

    public virtual void Andere() { }

    public virtual void Repeat(bool value) { }

    /// <summary>Runs <see cref="Release"/> behind a black curtain.</summary>
    public void TransitionRelease() => SceneLoader.SimulateTransition(Release, show_ads: null);
}
