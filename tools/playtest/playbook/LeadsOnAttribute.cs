namespace Mopples.Playtest;

/// <summary>
/// Marks a <c>static bool Rule(Player player)</c> that says when the back button of these scenes leads on within the scene, or on to the
/// story's next scene, rather than home. A child who never goes home presses it only then.
/// </summary>
/// <param name="scenes"><see cref="Zelq.Scenes"/> values or names.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LeadsOnAttribute(params object[] scenes) : SceneMarkAttribute(scenes);
