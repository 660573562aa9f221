namespace Zelq;

/// <summary>Values that one scene leaves in memory for the next.</summary>
public static class BufferManager
{
    static Dictionary<object, object?>? buffer = [];

    public static void SetVar(object key, object? value) => (buffer ??= [])[key] = value;

    /// <summary>The default also stands in for a value of another type.</summary>
    public static T GetVar<T>(object key, T defaultValue) => buffer?.GetValueOrDefault(key) is T value ? value : defaultValue;

    public static T? GetVar<T>(object key) => GetVar<T?>(key, default);

    public static void RemoveVar(object key)
    {
        buffer?.Remove(key);
        if (buffer is { Count: 0 })
            buffer = null;
    }
}
