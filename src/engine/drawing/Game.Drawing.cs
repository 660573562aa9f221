using SkiaSharp;

namespace Mopples.Engine;

public static partial class Game
{
    /// <summary>Draws the screen as it is now into <paramref name="area"/>, which is in the canvas's pixels.</summary>
    /// <param name="live">
    /// The frame is one of a running series, so a picture whose size is changing may be a little soft for a moment. Otherwise
    /// everything is sharp at once, however long that takes.
    /// </param>
    public static void Draw(SKCanvas canvas, SKRectI area, bool live = false) => Compositor.Draw(canvas, area, live, kept: null);

    /// <summary>
    /// Draws the screen on a canvas that still shows the last frame drawn on <paramref name="kept"/>, and only where it has changed;
    /// <see cref="RetainedFrame.Redrawn"/> then says where that was. A camera that moves or zooms redraws the whole.
    /// </summary>
    public static void Draw(SKCanvas canvas, SKRectI area, RetainedFrame kept, bool live = true) => Compositor.Draw(canvas, area, live, kept);

    /// <summary>Draws the screen as it is now at that size in pixels.</summary>
    public static void Draw(SKCanvas canvas, int width, int height) => Draw(canvas, SKRectI.Create(width, height));
}
