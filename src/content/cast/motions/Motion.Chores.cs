/*
 * Builds motions from functions that write a stance for one moment, with t running from 0 to 1.
 * Most work out a curve first and drive trunk, arms and face from it, which keeps the parts in
 * time. A loop must end on the values it began with or it jumps as it repeats, while a one-off may
 * end in a held pose. Carry and Toot are made anew at each read, the others once.
 */
namespace Mopples.Content;

// What people do with things.
public sealed partial record Motion
{
    /// <summary>Stands with both hands under something; <c>Walk.Carrying()</c> takes it along.</summary>
    public static Motion Carry => Idle.Carrying() with { Name = nameof(Carry) };

    public static Motion Eat { get; } = Loop(nameof(Eat), 2, (s, t) =>
    {
        var bite = Curve.At(t, (0, 0), (0.22f, 1), (0.34f, 1), (0.55f, 0), (1, 0));
        // Begins while the hand is still up, which it is until 0.34, so the mouth shuts on the
        // bite before the hand sinks.
        var chewing = t > 0.32f;
        // A bite of 1 puts the hand at (0.42, 0.1), a bite of 0 at (0.7, -0.34).
        s.FarHandTo(0.7f - 0.28f * bite, -0.34f + 0.44f * bite);
        s.NearHandTo(-0.1f, -0.56f);
        s.Tilt = -4 * bite + (chewing ? 1.5f * Sway(t, 6) : 0);
        s.Eyes = chewing ? Eyes.Happy : Eyes.Down;
        s.Mouth = !chewing ? Mouth.Talk : Sway(t, 6) > 0 ? Mouth.Full : Mouth.Smile;
    });

    public static Motion Stir { get; } = Loop(nameof(Stir), 0.9f, (s, t) =>
    {
        // The height runs a quarter of a cycle ahead of the sideways sway, so the hand goes round
        // a flat loop instead of back and forth on a line.
        s.FarHandTo(0.74f + 0.13f * Sway(t), -0.36f + 0.05f * Sway(t + 0.25f));
        s.NearHandTo(0.1f, -0.56f);
        s.PropAngle = 12 * Sway(t);
        s.Lean = 4 + 1.5f * Sway(t);
        s.Tilt = 2 * Sway(t - 0.1f);
        s.Look = (0.8f, -0.8f);
        s.Eyes = Eyes.Down;
    });

    /// <summary>Stoops for something on the floor ahead and straightens up; the hand is lowest halfway through.</summary>
    public static Motion PickUp { get; } = Once(nameof(PickUp), 1.2f, (s, t) =>
    {
        var stoop = Curve.At(t, (0, 0), (0.42f, 1), (0.58f, 1), (1, 0));
        s.Shift = new Vec2(-0.2f, -0.42f) * stoop;
        s.Lean = 32 * stoop;
        s.Tilt = 20 * stoop;
        s.FarArm = (40 * stoop, 0);
        s.NearArm = (-10 * stoop, 30 * stoop);
        s.Look = (stoop, -stoop);
        s.Eyes = Eyes.Down;
    });

    /// <summary>Lets go halfway through.</summary>
    public static Motion Throw { get; } = Once(nameof(Throw), 0.9f, (s, t) =>
    {
        var swing = Curve.At(t, (0, 0), (0.32f, -1), (0.52f, 1), (0.7f, 1), (1, 0));
        // Wound up, at swing -1, the arm is at -50 degrees; thrown, at swing 1, it is at 94.
        s.FarArm = (22 + 72 * swing, 14);
        s.NearArm = (-16 - 18 * swing, 20);
        s.Lean = 3 - 8 * swing;
        // The body sinks only during the wind-up, as the positive half of the swing is cut off.
        s.Shift = (0.1f * swing, 0.14f * Math.Min(0, swing));
        s.FarHand = t > 0.5f ? Hand.Open : Hand.Rest;
        s.Mouth = Mouth.Grin;
    });

    /// <summary>Draws a deep breath and holds it.</summary>
    public static Motion Inhale { get; } = Once(nameof(Inhale), 1, (s, t) =>
    {
        // Stays at 1 to the end, so the last frame is the held breath and not a neutral stance.
        var full = Curve.At(t, (0, 0), (0.8f, 1), (1, 1));
        s.Lean = -10 * full;
        s.Tilt = 6 * full;
        s.Stretch = 0.06f * full;
        s.NearArm = (-34 * full, -14 * full);
        s.FarArm = (34 * full, 10 * full);
        s.Ears = 16 * full;
        s.Brows = Brows.Raised;
        s.Mouth = t < 0.75f ? Mouth.Round : Mouth.Full;
    });

    public static Motion Blow { get; } = Once(nameof(Blow), 1.4f, (s, t) =>
    {
        // The dip to -0.6 leans the body back by 8.4 degrees for a breath before it tips 14
        // forward.
        var puff = Curve.At(t, (0, 0), (0.16f, -0.6f), (0.34f, 1), (0.8f, 0.9f), (1, 0));
        s.Lean = 14 * puff;
        s.Tilt = 9 * puff;
        s.Stretch = -0.04f * puff;
        s.NearArm = (-26 * puff, 6);
        s.FarArm = (-14 * puff, 6);
        s.Look = (1.2f * puff, 0);
        s.Eyes = puff > 0.5f ? Eyes.Shut : Eyes.Open;
        s.Mouth = t < 0.2f ? Mouth.Round : t < 0.92f ? Mouth.Blow : Mouth.Smile;
    });

    /// <summary>Blows a party horn.</summary>
    public static Motion Toot => Once(nameof(Toot), 1.3f, (s, t) =>
    {
        // The two spans do not overlap, which gives two separate blasts.
        var blast = Arc(t, 0.15f, 0.5f) + Arc(t, 0.55f, 0.95f);
        s.FarHandTo(0.5f, 0.22f);
        s.NearArm = (-30 - 24 * blast, -24);
        s.NearHand = Hand.Open;
        s.Lean = -5 * blast;
        s.Stretch = 0.04f * blast;
        s.Ears = 22 * blast;
        s.Eyes = blast > 0.3f ? Eyes.Happy : Eyes.Open;
        s.Mouth = Mouth.Blow;
    }).Holding(Props.Horn);
}
