namespace Mopples.Engine;

/// <summary>A load or unload under way. Routines see it at 0.9 for at least one step before it happens.</summary>
public sealed class SceneOperation : IOperation
{
    readonly Action work;
    readonly long dueFrame = Clock.Frame + 2;

    internal SceneOperation(Action work) => this.work = work;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0.9f;

    internal bool IsDue => Clock.Frame >= dueFrame;

    internal void Finish()
    {
        work();
        IsDone = true;
    }
}
