/*
 * Turns an XML tree into SvgNode objects with styles, clips and inks already resolved. The
 * constructor indexes ids first; Read then descends through ReadNode, passing each element's style
 * to its children, and follows links to used elements, clips, gradients and patterns. Helpers
 * throw FormatException for what they cannot read, and Read catches it at the nearest enclosing
 * element, so one bad element is dropped and listed while its siblings survive. The inks and the
 * set of open elements last for the whole reading, so a reader serves one document.
 */
using System.Numerics;
using System.Xml.Linq;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>
/// Reads the SVG that our art is written in: shapes, groups, transforms, opacity, dashes, gradients, patterns, clip paths and
/// <c>use</c>. Anything else, and any malformed element, is left out and listed in <see cref="Problems"/>.
/// </summary>
sealed class SvgReader
{
    const int DeepestNesting = 64;
    static readonly XName OldHref = XName.Get("href", "http://www.w3.org/1999/xlink");

    readonly Dictionary<string, XElement> elements = [];
    /// <summary>
    /// Keyed by the gradient or pattern element, so shapes that link to the same one share its ink.
    /// </summary>
    readonly Dictionary<XElement, SvgInk?> inks = [];
    /// <summary>
    /// The elements being read at this moment, from the outermost to the current one, whether
    /// reached as children or through links.
    /// </summary>
    readonly HashSet<XElement> open = [];

    public SvgReader(XElement root)
    {
        // Ids are gathered before anything is read, so that a link may point further down the
        // file. The first element with an id keeps it.
        foreach (var element in root.Descendants())
        {
            if (element.Attribute("id") is { } id && !elements.TryAdd(id.Value, element))
                Problems.Add($"the id '{id.Value}' is used twice");
        }
    }

    public SortedSet<string> Problems { get; } = new(StringComparer.Ordinal);

    /// <summary>Null for an element that draws nothing itself.</summary>
    public SvgNode? Read(XElement element, SvgStyle inherited, bool used = false)
    {
        // These are skipped without a problem: gradients, patterns and clip paths are read only
        // when something links to them.
        if (element.Name.LocalName is "linearGradient" or "radialGradient" or "pattern" or "clipPath" or "title" or "desc" or "metadata")
            return null;
        // An element met again while still open is a loop, for instance a use inside the group it
        // links to. The depth limit guards the stack, and reports with the same message.
        if (open.Count == DeepestNesting || !open.Add(element))
        {
            Problems.Add($"<{element.Name.LocalName}> contains itself");
            return null;
        }
        try
        {
            return ReadNode(element, inherited, used);
        }
        catch (FormatException error)
        {
            Problems.Add($"<{element.Name.LocalName}>: {error.Message}");
            return null;
        }
        finally
        {
            // Closing it lets a second use read the same element later; only nested readings count
            // as a loop.
            open.Remove(element);
        }
    }

    SvgNode ReadNode(XElement element, SvgStyle inherited, bool used)
    {
        var kind = element.Name.LocalName;
        var style = ReadStyle(element, inherited);
        var matrix = SvgValues.Transform(element.Property("transform"));
        var shape = SvgShapes.Read(element);
        if (shape is not null && style.EvenOdd)
            shape.FillType = SKPathFillType.EvenOdd;

        // Anything that is neither a container, a use nor a shape ends in the exception, which
        // Read turns into a listed problem.
        SvgNode[] children = [];
        if (kind is "svg" or "g" or "defs" or "symbol")
            children = ReadChildren(element, style);
        else if (kind == "use")
            children = [ReadUsed(element, style)];
        else if (shape is null)
            throw new FormatException("not supported");

        // Hidden nodes stay in the tree, so that a group inside defs can still be found by its id.
        // A symbol is shown only when a use has led to it.
        return new SvgNode
        {
            Id = element.Attribute("id")?.Value,
            Matrix = matrix,
            Style = style,
            Opacity = element.Number("opacity", 1),
            Hidden = kind == "defs" || (kind == "symbol" && !used) || element.Property("display") == "none",
            Clip = element.Property("clip-path") is { } clip and not "none" ? ReadClip(Find(clip)) : null,
            Shape = shape,
            Children = children,
            Pivot = SvgValues.Numbers(element.Attribute("data-pivot")?.Value) is [var x, var y] ? new Vector2(x, y) : null,
        };
    }

