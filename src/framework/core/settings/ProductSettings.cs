namespace Zelq;

/// <summary>What a publisher decides: hosts, keys and the maker's own words. The resource "ProductSettings" may override them.</summary>
/// <remarks>A host is a name with an optional port, always reached over HTTPS. An empty one means no request and no link.</remarks>
public sealed record ProductSettings
{
    public static ProductSettings Current { get; set; } = JsonResource.Load<ProductSettings>(nameof(ProductSettings)) ?? new();

    /// <summary>The name under which the stores know this game.</summary>
    public string AppId { get; init; } = "games.mopples.friends";

    public string AndroidStoreHost { get; init; } = "";
    public string IosStoreHost { get; init; } = "";
    public string IosLookupHost { get; init; } = "";

    /// <summary>Forwards campaign links to the iOS store.</summary>
    public string DynamicLinkHost { get; init; } = "";

    public string PromoHost { get; init; } = "";

    /// <summary>Nine letters that the promotion server also knows.</summary>
    public string PromoSalt { get; init; } = "mopplefun";

    /// <summary>32 printable ASCII characters.</summary>
    public string CipherKey { get; init; } = "Apricot-fur,lop-ears&a-puff-tail";

    /// <summary>Opens the testers' panel.</summary>
    public string AccessCode { get; init; } = "9573";

    public string MakerName { get; init; } = "Mopples and Friends";
    public string MakerTagline { get; init; } = "Little stories to play together";
    public string MakerSite { get; init; } = "";
    public string MakerAndroidPage { get; init; } = "";
    public string MakerIosPage { get; init; } = "";
    public string MakerBannerLink { get; init; } = "";
    public string MakerIconLink { get; init; } = "";

    /// <summary>The address of a path on a host, or the empty text when that host is not set.</summary>
    public static string Address(string host, string pathAndQuery) => host.Length == 0 ? "" : $"https://{host}{pathAndQuery}";

    // A record would print its keys.
    public override string ToString() => nameof(ProductSettings);
}
