using System.Runtime.CompilerServices;

namespace Mopples.Engine;

/// <summary>A point or direction in the plane. A pair of numbers converts to it: <c>Vec2 at = (3, -1.5f);</c></summary>
public readonly record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Up => new(0, 1);
    public static Vec2 Right => new(1, 0);

    public float Length => MathF.Sqrt(LengthSquared);
    public float LengthSquared => X * X + Y * Y;

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public Vec2 Normalized => Length > Maths.Tiny ? this / Length : Zero;

    /// <summary>The direction in degrees, anticlockwise from the x axis, from -180 to 180.</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(Y, X));

    public static Vec2 FromAngle(float degrees) => Right.Rotated(degrees);
    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;
    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;

    /// <summary>Not clamped, so that an easing may overshoot.</summary>
    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => from + (to - from) * t;

    public static Vec2 MoveTowards(Vec2 from, Vec2 to, float step) => Vec3.MoveTowards(from, to, step).XY;

    public Vec2 Rotated(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(X * cos - Y * sin, X * sin + Y * cos);
    }

    // Posing calls these in methods so long that the compiler would stop inlining before it reached them.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(float k, Vec2 a) => a * k;
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator /(Vec2 a, float k) => new(a.X / k, a.Y / k);

    public override string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###})");
}
