using System.IO.Compression;
using System.Text;

namespace Zelq.AssetBundles;

/// <summary>A zip of sounds, texts and pictures, unpacked in memory. Nothing in it is run or written to a file.</summary>
/// <remarks>What has been taken from it stays usable once it is dropped.</remarks>
public sealed class ContentBundle
{
    /// <summary>The most that a bundle may weigh, packed or unpacked.</summary>
    public const int SizeCap = 256 << 20;

    const int MostEntries = 20_000;

    readonly List<(string Name, string Extension, byte[] Bytes)> entries;

    ContentBundle(string name, List<(string, string, byte[])> entries) => (this.name, this.entries) = (name, entries);

    /// <summary>Its file's name.</summary>
    public string name { get; }

    /// <summary>None, with the reason logged, unless the bytes are a zip whose entries all stay inside it and within the cap.</summary>
    public static ContentBundle? Open(string name, byte[] bytes, int sizeCap = SizeCap)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes));
            return new ContentBundle(name, Unpack(zip, sizeCap));
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"The bundle {name} cannot be read: {fault.Message}");
            return null;
        }
    }

    /// <summary>A bundle that ships in the game's content folder, by its full path.</summary>
    public static ContentBundle? OpenShipped(string path) =>
        Resources.ReadBytes(Path.GetRelativePath(Game.Setup.ContentFolder, path).Replace('\\', '/'), extension: "") is { } bytes
            ? Open(Path.GetFileName(path), bytes)
            : null;

    /// <summary>By file name, without folder or extension and in any case: a <see cref="SoundClip"/>, a <see cref="Sprite"/> or a text.</summary>
    public T? LoadAsset<T>(string asset) where T : class =>
        Read<T>(entries.Where(entry => entry.Name.Equals(asset, StringComparison.OrdinalIgnoreCase))).FirstOrDefault();

    public List<T> LoadAllAssets<T>() where T : class => [.. Read<T>(entries)];

    public override string ToString() => name;

    static IEnumerable<T> Read<T>(IEnumerable<(string Name, string Extension, byte[] Bytes)> chosen) =>
        chosen.Select(object? (entry) => entry.Extension switch
        {
            ".ogg" => SoundClip.FromBytes(entry.Name, entry.Bytes),
            ".png" or ".jpg" when typeof(T) == typeof(Sprite) => Sprite.FromImage(entry.Name, entry.Bytes),
            ".json" or ".xml" or ".csv" or ".txt" => Encoding.UTF8.GetString(entry.Bytes).TrimStart('\uFEFF'),
            _ => null,
        }).OfType<T>();

    static List<(string, string, byte[])> Unpack(ZipArchive zip, long room)
    {
        if (zip.Entries.Count > MostEntries)
            throw new InvalidDataException("it has too many entries");

        var unpacked = new List<(string, string, byte[])>();
        foreach (var entry in zip.Entries)
        {
            var path = entry.FullName;
            if (path.StartsWith('/') || path.AsSpan().ContainsAny('\\', ':', '\0') || path.Split('/').Contains(".."))
                throw new InvalidDataException("an entry leads out of it");
            if (entry.Length < 0 || (room -= entry.Length) < 0)
                throw new InvalidDataException("it unpacks to too much");

            // No more is read than the entry declares, whatever its data would swell to.
            var bytes = new byte[entry.Length];
            using var data = entry.Open();
            data.ReadExactly(bytes);
            unpacked.Add((Path.GetFileNameWithoutExtension(path), Path.GetExtension(path).ToLowerInvariant(), bytes));
        }
        return unpacked;
    }
}
