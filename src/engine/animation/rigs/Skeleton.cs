namespace Mopples.Engine;

/// <summary>
/// The bones and pictures of a figure. Build it whole, parents first and slots from back to front; then any rigs can share it.
/// </summary>
public sealed class Skeleton
{
    readonly List<Bone> bones = [];
    readonly List<Slot> slots = [];
    readonly NameIndex<Bone> bonesByName = new();
    readonly NameIndex<Slot> slotsByName = new();

    public IReadOnlyList<Bone> Bones => bones;
    public IReadOnlyList<Slot> Slots => slots;

    internal static Skeleton None { get; } = new();

    /// <summary>Moves with every bone, slot, attachment or skin added and every usual attachment chosen.</summary>
    internal long Version { get; private set; }

    /// <param name="pivot">In the figure's space at rest, like <see cref="Sprite.Home"/>.</param>
    public Bone AddBone(string name, string? parent = null, Vec2 pivot = default)
    {
        var bone = new Bone(bones.Count, name, parent is null ? null : bonesByName[parent], pivot);
        bonesByName.Add(name, bone);
        bones.Add(bone);
        Changed();
        return bone;
    }

    /// <summary>Adds a slot in front of the others. Its first attachment is its usual one; with none it waits for a prop.</summary>
    public Slot AddSlot(string name, string bone, params ReadOnlySpan<(string Name, Attachment Picture)> attachments)
    {
        var slot = new Slot(this, slots.Count, name, bonesByName[bone]) { Usual = attachments.IsEmpty ? null : attachments[0].Name };
        foreach (var attachment in attachments)
            slot.Add(attachment.Name, attachment.Picture);
        slotsByName.Add(name, slot);
        slots.Add(slot);
        Changed();
        return slot;
    }

    /// <summary>A slot with one attachment, which has the slot's name.</summary>
    public Slot AddSlot(string name, string bone, Attachment only) => AddSlot(name, bone, (name, only));

    /// <summary>
    /// A skin in which every attachment added so far is restyled, recoloured for instance. See also <see cref="Slot.Add"/>.
    /// </summary>
    public void AddSkin(string name, Func<Sprite, Sprite> restyle) => slots.ForEach(slot => slot.AddSkin(name, restyle));

    internal void Changed()
    {
        Version++;
        Seen.Changed();
    }

    public bool HasSkin(string name) => slots.Exists(slot => slot.Skins.Contains(name));

    public Bone? FindBone(string name) => bonesByName.Find(name);

    public Slot? FindSlot(string name) => slotsByName.Find(name);
}
