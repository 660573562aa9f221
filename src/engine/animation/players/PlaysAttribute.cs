namespace Mopples.Engine;

/// <summary>
/// Names the states, triggers and clips that a component plays through this field: an animator, tracks, a task list, or a
/// collection of them. When a scene has been built, each one is looked up, and a name that the object lacks is reported as missing.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PlaysAttribute(params string[] names) : Attribute
{
    public IReadOnlyList<string> Names => names;
}
