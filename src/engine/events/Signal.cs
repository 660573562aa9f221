namespace Mopples.Engine;

/// <summary>An event that the engine raises. A listener that throws ends only itself, and one whose component is destroyed is dropped.</summary>
public sealed class Signal<T>
{
    Action<T>? listeners;

    public void Listen(Action<T> listener) => listeners += listener;

    public void Unlisten(Action<T> listener) => listeners -= listener;

    internal void Raise(T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            if (Guard.IsOrphan(listener))
                listeners -= listener;
            else
                Guard.Run(value, listener);
        }
    }
}
