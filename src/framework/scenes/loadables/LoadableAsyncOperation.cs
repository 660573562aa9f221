/*
 * Wraps an engine operation so that a transition can wait for it: MoveNext keeps the routine going
 * while isDone is false, and a null operation counts as done from the start.
 */
using System.Globalization;
using Zelq.SceneManagement;

namespace Zelq;

/// <summary>An operation of the engine as a loadable. It is its own routine, which lasts as long as the operation.</summary>
public sealed class LoadableAsyncOperation(IOperation? operation) : ILoadable, IEnumerator
{
    bool disposed = operation is null;

    public string identifier { get; } = operation?.GetHashCode().ToString(CultureInfo.InvariantCulture) ?? "";
    /// <summary>
    /// Dispose only sets the flag, so a disposed loadable reads as done while its operation may
    /// still be running; Reset clears the flag and lets the operation decide again.
    /// </summary>
    public bool isDone => disposed || operation is not { IsDone: false };
    public float progress => operation?.Progress ?? 1;
    public object? Current => null;

    public string? GetProgressBytesString() => null;

    public LoadableAsyncOperation OnComplete(Action<IOperation?> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        if (isDone)
            onComplete(operation);
        else
            CoroutineHandler.Start(operation, () => onComplete(operation));
        return this;
    }

    public LoadableAsyncOperation LoadForNextScene()
    {
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public IEnumerator GetEnumerator() => this;
    public bool MoveNext() => !isDone;
    public void Reset() => disposed = false;
    public void Dispose() => disposed = true;
}
