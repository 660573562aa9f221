using System.Text.Json;
using Zelq;

namespace Drosk;

/// <summary>Lists as JSON objects, whose one member "data" is the array.</summary>
public static class JsonHelper
{
    /// <summary>The object round the list.</summary>
    public class Wrapper<T>
    {
        public List<T> data = [];
    }

    public static string ToJson<T>(List<T> list) => JsonSerializer.Serialize(new Wrapper<T> { data = list }, JsonResource.Options);

    public static List<T> FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, JsonResource.Options)?.data ?? [];
}
