/*
 * Builds the library's social gestures, each once when the type is initialised. A gesture's lambda
 * then writes a stance for a time from 0 to 1, starting from rest, so whatever it leaves out stays
 * 0. The loops use Sway and Bounce in whole swings per pass, or a curve that ends where it began,
 * so that the end of a pass meets its start. No gesture here fixes a posture; the figure keeps its
 * own unless a caller chains one, such as Sitting().
 */
namespace Mopples.Content;

// What people do with each other.
public sealed partial record Motion
{
    public static Motion Idle { get; } = Steady(nameof(Idle), 2, s => s.Fidget = 1);

    /// <summary>
    /// Has to stay above VoicedTalk, which derives from it: static initializers run in textual
    /// order, and Talk would still be null.
    /// </summary>
    public static Motion Talk { get; } = Loop(nameof(Talk), 3, (s, t) =>
    {
        // Two beats a pass, at 0.15 and 0.45. At stress 1 the far arm is at (38, 58) and the near
        // arm at rest; at 0.1 they are at (14.6, 25.6) and (-7.2, 27).
        var stress = Curve.At(t, (0, 0.2f), (0.15f, 1), (0.3f, 0.7f), (0.45f, 1), (0.7f, 0.1f), (1, 0.2f));
        s.Talk = 1;
        s.Lean = 2 * stress;
        s.Tilt = 3 * Sway(t) + 2 * Sway(t, 5);
        s.FarArm = (12 + 26 * stress, 22 + 36 * stress);
        s.NearArm = (-8 * (1 - stress), 30 * (1 - stress));
        s.FarHand = Hand.Open;
        s.Brows = stress > 0.8f ? Brows.Raised : Brows.Calm;
    });

    /// <summary>The gestures of <see cref="Talk"/> with the mouth left to the voice, so that it moves only while a line is heard.</summary>
    public static Motion VoicedTalk { get; } = Talk.With((s, _) => s.Talk = 0);

    public static Motion Wave { get; } = Loop(nameof(Wave), 1.2f, (s, t) =>
    {
        // The elbow swings 0.04 of a pass behind the shoulder, so the forearm trails the upper
        // arm.
        s.FarArm = (80 + 6 * Sway(t, 2), 28 + 26 * Sway(t - 0.04f, 2));
        s.FarHand = Hand.Open;
        s.Lean = -4;
        s.Tilt = 8 + 2 * Sway(t);
        s.Mouth = Mouth.Grin;
        s.Brows = Brows.Raised;
    });

    public static Motion Point { get; } = Loop(nameof(Point), 1.2f, (s, t) =>
    {
        s.FarArm = (72 - 8 * Sway(t), 10 + 16 * Sway(t));
        s.NearArm = (-18, 30);
        s.FarHand = Hand.Point;
        s.Lean = 4 - Sway(t);
        s.Tilt = 5;
        s.Look = (1, 0);
        s.Mouth = Mouth.Grin;
    });

    public static Motion Give { get; } = Once(nameof(Give), 1.2f, (s, t) =>
    {
        // Dips below 0 first, so the arm draws back about 10 degrees before it reaches out. It
        // stays at 1 from 0.55 on, which is the stance that Once holds.
        var reach = Curve.At(t, (0, 0), (0.15f, -0.15f), (0.55f, 1), (1, 1));
        s.FarArm = (66 * reach, 14);
        s.NearArm = (-14 * reach, 10);
        s.Offer = reach;
        s.Lean = 8 * reach;
        s.Tilt = 8 * reach;
        s.FarHand = Hand.Open;
        s.Mouth = Mouth.Grin;
    });

    /// <summary>Holds up whatever is in the hand for all to see.</summary>
    public static Motion Show { get; } = Loop(nameof(Show), 1.6f, (s, t) =>
    {
        s.FarArm = (84 + 4 * Sway(t), 14);
        s.NearArm = (-38, -24);
        s.NearHand = Hand.Open;
        s.Lean = -2;
        s.Tilt = 8 + 2 * Sway(t);
        s.Mouth = Mouth.Grin;
        s.Brows = Brows.Raised;
    });

    public static Motion Clap { get; } = Loop(nameof(Clap), 0.9f, (s, t) =>
    {
        // Two claps a pass: this is 0, hands together, at 0 and 0.5, and 1 at 0.25 and 0.75.
        var apart = Bounce(t, 2);
        s.NearHandTo(0.44f - 0.2f * apart, -0.3f - 0.14f * apart);
        s.FarHandTo(0.58f + 0.24f * apart, -0.26f + 0.1f * apart);
        s.NearHand = s.FarHand = Hand.Open;
        s.Shift = (0, -0.04f * (1 - apart));
        s.Tilt = 4 * Sway(t);
        s.Eyes = Eyes.Happy;
        s.Mouth = Mouth.Grin;
    });

    public static Motion Nod { get; } = Loop(nameof(Nod), 1.1f, (s, t) =>
    {
        s.Look = (0, Sway(t, 2) - 0.3f);
        s.Tilt = 4 * Sway(t, 2) - 2;
        s.Lean = 1.5f - 1.5f * Sway(t, 2);
        s.Eyes = Eyes.Happy;
    });

    public static Motion Refuse { get; } = Loop(nameof(Refuse), 1.1f, (s, t) =>
    {
        s.Look = (1.5f * Sway(t, 2) - 0.5f, 0);
        s.Tilt = -3 * Sway(t, 2);
        s.NearArm = (-18, -55);
        s.FarArm = (18, 45);
        s.NearHand = s.FarHand = Hand.Open;
        s.Eyes = Eyes.Shut;
        s.Brows = Brows.Worried;
        s.Mouth = Mouth.Sad;
    });

    public static Motion Dance { get; } = Loop(nameof(Dance), 1.2f, (s, t) =>
    {
        var side = Sway(t);
        s.Shift = (0.14f * side, -0.12f * (1 - Bounce(t, 2)));
        s.Lean = -7 * side;
        s.Tilt = -9 * Sway(t - 0.08f);
        s.NearArm = (-54 + 28 * side, -30 + 6 * side);
        s.FarArm = (52 + 28 * side, 20 + 6 * side);
        // Max lets only one foot lift at a time, the one that the hips move away from: at t = 0.25
        // they are furthest right and the near foot is up.
        s.NearFoot = new Vec2(-0.22f, 0.3f) * Math.Max(0, side);
        s.FarFoot = new Vec2(0.26f, 0.3f) * Math.Max(0, -side);
        s.NearHand = s.FarHand = Hand.Open;
        s.Tail = 14 * side;
        s.Eyes = Eyes.Happy;
        s.Mouth = Mouth.Grin;
    });
}
