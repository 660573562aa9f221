using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelq;

/// <summary>Reads settings records that ship as JSON. Keys are member names; what a file leaves out keeps its default.</summary>
public static class JsonResource
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>None when the resource is missing, or unreadable, which is logged.</summary>
    public static T? Load<T>(string path) where T : class
    {
        try
        {
            return Resources.ReadText(path) is { } json ? JsonSerializer.Deserialize<T>(json, Options) : null;
        }
        catch (JsonException e)
        {
            Utils.LogException(e, "Read " + path);
            return null;
        }
    }
}
