/*
 * Keeps the on/off choice in valid_state and passes vibrations to a plugin that is looked up when
 * first needed. The state is read from the preferences on the first question and held in memory
 * afterwards. Vibrate checks the switch and the platform before it touches the plugin.
 */
namespace Zelq;

/// <summary>The vibration switch, and the way to the device's plugin. A plugin that fails turns vibration off for the run.</summary>
public static class Vibration
{
    const string EnabledPref = "vibroEnabled";
    const string PluginClass = "com.zeduzizuviz.nativevibration.Vibration";

    static State valid_state = State.Unread;
    static IVibrationPlugin? native_android_class;

    enum State { Unavailable = -5, Unread = -1, Off = 0, On = 1 }

    public static event Action<bool>? OnVibroEnabled;

    /// <summary>Looks up the plugin by its class name, at the first vibration.</summary>
    public static Func<string, IVibrationPlugin?> FindPlugin { get; set; } = _ => new TracedVibration();

    public static bool IsAllowPlatform(PlatformKind platform) => platform == PlatformKind.Android;

    public static bool IsEnabled()
    {
        // With no saved choice, vibration counts as on.
        if (valid_state == State.Unread)
            valid_state = Prefs.GetInt(EnabledPref, 1) == 1 ? State.On : State.Off;
        return valid_state == State.On;
    }

    public static void SetEnabled(bool enabled, bool save_settings = false)
    {
        if (save_settings)
        {
            Prefs.SetInt(EnabledPref, enabled ? 1 : 0);
            NextFrameCall.SavePrefs();
        }

        // Unavailable is kept whatever is asked, though the choice is still saved on request and
        // the event still carries the requested value.
        if (valid_state != State.Unavailable)
            valid_state = enabled ? State.On : State.Off;
        Utils.CallLogged(() => OnVibroEnabled?.Invoke(enabled), nameof(Vibration));
    }

    public static void Vibrate(long milliseconds)
    {
        if (!IsEnabled() || !IsAllowPlatform(Platform.Kind))
            return;

        try
        {
            // A null from FindPlugin marks vibration unavailable, so later calls return at the
            // IsEnabled check and do not search again.
            if ((native_android_class ??= FindPlugin(PluginClass)) is { } plugin)
                plugin.Vibrate(milliseconds);
            else
                valid_state = State.Unavailable;
        }
        catch (Exception exception)
        {
            Utils.LogException(exception, $"Vibration: {PluginClass} class not found!\n");
            valid_state = State.Unavailable;
        }
    }
}
