namespace Zelq.AssetBundles;

/// <summary>Downloaded bundles in the profile, by file name and version, so that every server shares one copy.</summary>
public static class BundleCache
{
    const string LogPrefix = "Bundle cache";

    static string Folder => Path.Combine(Files.CacheFolder, "Bundles");

    public static bool Has(string address, BundleHash hash) => Files.Exists(FileOf(address, hash));

    /// <summary>A copy that has gone bad is removed.</summary>
    public static ContentBundle? Load(string address, BundleHash hash)
    {
        ContentBundle? bundle = null;
        var file = FileOf(address, hash);
        if (Files.Exists(file))
        {
            Utils.CallLogged(() =>
            {
                if ((bundle = ContentBundle.Open(Path.GetFileName(address), Files.ReadBytes(file))) is null)
                    Files.Delete(file);
            }, LogPrefix);
        }
        return bundle;
    }

    public static void Store(string address, BundleHash hash, byte[] bytes) =>
        Utils.CallLogged(() => Files.Write(FileOf(address, hash), bytes), LogPrefix);

    /// <summary>Removes the versions of that bundle.</summary>
    public static void Clear(string address, BundleHash? except = null) => Utils.CallLogged(() =>
    {
        var kept = except is { } hash ? FileOf(address, hash) : null;
        foreach (var file in Files.List(Folder).Where(file => Path.GetFileName(file).StartsWith(Stem(address), StringComparison.Ordinal)))
        {
            if (file != kept)
                Files.Delete(file);
        }
    }, LogPrefix);

    // Escaping leaves neither a separator nor a "@" in the name.
    static string Stem(string address) => Uri.EscapeDataString(Path.GetFileName(address)) + "@";

    static string FileOf(string address, BundleHash hash) => Path.Combine(Folder, Stem(address) + hash);
}
