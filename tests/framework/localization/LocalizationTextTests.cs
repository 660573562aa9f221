/*
 * Feeds JSON, XML and CSV texts to LocalizationText.TryParse and looks up the key "k" in the
 * resulting table.
 */
using Zelq;
using Zelq.Localization;

namespace Mopples.Tests;

public class LocalizationTextTests
{
    /// <summary>
    /// CSV is read under the format named Obsolete.
    /// </summary>
    const TextFormat Json = TextFormat.JsonSeveralRoot, Xml = TextFormat.XmlSingleRoot, Csv = TextFormat.Obsolete;

    /// <summary>
    /// An expected null means the whole table is refused, while "default" means it was read but
    /// lacks the key. Of two equal keys the first wins, and keys and CSV column names are
    /// case-sensitive. In CSV a row without a key is skipped, a row with too few cells refuses the
    /// table, a backslash is dropped, and numbers lose needless zeros, so 2.50 becomes 2.5.
    /// </summary>
    [Theory]
    [InlineData(Json, """{"data": [{"key": "k", "text": "first"}, {"key": "k", "text": "second"}]}""", "first")]
    [InlineData(Json, """{"data": [{"key": "K", "text": "other case"}]}""", "default")]
    [InlineData(Json, "{}", "default")]
    [InlineData(Json, "[]", null)]
    [InlineData(Json, """{"data": [""", null)]
    [InlineData(Xml, """<LocalizationText><data><String key="k" text="a &amp; b"/></data></LocalizationText>""", "a & b")]
    [InlineData(Xml, """<Other><data><String key="k" text="a"/></data></Other>""", null)]
    [InlineData(Xml, """<!DOCTYPE LocalizationText [<!ENTITY e "x">]><LocalizationText/>""", null)]
    [InlineData(Csv, "Keys,English,Russian\r\n,skipped\n\nk,\"Hi, y\\ou\"", "Hi, you")]
    [InlineData(Csv, "Keys,English\nk,007", "7")]
    [InlineData(Csv, "Keys,English\nk,2.50", "2.5")]
    [InlineData(Csv, "Keys,english\nk,a", null)]
    [InlineData(Csv, "Keys,English\nk,a\nshort", null)]
    public void ReadsATableOrRefusesIt(TextFormat format, string content, string? expected)
    {
        Assert.Equal(expected is not null, LocalizationText.TryParse(content, format, out var table, "English"));
        Assert.Equal(expected, table?["k", "default"]);
    }
}