    SvgNode[] ReadChildren(XElement element, SvgStyle style) =>
        [.. element.Elements().Select(child => Read(child, style)).OfType<SvgNode>()];

    /// <summary>
    /// The offset gets a node of its own below the use element's node, so x and y apply before the
    /// use's transform. The target inherits the use's style, and a use without a link stays empty.
    /// </summary>
    SvgNode ReadUsed(XElement use, SvgStyle style) => new()
    {
        Matrix = Matrix3x2.CreateTranslation(use.Number("x"), use.Number("y")),
        Style = style,
        Children = Linked(use) is { } target && Read(target, style, used: true) is { } node ? [node] : [],
        IsCopy = true,
    };

    SvgStyle ReadStyle(XElement element, SvgStyle style)
    {
        // Attributes go first and the style rules after them, so that the rules win: fill="#f00"
        // with style="fill:#00f" gives blue. Each change makes a copy, leaving the parent's style
        // as it was.
        foreach (var attribute in element.Attributes())
            style = Apply(style, attribute.Name.LocalName, attribute.Value);
        foreach (var rule in element.Attribute("style")?.Value.Split(';') ?? [])
        {
            if (rule.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value])
                style = Apply(style, name, value);
        }
        return style;
    }

    SvgStyle Apply(SvgStyle style, string name, string value)
    {
        // The problem is listed, but the element is still drawn, without the effect.
        if (name is "filter" or "mask" or "marker-start" or "marker-end" or "paint-order" or "vector-effect" or "mix-blend-mode")
            Problems.Add($"'{name}' is not supported");
        // Unknown names leave the style unchanged, since every attribute passes through here, ids
        // and coordinates included. A dash list of "4 2 1" becomes 4 2 1 4 2 1, which has the even
        // count that Skia needs.
        return name switch
        {
            "fill" => style with { Fill = ReadInk(value) },
            "stroke" => style with { Stroke = ReadInk(value) },
            "color" => style with { Color = SvgValues.Color(value) },
            "fill-opacity" => style with { FillOpacity = SvgValues.Number(value, 1) },
            "fill-rule" or "clip-rule" => style with { EvenOdd = value == "evenodd" },
            "stroke-opacity" => style with { StrokeOpacity = SvgValues.Number(value, 1) },
            "stroke-width" => style with { StrokeWidth = SvgValues.Number(value, 1) },
            "stroke-miterlimit" => style with { MiterLimit = SvgValues.Number(value, 4) },
            "stroke-linecap" => style with { Cap = Keyword<SKStrokeCap>(value) },
            "stroke-linejoin" => style with { Join = Keyword<SKStrokeJoin>(value) },
            "stroke-dashoffset" => style with { DashOffset = SvgValues.Number(value, 0) },
            // Written out twice, because an odd list repeats to make pairs.
            "stroke-dasharray" => style with { Dashes = value == "none" ? [] : SvgValues.Numbers($"{value} {value}") },
            _ => style,
        };
    }

    SvgInk? ReadInk(string text)
    {
        if (text == "none")
            return null;
        // The colour stays null for currentColor, to be taken from the style of the shape when it
        // is drawn.
        if (!text.StartsWith("url(", StringComparison.Ordinal))
            return new SvgColor(text == "currentColor" ? null : SvgValues.Color(text));
        var source = Find(text);
        // Entered as empty first, so that a pattern filled with itself ends.
        if (inks.TryAdd(source, null))
            inks[source] = source.Name.LocalName == "pattern" ? ReadPattern(source) : ReadGradient(source);
        // For a pattern met again inside itself this is still the null entered above, so the inner
        // shape gets no ink and the recursion stops.
        return inks[source];
    }

    SvgPattern ReadPattern(XElement pattern)
    {
        if (pattern.Property("patternUnits") != "userSpaceOnUse")
            throw new FormatException("a pattern needs patternUnits=\"userSpaceOnUse\"");
        // The content inherits from the root element and the pattern itself, not from the shape
        // being filled, so one ink can serve many shapes.
        var style = ReadStyle(pattern, ReadStyle(pattern.AncestorsAndSelf().Last(), new SvgStyle()));
        // The tile is recorded from 0,0 and this shift moves it to x,y before patternTransform
        // applies.
        var origin = Matrix3x2.CreateTranslation(pattern.Number("x"), pattern.Number("y"));
        return new SvgPattern(
            new SvgNode { Style = style, Children = ReadChildren(pattern, style) },
            SKRect.Create(pattern.Number("width"), pattern.Number("height")),
            origin * SvgValues.Transform(pattern.Property("patternTransform")));
    }

    SvgGradient ReadGradient(XElement gradient)
    {
        // The gradient comes first, followed by those it links to in turn; the Contains test ends
        // a circular chain. Text takes a value from the nearest one that has it, and the stops
        // come from the first with child elements.
        var lineage = new List<XElement>();
        for (var link = gradient; link is not null && !lineage.Contains(link); link = Linked(link))
            lineage.Add(link);
        string? Text(string name) => lineage.Select(link => link.Property(name)).FirstOrDefault(value => value is not null);
        float Number(string name, float fallback) => SvgValues.Number(Text(name), fallback);

        var stops = lineage.Find(link => link.HasElements)?.Elements().ToArray() ?? throw new FormatException("a gradient has no stops");
        var radial = gradient.Name.LocalName == "radialGradient";
        var center = new SKPoint(Number("cx", 0.5f), Number("cy", 0.5f));
        // Only the gradient's own element name decides whether it is radial, whatever it links to.
        // A missing focus falls on the centre. "pad" is no name in Skia's enum and so becomes the
        // default, Clamp, which does the same.
        return new SvgGradient(
            radial ? new(Number("fx", center.X), Number("fy", center.Y)) : new(Number("x1", 0), Number("y1", 0)),
            radial ? center : new(Number("x2", 1), Number("y2", 0)),
            radial ? Number("r", 0.5f) : null,
            Array.ConvertAll(stops, StopColor),
            Array.ConvertAll(stops, stop => stop.Number("offset")),
            Text("spreadMethod") is "reflect" ? SKShaderTileMode.Mirror : Keyword<SKShaderTileMode>(Text("spreadMethod")),
            SvgValues.Transform(Text("gradientTransform")),
            FitsShape: Text("gradientUnits") != "userSpaceOnUse");
    }

    /// <summary>
    /// The opacity is folded into the colour's alpha, because the shader takes only colours: opaque
    /// white at 0.5 gets alpha 128.
    /// </summary>
    static SKColor StopColor(XElement stop) =>
        SvgInk.Faded(SvgValues.Color(stop.Property("stop-color") ?? "#000"), stop.Number("stop-opacity", 1));

    /// <summary>Skia's names and defaults are SVG's.</summary>
    static T Keyword<T>(string? text) where T : struct, Enum => Enum.TryParse(text, ignoreCase: true, out T value) ? value : default;

    SKPath ReadClip(XElement clip)
    {
        if (clip.Property("clipPathUnits") == "objectBoundingBox")
            Problems.Add("'clipPathUnits' is not supported");
        SKPath? union = null;
        void Include(SvgNode node, Matrix3x2 parents)
        {
            var matrix = node.Matrix * parents;
            // The path is changed in place, which is harmless because ReadClip has just read these
            // nodes for itself and keeps only the union.
            node.Shape?.Transform(matrix.ToSkia());
            if (node.Shape is { } shape)
                union = union?.Op(shape, SKPathOp.Union) ?? shape;
            foreach (var child in node.Children)
                Include(child, matrix);
        }

        foreach (var node in ReadChildren(clip, new SvgStyle()))
            Include(node, SvgValues.Transform(clip.Property("transform")));
        // A clip without shapes must hide everything, so it gives an empty path; null would mean
        // no clipping to SvgNode.
        return union ?? new SKPath();
    }

    /// <summary>
    /// The plain href wins over the older xlink one. No link gives null, but a link to an unknown
    /// id throws in Find.
    /// </summary>
    XElement? Linked(XElement element) => (element.Attribute("href") ?? element.Attribute(OldHref)) is { } link ? Find(link.Value) : null;

    /// <summary>Takes <c>#id</c> or <c>url(#id)</c>.</summary>
    XElement Find(string reference) =>
        elements.GetValueOrDefault(reference[(reference.IndexOf('#') + 1)..].TrimEnd(')', '\'', '"'))
        ?? throw new FormatException($"nothing is called {reference}");
}
