namespace Zelq;

/// <summary>The way to Android's notification plugin. One failure switches it off for the rest of the run.</summary>
public static partial class NativeNotifications
{
    public const string native_android_class_name = "com.zeduzizuviz.notification.Notification";

    internal const string Schedule = "initNotificationToTime";
    internal const string CancelMessage = "cancelNotification";
    internal const string CancelTitle = "cancelNotificationByTitle";
    internal const string ListSaved = "getAllSavedNotificationsString";

    static bool valid_class = true;
    static INotificationPlugin? plugin;

    /// <summary>Looks up the plugin by its class name, at the first call.</summary>
    public static Func<string, INotificationPlugin?> FindPlugin { get; set; } = _ => new TracedNotifications();

    public static void CancelByMessage(string message) => CallNative(CancelMessage, message);
    public static void CancelByTitle(string title) => CallNative(CancelTitle, title);
    public static void RestorePausedNotifications() => CallNative("restorePausedNotifications");
    public static string? GetLaunchIntent() => CallNative<string>("getLastIntentContent");

    public static void CallNative(string method, params object?[] args) => CallNative<object>(method, args);

    /// <summary>The type's default when there is no plugin to answer.</summary>
    public static T? CallNative<T>(string method, params object?[] args)
    {
        if (!valid_class || Platform.Kind != PlatformKind.Android)
            return default;
        try
        {
            if ((plugin ??= FindPlugin(native_android_class_name)) is { } found)
                return (T?)found.Call(method, args);
        }
        catch (Exception e)
        {
            Utils.LogException(e, $"NativeNotifications: {native_android_class_name} class not found!\n");
        }
        valid_class = false;
        return default;
    }
}
