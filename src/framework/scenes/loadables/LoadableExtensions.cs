namespace Zelq;

/// <summary>Turns an operation of the engine into a loadable.</summary>
public static class LoadableExtensions
{
    /// <summary>For an operation that is already done the callback runs within the call.</summary>
    public static LoadableAsyncOperation OnComplete<T>(this T operation, Action<T> callback) where T : IOperation
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!operation.IsDone)
            return new LoadableAsyncOperation(operation).OnComplete(_ => callback(operation));
        callback(operation);
        return new LoadableAsyncOperation(null);
    }
}
