/*
 * Answers questions about the visible area through Viewer, which looks the camera up again on each
 * read, so results follow a change of camera. MinWorld and MaxWorld use the camera they are given
 * instead.
 */
namespace Zelq;

/// <summary>The edges of the visible world. All but <see cref="FindCamera"/> need a running camera.</summary>
public static class GetScreen
{
    public static float left => Viewer.View.Left;
    public static float right => Viewer.View.Right;
    public static float bottom => Viewer.View.Bottom;
    public static float top => Viewer.View.Top;
    public static float width => Viewer.View.Width;
    public static float height => Viewer.View.Height;

    internal static Camera Viewer => FindCamera() ?? throw new InvalidOperationException("No camera is running.");

    /// <summary>
    /// Prefers a camera flagged as main, then the first one named "Main Camera", then whatever
    /// MainOrNull holds, which may be null.
    /// </summary>
    public static Camera? FindCamera() =>
        Camera.MainOrNull is { IsMain: true } main
            ? main
            : Camera.All.FirstOrDefault(camera => camera.Owner.Name == "Main Camera") ?? Camera.MainOrNull;

    /// <summary>
    /// For a camera at (2, 1) with a 10 by 6 view, the corner is at (-3, -2).
    /// </summary>
    public static Vec3 MinWorld(Camera camera) => camera.Transform.Position - (Vec3)(camera.View.Size / 2);

    public static Vec3 MaxWorld(Camera camera) => camera.Transform.Position + (Vec3)(camera.View.Size / 2);

    public static Vec2 ScreenToWorldPoint(Vec2 point) => Viewer.ScreenToWorld(point);

    public static Vec2 WorldToScreenPoint(Vec3 point) => Viewer.WorldToScreen(point);
}
