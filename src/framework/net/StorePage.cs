namespace Zelq.AppStore;

/// <summary>Asks a store for one of its public pages.</summary>
static class StorePage
{
    // The stores then serve their desktop pages, whose markers we know.
    static readonly Dictionary<string, string> headers = new()
    {
        ["User-Agent"] = "Mozilla/5.0 (Windows; U; WindowsNT 5.1; en-US; rv1.8.1.6) Gecko/20070725 Firefox/2.0.0.6",
    };

    public const string VersionMarker = ">Current Version<";

    public static WebGet Get(string url) => WebGet.Send(url, headers);

    public static string OnAndroid(string pathAndQuery) => ProductSettings.Address(ProductSettings.Current.AndroidStoreHost, pathAndQuery);

    public static string OnIos(string pathAndQuery) => ProductSettings.Address(ProductSettings.Current.IosStoreHost, pathAndQuery);

    public static string AndroidDetails(string appId) => OnAndroid("/store/apps/details?id=" + Uri.EscapeDataString(appId));
}
