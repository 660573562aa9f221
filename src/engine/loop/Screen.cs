namespace Mopples.Engine;

/// <summary>The one design resolution, letterboxed into any window. Screen points are its pixels, from the bottom left with y up.</summary>
public static partial class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const float Aspect = (float)Width / Height;

    public static Vec2 Size => new(Width, Height);

    public static Rect Area => new(0, 0, Width, Height);
}
