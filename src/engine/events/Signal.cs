namespace Mopples.Engine;

/// <summary>
/// An event that the engine raises. A listener that throws ends only itself, and one whose component is destroyed is dropped.
/// </summary>
[CopiedWithOwner]
public sealed class Signal<T>
{
    [NotCopied] Action<T>? listeners;

    public void Listen(Action<T> listener) => listeners += listener;

    public void Unlisten(Action<T> listener) => listeners -= listener;

    /// <summary>Those who listen at this moment.</summary>
    internal Action<T>? Listeners => listeners;

    internal void Raise(T value) => Raise(value, listeners);

    internal void Raise(T value, Action<T>? audience)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(audience))
        {
            if (Closures.AuthorOf(listener.Target) is { IsDestroyed: true })
                listeners -= listener;
            else
                Guard.Run(value, listener);
        }
    }
}
