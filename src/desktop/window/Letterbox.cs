using SkiaSharp;

namespace Mopples.Desktop;

/// <summary>Where the game's screen lies in a window of any shape.</summary>
readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    /// <summary>In whole pixels from the window's top left.</summary>
    public SKRectI Picture => Screen.FitInto(WindowWidth, WindowHeight);

    /// <summary>Takes shares of the window's width and height from its top left. A point on a bar gives the nearest edge.</summary>
    public Vec2 ToScreen(float across, float down)
    {
        var picture = Picture;
        var x = Maths.Fraction(picture.Left, picture.Right, across * WindowWidth);
        var y = Maths.Fraction(picture.Bottom, picture.Top, down * WindowHeight);
        return new(x * Screen.Width, y * Screen.Height);
    }
}
