namespace Zelq;

/// <summary>The device's notifications, called by the names of the methods that <see cref="NativeNotifications"/> uses.</summary>
public interface INotificationPlugin
{
    object? Call(string method, object?[] args);
}

/// <summary>The plugin of a machine that shows no notifications: it keeps their list for the run, and its calls show in the trace.</summary>
sealed class TracedNotifications : INotificationPlugin
{
    readonly List<(string Title, string Message, DateTimeOffset Time)> saved = [];

    public object? Call(string method, object?[] args)
    {
        Trace.Write(("notification", method), ("arguments", string.Join('|', args)));
        switch (method, args)
        {
            case (NativeNotifications.Schedule, [string title, string message, long time, ..]):
                saved.Add((title, message, DateTimeOffset.FromUnixTimeMilliseconds(time).ToLocalTime()));
                break;
            case (NativeNotifications.CancelMessage, [string message]):
                saved.RemoveAll(each => each.Message == message);
                break;
            case (NativeNotifications.CancelTitle, [string title]):
                saved.RemoveAll(each => each.Title == title);
                break;
            case (NativeNotifications.ListSaved, _):
                return string.Join('\n', saved.Select(each => FormattableString.Invariant($"{each.Time:yyyy-MM-dd HH:mm} {each.Title}")));
        }
        return null;
    }
}
