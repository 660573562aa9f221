namespace Zelq.AnalyticsLog;

/// <summary>The outside analytics service. A parameter's value is a text, a <c>long</c> or a <c>double</c>.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, params (string Name, object Value)[] parameters);
    void SetCurrentScreen(string screenName, string screenClass);
}

/// <summary>Records each call in the trace; nothing leaves the device.</summary>
sealed class TracedAnalytics : IAnalyticsService
{
    public void LogEvent(string name, params (string Name, object Value)[] parameters) => Trace.Write(
        ("analytics", name),
        ("parameters", string.Join(';', parameters.Select(each => FormattableString.Invariant($"{each.Name}:{each.Value}")))));

    public void SetCurrentScreen(string screenName, string screenClass) => Trace.Write(("screen", screenName), ("class", screenClass));
}
