using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Zelq;

/// <summary>An ordered event without duplicate listeners, in which a listener that throws is logged and dropped.</summary>
/// <remarks>Keep it in a nullable field and use <c>+=</c> and <c>-=</c>; the first listener creates it.</remarks>
public sealed class SafeEvent<T> where T : Delegate
{
    // A removed listener leaves a gap while a pass runs, so that the pass keeps its place.
    List<T?> invocationList = [];
    int passes;

    public int Count => invocationList.Count(callback => callback is not null);

    [return: NotNullIfNotNull(nameof(safeEvent))]
    public static SafeEvent<T>? operator +(SafeEvent<T>? safeEvent, T? callback)
    {
        if (callback is null)
            return safeEvent;
        safeEvent ??= new SafeEvent<T>();
        if (!safeEvent.invocationList.Contains(callback))
            safeEvent.invocationList.Add(callback);
        return safeEvent;
    }

    [return: NotNullIfNotNull(nameof(safeEvent))]
    public static SafeEvent<T>? operator -(SafeEvent<T>? safeEvent, T? callback)
    {
        if (safeEvent?.invocationList.IndexOf(callback) is int index and >= 0)
        {
            safeEvent.invocationList[index] = null;
            safeEvent.CloseGaps();
        }
        return safeEvent;
    }

    public static implicit operator bool([NotNullWhen(true)] SafeEvent<T>? safeEvent) => safeEvent is { Count: > 0 };

    /// <summary>A listener added during the pass is reached in it, unless the last listener added it.</summary>
    public void Invoke(params object?[] arguments)
    {
        var listeners = invocationList;
        passes++;
        for (var i = 0; i < listeners.Count; i++)
        {
            var isLast = i == listeners.Count - 1;
            if (!TryCall(listeners[i], arguments, "SafeEvent remove with TargetInvocationException: "))
                listeners[i] = null;
            if (isLast)
                break;
        }
        passes--;
        CloseGaps();
    }

    /// <summary>Calls each listener once and forgets it; listeners added meanwhile stay for the next time.</summary>
    public void InvokeAndClear(params object?[] arguments)
    {
        var listeners = invocationList;
        invocationList = [];
        foreach (var callback in listeners)
            TryCall(callback, arguments, "SafeEvent TargetInvocationException: ");
    }

    public void Clear()
    {
        for (var i = 0; i < invocationList.Count; i++)
            invocationList[i] = null;
        CloseGaps();
    }

    void CloseGaps()
    {
        if (passes == 0)
            invocationList.RemoveAll(static callback => callback is null);
    }

    static bool TryCall(T? callback, object?[] arguments, string causelessLine)
    {
        try
        {
            callback?.DynamicInvoke(arguments);
            return true;
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is null)
        {
            Log.Info(causelessLine + wrapper.Message);
        }
        catch (Exception failure)
        {
            Utils.LogException(failure is TargetInvocationException { InnerException: { } cause } ? cause : failure, "SafeEvent");
        }
        return false;
    }
}
