using static System.FormattableString;

namespace Zelq.Utility;

/// <summary>A size for screenshots, in landscape form; <paramref name="scale"/> multiplies it in the file.</summary>
public readonly record struct ScreenResolution(int width, int height, int scale)
{
    /// <summary>Only an editor has a list of resolutions to choose from.</summary>
    public static void SetScreenResolution(int index) { }

    /// <inheritdoc cref="SetScreenResolution"/>
    public static int GetResolutionIndex() => 0;

    public string ToString(bool isHorizontal)
    {
        var (w, h) = Turned(isHorizontal);
        return Invariant($"({w * scale}x{h * scale})");
    }

    /// <summary>Makes this the size at which the screen is captured, unless the aspect is locked and this one is too different.</summary>
    public bool SetScreen(float screenAspect, bool isHorizontal, bool lock_aspects)
    {
        var (w, h) = Turned(isHorizontal);
        var aspect = (float)w / h;
        if (lock_aspects && MathF.Abs(aspect - screenAspect) > 0.1f)
        {
            Log.Warning(Invariant($"The current aspect ratio[{screenAspect}] is too different from the required ({w}x{h})[{aspect}]"));
            return false;
        }
        ScreenShootTaker.CaptureSize = (w, h);
        return true;
    }

    (int Width, int Height) Turned(bool isHorizontal) => isHorizontal ? (width, height) : (height, width);
}
