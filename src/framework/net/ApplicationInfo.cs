using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelq.AppStore;

/// <summary>An app as a store presents it. The fields are the keys of the iOS lookup service's answer.</summary>
public sealed class ApplicationInfo
{
    const string CacheFile = "AppStoreInfo.json";

    static ApplicationInfo? current;

    public string artworkUrl100 = "";
    public List<string> ipadScreenshotUrls = [];
    public string trackName = "";
    public string description = "";
    [JsonConverter(typeof(IdConverter))] public string trackId = "";
    [JsonConverter(typeof(IdConverter))] public string artistId = "";
    public string version = "";
    public string bundleId = "";

    [JsonIgnore] public string name { get => trackName; set => trackName = value; }
    [JsonIgnore] public string iconURL { get => artworkUrl100; set => artworkUrl100 = value; }
    [JsonIgnore] public string accountId { get => artistId; set => artistId = value; }
    [JsonIgnore] public string imageURL { get => ipadScreenshotUrls.FirstOrDefault() ?? ""; set => ipadScreenshotUrls = [value]; }

    /// <summary>This game's own record: a cached one, else the one it shipped with.</summary>
    public static ApplicationInfo? GetCurrent()
    {
        var cache = Path.Combine(Files.CacheFolder, CacheFile);
        current ??= Read(() => Files.Exists(cache) ? Files.ReadText(cache) : null, "Read AppStore Info from Cache", cache);
        return current ?? GetCurrentFromResources(Platform.Kind);
    }

    public static ApplicationInfo? GetCurrentFromResources(PlatformKind platform)
    {
        if (platform is not (PlatformKind.Android or PlatformKind.IOS))
            return null;
        var resource = platform == PlatformKind.Android ? "AndroidAppStoreInfo" : "iOSAppStoreInfo";
        var shipped = Read(() => Resources.ReadText(resource), "Read AppStore Info from Resources");
        current = shipped ?? current;
        return shipped;
    }

    /// <param name="cache">A cached file, which is set aside with one line if it cannot be understood.</param>
    static ApplicationInfo? Read(Func<string?> source, string logPrefix, string? cache = null)
    {
        try
        {
            return source() is { Length: > 0 } json ? JsonSerializer.Deserialize<ApplicationInfo>(json, JsonResource.Options) : null;
        }
        catch (JsonException fault) when (cache is not null)
        {
            Files.SetAside(cache, fault.Message);
            return null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Utils.LogException(e, logPrefix);
            return null;
        }
    }

    /// <summary>The lookup service writes ids as numbers; we keep their digits.</summary>
    sealed class IdConverter : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? JsonElement.ParseValue(ref reader).GetRawText() : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
