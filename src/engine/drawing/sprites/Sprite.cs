using SkiaSharp;

namespace Mopples.Engine;

/// <summary>A picture with a name and a pivot. It never changes, and is rasterised only when it is drawn.</summary>
public sealed class Sprite
{
    const string UnitFrame = """<svg viewBox="-50 -50 100 100">""";

    internal Sprite(string name, Art art) => (Name, Art) = (name, art);

    /// <summary>A white square, one unit across, to tint and stretch.</summary>
    public static Sprite Square => field ??= FromSvg("Square", UnitFrame + """<path d="M-60-60h120v120h-120z" fill="#fff"/></svg>""");

    /// <summary>A white disc, one unit across.</summary>
    public static Sprite Disc => field ??= FromSvg("Disc", """<svg><circle r="50" fill="#fff"/></svg>""");

    /// <summary>The group's id or the file's name, unless it was given another.</summary>
    public string Name { get; }

    /// <summary>In world units round the pivot: a file's view box, or the box round what a group draws.</summary>
    public Rect Bounds => Art.Bounds;

    /// <summary>Where the pivot lies in the file, in world units.</summary>
    public Vec2 Home => Art.Home;

    internal Art Art { get; }

    /// <summary>
    /// A whole file, "mopple/art/bedroom", or one group of it, "mopple/art/bedroom#bed". A picture that is not there shows in the
    /// trace and comes back blank.
    /// </summary>
    public static Sprite Load(string path)
    {
        if (Find(path) is { } sprite)
            return sprite;
        Trace.Missing("picture", path);
        return FromSvg(path[(path.LastIndexOfAny(['/', '#']) + 1)..], UnitFrame + "</svg>");
    }

    /// <summary>As <see cref="Load"/>, for a picture that need not exist.</summary>
    public static Sprite? Find(string path) =>
        path.Split('#', 2) is [var file, var group] ? SvgLibrary.Open(file)?.Group(group) : SvgLibrary.Open(path)?.Whole;

    /// <summary>The named pieces directly inside a file, or inside one of its groups ("file#group"), from back to front.</summary>
    public static IReadOnlyList<Sprite> Groups(string path)
    {
        var parts = path.Split('#', 2);
        var document = SvgLibrary.Open(parts[0]);
        if ((parts is [_, var group] ? document?.Node(group) : document?.Root) is { } node)
            return [.. node.NamedParts().Select(id => document!.Group(id)!)];
        Trace.Missing("picture", path);
        return [];
    }

    public static Sprite FromSvg(string name, string text) => SvgLibrary.Parse(name, text).Whole.Named(name);

    /// <summary>From PNG or JPEG bytes, at 100 pixels to a unit with the pivot in the middle; null if they are neither.</summary>
    public static Sprite? FromImage(string name, byte[] bytes)
    {
        const long MostPixels = 4096 * 4096;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg, Info: var size }
            || (long)size.Width * size.Height > MostPixels)
            return null;
        using var bitmap = new SKBitmap(size.Width, size.Height);
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? new Sprite(name, new BitmapArt(SKImage.FromBitmap(bitmap)))
            : null;
    }

    public Sprite Named(string name) => new(name, Art);

    /// <summary>The same picture with exact colours swapped. Equal palettes share their textures.</summary>
    public Sprite Recolored(Palette palette) => Art is VectorArt art ? new(Name, art.Recolored(palette)) : this;

    /// <summary>The same picture with the groups of these ids left out: a room without the things that move.</summary>
    public Sprite Without(params string[] ids) => Art is VectorArt art ? new(Name, art.Without(ids)) : this;

    /// <summary>
    /// The part inside an outline, with a line along the cut. The outline lies round the new pivot, and <paramref name="place"/> takes
    /// this picture there.
    /// </summary>
    public Sprite Cut(string name, Vec2[] outline, System.Numerics.Matrix3x2 place, Color edge, float edgeWidth) =>
        new(name, new CutArt(Art, place, outline, edge, edgeWidth));

    /// <summary>Rasterises it, about that many pixels wide.</summary>
    public SKImage ToImage(int width) => Texture.Rasterise(Art, width / Bounds.Width).Image;

    /// <summary>At 100 pixels to a unit, so a decoded image keeps its size.</summary>
    public byte[] ToPng()
    {
        using var image = Texture.Rasterise(Art, Art.FileUnitsPerUnit).Image;
        using var data = image.Encode();
        return data.ToArray();
    }

    public override string ToString() => Name;
}
