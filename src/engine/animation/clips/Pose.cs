using System.Numerics;

namespace Mopples.Engine;

/// <summary>
/// One moment of an animated object: its rig's bones and slots, and any of its descendants. A bone or slot that this figure lacks
/// can be written all the same, so one motion serves figures with and without a tail.
/// </summary>
public sealed class Pose
{
    static long versions;

    readonly BonePose[] bones;
    readonly BonePose absentBone = new();
    readonly List<PartPose> parts = [];
    readonly Poser poser;
    Pose? scratch;

    internal Pose(Poser poser, Skeleton skeleton)
    {
        (this.poser, Skeleton) = (poser, skeleton);
        bones = [.. skeleton.Bones.Select(_ => new BonePose())];
        Slots = new SlotPose[skeleton.Slots.Count];
        Version = ++versions;
    }

    /// <summary>Empty on an object that has no rig.</summary>
    public Skeleton Skeleton { get; }

    /// <summary>The animated object, for a clip to read from. Change it through <see cref="Part"/>.</summary>
    public SceneObject Owner => poser.Owner;

    /// <summary>The animated object itself, as a part.</summary>
    public PartPose Self => Part("");

    internal SlotPose[] Slots { get; }

    /// <summary>
    /// Moves whenever the shown pose comes to differ from the one shown before, and is never the same for two poses, so that what is
    /// worked out from a pose can be kept for as long as it stays.
    /// </summary>
    internal long Version { get; private set; }

    public BonePose this[Bone bone] => bones[bone.Index];

    public BonePose this[string bone] => Skeleton.FindBone(bone) is { } found ? bones[found.Index] : absentBone;

    /// <summary>The first descendant of that name. When clips stop writing it, it goes back to how it was.</summary>
    public PartPose Part(string name) => PartAt(poser.IndexOfPart(name));

    /// <summary>Shows that attachment of the slot, if it has one of that name.</summary>
    public void Show(string slot, string attachment) => Choose(slot, new(attachment));

    /// <summary>Shows a picture that the skeleton does not have, such as a prop.</summary>
    public void Show(string slot, Attachment attachment) => Choose(slot, new(Own: attachment));

    public void Hide(string slot) => Choose(slot, SlotChoice.Nothing);

    /// <summary>The name of the attachment that this pose has chosen for the slot, if it has.</summary>
    public string? Showing(string slot) => Skeleton.FindSlot(slot) is { } found ? Slots[found.Index].Choice.Name : null;

    /// <summary>Draws the slot just in front of another; slots put at one place keep their order.</summary>
    public void PutInFront(string slot, string of)
    {
        if (Skeleton.FindSlot(slot) is { } moved && Skeleton.FindSlot(of) is { } other)
            Slots[moved.Index].Lift = other.Index + 0.5f - moved.Index;
    }

    /// <summary>Lets <paramref name="write"/> change this pose, but only by the share <paramref name="weight"/>.</summary>
    public void Mix(Posing write, float t, float weight)
    {
        if (weight <= 0)
            return;
        scratch ??= new Pose(poser, Skeleton);
        scratch.CopyFrom(this);
        write(this, t);
        FadeFrom(scratch, weight);
        if (weight < 0.5f)
            scratch.Slots.CopyTo(Slots, 0);
    }

    /// <summary>Where the bone's pivot is now, in the figure's space.</summary>
    public Vec2 PointOf(string bone) => Skeleton.FindBone(bone) is { } found ? PointOf(found) : Vec2.Zero;

    /// <inheritdoc cref="PointOf(string)"/>
    public Vec2 PointOf(Bone bone)
    {
        var place = PlaceOf(bone);
        return new(place.M31, place.M32);
    }

    /// <summary>How far the bone is turned now, its ancestors' turns included.</summary>
    public float AngleOf(string bone)
    {
        var angle = 0f;
        for (var each = Skeleton.FindBone(bone); each is not null; each = each.Parent)
            angle += this[each].Angle;
        return angle;
    }

    /// <summary>From the bone's space, whose origin is its pivot, to the figure's.</summary>
    public Matrix3x2 PlaceOf(Bone bone) => bone.Parent is null ? PlaceInParent(bone) : PlaceInParent(bone) * PlaceOf(bone.Parent);

    internal Matrix3x2 PlaceInParent(Bone bone) => Bone.Placement(bone.Reach + this[bone].Offset, this[bone].Angle, this[bone].Scale);

    internal PartPose PartAt(int index)
    {
        while (parts.Count <= index)
            parts.Add(new PartPose());
        return parts[index];
    }

    internal void Rest()
    {
        absentBone.Rest();
        foreach (var bone in bones)
            bone.Rest();
        foreach (var part in parts)
            part.Rest();
        Array.Clear(Slots);
    }

    internal void Moved()
    {
        Version = ++versions;
        Seen.Changed(poser.Owner);
    }

    /// <summary>Whether the two hold the same values, so that a figure in either looks the same.</summary>
    internal bool IsLike(Pose other)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            if (!bones[i].IsLike(other.bones[i]))
                return false;
        }
        for (var i = 0; i < poser.PartCount; i++)
        {
            if (!PartAt(i).IsLike(other.PartAt(i)))
                return false;
        }
        return Slots.AsSpan().SequenceEqual(other.Slots);
    }

    internal void CopyFrom(Pose other)
    {
        for (var i = 0; i < bones.Length; i++)
            bones[i].CopyFrom(other.bones[i]);
        for (var i = 0; i < poser.PartCount; i++)
            PartAt(i).CopyFrom(other.PartAt(i));
        other.Slots.CopyTo(Slots, 0);
    }

    /// <summary>Pictures cannot be blended, so those of this pose stay.</summary>
    internal void FadeFrom(Pose start, float share)
    {
        for (var i = 0; i < bones.Length; i++)
            bones[i].FadeFrom(start.bones[i], share);
        for (var i = 0; i < poser.PartCount; i++)
            PartAt(i).FadeFrom(start.PartAt(i), share);
    }

    void Choose(string slot, SlotChoice choice)
    {
        if (Skeleton.FindSlot(slot) is { } found)
            Slots[found.Index].Choice = choice;
    }
}

/// <summary>What a slot shows and by how many places it is drawn later than usual.</summary>
record struct SlotPose(SlotChoice Choice, float Lift);

/// <summary>An attachment by name, one from elsewhere, or nothing. The default makes no choice.</summary>
readonly record struct SlotChoice(string? Name = null, Attachment? Own = null, bool Hidden = false)
{
    public static SlotChoice Nothing => new(Hidden: true);
}
