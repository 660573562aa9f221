using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Mopples.Assets;

/// <summary>The source of one sound file: a spoken line, an effect or a tune.</summary>
public abstract partial class Clip
{
    protected Clip(string id, Place place)
    {
        if (UnsafeName().IsMatch(id))
            throw place.Error($"the id '{id}' cannot be a file name on every system");
        (Id, Place) = (id, place);
    }

    public string Id { get; }
    public Place Place { get; }
    public abstract ClipKind Kind { get; }
    public abstract IEnumerable<Package> Packages { get; }

    /// <summary>Decibels above the loudness that is usual for its kind.</summary>
    public double Level { get; protected init; }

    public double Loudness => Kind.Loudness + Level;

    /// <summary>Seconds after which a loop comes round; 0 for a one-shot.</summary>
    public double Loop { get; protected init; }

    /// <summary>The Ogg comment that ties a file to the source it was made from.</summary>
    public string Stamp =>
        StampPrefix + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Kind.Revision}\n{Source}")), 0, 8);

    public const string StampPrefix = "SOURCE=";

    /// <summary>Everything the author wrote that decides the sound.</summary>
    protected abstract string Source { get; }

    /// <summary>The sound at any level, with its tail; <see cref="Mastering"/> does the rest.</summary>
    public abstract float[] Render(Bench bench);

    /// <summary>The stamp in a file's comment header, which always lies within its first few hundred bytes.</summary>
    public static string? StampOf(string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        var match = Regex.Match(Encoding.Latin1.GetString(reader.ReadBytes(512)), StampPrefix + "[0-9a-f]{16}");
        return match.Success ? match.Value : null;
    }

    [GeneratedRegex("""^$|[<>:"/\\|?*\x00-\x1f]|^[. ]|[. ]$|^(con|prn|aux|nul|com\d|lpt\d)(\.|$)""", RegexOptions.IgnoreCase)]
    private static partial Regex UnsafeName();
}
