/*
 * Holds a faint halo colour and a pointing motion, made by overriding the look-up motion's far arm
 * and hand.
 */
namespace Mopples.Content;

/// <summary>What the night's scenes have in common.</summary>
static class Stargazing
{
    public static readonly Color Halo = Color.Hex(0xB9A8FF) with { A = 0.3f };

    public static Motion PointUp { get; } = Motion.LookUp.With((s, t) =>
    {
        s.FarArm = (104 + 5 * Maths.Sin(720 * t), 12);
        s.FarHand = Hand.Point;
    }) with
    { Name = nameof(PointUp) };
}
