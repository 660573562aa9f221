/*
 * Builds a skeleton for one character in two passes: first the bones, placed by the proportions of
 * its build, then the slots that hang drawings on them. Slots are added from back to front, so the
 * order of the calls is the drawing order. Clothes, faces and accessories come from shared art
 * whose dyes are swapped for the character's colours, while heads, ears, manes and tails come from
 * the species' own art. Puppeteer and Figure later find bones and slots by the names given here.
 */
namespace Mopples.Content;

/// <summary>The one body plan: puts a character's drawings on its bones.</summary>
sealed class Anatomy
{
    public const string Root = "root", Shadow = "shadow", Hips = "hips", Torso = "torso", Skirt = "skirt", Tail = "tail", Head = "head",
        Face = "face", Eyes = "eyes", Lashes = "lashes", Brows = "brows", Mouth = "mouth", Headgear = "headgear", Hat = "hat",
        Seated = "seated";

    readonly Skeleton skeleton = new();
    readonly Character who;
    /// <summary>
    /// Swaps the dyes of the shared art for this character's colours. Made once, as nearly all the
    /// drawings use it.
    /// </summary>
    readonly Palette shared;

    Anatomy(Character who)
    {
        this.who = who;
        shared = Dye.Swapping((Dye.Fur, who.Fur), (Dye.Top, who.Outfit.Top), (Dye.Bottom, who.Outfit.Bottom), (Dye.Shoes, who.Outfit.Shoes),
            (Dye.Accent, who.Accent), (Dye.Iris, who.Iris), (Dye.Eyelids, who.Species.Eyelids));
    }

    Build Build => who.Build;

    /// <summary>
    /// Bones come before slots, which refer to them by name. Each call builds a new skeleton, which
    /// is how Figure changes a character's clothes.
    /// </summary>
    public static Skeleton Of(Character who)
    {
        var anatomy = new Anatomy(who);
        anatomy.AddBones();
        anatomy.AddSlots();
        return anatomy.skeleton;
    }

    public static Attachment AtJoint(Sprite sprite) => new(sprite) { Offset = Vec2.Zero };

    /// <summary>
    /// Places are measured from the figure's origin, not from the parent bone: Hips and Torso have
    /// the same place though one carries the other.
    /// </summary>
    void AddBones()
    {
        foreach (var dial in Stance.Dials)
            skeleton.AddBone(dial);
        skeleton.AddBone(Root);
        skeleton.AddBone(Shadow, Root);
        skeleton.AddBone(Hips, Root, Build.Hips);
        skeleton.AddBone(Torso, Hips, Build.Hips);
        skeleton.AddBone(Skirt, Torso, Build.Hips + (0, Build.Back / 3));
        skeleton.AddBone(Tail, Torso, Build.Hips + (-2 * Build.HipWidth, 0.04f));
        skeleton.AddBone(Head, Torso, Build.Neck);
        skeleton.AddBone(Face, Head, Build.Neck);
        skeleton.AddBone(Hat, Head, Build.Neck + (0.05f, who.Species.Crown));
        foreach (var side in new[] { Side.Near, Side.Far })
        {
            // Sign mirrors the x of a joint from one side to the other and leaves its height
            // alone.
            var shoulder = Build.Neck + Build.Shoulder * new Vec2(side.Sign, 1);
            var hip = Build.Hips + (side.Sign * Build.HipWidth, 0);
            // The ear's drawing decides where it hinges: its Home is taken as an offset from the
            // neck.
            skeleton.AddBone(side.Ear, Head, Build.Neck + Own(side.Ear).Home);
            skeleton.AddBone(side.Arm, Torso, shoulder);
            skeleton.AddBone(side.Forearm, side.Arm, shoulder - (0, Build.UpperArm));
            skeleton.AddBone(side.Hand, side.Forearm, shoulder - (0, Build.UpperArm + Build.Forearm));
            skeleton.AddBone(side.Prop, Torso, Build.Neck);
            skeleton.AddBone(side.Thigh, Hips, hip);
            skeleton.AddBone(side.Shin, side.Thigh, hip - (0, Build.Bone));
            skeleton.AddBone(side.Foot, side.Shin, hip - (0, Build.Leg));
        }
    }

    void AddSlots()
    {
        Add(Shadow, Shadow, Shared("props", "shadow"));
        Add(Tail, Tail, Own("tail"));
        AddArm(Side.Far);
        // Without a skirt, a seat is drawn behind the legs. A skirt goes in front of them instead,
        // with a second drawing that Puppeteer shows once the figure is mostly seated.
        if (who.Outfit.Skirt is null)
            Add("seat", Torso, Body("seat"));
        AddLeg(Side.Far);
        AddLeg(Side.Near);
        if (who.Outfit.Skirt is { } skirt)
            skeleton.AddSlot(Skirt, Skirt, (Skirt, FromWaist(skirt)), (Seated, FromWaist($"{skirt}-{Seated}")));
        Add(Torso, Torso, Body(who.Outfit.Torso));
        AddHead();
        // Both prop slots start empty and are filled by Figure.Hold. The near arm comes after them
        // and so covers what is held; Puppeteer brings the far arm forward when it is busy.
        skeleton.AddSlot(Side.Far.Prop, Side.Far.Prop);
        skeleton.AddSlot(Side.Near.Prop, Side.Near.Prop);
        AddArm(Side.Near);

        // The skirt's bone sits a third of the back above the hips, so its art is moved down as
        // much: with a Back of 0.6, up 0.2 and down 0.2. It thus swings from the higher point
        // without shifting at rest.
        Attachment FromWaist(string group) => new(Body(group)) { Offset = new(0, -Build.Back / 3) };
    }

