using System.Numerics;

namespace Mopples.Engine;

/// <summary>A joint of a <see cref="Skeleton"/>. At rest no bone is turned, and each pivot is a point in the figure's own space.</summary>
public sealed class Bone
{
    internal Bone(int index, string name, Bone? parent, Vec2 pivot) =>
        (Index, Name, Parent, Pivot, Reach) = (index, name, parent, pivot, pivot - (parent?.Pivot ?? Vec2.Zero));

    public string Name { get; }
    public Bone? Parent { get; }
    public Vec2 Pivot { get; }

    /// <summary>From its parent's pivot to its own, at rest.</summary>
    public Vec2 Reach { get; }

    internal int Index { get; }

    internal static Matrix3x2 Placement(Vec2 at, float angle, Vec2 scale)
    {
        var (sin, cos) = angle == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(angle));
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, at.X, at.Y);
    }
}
