/*
 * Cuts tagged text into spans of one style each, which Word.Split then shapes. Parse walks the
 * regex matches with a stack of open tags, and Apply turns an opening tag into a changed copy of
 * the current style. A tag that cannot be used is left in the text as it was typed.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Mopples.Engine;

/// <summary>Reads the tags b, i, color and size. Anything else between angle brackets is text.</summary>
static partial class Markup
{
    static readonly Dictionary<string, int> namedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000,
        ["white"] = 0xFFFFFF,
        ["grey"] = 0x808080,
        ["red"] = 0xFF0000,
        ["orange"] = 0xFFA500,
        ["yellow"] = 0xFFFF00,
        ["green"] = 0x008000,
        ["cyan"] = 0x00FFFF,
        ["blue"] = 0x0000FF,
        ["magenta"] = 0xFF00FF,
    };

    public static List<(string Text, TextStyle Style)> Parse(string text)
    {
        List<(string, TextStyle)> spans = [];
        // Each entry keeps the style from before its tag, so closing restores it whole: after a
        // size inside a size, the outer one returns.
        var open = new Stack<(string Tag, TextStyle Outer)>();
        var style = default(TextStyle);
        var start = 0;
        foreach (Match match in Tag().Matches(text))
        {
            var tag = match.Groups["tag"].Value;
            var closes = match.Groups["end"].Success;
            // Only the innermost open tag can be closed. In "<b><i>x</b>" the end tag does not
            // match i, so it stays as text.
            var next = closes
                ? open.TryPeek(out var top) && top.Tag == tag ? open.Pop().Outer : null
                : Apply(style, tag, match.Groups["value"].Value.Trim('"'));
            // Since start does not move, the rejected tag becomes part of the next span.
            if (next is null)
                continue;

            if (!closes)
                open.Push((tag, style));
            // The text before a tag has the style from before it, so add the span first.
            // "a<b>x</b>" gives "a" plain, "x" bold and an empty plain span.
            spans.Add((text[start..match.Index], style));
            (style, start) = (next.Value, match.Index + match.Length);
        }

        spans.Add((text[start..], style));
        return spans;
    }

    static TextStyle? Apply(TextStyle style, string tag, string value) => tag switch
    {
        "b" => style with { Bold = true },
        "i" => style with { Italic = true },
        "color" when ParseColor(value) is { } color => style with { Color = color },
        "size" when int.TryParse(value, CultureInfo.InvariantCulture, out var size) && size > 0 => style with { Size = size },
        _ => null,
    };

    static Color? ParseColor(string value)
    {
        if (namedColors.TryGetValue(value, out var named))
            return Color.Hex(named);
        if (value is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var hex))
            return null;
        // Eight digits end in the alpha: #FF000080 splits into 0xFF0000 and 128 / 255, about half
        // opaque.
        return digits.Length == 6 ? Color.Hex((int)hex) : Color.Hex((int)(hex >> 8)) with { A = (hex & 0xFF) / 255f };
    }

    [GeneratedRegex("<(?<end>/)?(?<tag>b|i|color|size)(=(?<value>[^<>]+))?>")]
    private static partial Regex Tag();
}

/// <summary>What tags have changed; a colour or size of null is the text's own.</summary>
readonly record struct TextStyle(bool Bold, bool Italic, Color? Color, float? Size);
