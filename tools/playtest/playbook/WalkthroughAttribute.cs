namespace Mopples.Playtest;

/// <summary>
/// Marks a <c>static void Move(Player player)</c> that looks at the scene and does the next thing that a child should do, or nothing.
/// It is called again and again until the game sets out for another scene, and keeps no memory, so it works from any state.
/// </summary>
/// <param name="scenes"><see cref="Zelq.Scenes"/> values or names.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WalkthroughAttribute(params object[] scenes) : SceneMarkAttribute(scenes)
{
    /// <summary>The scene must be finished within this time.</summary>
    public float Seconds { get; set; } = 240;

    /// <summary>
    /// The scene is a side trip of that one, and leads back into it: a walk of that scene plays this one too, and goes on there.
    /// </summary>
    public object? ReturnsTo { get; set; }

    /// <summary>Parts of the error lines that the scene is known to log.</summary>
    public string[] Expects { get; set; } = [];
}
