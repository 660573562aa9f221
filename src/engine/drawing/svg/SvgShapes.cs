/*
 * Builds a Skia path from one shape element, in the element's own coordinates. SvgReader uses a
 * null result to tell containers and unknown elements from shapes, and catches the FormatException
 * thrown for bad path data.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>Turns SVG's shape elements into paths.</summary>
static class SvgShapes
{
    /// <summary>Null for an element that is no shape.</summary>
    public static SKPath? Read(XElement element)
    {
        var kind = element.Name.LocalName;
        if (kind == "path")
        {
            var data = element.Property("d") ?? "";
            return SKPath.ParseSvgPathData(data) ?? throw new FormatException($"'{data}' is no path");
        }
        if (kind is not ("rect" or "circle" or "ellipse" or "line" or "polyline" or "polygon"))
            return null;

        using var path = new SKPathBuilder();
        // The radii stand in for each other: a circle with r 50 gets 50 both ways, and a rect with
        // only ry uses it for rx too.
        var rx = element.Number("rx", element.Number("ry", element.Number("r")));
        var ry = element.Number("ry", rx);
        switch (kind)
        {
            case "rect":
                var box = SKRect.Create(element.Number("x"), element.Number("y"), element.Number("width"), element.Number("height"));
                // Corners stop at half a side: rx 30 on a rect 20 wide becomes 10.
                path.AddRoundRect(box, MathF.Min(rx, box.Width / 2), MathF.Min(ry, box.Height / 2));
                break;
            case "circle" or "ellipse":
                path.AddOval(SKRect.Create(element.Number("cx") - rx, element.Number("cy") - ry, 2 * rx, 2 * ry));
                break;
            case "line":
                path.MoveTo(element.Number("x1"), element.Number("y1"));
                path.LineTo(element.Number("x2"), element.Number("y2"));
                break;
            default:
                // An odd last number forms a chunk of one, where pair[^1] is that same number, so
                // 1 2 3 gives the points 1,2 and 3,3.
                var pairs = SvgValues.Numbers(element.Property("points")).Chunk(2);
                path.AddPoly(pairs.Select(pair => new SKPoint(pair[0], pair[^1])).ToArray(), close: kind == "polygon");
                break;
        }
        return path.Detach();
    }
}
