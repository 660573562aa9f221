namespace Mopples.Engine;

/// <summary>One of the nine places of a rectangle, in reading order.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an <see cref="Anchor"/> into numbers.</summary>
public static class AnchorPoints
{
    /// <summary>The place as fractions of the rectangle, from (0, 0) at the lower left to (1, 1) at the upper right.</summary>
    public static Vec2 Point(this Anchor anchor) => new((int)anchor % 3 * 0.5f, 1 - (int)anchor / 3 * 0.5f);
}
