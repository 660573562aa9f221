/*
 * Turns the events raised by AnalyticsManager into calls on Service. Subscribe hooks Log to the
 * event at start-up; Log shortens the name and runs Forward under a logged guard, and Forward
 * picks the call by name and converts the values. Service is read at each call, so a replacement
 * takes effect from the next event.
 */
using System.Globalization;

namespace Zelq.AnalyticsLog;

/// <summary>Passes the game's events to the outside analytics service, within its limits on names and values.</summary>
public static class AnalyticsForwarder
{
    public const int event_param_name_limit = 40;
    public const int param_value_length_limit = 100;

    public static IAnalyticsService Service { get; set; } = new TracedAnalytics();

    /// <summary>An event that fails is logged and dropped.</summary>
    public static void Log(string event_name, Dictionary<string, object?>? fields) =>
        Utils.CallLogged(() => Forward(Cut(event_name, event_param_name_limit), fields ?? []), "Analytics service");

    [StartUp]
    static void Subscribe()
    {
        AwakeStatic.Done(typeof(AnalyticsForwarder));
        AnalyticsManager.OnLogEvent += Log;
    }

    static void Forward(string name, Dictionary<string, object?> fields)
    {
        if (name is nameof(AnalyticsEvents.StartApplication) or nameof(AnalyticsEvents.CloseApplication))
            Service.LogEvent(name);
        else if (name == nameof(AnalyticsEvents.LogScreen))
            Service.SetCurrentScreen(Text(fields[AnalyticsManager.MessageField]), "game.scene");
        else
            Service.LogEvent(name, [.. fields.Select(field => (field.Key, Parameter(field.Value)))]);
    }

    /// <summary>
    /// Null becomes 0, because Convert.ToInt64 answers 0 for it. Other types, bool among them, go
    /// as text, trimmed before the cut so that outer spaces do not use up the 100 characters.
    /// </summary>
    static object Parameter(object? value) => value switch
    {
        null or int or long => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        float or double => Convert.ToDouble(value, CultureInfo.InvariantCulture),
        _ => Cut(Text(value).Trim(), param_value_length_limit),
    };

    static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    static string Cut(string text, int limit) => text.Length > limit ? text[..limit] : text;
}
