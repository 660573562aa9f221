using System.Numerics;

namespace Mopples.Engine;

/// <summary>Draws a skeleton in the pose that the <see cref="Animator"/> or <see cref="Tracks"/> on its object give it.</summary>
public sealed class Rig : Renderer
{
    readonly Dictionary<string, SlotChoice> choices = [];
    [NotCopied] readonly List<Piece> pieces = [];
    [NotCopied] readonly List<Matrix3x2> bonePlaces = [];
    [NotCopied] readonly List<BonePose> arrangedBones = [];
    [NotCopied] long choicesMade;
    [NotCopied] Arrangement arranged;
    [NotCopied] (Arrangement Arrangement, ulong Look) summed;
    [NotCopied] SlotPose[] arrangedSlots = [];
    [NotCopied] bool[] moved = [];
    [NotCopied] Poser? poser;

    internal readonly record struct Piece(float Order, int SlotIndex, string Slot, Attachment Picture, Matrix3x2 Place);

    /// <summary>All that the pieces are worked out from.</summary>
    readonly record struct Arrangement(Pose Pose, long Version, Skeleton Skeleton, long SkeletonVersion, string? Skin, long Choices);

    public required Skeleton Skeleton
    {
        get;
        set
        {
            if (field != value)
            {
                Seen.Changed();
                Owner?.Sleeper?.Wake();
            }
            field = value;
        }
    }

    /// <summary>Null for the plain look. An unknown skin changes nothing and shows in the trace.</summary>
    public string? Skin
    {
        get;
        set
        {
            if (value is null || Skeleton.HasSkin(value))
            {
                field = value;
                Seen.Changed(Owner);
            }
            else
                Trace.Missing("picture", $"{Owner?.Name} skin {value}");
        }
    }

    /// <summary>The pose as it is drawn, overlays included.</summary>
    public Pose Pose => OwnPoser.Shown;

    /// <summary>The first poser on its object, which is made if there is none.</summary>
    Poser OwnPoser => Poser.Skips && poser is { IsDestroyed: false } kept && ReferenceEquals(kept.Owner, Owner) ? kept : poser = Poser.Of(Owner);

    /// <summary>What shows, from back to front, each picture where it lies in the figure.</summary>
    internal IReadOnlyList<Piece> Pieces
    {
        get
        {
            Arrange();
            return pieces;
        }
    }

    public override Rect LocalBounds
    {
        get
        {
            Arrange();
            return BoundsOfPieces();
        }
    }

    /// <summary>Chooses what a slot shows while no clip says otherwise: one of its attachments, or with null nothing.</summary>
    public void SetAttachment(string slot, string? name)
    {
        if (name is not null && Skeleton.FindSlot(slot)?.Find(name, Skin) is null)
            Trace.Missing("picture", $"{Owner?.Name} attachment {name}");
        else
            Choose(slot, name is null ? SlotChoice.Nothing : new(name));
    }

    /// <summary>Puts any picture into a slot, or with null empties it.</summary>
    public void Attach(string slot, Attachment? attachment) => Choose(slot, attachment is null ? SlotChoice.Nothing : new(Own: attachment));

    /// <summary>Puts a prop into a slot with its pivot on the bone's.</summary>
    public void Hold(string slot, Sprite? prop) => Attach(slot, prop is null ? null : new Attachment(prop) { Offset = Vec2.Zero });

    /// <summary>Every slot goes back to its usual attachment.</summary>
    public void ResetSlots()
    {
        choices.Clear();
        choicesMade++;
        Seen.Changed(Owner);
    }

    /// <summary>What the slot shows now.</summary>
    public Attachment? AttachmentIn(string slot) => Skeleton.FindSlot(slot) is { } found ? Resolve(found, Pose) : null;

    protected override void OnCreate() => Poser.Of(Owner);

    protected internal override void Draw(Painter painter) => Draw(painter, only: null);

    internal void Draw(Painter painter, string[]? only)
    {
        Arrange();
        // Faded piece by piece, the joints would show through.
        var translucent = Alpha < 1;
        if (translucent)
            painter.BeginLayer(BoundsOfPieces(), Alpha);
        // Each piece is told apart, so that a figure that only breathes redraws its chest and head.
        var state = painter.Print;
        foreach (var piece in pieces)
        {
            if (only is not null && Array.IndexOf(only, piece.Slot) < 0)
                continue;
            painter.Segment(piece.SlotIndex, state);
            painter.Draw(piece.Picture.Sprite, piece.Place, piece.Picture.Tint * (Color with { A = 1 }));
        }
        if (translucent)
            painter.EndLayer();
    }

    internal override bool SumUp(ref ulong look) => SumUp(ref look, only: null);

