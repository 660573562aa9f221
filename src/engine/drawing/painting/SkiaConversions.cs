using System.Numerics;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>The engine's values as Skia takes them.</summary>
public static class SkiaConversions
{
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    public static SKPoint ToSkia(this Vec2 point) => new(point.X, point.Y);

    /// <summary>The same numbers: Skia's top is the rectangle's least y.</summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.Left, rect.Bottom, rect.Right, rect.Top);

    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
