namespace Mopples.Playtest;

/// <summary>Marks a <c>static Route Story()</c> as what <c>playtest story</c> plays under that name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StoryAttribute(string name) : Attribute
{
    public string Name => name;
}
