/*
 * Strips numeric character references from text, while named ones stay as they are.
 */
using System.Text.RegularExpressions;

namespace Zelq;

public static partial class Utils
{
    /// <summary>Removes numeric character references, such as <c>&amp;#39;</c>.</summary>
    public static string UnencodeHtml(string text) => CharacterReference().Replace(text, "");

    /// <summary>
    /// Matches up to the next semicolon, so It&amp;#39;s becomes Its; without a semicolon nothing
    /// is removed.
    /// </summary>
    [GeneratedRegex("&#[^;]*;", RegexOptions.NonBacktracking)]
    private static partial Regex CharacterReference();
}
