using System.Numerics;

namespace Mopples.Engine;

/// <summary>Sums up in one word what decides how something looks, in the manner of the prints: equal words, most likely equal looks.</summary>
static class Looks
{
    public const ulong Start = 14695981039346656037;

    public static ulong Mix(ulong look, ulong word) => (look ^ word) * 1099511628211;

    public static ulong Mix(ulong look, float a, float b) =>
        Mix(look, BitConverter.SingleToUInt32Bits(a) | (ulong)BitConverter.SingleToUInt32Bits(b) << 32);

    public static ulong Mix(ulong look, in Matrix3x2 m) => Mix(Mix(Mix(look, m.M11, m.M12), m.M21, m.M22), m.M31, m.M32);

    public static ulong Mix(ulong look, Color color) => Mix(Mix(look, color.R, color.G), color.B, color.A);
}
