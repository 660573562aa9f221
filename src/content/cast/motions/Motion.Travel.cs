/*
 * Builds the motions that move a figure about, along with a jump, a fall and a seat at the wheel.
 * Walk, Run, Sneak and Push set Gait and write no foot positions, while Climb, Fall and the jumps
 * place the feet themselves. Jump and Leap share Spring and differ only in length and height. Most
 * end by pinning a posture, which takes effect when the motion is converted to a Clip; Fall
 * instead changes posture as it plays.
 */
namespace Mopples.Content;

// Getting about. The legs of a walk, a run and a sneak are left to Stride, which follows the ground.
public sealed partial record Motion
{
    public static Motion Walk { get; } = Loop(nameof(Walk), 1, (s, _) =>
    {
        s.Gait = 1;
        s.Lean = 3;
        s.Tilt = 2;
        s.Look = (0.7f, 0);
    }).Standing();

    public static Motion Run { get; } = Loop(nameof(Run), 0.6f, (s, _) =>
    {
        s.Gait = s.Haste = 1;
        s.Lean = 11;
        s.Tilt = 8;
        s.Look = (1, 0);
        s.NearArm = (-8, 62);
        s.FarArm = (-6, 62);
        s.Tail = 12;
        s.Mouth = Mouth.Grin;
    }).Standing();

    /// <summary>
    /// The hands bob in opposite phase, one rising by 0.03 as the other sinks, while the glance
    /// sweeps from -0.1 to 1.1.
    /// </summary>
    public static Motion Sneak { get; } = Loop(nameof(Sneak), 1.6f, (s, t) =>
    {
        s.Gait = s.Stealth = 1;
        s.Shift = (0, -0.12f);
        s.Lean = 13;
        s.Tilt = 10;
        s.Look = (0.5f + 0.6f * Sway(t), 0);
        s.NearHandTo(0.14f, -0.42f + 0.03f * Sway(t, 2));
        s.FarHandTo(0.84f, -0.2f - 0.03f * Sway(t, 2));
        s.Ears = -8;
        s.Eyes = Eyes.Sly;
    }).Standing();

    /// <summary>Leans on something ahead, and steps whenever the figure is moved.</summary>
    public static Motion Push { get; } = Loop(nameof(Push), 1.2f, (s, t) =>
    {
        s.Gait = 1;
        s.Shift = (0.3f, -0.1f);
        s.Lean = 11 + 2 * Sway(t);
        s.Tilt = 20;
        s.NearHandTo(0.5f, -0.34f);
        s.FarHandTo(0.98f, -0.08f);
        s.NearHand = s.FarHand = Hand.Open;
        s.Brows = Brows.Knit;
        s.Mouth = Mouth.Full;
    }).Standing();

    /// <summary>A jump on the spot. When the game lifts the figure itself, use <see cref="Leap"/>.</summary>
    public static Motion Jump { get; } = Once(nameof(Jump), 0.9f, (s, t) => Spring(s, t, 0.9f)).Standing();

    /// <summary>
    /// Height 0 keeps Hop at 0, so only the crouch, the stretch and the tucked feet play. Its
    /// flight runs from 0.14 to 0.55 seconds, which the game's own lift should match.
    /// </summary>
    public static Motion Leap { get; } = Once(nameof(Leap), 0.7f, (s, t) => Spring(s, t, 0)).Standing();

