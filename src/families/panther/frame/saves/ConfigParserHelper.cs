using System.Text.Json;
using Zelq;

namespace Varnel;

/// <summary>Keeps a record in a file as indented JSON.</summary>
public static class ConfigParserHelper
{
    static readonly JsonSerializerOptions options = new(JsonResource.Options) { WriteIndented = true, IndentSize = 4, NewLine = "\n" };

    /// <summary>None if the file's text is not such a record.</summary>
    public static T? Read<T>(string path) where T : class
    {
        var text = Files.ReadText(path);
        try
        {
            return text.Length == 0 ? null : JsonSerializer.Deserialize<T>(text, options);
        }
        catch (JsonException fault)
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be read: {fault.Message}");
            return null;
        }
    }

    /// <summary>Replaces the file in one step.</summary>
    public static void Write<T>(string path, T container) => Files.Save(path, JsonSerializer.Serialize(container, options) + "\n");

    /// <summary>Empties the file, if there is one.</summary>
    public static void Clear(string path)
    {
        if (Files.Exists(path) && Files.ReadBytes(path).Length > 0)
            Files.Save(path, "");
    }
}
