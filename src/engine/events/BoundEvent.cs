using System.Collections;

namespace Mopples.Engine;

/// <summary>
/// An ordered list of calls that a scene sets, <c>_do = [door.Open, () => hint.Active = false]</c>, kept apart from the listeners
/// that code adds. It fires on inactive objects too, and a call that throws ends only itself.
/// </summary>
[CopiedWithOwner]
public sealed class BoundEvent : IEnumerable<Action>
{
    Action? bound;
    [NotCopied] Action? listeners;

    public bool IsEmpty => bound is null && listeners is null;

    /// <summary>Binds one more call, as a scene does.</summary>
    public void Add(Action call) => bound += call;

    public void Listen(Action listener) => listeners += listener;

    public void Unlisten(Action listener) => listeners -= listener;

    /// <summary>The bound calls stay.</summary>
    public void RemoveListeners() => listeners = null;

    /// <summary>The bound calls in order, then the listeners.</summary>
    public void Fire()
    {
        Guard.RunEach(bound);
        Guard.RunEach(listeners);
    }

    public IEnumerator<Action> GetEnumerator() => (bound?.GetInvocationList() ?? []).Cast<Action>().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>A <see cref="BoundEvent"/> that carries a value.</summary>
[CopiedWithOwner]
public sealed class BoundEvent<T> : IEnumerable<Action<T>>
{
    Action<T>? bound;
    [NotCopied] Action<T>? listeners;

    /// <inheritdoc cref="BoundEvent.Add"/>
    public void Add(Action<T> call) => bound += call;

    public void Listen(Action<T> listener) => listeners += listener;

    public void Unlisten(Action<T> listener) => listeners -= listener;

    /// <inheritdoc cref="BoundEvent.RemoveListeners"/>
    public void RemoveListeners() => listeners = null;

    /// <inheritdoc cref="BoundEvent.Fire"/>
    public void Fire(T value)
    {
        Guard.RunEach(bound, value);
        Guard.RunEach(listeners, value);
    }

    public IEnumerator<Action<T>> GetEnumerator() => (bound?.GetInvocationList() ?? []).Cast<Action<T>>().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
