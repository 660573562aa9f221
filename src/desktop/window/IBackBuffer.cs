using SkiaSharp;

namespace Mopples.Desktop;

/// <summary>What a window's frames are drawn on.</summary>
interface IBackBuffer : IDisposable
{
    string Description { get; }

    /// <summary>A canvas as large as the window, in pixels; null if there is nothing to draw on just now.</summary>
    SKCanvas? Begin(int width, int height);

    void Present();
}
