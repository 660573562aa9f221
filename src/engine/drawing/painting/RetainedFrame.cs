using SkiaSharp;

namespace Mopples.Engine;

/// <summary>
/// A picture that keeps what was drawn on it from one frame to the next, so that each frame draws again only where the screen changed.
/// The one who owns the pixels says when they were lost.
/// </summary>
/// <param name="keepsPixels">
/// Whether the pixels stay as they were drawn. A swapped buffer's do not: it is drawn whole when anything changed, and not at all
/// otherwise, while the screen goes on showing the last frame.
/// </param>
public sealed class RetainedFrame(bool keepsPixels = true)
{
    internal readonly List<SKRectI> redrawn = [];

    /// <summary>Where the last drawing changed the picture, in its pixels; none if the screen stayed as it was. They do not overlap.</summary>
    public IReadOnlyList<SKRectI> Redrawn => redrawn;

    /// <summary>The share of the screen that the last drawing drew again, from 0 to 1.</summary>
    public float RedrawnShare { get; internal set; }

    /// <summary>The pixels no longer hold the last frame, as after a resize, so the next drawing is whole.</summary>
    public bool IsLost { get; internal set; } = true;

    public bool KeepsPixels => keepsPixels;

    public void Lose() => IsLost = true;
}
