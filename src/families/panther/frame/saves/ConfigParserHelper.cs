using System.Text;
using System.Text.Json;
using Zelq;

namespace Varnel;

/// <summary>Keeps a record in a file as indented JSON, with the last copy written whole beside it.</summary>
public static class ConfigParserHelper
{
    static readonly JsonSerializerOptions options = new(JsonResource.Options) { WriteIndented = true, IndentSize = 4, NewLine = "\n" };

    /// <summary>
    /// None if neither the file nor its copy holds such a record. One that does not is set aside, and the one that does is written over
    /// it.
    /// </summary>
    public static T? Read<T>(string path) where T : class => KeptFile.Read(path, Parse<T>);

    /// <summary>Replaces the file in one step, and then its copy.</summary>
    public static void Write<T>(string path, T container) =>
        KeptFile.Save(path, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(container, options) + "\n"));

    /// <summary>Empties the file, if there is one, and drops its copy.</summary>
    public static void Clear(string path)
    {
        if (Files.Exists(path) && Files.ReadBytes(path).Length > 0)
            Files.Save(path, "");
        Files.Delete(KeptFile.CopyOf(path));
    }

    static T Parse<T>(byte[] bytes) where T : class
    {
        var text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        try
        {
            return JsonSerializer.Deserialize<T>(text, options) ?? throw new InvalidDataException("It holds no record.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException(text.Length == 0 ? "It is empty." : fault.Message, fault);
        }
    }
}