    void AddArm(Side side)
    {
        var sleeve = who.Outfit.HasLongSleeves ? "-sleeved" : "";
        Add(side.Arm, side.Arm, Body("arm" + sleeve));
        Add(side.Forearm, side.Forearm, Body("forearm" + sleeve));
        // Only the open hand is mirrored by side; other hands are drawn the same way round on
        // both.
        AddChoice<Hand>(side.Hand, side.Hand,
            hand => AtJoint(Body(Group("hand", hand))) with { Scale = (hand == Hand.Open ? side.Sign : 1, 1) });
    }

    void AddLeg(Side side)
    {
        var legwear = who.Outfit.Legwear;
        Add(side.Shin, side.Shin, Body(legwear == Legwear.Trousers ? "shin-trousers" : "shin"));
        Add(side.Thigh, side.Thigh, Body(legwear == Legwear.Socks ? "thigh" : Group("thigh", legwear)));
        Add(side.Foot, side.Foot, Body("shoe"));
    }

    void AddHead()
    {
        if (who.Species.HasMane)
            Add("mane", Head, Own("mane"));
        AddEar(Side.Far);
        // An upright near ear goes behind the head. A lop ear has to wait until the face is drawn,
        // as it hangs over it.
        if (!who.Species.HasLopEars)
            AddEar(Side.Near);
        Add(Head, Head, Own("head"));
        AddChoice<Eyes>(Eyes, Face, eyes => AtJoint(Shared("face", Group("eyes", eyes))));
        // These choices are named after the eyes, not after the lash drawings, so Puppeteer can
        // pass on the name of the eyes showing.
        if (who.HasLashes)
            AddChoice<Eyes>(Lashes, Face, eyes => AtJoint(Shared("face", LashesFor(eyes))));
        AddChoice<Brows>(Brows, Face, brows => AtJoint(Shared("face", Group("brows", brows))));
        AddChoice<Mouth>(Mouth, Face, mouth => new(Shared("face", Group("mouth", mouth))) { Offset = new(0, -who.Species.MouthDrop) });
        AddAccessory("face accessory", Face, AccessoryPlace.Face);
        Add("nose", Face, Own("nose"));
        if (who.Species.HasLopEars)
            AddEar(Side.Near);
        // A slot of its own, so that Puppeteer can hide the character's usual headgear while
        // Figure.Hat is set.
        AddAccessory(Headgear, Head, AccessoryPlace.Hat);
        AddAccessory("hair accessory", Head, AccessoryPlace.Hair);
        skeleton.AddSlot(Hat, Hat);

        void AddEar(Side side) => Add(side.Ear, side.Ear, Own(side.Ear));
    }

    /// <summary>
    /// Happy gives "lashes-happy", Sad gives "lashes-low" and unlisted eyes share "lashes-open".
    /// The enum is written Content.Eyes because Eyes alone is the slot's name in this class.
    /// </summary>
    static string LashesFor(Eyes eyes) => eyes switch
    {
        Content.Eyes.Shut or Content.Eyes.Happy => Group("lashes", eyes),
        Content.Eyes.Sad or Content.Eyes.Sly => "lashes-low",
        _ => "lashes-open",
    };

    void AddAccessory(string slot, string bone, AccessoryPlace place)
    {
        // The last accessory for the place wins; with none, no slot is added.
        if (who.Accessories.LastOrDefault(accessory => accessory.Place == place) is { } worn)
            Add(slot, bone, Shared("accessories", worn.Art));
    }

    void Add(string slot, string bone, Sprite sprite) => skeleton.AddSlot(slot, bone, AtJoint(sprite));

    /// <summary>
    /// Choices keep the enum's exact names, while art groups are in lower case: Hand.Open is chosen
    /// as "Open" and drawn from "hand-open". A new enum value therefore needs a drawing.
    /// </summary>
    void AddChoice<T>(string slot, string bone, Func<T, Attachment> picture) where T : struct, Enum =>
        skeleton.AddSlot(slot, bone, [.. Enum.GetValues<T>().Select(value => (value.ToString(), picture(value)))]);

    static string Group(string kind, Enum value) => $"{kind}-{value.ToString().ToLowerInvariant()}";

    Sprite Body(string group) => Shared(Build.Art, group);

    Sprite Shared(string file, string group) => Sprite.Load($"cast/art/{file}#{group}").Recolored(shared);

    Sprite Own(string group) => Sprite.Load($"cast/art/{who.Species.Art}#{group}").Recolored(Dye.Swapping((who.Species.Fur, who.Fur)));
}
