namespace Zelq.AnalyticsLog;

/// <summary>The game's built-in analytics service. A field's value is a text, an <c>int</c> or a <c>float</c>.</summary>
public interface IUsageLog
{
    bool LimitUserTracking { get; set; }
    bool DeviceStatistics { get; set; }

    void CustomEvent(string name, Dictionary<string, object?>? fields);
}

/// <summary>Records each event in the trace; nothing leaves the device.</summary>
public sealed class TracedUsageLog : IUsageLog
{
    public bool LimitUserTracking { get; set; }
    public bool DeviceStatistics { get; set; } = true;

    public void CustomEvent(string name, Dictionary<string, object?>? fields) =>
        Trace.Write(("usage", name), ("fields", AnalyticsManager.ConvertFieldsToString(fields)));
}
