namespace Mopples.Playtest;

/// <summary>A scene, given as a <see cref="Scenes"/> value or by name. Names compare without case.</summary>
public readonly record struct SceneName(string Text)
{
    public static SceneName Active => SceneDirector.Active.Name;

    public static implicit operator SceneName(string name) => new(name);
    public static implicit operator SceneName(Scenes scene) => new(scene.ToString());

    /// <summary>The scenes from one to the other in the order of their numbers, both included.</summary>
    public static SceneName[] Range(Scenes first, Scenes last) =>
        [.. Enum.GetValues<Scenes>().Where(scene => scene >= first && scene <= last)];

    public bool Equals(SceneName other) => StringComparer.OrdinalIgnoreCase.Equals(Text, other.Text);
    public override int GetHashCode() => StringComparer.OrdinalIgnoreCase.GetHashCode(Text);
    public override string ToString() => Text;
}
