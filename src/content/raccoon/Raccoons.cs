namespace Mopples.Content;

/// <summary>
/// The raccoons as their scenes put them in. Every name that the family's controllers set on a raccoon's tracks is mapped here once
/// onto a motion, so that a name looks the same in every raccoon scene; most are names of the shared animation list.
/// </summary>
static class Raccoons
{
    /// <summary>Where the feet stand on the floor of the house's rooms.</summary>
    public const float Floor = -3.9f;

    public const string Idle = "idle", Joy = "joi", Walk = "walk", Run = "run", Talk = "talk";
    public const string Sneak = "to_sneak_on_tiptoe", StopPendulum = "pendulum_stop_hand";
    public const string IdleCarry = "idle_carry", WalkCarry = "Walking_with_thing_hand", WalkWithChest = "walk_with_chest";
    public const string PutChest = "Put_the_chest_on_the_table", Fall = "Stumbling_on_floor_item", GetUp = "get_up";
    public const string Sleep = "sleep_in_bed", WakeUp = "sleep_wake_up_and_pulllying_down";
    public const string JoyWithSaber = "Aunt_Zude_jumps_with_joy_waving_sabre", Deal = "deal", PickUp = "pick_up";

    /// <summary>Gives the figure every name. What it carries is an object under its hand, which the scene shows and hides.</summary>
    public static Tracks Moves(this Figure figure) => figure.Track(
        (Idle, Motion.Idle),
        (Joy, Motion.Cheer.Times(2)),
        (Walk, Motion.Walk),
        (Run, Motion.Run),
        (Talk, Motion.Talk),
        (Sneak, Motion.Sneak),
        (StopPendulum, Motion.Give.Lasting(1.6f)),
        (IdleCarry, Motion.Carry),
        (WalkCarry, Motion.Walk.Carrying()),
        (WalkWithChest, Motion.Walk.Carrying()),
        (PutChest, Motion.Give.Carrying().Lasting(1.3f)),
        (Fall, Motion.Fall),
        (GetUp, Motion.PickUp.Lasting(1)),
        (Deal, Motion.Give.Lasting(1.4f)),
        (PickUp, Motion.PickUp.Lasting(1)),
        (JoyWithSaber, Motion.Cheer.Holding()));

    /// <summary>A raccoon standing on its tracks' idle.</summary>
    public static Figure Stand(this IParent parent, Character who, Vec3 at, Facing facing = Facing.Right, int order = 0, float size = 1)
    {
        var figure = parent.Add(who, at, facing, order, size);
        figure.Moves().Playing(Idle);
        return figure;
    }

    /// <summary>Zude's dresses, by the name of their picture, which is what the shop stores and the gift scene reads.</summary>
    public static IReadOnlyList<(string Name, Character Zude)> Dresses { get; } =
    [
        ("01", ZudeIn(0x4AC0E8, 0x4AC0E8)), ("02", ZudeIn(0xFFC93F, 0xFF9F43)), ("03", ZudeIn(0x5CC15A, 0x35B8A6)),
        ("04", ZudeIn(0x9B7BE0, 0xF577A8)), ("05", ZudeIn(0xF2685C, 0xFFD24D)),
    ];

    public static Sprite DressPicture(string name) => Sprite.Load($"raccoon/mother/art/dresses#{name}");

    /// <summary>Zude in the dress of that name; in her own clothes if there is none.</summary>
    public static Character ZudeInDress(string name) => Dresses.FirstOrDefault(dress => dress.Name == name).Zude ?? Cast.Zude;

    static Character ZudeIn(int top, int skirt) => Cast.Zude with { Outfit = Outfit.Dress(top, skirt, shoes: 0xD6455A) };
}
