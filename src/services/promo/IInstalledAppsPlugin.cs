namespace Zelq.Utility;

/// <summary>The device's list of installed apps.</summary>
public interface IInstalledAppsPlugin
{
    /// <summary>Takes app ids, each ended by a line feed, and answers the positions of the installed ones.</summary>
    int[] FilterInstalledApps(string ids);
}

/// <summary>The plugin of a machine whose only app is this game: its calls show in the trace.</summary>
sealed class TracedInstalledApps : IInstalledAppsPlugin
{
    public int[] FilterInstalledApps(string ids)
    {
        Trace.Write(("installed", "filterInstalledApps"), ("ids", ids));
        return [.. ids.Split('\n').Index().Where(id => id.Item == ProductSettings.Current.AppId).Select(id => id.Index)];
    }
}
