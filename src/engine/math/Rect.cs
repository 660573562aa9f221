/*
 * Stores a corner and a size and derives the edges, corners and centre from them. Around and both
 * forms of Including end in Between, which sorts the corners, so a negative size cannot come out
 * of them; the constructor and Grown make no such check.
 */
namespace Mopples.Engine;

/// <summary>An upright rectangle; <see cref="X"/> and <see cref="Y"/> are its lower left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vec2 Min => new(Left, Bottom);
    public Vec2 Max => new(Right, Top);
    public Vec2 Size => new(Width, Height);
    public Vec2 Center => Min + Size / 2;

    public static Rect Around(Vec2 center, Vec2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>The rectangle with these two opposite corners, in either order.</summary>
    public static Rect Between(Vec2 a, Vec2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));

    public bool Contains(Vec2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;
    /// <summary>
    /// Strict, unlike Contains: rectangles that only share an edge, such as 0 to 2 and 2 to 4, do
    /// not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;
    /// <summary>
    /// A negative margin shrinks it; one beyond half the width or height turns that size negative.
    /// </summary>
    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);
    public Rect Including(Rect other) => Including(other.Min).Including(other.Max);

    public Rect Including(Vec2 point) =>
        Between((MathF.Min(Left, point.X), MathF.Min(Bottom, point.Y)), (MathF.Max(Right, point.X), MathF.Max(Top, point.Y)));

    public override string ToString() => $"{Min} to {Max}";
}
