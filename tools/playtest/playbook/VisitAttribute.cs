namespace Mopples.Playtest;

/// <summary>
/// Marks a <c>static void Choose(int visit)</c> for a scene that shows another layout on each of its visits: it sets what the game
/// reads to choose the layout, so that the next entrance is that visit, counted from 1. Monkeys and walks can then try every visit.
/// </summary>
/// <param name="scene">A <see cref="Zelq.Scenes"/> value or name.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class VisitAttribute(object scene) : Attribute
{
    public SceneName Scene => new($"{scene}");

    /// <summary>How many visits differ.</summary>
    public int Count { get; set; } = 1;
}
