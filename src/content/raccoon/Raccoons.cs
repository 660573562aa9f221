namespace Mopples.Content;

/// <summary>
/// The raccoons as their scenes put them in: the names that their controllers play, each mapped once onto a motion, so that a
/// name means the same in every raccoon scene.
/// </summary>
static class Raccoons
{
    /// <summary>Where the feet of a grown-up stand on the floor of the house's rooms and of the beach.</summary>
    public const float Floor = -4.2f;

    public const string Idle = "idle", Joy = "joi", Walk = "walk", Sneak = "sneak", Talk = "talk";
    public const string IdleCarry = "idle_carry", WalkCarry = "walk_carry", WalkWithChest = "walk_with_chest";
    public const string Fall = "fall", GetUp = "get_up", RunAway = "run_away", DropChest = "drop_chest";
    public const string StopPendulum = "stop_pendulum", WakeUp = "wake_up", JoyWithSaber = "joi_saber";

    /// <summary>Every name that the family's track controllers may set, and what it looks like.</summary>
    public static Tracks Moves(this Figure figure, Sprite? carried = null) => figure.Track(
        (Idle, Motion.Idle),
        (Joy, Motion.Cheer.Times(2)),
        (Walk, Motion.Walk),
        (Sneak, Motion.Sneak),
        (Talk, Motion.Talk),
        (IdleCarry, Motion.Carry.Carrying(carried)),
        (WalkCarry, Motion.Walk.Carrying(carried)),
        (WalkWithChest, Motion.Walk.Carrying(carried)),
        (Fall, Motion.Fall),
        (GetUp, Motion.PickUp.Lasting(0.9f)),
        (RunAway, Motion.Run),
        (DropChest, Motion.Give.Carrying(carried).Lasting(1.4f)),
        (StopPendulum, Motion.Give.Lasting(1.6f)),
        (WakeUp, Motion.Wake.Lasting(2)),
        (JoyWithSaber, Motion.Cheer));

    /// <summary>A raccoon standing on the floor, idling on its tracks.</summary>
    public static Figure Stand(this IParent parent, Character who, float x, Facing facing, int order = 0, float floor = Floor,
        Sprite? carried = null)
    {
        var figure = parent.Add(who, (x, floor), facing, order);
        figure.Moves(carried).Playing(Idle);
        return figure;
    }
}
