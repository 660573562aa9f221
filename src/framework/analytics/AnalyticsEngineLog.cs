/*
 * Forwards the events of AnalyticsManager to the usage service. Before the first scene it sets the
 * service's options and subscribes; Log then reshapes the fields to suit each event.
 */
using System.Globalization;

namespace Zelq.AnalyticsLog;

/// <summary>Passes the game's events to the built-in analytics service.</summary>
public static class AnalyticsEngineLog
{
    public static IUsageLog Service { get; set; } = new TracedUsageLog();

    [StartUp(BeforeFirstScene = true)]
    static void Subscrbe()
    {
        AwakeStatic.Done(typeof(AnalyticsEngineLog));
        Service.LimitUserTracking = true;
        Service.DeviceStatistics = false;
        AnalyticsManager.OnLogEvent += Log;
    }

    static void Log(string _event, Dictionary<string, object?>? fields)
    {
        if (_event == nameof(AnalyticsEvents.LogScreen))
        {
            // The manager's "message" field goes out as "screen"; a screen event without fields is
            // dropped.
            if (fields is { Count: > 0 })
                Service.CustomEvent(_event, new() { ["screen"] = Plain(fields[AnalyticsManager.MessageField]) });
        }
        else if (_event is nameof(AnalyticsEvents.StartApplication) or nameof(AnalyticsEvents.CloseApplication)
            || fields is not { Count: > 0 })
        {
            Service.CustomEvent(_event, null);
        }
        else
        {
            Service.CustomEvent(_event, fields.ToDictionary(field => field.Key, field => Plain(field.Value)));
        }
    }

    /// <summary>
    /// Other types become culture-independent text: a double 1.5 gives "1.5" under any device
    /// language, and null gives empty text.
    /// </summary>
    static object? Plain(object? value) => value is string or int or float ? value : Convert.ToString(value, CultureInfo.InvariantCulture);
}
