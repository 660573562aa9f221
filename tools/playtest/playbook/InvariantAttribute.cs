namespace Mopples.Playtest;

/// <summary>
/// Marks a <c>static bool Rule(Player player)</c> that must hold after every frame of these scenes. Name it as a sentence.
/// </summary>
/// <param name="scenes"><see cref="Zelq.Scenes"/> values or names.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InvariantAttribute(params object[] scenes) : SceneMarkAttribute(scenes);
