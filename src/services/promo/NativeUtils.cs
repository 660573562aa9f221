namespace Zelq.Utility;

/// <summary>The way to the plugin that knows an Android device's apps.</summary>
public static class NativeUtils
{
    public static IInstalledAppsPlugin Plugin { get; set; } = new TracedInstalledApps();

    /// <summary>The positions of the installed apps in the list, ascending. Only Android tells.</summary>
    public static int[] FilterInstalledAppsIndexes(List<string> bundlesList) => Platform.Kind == PlatformKind.Android
        ? [.. Plugin.FilterInstalledApps(string.Concat(bundlesList.Select(id => id + '\n'))).Order()]
        : [];
}
