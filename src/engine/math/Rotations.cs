using System.Numerics;

namespace Mopples.Engine;

/// <summary>Converts between rotations and three angles in degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(Vec3 degrees)
    {
        // Nearly everything turns in the plane alone, which needs one sine and cosine where three angles need three.
        if (degrees.X == 0 && degrees.Y == 0)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees.Z) * 0.5f);
            return new(0, 0, sin, cos);
        }
        return Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(degrees.Y), float.DegreesToRadians(degrees.X), float.DegreesToRadians(degrees.Z));
    }

    /// <summary>Each angle from 0 up to 360.</summary>
    public static Vec3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var edgeOn = MathF.Abs(m.M32) > 0.99999f;
        var y = edgeOn ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var z = edgeOn ? 0 : MathF.Atan2(m.M12, m.M22);
        return Wrapped((Degrees(x), Degrees(y), Degrees(z)));
    }

    internal static Vec3 Wrapped(Vec3 degrees) => new(Maths.Wrap(degrees.X, 360), Maths.Wrap(degrees.Y, 360), Maths.Wrap(degrees.Z, 360));

    /// <summary>The rotation as seen through axes that are flipped where <paramref name="signs"/> is -1.</summary>
    internal static Quaternion Mirrored(Quaternion q, Vec3 signs) =>
        new(q.X * signs.Y * signs.Z, q.Y * signs.X * signs.Z, q.Z * signs.X * signs.Y, q.W);

    // Rounded, so that noise below zero does not read back as 359.9999.
    static float Degrees(float radians) => MathF.Round(float.RadiansToDegrees(radians), 3);
}
