namespace Zelq;

/// <summary>The gate that start-up hooks pass first. It stays open until the project settings say otherwise.</summary>
public static class AwakeStatic
{
    public static bool enabled = true;

    /// <summary>Ends the calling hook, by throwing, when the gate is closed.</summary>
    public static void Done(Type type)
    {
        if (!enabled)
            throw new SkipAwakeStatic();
    }

    /// <summary>A signal rather than a fault, so it carries no trace.</summary>
    public sealed class SkipAwakeStatic() : Exception("by Zelq Settings.")
    {
        public override string StackTrace => "";
        public override string? Source { get => ""; set { } }
    }
}
