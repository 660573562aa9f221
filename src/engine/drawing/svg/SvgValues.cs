/*
 * Turns attribute text into floats, colours and matrices. Property finds the text, and the number
 * readers and Transform all end in Parse, so they share one number format. No state is kept
 * between calls.
 */
using System.Globalization;
using System.Numerics;
using System.Xml.Linq;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>Reads SVG's numbers, colours and transforms. Malformed text throws <see cref="FormatException"/>.</summary>
static class SvgValues
{
    /// <summary>An attribute, or the same property inside <c>style</c>, which wins.</summary>
    public static string? Property(this XElement element, XName name)
    {
        if (element.Attribute("style") is { } style)
        {
            foreach (var rule in style.Value.Split(';'))
            {
                // The limit of 2 splits at the first colon only, so a value may contain more of
                // them.
                if (rule.Split(':', 2, StringSplitOptions.TrimEntries) is [var key, var value] && key == name.LocalName)
                    return value;
            }
        }
        return element.Attribute(name)?.Value;
    }

    /// <summary>
    /// The fallback serves only a missing property; one that is present but empty reaches Parse and
    /// throws.
    /// </summary>
    public static float Number(this XElement element, XName name, float fallback = 0) => Number(element.Property(name), fallback);

    /// <summary>A percentage comes back as a fraction.</summary>
    public static float Number(string? text, float fallback) =>
        text is null ? fallback : text.EndsWith('%') ? Parse(text.AsSpan()[..^1]) / 100 : Parse(text.AsSpan().TrimEnd("px"));

    /// <summary>
    /// A minus sign also starts a new number, except after an exponent's e: "10-5,3e-2" gives 10,
    /// -5 and 0.03.
    /// </summary>
    public static float[] Numbers(ReadOnlySpan<char> text)
    {
        var numbers = new List<float>();
        var start = 0;
        // Runs one past the end so that the last number is added too.
        for (var i = 0; i <= text.Length; i++)
        {
            var gap = i == text.Length || text[i] == ',' || char.IsWhiteSpace(text[i]);
            if (!gap && !(text[i] == '-' && i > start && text[i - 1] is not ('e' or 'E')))
                continue;
            // Adjacent separators leave nothing between them, and Parse would throw on that.
            if (i > start)
                numbers.Add(Parse(text[start..i]));
            // A separator is skipped, but a minus stays as the next number's sign.
            start = gap ? i + 1 : i;
        }
        return [.. numbers];
    }

    public static SKColor Color(string text)
    {
        if (text.StartsWith('#') && text.Length is 4 or 7 && SKColor.TryParse(text, out var color))
            return color;
        // Alpha comes last in the text but first for Skia, so "#11223380" is parsed as "80112233".
        if (text.StartsWith('#') && text.Length == 9 && SKColor.TryParse(text[7..] + text[1..7], out color))
            return color;
        // FromName does not fail on an unknown name, hence the check that follows.
        var named = System.Drawing.Color.FromName(text);
        return named.IsKnownColor ? new SKColor((uint)named.ToArgb()) : throw new FormatException($"'{text}' is no colour");
    }

    public static Matrix3x2 Transform(string? text)
    {
        var matrix = Matrix3x2.Identity;
        foreach (var step in text?.Split(')', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            var open = step.IndexOf('(');
            // Without a bracket, open is -1; Max keeps the range valid, and the step ends in a
            // FormatException. Trim drops a comma left between steps. Each new step multiplies
            // from the left, so the last one listed acts on a point first: "translate(10)
            // scale(2)" takes x = 3 to 16.
            matrix = (step[..Math.Max(open, 0)].Trim(',', ' '), Numbers(step.AsSpan(open + 1))) switch
            {
                ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
                ("scale", [var k]) => Matrix3x2.CreateScale(k),
                ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
                ("rotate", [var a]) => Matrix3x2.CreateRotation(float.DegreesToRadians(a)),
                ("rotate", [var a, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(a), new(x, y)),
                ("skewX", [var a]) => Matrix3x2.CreateSkew(float.DegreesToRadians(a), 0),
                ("skewY", [var a]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(a)),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
                _ => throw new FormatException($"'{step})' is no transform"),
            } * matrix;
        }
        return matrix;
    }

    /// <summary>
    /// The invariant culture keeps the point as decimal mark on every device.
    /// </summary>
    static float Parse(ReadOnlySpan<char> text) => float.Parse(text, CultureInfo.InvariantCulture);
}
