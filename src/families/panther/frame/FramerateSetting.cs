namespace Varnel;

/// <summary>Asks for the full screen at a fixed frame rate.</summary>
public static class FramerateSetting
{
    public static void Limit_FPS(int fps) => Screen.RequestedMode = new(1920, 1080, Fullscreen: true, VerticalSync: false, fps);
}
