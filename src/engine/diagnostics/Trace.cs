namespace Mopples.Engine;

/// <summary>One thing that happened, as named values. The first name says what kind of thing it was.</summary>
public sealed record TraceEntry(double Time, IReadOnlyList<(string Name, object? Value)> Fields)
{
    public string Kind => Fields[0].Name;

    /// <summary>The first value: the scene's name, the sound's id, the stored key.</summary>
    public string? Subject => Fields[0].Value?.ToString();

    public object? this[string name] => Fields.FirstOrDefault(field => field.Name == name).Value;

    public override string ToString() =>
        string.Join(", ", Fields.Select(field => FormattableString.Invariant($"{field.Name}: {field.Value}")));
}

/// <summary>What an observer would notice: scenes, sounds, stored settings, requests, log lines and whatever is missing.</summary>
public static class Trace
{
    public static event Action<TraceEntry>? Written;

    public static void Write(params ReadOnlySpan<(string Name, object? Value)> fields) =>
        Written?.Invoke(new TraceEntry(Clock.PreciseRealTime, fields.ToArray()));

    public static void Sound(string id, string group, bool loop, float length) =>
        Write(("sound", id), ("group", group), ("loop", loop), ("length", length));

    public static void Stored(string key, object? value) => Write(("stored", key), ("value", value));

    /// <param name="kind">"sound", "picture", "animation", "method" or "scene".</param>
    public static void Missing(string kind, string name) => Write(("missing", kind), ("name", name));

    public static void Request(string address) => Write(("request", address));
}
