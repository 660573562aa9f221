using SkiaSharp;

namespace Mopples.Desktop;

/// <summary>What a window's frames are drawn on.</summary>
interface IBackBuffer : IDisposable
{
    string Description { get; }

    /// <summary>What the canvas holds of the frames drawn on it.</summary>
    RetainedFrame Kept { get; }

    /// <summary>A canvas as large as the window, in pixels; null if there is nothing to draw on just now.</summary>
    SKCanvas? Begin(int width, int height);

    /// <summary>The window's contents were lost, so the next <see cref="Present"/> must show the whole picture.</summary>
    void Expose();

    /// <summary>Shows what was drawn: at least the rectangles that <see cref="Kept"/> says were redrawn.</summary>
    void Present();
}
