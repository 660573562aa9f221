/*
 * Create binds two keys to one taker through KeyListener, and either handler checks the key it is
 * given against the field it was registered from. One key saves a single picture at the current
 * CaptureSize. The other starts a coroutine that walks through resolutions, skips the sizes
 * SetScreen refuses, and saves a picture once the frame has ended. CaptureSize is static, so the
 * series remembers it before the loop and puts it back afterwards, while canGetShot keeps a second
 * series from starting in between.
 */
using System.Globalization;

namespace Zelq.Utility;

/// <summary>
/// A developer's hot keys that save the screen in the profile's "screenshots" folder, as it is or at each of several sizes.
/// </summary>
public sealed class ScreenShootTaker
{
    public const string editorHotkeyPref = "ScreenShotDefaultKey";

    public ScreenResolution[] resolutions = [new(1280, 720, 1), new(1104, 621, 2), new(1366, 1024, 2), new(1344, 621, 2)];

    /// <summary>Told true when a series starts and false when it ends.</summary>
    public Action<bool>? OnScreenShutter;
    public bool lockingAspects;

    Key resizedCaptureHotkey;
    Key defaultCaptureHotkey;
    bool canGetShot = true;

    /// <summary>Captures are drawn afresh at this size, so the window itself never has to change.</summary>
    internal static (int Width, int Height) CaptureSize { get; set; } = (Screen.Width, Screen.Height);

    /// <summary>Without <paramref name="notResizedCapture"/> neither key is watched.</summary>
    public static ScreenShootTaker Create(Key resizedCapture, Key notResizedCapture, bool lockingAspects)
    {
        var taker = new ScreenShootTaker { lockingAspects = lockingAspects };
        if (notResizedCapture == Key.None)
            return taker;
        KeyListener.AddKey(taker.resizedCaptureHotkey = resizedCapture, taker.TakeScreenShot);
        KeyListener.AddKey(taker.defaultCaptureHotkey = notResizedCapture, taker.TakeDefaultScreenShot);
        return taker;
    }

    /// <summary>
    /// The field gets the result, so a series already in its loop finishes over the array it began
    /// with.
    /// </summary>
    public void AddКesolution(ScreenResolution resolution) => resolutions = resolutions.CopyAndAddToEnd(resolution);

    public void TakeScreenShot(Key key)
    {
        if (key != resizedCaptureHotkey || !canGetShot)
            return;
        canGetShot = false;
        CoroutineHandler.Start(CaptureSeries());
    }

    public void TakeDefaultScreenShot(Key key)
    {
        if (key == defaultCaptureHotkey)
            Capture(AnnounceName() + new ScreenResolution(CaptureSize.Width, CaptureSize.Height, 1).ToString(isHorizontal: true), 1);
    }

    static string AnnounceName()
    {
        // The time goes down to the second, as in 14-05-09, with dashes because Windows forbids
        // colons in file names. A series asks for the name once, so its pictures share one stamp
        // and differ by the resolution added to it.
        var name = "Sccreenshot_" + Clock.LocalNow.ToString("HH-mm-ss", CultureInfo.InvariantCulture);
        Log.Info("Screen shot taken: " + name);
        return name;
    }

    /// <summary>
    /// The scale multiplies both sides: a CaptureSize of 1104 by 621 at scale 2 is drawn at 2208 by
    /// 1242.
    /// </summary>
    static void Capture(string name, int scale) =>
        Files.Save(
            Path.Combine(Files.Profile, "screenshots", name + ".png"),
            Screen.CapturePng(CaptureSize.Width * scale, CaptureSize.Height * scale));

    IEnumerator CaptureSeries()
    {
        var name = AnnounceName();
        OnScreenShutter?.Invoke(true);
        var original = CaptureSize;
        var aspect = (float)original.Width / original.Height;
        // 1280 by 720 gives about 1.78 and is horizontal; a square gives exactly 1 and is not.
        var horizontal = aspect > 1;
        yield return Wait.EndOfFrame;

        foreach (var resolution in resolutions)
        {
            if (!resolution.SetScreen(aspect, horizontal, lockingAspects))
                continue;
            yield return Wait.EndOfFrame;
            Capture(name + resolution.ToString(horizontal), resolution.scale);
            yield return Wait.EndOfFrame;
        }

        CaptureSize = original;
        OnScreenShutter?.Invoke(false);
        canGetShot = true;
    }
}
