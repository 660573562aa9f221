namespace Mopples.Playtest;

/// <summary>Marks a method of the playbook for the scenes that it names.</summary>
/// <param name="scenes"><see cref="Zelq.Scenes"/> values or names.</param>
public abstract class SceneMarkAttribute(object[] scenes) : Attribute
{
    public IEnumerable<SceneName> Scenes => scenes.Select(scene => new SceneName($"{scene}"));
}
