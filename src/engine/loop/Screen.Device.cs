namespace Mopples.Engine;

/// <summary>Which way up a device is held; as a set, the ways to which its screen may turn.</summary>
[Flags]
public enum Orientation
{
    LandscapeLeft = 1,
    LandscapeRight = 2,
    Portrait = 4,
    PortraitUpsideDown = 8,
    AnyLandscape = LandscapeLeft | LandscapeRight,
    AnyPortrait = Portrait | PortraitUpsideDown,
}

/// <summary>How a game would like its screen to be driven.</summary>
public sealed record DisplayMode(int Width, int Height, bool Fullscreen, bool VerticalSync, int FramesPerSecond);

public static partial class Screen
{
    public const int NeverSleep = -1;

    /// <summary>Set by a host whose screen can turn; a window is always landscape.</summary>
    public static Orientation Orientation { get; set; } = Orientation.LandscapeLeft;

    public static Orientation AllowedOrientations { get; set; } = Orientation.AnyLandscape;

    /// <summary>Seconds without input after which the game lets the screen sleep, or <see cref="NeverSleep"/>.</summary>
    public static int SleepTimeout { get; set; } = 60;

    /// <summary>For a host that owns its display; a window stays as its user has set it.</summary>
    public static DisplayMode? RequestedMode { get; set; }

    /// <summary>How fast frames really reach the display; a host that draws keeps it up to date.</summary>
    public static float DrawnFramesPerSecond { get; set; } = Clock.FramesPerSecond;

    /// <summary>The names of the quality levels, lowest first. A desktop draws everything at its best, so it has one.</summary>
    public static IReadOnlyList<string> QualityLevels { get; set; } = ["Full"];

    /// <summary>A level that the device lacks counts as the nearest that it has.</summary>
    public static int Quality { get => Math.Clamp(field, 0, QualityLevels.Count - 1); set; }
}
