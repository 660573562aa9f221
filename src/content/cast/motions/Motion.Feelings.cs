/*
 * Builds motions that show a mood through the whole body, from functions that write a stance for
 * the moment t, between 0 and 1. Shared curves tie trunk, limbs and face together, so changing one
 * curve's timing moves them all. Loops join up at their ends; Surprised holds its pose when it
 * finishes, and Wake ends sitting up. Sleep and Wake also set a posture, without which the
 * figure's own would show through.
 */
namespace Mopples.Content;

// How people feel.
public sealed partial record Motion
{
    public static Motion Cheer { get; } = Loop(nameof(Cheer), 0.7f, (s, t) =>
    {
        var air = Arc(t, 0.25f, 0.9f);
        // Starts and ends at 0.7 so the loop joins in mid-crouch, and is 0 from 0.25 to 0.9, just
        // while the hop lasts.
        var crouch = Curve.At(t, (0, 0.7f), (0.1f, 1), (0.25f, 0), (0.9f, 0), (1, 0.7f));
        s.Hop = 0.36f * air;
        s.Shift = (0, -0.18f * crouch);
        s.Stretch = 0.04f * air - 0.06f * crouch;
        // The crouch pulls the arms in and the hop throws them up: -62 degrees at full crouch, -96
        // at the top.
        s.NearArm = (-84 - 12 * air + 22 * crouch, -22 - 22 * crouch);
        s.FarArm = (82 + 12 * air - 22 * crouch, 6 + 22 * crouch);
        s.NearFoot = new Vec2(-0.24f, 0.2f) * air;
        s.FarFoot = new Vec2(0.16f, 0.24f) * air;
        s.NearHand = s.FarHand = Hand.Open;
        s.Tilt = 4 * air;
        s.Ears = 16;
        s.Tail = 12 * Sway(t, 2);
        s.Eyes = Eyes.Happy;
        s.Brows = Brows.Raised;
        s.Mouth = Mouth.Laugh;
    });

    public static Motion Laugh { get; } = Loop(nameof(Laugh), 1.4f, (s, t) =>
    {
        // Drives head, trunk, hands and mouth alike, so the mouth opens wide on the same beat that
        // lifts the hands.
        var shake = Bounce(t, 6);
        s.Lean = -4 + 4 * Sway(t);
        s.Tilt = 7 - 4 * Sway(t) + 3 * shake;
        s.Stretch = 0.03f * shake - 0.02f;
        s.NearHandTo(-0.14f, -0.56f + 0.03f * shake);
        s.FarHandTo(0.24f, -0.56f + 0.03f * shake);
        s.Look = (0, 0.6f);
        s.Eyes = Eyes.Happy;
        s.Brows = Brows.Raised;
        s.Mouth = shake > 0.35f ? Mouth.Laugh : Mouth.Talk;
    });

    public static Motion Sad { get; } = Loop(nameof(Sad), 3, (s, t) =>
    {
        var sigh = Curve.At(t, (0, 0), (0.3f, 1), (0.55f, 0), (1, 0));
        s.Lean = 5 - 3 * sigh;
        s.Tilt = -7 + 4 * sigh;
        // Slumped by 0.025 except at the height of the sigh, where the body just regains its full
        // length.
        s.Stretch = 0.025f * sigh - 0.025f;
        s.NearArm = (12, -4);
        s.FarArm = (-2, -4);
        s.Look = (0, -1);
        s.Ears = -18;
        s.Tail = 28;
        s.Eyes = Eyes.Sad;
        s.Brows = Brows.Worried;
        s.Mouth = Mouth.Sad;
    });

    public static Motion Surprised { get; } = Once(nameof(Surprised), 1.1f, (s, t) =>
    {
        // Overshoots to 1.15 and settles at 1, so the near arm flies to -48.3 degrees and comes
        // back to -42, where it stays.
        var start = Curve.At(t, (0, 0), (0.14f, 1.15f), (0.3f, 1), (1, 1));
        s.Hop = 0.16f * Arc(t, 0.04f, 0.32f);
        s.Stretch = Curve.At(t, (0, -0.04f), (0.14f, 0.08f), (0.36f, -0.03f), (0.5f, 0.015f), (1, 0.015f));
        s.Lean = -6 * start;
        s.NearArm = (-42 * start, -74 * start);
        s.FarArm = (40 * start, 58 * start);
        s.NearHand = s.FarHand = Hand.Open;
        s.Ears = 26 * start;
        s.Tail = -16 * start;
        s.Eyes = Eyes.Surprised;
        s.Brows = Brows.Raised;
        s.Mouth = Mouth.Round;
    });

    public static Motion Think { get; } = Loop(nameof(Think), 2.4f, (s, t) =>
    {
        s.FarHandTo(0.44f, 0.02f * Sway(t, 4));
        s.NearArm = (-34, 78);
        s.Tilt = 8 + 3 * Sway(t);
        s.Lean = -2;
        s.Look = (0.3f, 0.7f);
        s.Eyes = Eyes.Up;
        s.Brows = Brows.Worried;
    });

    public static Motion LookUp { get; } = Loop(nameof(LookUp), 3, (s, t) =>
    {
        s.Lean = -5;
        s.Tilt = 15 + 2 * Sway(t);
        s.Look = (0.5f, 1.3f);
        s.NearArm = (-8, 0);
        s.FarArm = (8, 6);
        s.Eyes = Eyes.Up;
        s.Brows = Brows.Raised;
        s.Mouth = Mouth.Grin;
    });

    public static Motion Sleep { get; } = Loop(nameof(Sleep), 3.6f, (s, t) =>
    {
        // The hand below rises and falls on this same sway, so it rides on the breath.
        s.Stretch = 0.012f * Sway(t);
        s.Tilt = -8 + 2 * Sway(t);
        s.NearHandTo(-0.06f, -0.5f + 0.02f * Sway(t));
        s.Ears = -6;
        s.Eyes = Eyes.Shut;
        s.Mouth = t is > 0.3f and < 0.62f ? Mouth.Round : Mouth.Smile;
    }).Lying();

    /// <summary>Rises from lying, with a stretch and a yawn.</summary>
    public static Motion Wake { get; } = Once(nameof(Wake), 2.8f, (s, t) =>
    {
        var yawn = Curve.At(t, (0, 0), (0.36f, 0), (0.55f, 1), (0.74f, 1), (0.92f, 0), (1, 0));
        // Lying gives way to sitting up between 0.14 and 0.42; the yawn starts at 0.36, when the
        // figure is nearly up.
        s.Become(Content.Posture.Lying, Curve.At(t, (0, 1), (0.14f, 1), (0.42f, 0), (1, 0)));
        s.NearArm = (-102 * yawn, -24 * yawn);
        s.FarArm = (100 * yawn, 10 * yawn);
        s.Stretch = 0.06f * yawn;
        s.Tilt = 9 * yawn;
        s.Ears = 14 * yawn;
        // Shut until 0.08, half awake up to 0.42, shut again for the yawn, and open from 0.86. The
        // test against 0.5 only tells the two gaps apart.
        s.Eyes = t is < 0.08f or (> 0.42f and < 0.86f) ? Eyes.Shut : t < 0.5f ? Eyes.Sly : Eyes.Open;
        s.Mouth = yawn > 0.4f ? Mouth.Round : Mouth.Smile;
    }).SittingUp();
}
