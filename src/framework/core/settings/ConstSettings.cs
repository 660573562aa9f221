using System.Globalization;
using Zelq.AppStore;

namespace Zelq;

/// <summary>This game's identity in the stores, and links to its own and other apps' pages there.</summary>
public static class ConstSettings
{
    public static string GetApplicationAlias() => GetApplicationAlias(Platform.Kind);

    /// <summary>The iOS store knows an app by a number, which is empty until the store's record of this game is at hand.</summary>
    public static string GetApplicationAlias(PlatformKind platform)
    {
        if (platform != PlatformKind.IOS)
            return ProductSettings.Current.AppId;
        return ApplicationInfo.GetCurrent() is { } info && info.bundleId == ProductSettings.Current.AppId ? info.trackId : "";
    }

    /// <summary>Empty on a desktop, which has no store.</summary>
    public static string GetMarketURL(string? app_alias)
    {
        if (app_alias is not { Length: >= 2 })
        {
            Log.Error("ConstSettings: GetMarketURL( app_alias ) is empty");
            return "";
        }
        return Platform.Kind switch
        {
            PlatformKind.Android => "market://details?id=" + Escape(app_alias),
            PlatformKind.IOS => ProductSettings.Address(ProductSettings.Current.IosStoreHost, "/us/app/id" + Escape(app_alias)),
            _ => "",
        };
    }

    /// <summary>The store link with campaign tags. Every value is escaped here, since some come from a server.</summary>
    public static string GetUTMLink(
        string? app_alias, string? utm_source, string? utm_medium = null, string? utm_campaign = null, string? bundleName = null)
    {
        var link = GetMarketURL(app_alias);
        if (link.Length == 0 || string.IsNullOrEmpty(utm_source))
            return link;

        var campaign = Tag("utm_source", utm_source) + Tag("utm_medium", utm_medium) + Tag("utm_campaign", utm_campaign);
        if (Platform.Kind == PlatformKind.Android)
            return $"{link}&referrer={Escape(campaign[1..])}";

        var product = ProductSettings.Current;
        var page = ProductSettings.Address(product.IosStoreHost, "/app/apple-store/id" + Escape(app_alias!));
        var app = string.IsNullOrEmpty(bundleName) ? "" : Tag("ibi", bundleName) + Tag("isi", app_alias);
        return product.DynamicLinkHost.Length == 0
            ? link
            : ProductSettings.Address(product.DynamicLinkHost, $"/?link={page}{app}{campaign}&efr=1");
    }

    public static string GetApplicationMarketURL()
    {
        var alias = GetApplicationAlias();
        return GetUTMLink(alias, "OpenSelf", "zelq_referral", null, alias);
    }

    public static uint GetVersionNumber() => GetVersionNumber(Platform.Version);

    /// <summary>The digits of the text as one number: "1.2.3" gives 123. 1 when that fails.</summary>
    public static uint GetVersionNumber(string? version_str) =>
        uint.TryParse(string.Concat((version_str ?? "").Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture, out var number)
            ? number
            : 1;

    /// <summary>Where a promoted app's icon is cached. None for an alias that is no plain file name: it comes from a server.</summary>
    public static string? GetStorageIconPath(string? alias)
    {
        var name = (alias ?? "").Split('/')[0];
        if (name.Length == 0 || !name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-'))
            return null;

        var folder = Files.DataFolder + "/ZelqPromo/";
        return Files.CreateFolder(folder) ? folder + name + ".png" : null;
    }

    static string Escape(string text) => Uri.EscapeDataString(text);

    static string Tag(string key, string? value) => string.IsNullOrEmpty(value) ? "" : $"&{key}={Escape(value)}";
}
