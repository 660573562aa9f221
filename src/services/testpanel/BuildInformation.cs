/*
 * Composes the summary of the product, engine, ad settings, hardware, rating offer and saved
 * notifications as one marked-up string. Values are read anew at each call, and the panel counts
 * the line breaks to size its text.
 */
using System.Runtime.InteropServices;
using RateMePlugin;
using Zelq.ADS;

namespace Zelq;

/// <summary>The text at the top of the testers' panel.</summary>
static class BuildInformation
{
    const string FrameworkVersion = "6.6.11";

    public static string Describe()
    {
        var (engine, ads) = (typeof(Game).Assembly.GetName(), AdMediation.Settings);
        // Shifting by 20 bits turns bytes into mebibytes: 8,589,934,592 becomes 8192. The figure
        // is what the garbage collector may use, which a memory limit can make smaller than the
        // machine's.
        var megabytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

        // The runtime tells neither the processor's frequency nor the graphics memory.
        return $"{ProductSettings.Current.AppId}: <b>{Platform.Version}</b>\n"
            + $"{engine.Name} <b>{engine.Version?.ToString(3)}</b> Framework <b>{FrameworkVersion}</b> "
            + $"{AdMediation.Name} <b>{AdMediation.Version}</b>\n"
            + $"Core: {Environment.ProcessorCount}x?hz {RuntimeInformation.OSDescription} RAM: {megabytes} GPU: ?"
            + $"\nAudience:<b>{ads.TaggedAudience}</b>|Inter delay:<b>{ads.InterstitialInterval}</b>"
            + $"|Banner refresh:<b>{ads.BannerRefreshInterval}</b>|LoadMode:<b>{ads.LoadingMode}</b>|Consent:<b>{ads.UserConsent}</b>"
            + $"\nRate Me {RateOffer()}\n"
            + NativeNotifications.CallNative<string>(NativeNotifications.ListSaved);
    }

    static string RateOffer()
    {
        // This text stays if the call below does not get as far as the assignment.
        var state = "is <b>not defined!</b>";
        Utils.CallLogged(() => state = Describe(new RateMeOffer()), "");
        return state;
    }

    static string Describe(RateMeOffer offer)
    {
        if (offer.IsEmpty())
            return "is <b>disabled!</b>";
        // An interval of float.MaxValue means that the offer is not repeated within a session.
        var interval = offer.Interval(null);
        // Each scene brings its own trailing space, so "scenes" needs none. The invariant format
        // keeps the point in 1.5 under any culture.
        return $"after: <b>{string.Concat(offer.ScenesList().Select(scene => scene + " "))}</b>scenes. "
            + (interval == float.MaxValue ? "<b>Once per session</b>" : FormattableString.Invariant($"With interval: <b>{interval}</b> sec"));
    }
}
