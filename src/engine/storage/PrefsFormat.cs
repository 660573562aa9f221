/*
 * Turns a dictionary of settings into JSON bytes and back. Write sorts the values by their runtime
 * type into three sections, and Read gives each section's entries that type again, so that the
 * typed getters of Prefs find an int as an int. Bytes that do not fit this layout end in
 * InvalidDataException, on which KeptFile sets the file aside.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Mopples.Engine;

/// <summary>The settings file: a JSON object with one section for each type of value, because JSON cannot tell 1 from 1.0.</summary>
static class PrefsFormat
{
    const string Ints = "ints", Floats = "floats", Strings = "strings";

    public static ReadOnlySpan<byte> Write(Dictionary<string, object> values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true });

        json.WriteStartObject();
        Section<int>(Ints, (key, value) => json.WriteNumber(key, value));
        // As text, since a JSON number cannot be infinite.
        Section<float>(Floats, (key, value) => json.WriteString(key, value.ToString(CultureInfo.InvariantCulture)));
        Section<string>(Strings, (key, value) => json.WriteString(key, value));
        json.WriteEndObject();
        // The writer holds text back until it is flushed; without this the span would lack its
        // end.
        json.Flush();
        return bytes.WrittenSpan;

        void Section<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            // Ordinal order makes equal settings give equal bytes, whatever order they were set
            // in.
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                // A value of a type without a section would be dropped silently; a new type needs
                // a section here and a loop in Read.
                if (values[key] is T value)
                    write(key, value);
            }

            json.WriteEndObject();
        }
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole settings file.</exception>
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes);
            var values = new Dictionary<string, object>();
            // A missing section throws KeyNotFoundException, and a number such as 1.5 makes
            // GetInt32 throw FormatException.
            foreach (var entry in json.RootElement.GetProperty(Ints).EnumerateObject())
                values[entry.Name] = entry.Value.GetInt32();
            foreach (var entry in json.RootElement.GetProperty(Floats).EnumerateObject())
                values[entry.Name] = float.Parse(entry.Value.ToString(), CultureInfo.InvariantCulture);
            foreach (var entry in json.RootElement.GetProperty(Strings).EnumerateObject())
                values[entry.Name] = entry.Value.ToString();
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }
}
