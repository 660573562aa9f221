using System.Numerics;
using System.Runtime.CompilerServices;

namespace Mopples.Engine;

/// <summary>A point, direction, scale or three angles. Pairs, triples and <see cref="Vec2"/> convert to it; a missing z is 0.</summary>
public readonly record struct Vec3(float X, float Y, float Z = 0)
{
    public static Vec3 Zero => default;
    public static Vec3 One => new(1, 1, 1);
    public static Vec3 Up => new(0, 1);
    public static Vec3 Right => new(1, 0);
    public static Vec3 Forward => new(0, 0, 1);

    public Vec2 XY => new(X, Y);
    public float Length => MathF.Sqrt(LengthSquared);
    public float LengthSquared => Dot(this, this);

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public Vec3 Normalized => Length > Maths.Tiny ? this / Length : Zero;

    public static Vec3 All(float value) => new(value, value, value);
    public static float Dot(Vec3 a, Vec3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;
    public static float Distance(Vec3 a, Vec3 b) => (a - b).Length;

    /// <summary>Not clamped, so that an easing may overshoot.</summary>
    public static Vec3 Lerp(Vec3 from, Vec3 to, float t) => from + (to - from) * t;

    /// <summary>Goes at most <paramref name="step"/> and arrives exactly.</summary>
    public static Vec3 MoveTowards(Vec3 from, Vec3 to, float step)
    {
        var distance = Distance(from, to);
        return distance <= step || distance == 0 ? to : Lerp(from, to, step / distance);
    }

    // Posing calls these in methods so long that the compiler would stop inlining before it reached them.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator Vec3((float X, float Y) pair) => new(pair.X, pair.Y);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator Vec3((float X, float Y, float Z) triple) => new(triple.X, triple.Y, triple.Z);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator Vec3(Vec2 v) => new(v.X, v.Y);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec3 operator -(Vec3 a) => new(-a.X, -a.Y, -a.Z);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec3 operator *(Vec3 a, Vec3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec3 operator *(Vec3 a, float k) => new(a.X * k, a.Y * k, a.Z * k);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec3 operator *(float k, Vec3 a) => a * k;
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec3 operator /(Vec3 a, float k) => new(a.X / k, a.Y / k, a.Z / k);

    internal Vector3 Numeric => new(X, Y, Z);
    internal static Vec3 From(Vector3 v) => new(v.X, v.Y, v.Z);

    public override string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###}, {Z:0.###})");
}
