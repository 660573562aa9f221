/*
 * Cuts text into the shaped words that TextLayout breaks into lines. Split takes the spans from
 * Markup, or the whole text as one, and gathers characters until their kind or font changes.
 * Widths are kept in ems, so one list of words serves every size that is tried.
 */
using System.Globalization;
using System.Text;

namespace Mopples.Engine;

/// <summary>A shaped stretch of text in one font and style that is never divided between lines.</summary>
sealed record Word(Glyphs Glyphs, TextStyle Style, WordKind Kind)
{
    /// <summary>
    /// A tagged size wins over the text's own, so such a word does not shrink with the rest.
    /// </summary>
    public float Width(float textSize) => Glyphs.Width * (Style.Size ?? textSize);

    public static List<Word> Split(string text, UiFont font, bool rich)
    {
        List<Word> words = [];
        var letters = new StringBuilder();
        foreach (var (span, style) in rich ? Markup.Parse(text) : [(text, default)])
        {
            var (current, kind) = (font, WordKind.Letters);
            foreach (var character in span.Replace("\r", "").Replace("\t", "    ").EnumerateRunes())
            {
                var nextKind = KindOf(character);
                // A combining mark stays in the font of the character before it, so that both are
                // shaped together.
                var nextFont = nextKind == WordKind.LineEnd ? font : Joins(character) ? current : font.For(character);
                // Line ends and ideographs always stand alone: "\n\n" gives two words, hence an
                // empty line. Flush must run before current and kind change, because it reads
                // them.
                if (nextKind != kind || nextFont != current || kind is WordKind.LineEnd or WordKind.Ideograph)
                    Flush();
                (current, kind) = (nextFont, nextKind);
                letters.Append(character.ToString());
            }

            Flush();

            void Flush()
            {
                if (letters.Length > 0)
                    words.Add(new Word(current.Shape(kind == WordKind.LineEnd ? " " : letters.ToString()), style, kind));
                letters.Clear();
            }
        }

        return words;
    }

    static bool Joins(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    /// <summary>
    /// Other blanks, such as the no-break space, count as letters and so offer no line break.
    /// </summary>
    static WordKind KindOf(Rune character) => character.Value switch
    {
        '\n' => WordKind.LineEnd,
        ' ' => WordKind.Blank,
        (>= 0x3040 and <= 0x9FFF) or (>= 0x20000 and <= 0x3FFFF) => WordKind.Ideograph,
        _ => WordKind.Letters,
    };
}

enum WordKind
{
    Letters,
    Blank,
    LineEnd,

    /// <summary>A character of a script without blanks, before which a line may break.</summary>
    Ideograph,
}
