using System.Numerics;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>Matrices of the picture plane.</summary>
public static class PlaneMatrices
{
    /// <summary>Scales, then turns anticlockwise by <paramref name="degrees"/>, then moves.</summary>
    public static Matrix3x2 Placing(Vec2 at, float degrees, Vec2 scale)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, at.X, at.Y);
    }

    public static Vec2 Under(this Vec2 point, in Matrix3x2 m) =>
        new(point.X * m.M11 + point.Y * m.M21 + m.M31, point.X * m.M12 + point.Y * m.M22 + m.M32);

    /// <inheritdoc cref="Under(Rect, in Matrix3x2)"/>
    public static SKRect Under(this SKRect rect, in Matrix3x2 m) => new Rect(rect.Left, rect.Top, rect.Width, rect.Height).Under(m).ToSkia();

    /// <summary>The upright box round the transformed rectangle.</summary>
    public static Rect Under(this Rect rect, in Matrix3x2 m) => Rect.Around(
        rect.Center.Under(m),
        (rect.Width * MathF.Abs(m.M11) + rect.Height * MathF.Abs(m.M21), rect.Width * MathF.Abs(m.M12) + rect.Height * MathF.Abs(m.M22)));
}
