/*
 * Zips the sound folders into one bundle per language and one for sounds without language, and
 * writes them out for each platform. Run reads the languages from ProjectSettings.json, builds all
 * bundles in memory, and derives each version from a hash of the bundle's bytes. Equal files must
 * therefore give equal bytes, which Pack ensures by sorting the entries and Zip by dating them
 * alike. Every platform folder receives the same bundles and manifest.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;

namespace Mopples.Assets;

/// <summary>Packs the sounds into the bundles that the game can download, with their manifest.</summary>
public static class PackCommand
{
    const string Postfix = ".locale";

    static readonly string[] knownPlatforms = ["Android", "iOS", "Linux", "StandaloneOSX", "StandaloneWindows"];
    /// <summary>
    /// Compared with case, so a file ending in .OGG is left out.
    /// </summary>
    static readonly string[] dataExtensions = [".ogg", ".json", ".xml", ".csv", ".txt", ".png", ".jpg"];

    // A fixed date keeps a bundle's bytes, and so its version, the same for as long as its files are.
    static readonly DateTimeOffset entryDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Without platforms, for all of them.</summary>
    public static int Run(string content, string output, string[] platforms)
    {
        if (platforms.Except(knownPlatforms).FirstOrDefault() is { } unknown)
            throw new WorkshopException($"There is no platform '{unknown}'. There are: {string.Join(' ', knownPlatforms)}");

        var sounds = Path.Combine(content, "Sounds");
        // The folder keeps the language's spelling but the bundle's name is lower case: English is
        // read from MultiLanguage/English into english.locale. Names must differ in more than
        // case, or ToDictionary below throws.
        var bundles = Languages(content)
            .Select(language => (Name: language.ToLowerInvariant() + Postfix, Bytes: Pack(Path.Combine(sounds, "MultiLanguage", language))))
            .Append((Name: "nonlanguage" + Postfix, Bytes: Pack(Path.Combine(sounds, "NonLanguage"))))
            .ToList();
        // The version is the first 16 of the hash's 32 bytes, written as 32 hex digits.
        var versions = bundles.ToDictionary(bundle => bundle.Name, bundle => Convert.ToHexStringLower(SHA256.HashData(bundle.Bytes), 0, 16));
        var manifest = Zip([("AssetBundleManifest.json", JsonSerializer.SerializeToUtf8Bytes(versions))]);

        foreach (var platform in platforms.Length > 0 ? platforms : knownPlatforms)
        {
            var folder = Directory.CreateDirectory(Path.Combine(output, platform + "Bundles"));
            // The manifest is stored under its folder's own name, such as
            // AndroidBundles/AndroidBundles.
            foreach (var (name, bytes) in bundles.Append((folder.Name, manifest)))
                File.WriteAllBytes(Path.Combine(folder.FullName, name), bytes);
            Console.WriteLine(folder.FullName);
        }
        return 0;
    }

    public static byte[] Zip(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        var packed = new MemoryStream();
        // The archive writes its directory of entries when it is disposed, so this block must end
        // before ToArray.
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in files)
            {
                var entry = zip.CreateEntry(name);
                // The date has to be set before Open; an entry being created refuses it
                // afterwards.
                entry.LastWriteTime = entryDate;
                using var data = entry.Open();
                data.Write(bytes);
            }
        }
        return packed.ToArray();
    }

    static List<string> Languages(string content)
    {
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(content, "ProjectSettings.json")));
        return [.. settings.RootElement.GetProperty("available_languages").EnumerateArray().Select(language => language.ToString())];
    }

    /// <summary>
    /// GetFiles promises no order, hence the ordinal sort by name. A folder that does not exist
    /// gives an empty bundle, not an error.
    /// </summary>
    static byte[] Pack(string folder) => Zip(
        (Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [])
            .Where(file => dataExtensions.Contains(Path.GetExtension(file)))
            .Select(file => (Name: Path.GetRelativePath(folder, file).Replace('\\', '/'), Bytes: File.ReadAllBytes(file)))
            .OrderBy(file => file.Name, StringComparer.Ordinal));
}
