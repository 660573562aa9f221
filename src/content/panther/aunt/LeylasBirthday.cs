using Varnel.AuntLeyla;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>What every scene of Leyla's birthday shares: its tune and Leyla in her five party dresses.</summary>
static class LeylasBirthday
{
    public const string Tune = LisasParty.Tune;

    public const string Art = "panther/aunt/art/dresses";

    /// <summary>The party's own things: the cake and its candles, balloons, lanterns and the night.</summary>
    public const string Party = "panther/aunt/art/party";

    /// <summary>Each dress's bodice and skirt. The first is the one that she wears every day.</summary>
    static readonly (int Top, int Skirt)[] colours = [(0xFF8FB4, 0x3FBFC4), (0xB9A2EE, 0x8A6FD6), (0xFFD24D, 0xFF9F43),
        (0x7FD4C4, 0x6FB4F2), (0xF2685C, 0xF580B0)];

    /// <summary>The light of a deep night, which every piece of the garden takes as far as its darkness goes.</summary>
    static readonly Color moonlight = Color.Hex(0x2E3A86);

    /// <summary>
    /// The garden after dark, with the tune: the garden in blue moonlight, <paramref name="darkness"/> deep, under a sky that darkens
    /// upwards, and the moon up on the left.
    /// </summary>
    public static void NightInTheGarden(Stage stage, float darkness, Vec2 moon, float moonSize)
    {
        PanthersGarden.AtNight(stage, Color.Lerp(Color.White, moonlight, darkness));
        stage.Music(Tune);
        stage.Picture($"{Party}#night", Vec3.Zero, order: 0).Scaled(1.2f);
        stage.Picture($"{Party}#moon", moon, order: 1).Scaled(moonSize);
    }

    public static bool IsHeard(string sound) => AudioControllerBase.IsSoundPlaying(sound);

    public static string Dress(int id) => string.Format(Mama_SkeletonSkinChanger.DressFormat, id);

    /// <summary>
    /// Leyla with her dresses: each is a skin that recolours her bodice and skirt, and the trim of each hangs in the dress slot,
    /// whose choice the skin follows.
    /// </summary>
    public static Figure Leyla(Stage stage, Vec3 at, Facing facing = Facing.Right, int order = 10, float size = 1)
    {
        var leyla = stage.Add(Cast.Leyla, at, facing, order, size);
        var skeleton = leyla.Rig.Skeleton;
        var (top, skirt) = colours[0];
        for (var id = 2; id <= colours.Length; id++)
        {
            var palette = Dye.Swapping((top, colours[id - 1].Top), (skirt, colours[id - 1].Skirt));
            skeleton.AddSkin(Dress(id), sprite => sprite.Recolored(palette));
        }
        // Added after the skins, so that the trims stay as drawn whichever skin is on.
        skeleton.AddSlot(Mama_SkeletonSkinChanger.DressSlot, Anatomy.Torso,
            [.. Enumerable.Range(1, colours.Length).Select(id => (Dress(id), Anatomy.AtJoint(Sprite.Load($"{Art}#trim-{id}"))))]);
        leyla.Owner.Add(new DressFollower { Rig = leyla.Rig });
        return leyla;
    }

    /// <summary>Leyla, once she has chosen: she wears the dress that was stored for her birthday.</summary>
    public static Figure LeylaInHerDress(Stage stage, Vec3 at, Facing facing = Facing.Right, int order = 10, float size = 1)
    {
        var leyla = Leyla(stage, at, facing, order, size);
        leyla.Owner.Add(new Mama_SkeletonSkinChanger { _skeletonAnimation = leyla.Rig });
        return leyla;
    }

    /// <summary>The dress picture that hangs on the rail.</summary>
    public static Sprite OnTheRail(int id) => Sprite.Load($"{Art}#rail-dress-{id}");

    /// <summary>Puts on the skin of the dress whose trim the slot shows.</summary>
    sealed class DressFollower : Component
    {
        public required Rig Rig;

        protected override void OnLateFrame()
        {
            var slot = Rig.Skeleton.FindSlot(Mama_SkeletonSkinChanger.DressSlot)!;
            var shown = Rig.AttachmentIn(slot.Name);
            var id = Enumerable.Range(1, colours.Length).FirstOrDefault(id => ReferenceEquals(slot.Find(Dress(id)), shown), 1);
            Rig.Skin = id == 1 ? null : Dress(id);
        }
    }
}