    /// <summary>Topples backwards and ends sitting on the floor.</summary>
    public static Motion Fall { get; } = Once(nameof(Fall), 1.4f, (s, t) =>
    {
        var flail = Curve.At(t, (0, 0), (0.1f, 1), (0.55f, 1), (0.8f, 0), (1, 0));
        var legsUp = Curve.At(t, (0, 0), (0.25f, 0.1f), (0.46f, 1), (0.72f, 0), (1, 0));
        // The share not yet given to SittingUp stays with the figure's own posture, so the fall
        // starts from whatever that is. The seat lands at 0.44, just ahead of the small bounce in
        // Hop, which peaks at 0.55.
        s.Become(Content.Posture.SittingUp, Curve.At(t, (0, 0), (0.25f, 0), (0.44f, 1), (1, 1)));
        s.Lean = Curve.At(t, (0, 0), (0.25f, -16), (0.48f, -34), (0.75f, 4), (1, -3));
        s.Hop = 0.3f * Arc(t, 0.46f, 0.64f);
        s.Stretch = -0.1f * Arc(t, 0.4f, 0.54f);
        s.NearFoot = (0, 0.5f * legsUp);
        s.FarFoot = (0.3f * flail, 0.3f * flail + 0.5f * legsUp);
        // Sway has the same sign in both arms, so they windmill in turn: at full flail the
        // shoulders go between (-104, 52) and (-52, 104), near arm first.
        s.NearArm = (-16 - (62 + 26 * Sway(t, 5)) * flail, -24 * flail);
        s.FarArm = (16 + (62 - 26 * Sway(t, 5)) * flail, 20 * flail);
        s.NearHand = s.FarHand = Hand.Open;
        // Fits exactly one swing into the last 0.3 of the time, so the dazed head is level again
        // in the stance that is held.
        s.Tilt = t > 0.7f ? 5 * Sway(t - 0.7f, 1 / 0.3f) : 0;
        s.Eyes = t is > 0.42f and < 0.62f ? Eyes.Shut : Eyes.Surprised;
        s.Brows = Brows.Raised;
        s.Mouth = Mouth.Round;
    });

    public static Motion Climb { get; } = Loop(nameof(Climb), 1, (s, t) =>
    {
        var side = Sway(t);
        // Opposite limbs rise together: at t = 0.25 the near hand and the far foot are at their
        // highest, the far hand and the near foot at their lowest.
        s.NearHandTo(0.46f, -0.26f + 0.18f * side);
        s.FarHandTo(0.9f, 0.04f - 0.2f * side);
        s.NearFoot = (0.4f, 0.26f - 0.26f * side);
        s.FarFoot = (0.3f, 0.26f + 0.26f * side);
        s.Lean = 3 + 2 * side;
        s.Tilt = 14;
        s.Look = (0.7f, 1);
        s.Eyes = Eyes.Up;
    }).Standing();

    public static Motion Drive { get; } = Loop(nameof(Drive), 2.4f, (s, t) =>
    {
        s.NearHandTo(0.3f, -0.36f + 0.08f * Sway(t));
        s.FarHandTo(0.74f, -0.3f - 0.08f * Sway(t));
        s.Stretch = 0.01f * Sway(t, 8);
        s.Lean = 3;
        s.Tilt = 3 - 3 * Sway(t);
        s.Look = (1, 0);
    }).Sitting();

    /// <summary>
    /// Crouches until 0.12, flies from 0.2 to 0.78 with the top at 0.49, and gives at the knees
    /// again at 0.86. The curves all end at 0, so the held stance is upright.
    /// </summary>
    static void Spring(Stance s, float t, float height)
    {
        var air = Arc(t, 0.2f, 0.78f);
        var crouch = Curve.At(t, (0, 0), (0.12f, 1), (0.22f, 0), (0.77f, 0), (0.86f, 0.9f), (1, 0));
        var arms = Curve.At(t, (0, 0), (0.12f, 0.1f), (0.34f, 1), (0.66f, 0.9f), (1, 0));
        s.Hop = height * air;
        s.Shift = (0, -0.26f * crouch);
        s.Stretch = Curve.At(t, (0, 0), (0.12f, -0.1f), (0.26f, 0.1f), (0.5f, 0), (0.74f, 0.06f), (0.86f, -0.11f), (1, 0));
        s.Lean = 7 * crouch;
        s.NearArm = (-94 * arms, -22 * arms);
        s.FarArm = (92 * arms, 8 * arms);
        // Squaring keeps the feet low near take-off and landing and tucks them up around the top.
        // It goes by air and not by Hop, so Leap tucks them too.
        s.NearFoot = new Vec2(-0.3f, 0.34f) * air * air;
        s.FarFoot = new Vec2(0.1f, 0.4f) * air * air;
        s.NearHand = s.FarHand = Hand.Open;
        s.Eyes = air > 0.5f ? Eyes.Happy : Eyes.Open;
        s.Mouth = air > 0 ? Mouth.Laugh : Mouth.Grin;
    }
}
