namespace Zelq.SceneManagement;

/// <summary>Steps a loadable's routine and those nested in it. One that throws is logged and ends, and its caller goes on.</summary>
sealed class GuardedSteps(IEnumerator? routine, Action? onValue = null)
{
    readonly Stack<IEnumerator> running = new(routine is null ? [] : [routine]);

    public bool HasFailed { get; private set; }

    /// <summary>Runs up to the next thing to wait for; false once the routine has ended.</summary>
    public bool Advance(out object? wait)
    {
        while (running.TryPeek(out var innermost))
        {
            if (!TryStep(innermost, out wait))
                running.Pop();
            else if (wait is IEnumerator nested)
                running.Push(nested);
            else
                return true;
        }
        wait = null;
        return false;
    }

    bool TryStep(IEnumerator innermost, out object? value)
    {
        value = null;
        try
        {
            if (!innermost.MoveNext())
                return false;
            value = innermost.Current;
            onValue?.Invoke();
            return true;
        }
        catch (Exception e)
        {
            Utils.LogException(e, SceneLoaderBase.LoadablePrefix);
            HasFailed = true;
            return false;
        }
    }
}