    internal bool SumUp(ref ulong look, string[]? only)
    {
        Arrange();
        look = Looks.Mix(look, Color);
        // The pieces of the whole rig are summed up once for each arrangement.
        if (only is null && Poser.Skips && summed.Arrangement == arranged)
        {
            look = Looks.Mix(look, summed.Look);
            return true;
        }
        var ofPieces = Looks.Start;
        foreach (var piece in pieces)
        {
            if (only is not null && Array.IndexOf(only, piece.Slot) < 0)
                continue;
            ofPieces = Looks.Mix(Looks.Mix(Looks.Mix(ofPieces, (ulong)piece.SlotIndex << 48 ^ (ulong)piece.Picture.Sprite.Art.Serial), piece.Picture.Tint), piece.Place);
        }
        if (only is null)
            summed = (arranged, ofPieces);
        look = Looks.Mix(look, ofPieces);
        return true;
    }

    void Choose(string slot, SlotChoice choice)
    {
        if (Skeleton.FindSlot(slot) is null)
            Trace.Missing("picture", $"{Owner?.Name} slot {slot}");
        else
        {
            choices[slot] = choice;
            choicesMade++;
            Seen.Changed(Owner);
        }
    }

    Attachment? Resolve(Slot slot, Pose pose)
    {
        return Decides(pose.Slots[slot.Index].Choice, out var picture) || Decides(choices.GetValueOrDefault(slot.Name), out picture)
            ? picture
            : slot.Find(slot.Usual, Skin);

        bool Decides(SlotChoice choice, out Attachment? chosen) =>
            (chosen = choice.Own ?? slot.Find(choice.Name, Skin)) is not null || choice.Hidden;
    }

    /// <summary>Lists what shows, from back to front. Only drawing and measuring need it, so a frame that nobody sees skips it.</summary>
    void Arrange()
    {
        var pose = Pose;
        var now = new Arrangement(pose, pose.Version, Skeleton, Skeleton.Version, Skin, choicesMade);
        if (Poser.Skips && now == arranged)
            return;
        var samePictures = Poser.Skips && now with { Version = arranged.Version } == arranged
            && pose.Slots.AsSpan().SequenceEqual(arrangedSlots);
        arranged = now;
        if (samePictures)
            Move(pose);
        else
            Rearrange(pose);
    }

    /// <summary>Only bones have moved since the pieces were arranged: those bones, and the pieces on them, are placed again.</summary>
    void Move(Pose pose)
    {
        for (var i = 0; i < Skeleton.Bones.Count; i++)
        {
            var bone = Skeleton.Bones[i];
            moved[i] = !pose[bone].IsLike(arrangedBones[i]) || (bone.Parent is { } parent && moved[parent.Index]);
            if (!moved[i])
                continue;
            arrangedBones[i].CopyFrom(pose[bone]);
            bonePlaces[i] = bone.Parent is null ? pose.PlaceInParent(bone) : pose.PlaceInParent(bone) * bonePlaces[bone.Parent.Index];
        }
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var bone = Skeleton.Slots[piece.SlotIndex].Bone;
            if (moved[bone.Index])
                pieces[i] = piece with { Place = piece.Picture.PlaceOn(bone) * bonePlaces[bone.Index] };
        }
    }

    void Rearrange(Pose pose)
    {
        bonePlaces.Clear();
        for (var i = 0; i < Skeleton.Bones.Count; i++)
        {
            var bone = Skeleton.Bones[i];
            bonePlaces.Add(bone.Parent is null ? pose.PlaceInParent(bone) : pose.PlaceInParent(bone) * bonePlaces[bone.Parent.Index]);
            if (arrangedBones.Count == i)
                arrangedBones.Add(new());
            arrangedBones[i].CopyFrom(pose[bone]);
        }
        if (moved.Length != Skeleton.Bones.Count)
            moved = new bool[Skeleton.Bones.Count];
        if (arrangedSlots.Length != pose.Slots.Length)
            arrangedSlots = new SlotPose[pose.Slots.Length];
        pose.Slots.CopyTo(arrangedSlots, 0);

        pieces.Clear();
        for (var i = 0; i < Skeleton.Slots.Count; i++)
        {
            var slot = Skeleton.Slots[i];
            if (Resolve(slot, pose) is not { } picture)
                continue;
            var (order, place) = (i + pose.Slots[i].Lift, pieces.Count);
            while (place > 0 && pieces[place - 1].Order > order)
                place--;
            pieces.Insert(place, new(order, i, slot.Name, picture, picture.PlaceOn(slot.Bone) * bonePlaces[slot.Bone.Index]));
        }
    }

    Rect BoundsOfPieces()
    {
        Rect? bounds = null;
        foreach (var piece in pieces)
        {
            var box = piece.Picture.Sprite.Bounds.Under(piece.Place);
            bounds = bounds?.Including(box) ?? box;
        }
        return bounds ?? default;
    }
}
