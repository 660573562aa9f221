using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;

namespace Zelq.Localization;

/// <summary>One entry of a text table.</summary>
public sealed record LocalTextData(string key, string text);

/// <summary>The menu and dialog texts of one language.</summary>
public sealed class LocalizationText(LocalTextData[] data)
{
    public const string empty = "####";

    public Languages.Language loaded_lang { get; internal set; }

    public LocalTextData[] data { get; } = data;

    /// <summary>The first text under exactly this key. A missing key is an error only if there is no default.</summary>
    public string this[string key, string? defVal]
    {
        get
        {
            if (Array.Find(data, entry => entry.key == key) is { } found)
                return found.text;
            if (!string.IsNullOrEmpty(defVal))
                return defVal;
            Log.Error($"{LocalizationManager.log_prefix}Text with key '{key}'  does not exist .");
            return empty;
        }
    }

    /// <summary>Reads a table; <paramref name="lang_key"/> names the column to take from CSV.</summary>
    public static bool TryParse(string content, TextFormat format, [NotNullWhen(true)] out LocalizationText? result, string lang_key)
    {
        try
        {
            var entries = format switch
            {
                TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ReadJson(content),
                TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ReadXml(content),
                TextFormat.Obsolete => ReadCsv(content, lang_key),
                _ => null,
            };
            result = entries is null ? null : new LocalizationText(entries);
        }
        catch (Exception fault) when (fault is JsonException or XmlException or InvalidOperationException or KeyNotFoundException)
        {
            result = null;
        }

        return result is not null;
    }

    static LocalTextData[] ReadJson(string content)
    {
        using var json = JsonDocument.Parse(content);
        return json.RootElement.TryGetProperty("data", out var entries) && entries.ValueKind != JsonValueKind.Null
            ? [.. entries.EnumerateArray().Select(entry => new LocalTextData(Member(entry, "key"), Member(entry, "text")))]
            : [];

        static string Member(JsonElement entry, string name) => entry.TryGetProperty(name, out var value) ? value.ToString() : "";
    }

    static LocalTextData[]? ReadXml(string content)
    {
        // A table may come from a server, and a DTD could make it read local files or swell without bound.
        using var reader = XmlReader.Create(new StringReader(content), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
        var root = XElement.Load(reader);
        return root.Name == nameof(LocalizationText)
            ? [.. root.Elements("data").Elements("String").Select(entry => new LocalTextData(Member(entry, "key"), Member(entry, "text")))]
            : null;

        static string Member(XElement entry, string name) => entry.Attribute(name)?.Value ?? "";
    }

    static LocalTextData[]? ReadCsv(string content, string column)
    {
        var rows = CSVReader.Read(content);
        return rows.Count > 0 ? [.. rows.Select(row => new LocalTextData(Text(row["Keys"]), Text(row[column])))] : null;

        static string Text(object cell) => Convert.ToString(cell, CultureInfo.InvariantCulture)!.Trim();
    }
}
