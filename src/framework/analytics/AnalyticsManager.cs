/*
 * Checks events and hands them to the subscribers of OnLogEvent. The Log overloads pack their
 * arguments into a field dictionary and all end in the first one, which alone checks the name and
 * raises the event. The static constructor, run on first use of the class, starts listening for
 * scene changes, which become LogScreen events once OnScreenViewLog has had its say.
 */
using Zelq.SceneManagement;

namespace Zelq;

/// <summary>Where the game reports events. It sends nothing itself, and only on a phone does it tell its subscribers.</summary>
public static class AnalyticsManager
{
    public delegate void EventHandler(string event_name, Dictionary<string, object?>? fields);

    /// <summary>May rename the screen, or empty the name to keep it out of the log.</summary>
    public delegate void ScreenViewHandler(ref string message, Scene scene);

    public const string log_tag = "Analytics ► ";
    public const string MessageField = "message";
    const int LongestName = 40;

    /// <summary>When above 0, it is appended to screen names.</summary>
    public static int game_mode;

    static AnalyticsManager()
    {
        SceneDirector.ActiveSceneChanged.Listen(OnActiveSceneChanged);
        // Put off to the next frame because no handler can be attached while this constructor
        // runs; an event raised here would reach nobody.
        NextFrameCall.Add(LogStartApplication);
    }

    public static event EventHandler? OnLogEvent;
    public static event ScreenViewHandler? OnScreenViewLog;

    public static void Log(string? event_name, Dictionary<string, object?>? fields = null)
    {
        // Names are checked before the platform, so a null, empty or overlong name is reported on
        // a desktop too.
        if (event_name is not { Length: > 0 and <= LongestName })
            Mopples.Engine.Log.Error(log_tag + "Invalid parameter name: Param names can be 1..40 characters long!");
        else if (Platform.IsPhone)
            Utils.CallLogged(() => OnLogEvent?.Invoke(event_name, fields), log_tag);
    }

    /// <summary>
    /// An empty value sends null fields, not an empty message.
    /// </summary>
    public static void Log(string? event_name, string? value) =>
        Log(event_name, string.IsNullOrEmpty(value) ? null : new Dictionary<string, object?> { [MessageField] = value });

    public static void Log(string? event_name, string field_name, object? value) =>
        Log(event_name, new Dictionary<string, object?> { [field_name] = value });

    public static void Log(AnalyticsEvents event_name, string? value = null) => Log(event_name.ToString(), value);

    public static void Log(AnalyticsEvents event_name, string field_name, object? value) => Log(event_name.ToString(), field_name, value);

    /// <summary>
    /// Fields a = 1 and b = 2 give "a:1;b:2"; null gives empty text.
    /// </summary>
    public static string ConvertFieldsToString(Dictionary<string, object?>? fields) =>
        string.Join(';', fields?.Select(field => FormattableString.Invariant($"{field.Key}:{field.Value}")) ?? []);

    static void LogStartApplication() => Log(AnalyticsEvents.StartApplication);

    static void OnActiveSceneChanged((Scene Previous, Scene Next) change)
    {
        var next = change.Next;
        if (next.Name == SceneLoaderBase.none_scene)
            return;
        // With game_mode 2, a scene named Shop is logged as Shop_2.
        var name = game_mode > 0 ? $"{next.Name}_{game_mode}" : next.Name;
        Utils.CallLogged(() => OnScreenViewLog?.Invoke(ref name, next), "AnalyticsManager OnScreenViewLog");
        if (!string.IsNullOrEmpty(name))
            Log(AnalyticsEvents.LogScreen, name);
    }
}
