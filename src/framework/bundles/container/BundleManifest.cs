using System.Text.Json;

namespace Zelq.AssetBundles;

/// <summary>The bundles of one build with their versions. It is a JSON object of names and hashes, in a bundle of its own.</summary>
public sealed class BundleManifest
{
    public const string AssetName = "AssetBundleManifest";

    readonly OrderedDictionary<string, string?> hashes;

    BundleManifest(OrderedDictionary<string, string?> hashes) => this.hashes = hashes;

    public IEnumerable<string> Names => hashes.Keys;

    /// <summary>None when the bundle holds no readable manifest.</summary>
    public static BundleManifest? From(ContentBundle? bundle)
    {
        try
        {
            var json = bundle?.LoadAsset<string>(AssetName) ?? "null";
            return JsonSerializer.Deserialize<OrderedDictionary<string, string?>>(json) is { } hashes ? new BundleManifest(hashes) : null;
        }
        catch (JsonException fault)
        {
            Log.Warning($"The manifest in {bundle} cannot be read: {fault.Message}");
            return null;
        }
    }

    /// <summary>Not set for a bundle that it does not list.</summary>
    public BundleHash HashOf(string name) =>
        BundleHash.Parse(hashes.FirstOrDefault(entry => entry.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value);
}
