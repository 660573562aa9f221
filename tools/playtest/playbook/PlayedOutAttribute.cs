namespace Mopples.Playtest;

/// <summary>
/// Marks a <c>static bool Rule(Player player)</c> for scenes whose play may begin again from its end, as the park's round does when the
/// child takes new tickets: it holds from the end of the play, when the game offers its ways on, until the game begins the play again,
/// and while it sets out for the next scene. A child who has seen it hold has finished the scene once the game either goes on or plays
/// again.
/// </summary>
/// <param name="scenes"><see cref="Zelq.Scenes"/> values or names.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PlayedOutAttribute(params object[] scenes) : SceneMarkAttribute(scenes);
