namespace Mopples.Engine;

/// <summary>A place in a skeleton's drawing order that rides on a bone and shows one of its named attachments.</summary>
public sealed class Slot
{
    readonly Dictionary<(string? Skin, string Name), Attachment> attachments = [];
    readonly Skeleton skeleton;

    internal Slot(Skeleton skeleton, int index, string name, Bone bone) =>
        (this.skeleton, Index, Name, Bone) = (skeleton, index, name, bone);

    public string Name { get; }
    public Bone Bone { get; }

    /// <summary>The attachment that shows unless another is chosen; null for none.</summary>
    public string? Usual
    {
        get;
        set
        {
            field = value;
            skeleton.Changed();
        }
    }

    internal int Index { get; }

    internal IEnumerable<string?> Skins => attachments.Keys.Select(key => key.Skin);

    /// <summary>Adds an attachment, or the look that it has in one skin.</summary>
    public Slot Add(string name, Attachment attachment, string? skin = null)
    {
        attachments[(skin, name)] = attachment;
        skeleton.Changed();
        return this;
    }

    public Attachment? Find(string? name, string? skin = null) =>
        name is null ? null : attachments.TryGetValue((skin, name), out var found) ? found : attachments.GetValueOrDefault((null, name));

    internal void AddSkin(string skin, Func<Sprite, Sprite> restyle)
    {
        foreach (var (key, plain) in attachments.Where(entry => entry.Key.Skin is null).ToList())
            Add(key.Name, plain with { Sprite = restyle(plain.Sprite) }, skin);
    }
}
