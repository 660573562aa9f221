/*
 * Parses SVG text into a tree of nodes, then hands out sprites that draw the whole tree or one
 * named group. Malformed XML leaves the empty root in place, so callers get a blank picture and a
 * listed problem instead of an exception. The art of each sprite refers back to this document,
 * which keeps it alive while SvgLibrary holds it only weakly.
 */
using System.Numerics;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>A parsed SVG file and the places of its named groups.</summary>
sealed class SvgDocument
{
    readonly Dictionary<string, (SvgNode Node, Matrix3x2 Parents)> groups = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, Sprite> sprites = new(StringComparer.OrdinalIgnoreCase);
    readonly string name;
    readonly SKRect? viewBox;

    public SvgDocument(string name, string text)
    {
        this.name = name;
        Root = new SvgNode { Style = new SvgStyle() };
        try
        {
            var element = XElement.Parse(text);
            var reader = new SvgReader(element);
            Root = reader.Read(element, Root.Style) ?? Root;
            Problems = reader.Problems;
            if (SvgValues.Numbers(element.Property("viewBox")) is [var x, var y, var width, var height])
                viewBox = SKRect.Create(x, y, width, height);
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            Problems = [error.Message];
        }
        Index(Root, Matrix3x2.Identity);
    }

    public SvgNode Root { get; }
    public IReadOnlyCollection<string> Problems { get; }
    public Sprite Whole => field ??= new Sprite(name, new VectorArt(this, Root, Matrix3x2.Identity, Root.Pivot ?? Vector2.Zero, viewBox));

    public SvgNode? Node(string id) => groups.GetValueOrDefault(id).Node;

    public Sprite? Group(string id)
    {
        // An unknown id gives null. The sprite is kept because its art caches recolourings, which
        // later callers then share.
        if (!sprites.TryGetValue(id, out var sprite) && groups.TryGetValue(id, out var group))
            sprites[id] = sprite = new Sprite(group.Node.Id!, new VectorArt(this, group.Node, group.Parents, group.Node.Pivot, null));
        return sprite;
    }

    void Index(SvgNode node, Matrix3x2 parents)
    {
        // Ids below a copy would name the original's parts again. The id of the use element itself
        // sits one node higher and is still indexed.
        if (node.IsCopy)
            return;
        if (node.Id is not null)
            groups.TryAdd(node.Id, (node, parents));
        foreach (var child in node.Children)
            Index(child, node.Matrix * parents);
    }
}
