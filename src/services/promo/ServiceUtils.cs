using System.Globalization;
using Zelq.Utility;

namespace PromoPlugin;

/// <summary>What the promotion needs to know of this device.</summary>
public static class ServiceUtils
{
    static int platform_override = -1;

    /// <summary>The promotion server's code for the platform.</summary>
    public static string GetPlatform() =>
        platform_override >= 0 ? platform_override.ToString(CultureInfo.InvariantCulture) : Platform.Kind == PlatformKind.IOS ? "1" : "0";

    public static void OverridePlatform(int target) => platform_override = target;

    /// <summary>The apps that are not installed.</summary>
    public static List<PromoItem> FilterPromoSets(PromoItem[] input_set)
    {
        List<PromoItem> kept = [.. input_set];
        if (kept.Count == 0)
            return kept;
        foreach (var position in NativeUtils.FilterInstalledAppsIndexes(kept.ConvertAll(item => item.app_alias ?? "")).Reverse())
        {
            if (position < 0 || position >= kept.Count)
                Log.Error("FilterInstalledApps bundle out of range " + position);
            else
                kept.RemoveAt(position);
        }
        return kept;
    }
}
