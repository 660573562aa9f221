/*
 * Fetches one language's text table and hands it to the callback given at construction. The
 * identifier decides the route: one that is no URL is read from the resources, while a URL is
 * tried in the cache and downloaded only if that gives no table. The routes meet in Parse and
 * Report, so the callback gets either a table and true, or null and false. A downloaded table is
 * reported first and written to the cache afterwards.
 */
using static Languages;

namespace Zelq.Localization;

/// <summary>Loads one language's text table from the resources or, given an https address, from the cache or the server.</summary>
public sealed class LoadableLangText : LoadableObject
{
    const string cacheFolder = "/CachedText/";
    const float SecondsWithoutData = 30;

    readonly TextFormat format;
    readonly Language targetLang;
    readonly LoadResult? onDone;

    public LoadableLangText(PathInfo path, TextFormat format, LoadResult onDone, Language targetLang)
        : base(path.PathResource(targetLang, allow_local_lang: true, force_local: false))
    {
        // For a refused format the three fields keep their defaults. The null onDone then ends
        // GetInstruction at once, and the callback is not called.
        if (format is TextFormat.none or TextFormat.Obsolete)
            Log.Error("LoadableLangText: are not supported text format " + format);
        else
            (this.format, this.targetLang, this.onDone) = (format, targetLang, onDone);
    }

    public delegate void LoadResult(LocalizationText? result, bool successfully, Language lang);

    /// <summary>There is nothing to measure, so this only keeps the indicator moving.</summary>
    public override float progress => Clock.Time % 1;

    /// <summary>Holds the game's version, so that an update fetches the table anew. Null if the folder cannot be made.</summary>
    public static string? GetCachePath(string url)
    {
        var folder = Files.CacheFolder + cacheFolder;
        Utils.CallLogged(() => Files.CreateFolder(folder), "LoadableLangText");
        // Only the part of the address after its last slash enters the name: an address ending in
        // /French under version 1.2 gives French1.2.t.
        return Files.FolderExists(folder) ? $"{folder}{Path.GetFileName(url)}{Platform.Version}.t" : null;
    }

    protected override IEnumerator GetInstruction()
    {
        if (onDone is null)
            yield break;

        if (!IsValidURL())
            Report(LoadFromResources());
        else if (LoadFromCache(out var cachedPath) is { } cached)
            Report(cached);
        else
            yield return Download(cachedPath);
    }

    LocalizationText? LoadFromResources()
    {
        string? content = null;
        Utils.CallLogged(() => content = Resources.ReadText(identifier), $"LoadableLangText: could not read resources {identifier}\n");
        return Parse(content);
    }

    LocalizationText? LoadFromCache(out string? cachedPath)
    {
        // A lambda cannot capture an out parameter, hence the local copy for the calls below.
        var path = cachedPath = GetCachePath(identifier);
        if (path is null || !Files.Exists(path))
            return null;

        string? content = null;
        Utils.CallLogged(() => content = Files.ReadText(path), "LoadableLangText: Read cache error:");
        var table = Parse(content);
        // A cached file that could not be read or parsed is deleted. The null result then sends
        // GetInstruction on to the download, which can write a new file.
        if (table is null)
            Utils.CallLogged(() => Files.Delete(path), "LoadableLangText: Delete cache error:");
        return table;
    }

    IEnumerator Download(string? cachedPath)
    {
        // The extension goes to the server only; the cache path was made from the bare identifier.
        // The request must outlive the yields below, because its text is still needed for the
        // cache.
        using var request = WebGet.Send(identifier + LocalizationManager.FileExtension(format), stallTimeout: SecondsWithoutData);
        yield return request;

        var table = request.Error is null ? Parse(request.Text) : null;
        Report(table);
        yield return null;

        // Only text that gave a table is stored, so a failed answer is not found in the cache on
        // the next run.
        if (table is not null)
            Utils.CallLogged(() => Files.Write(cachedPath ?? "", request.Text), "LoadableLangText: Write cache error:");
    }

    /// <summary>
    /// Empty content counts as a failure without being parsed. The language's name matters only to
    /// CSV, a format that the constructor refuses.
    /// </summary>
    LocalizationText? Parse(string? content) =>
        !string.IsNullOrEmpty(content) && LocalizationText.TryParse(content, format, out var table, targetLang.ToString()) ? table : null;

    void Report(LocalizationText? table) => onDone?.Invoke(table, table is not null, targetLang);
}
