/*
 * Turns one store request into one ApplicationInfo. A caller builds a URL with one of the static
 * methods and passes it to LoadAppInfo, which sends the request and subscribes OnAppPageLoaded. On
 * completion Read picks the parser by platform: ParseAndroidPage walks the HTML with a PageCursor,
 * ParseLookup deserializes JSON. The outcome replaces info and goes to the callback, null after
 * any failure that was logged. The callback is dropped at that point, so one loader serves one
 * load.
 */
using System.Text.Json;

namespace Zelq.AppStore;

/// <summary>Loads an app's record from its Android store page or the iOS lookup service, and reports it once, or none.</summary>
public sealed class ApplicationInfoLoader(PlatformKind platform, Action<ApplicationInfo?> result)
{
    const string DumpFile = "LastPageAdContent.data";

    Action<ApplicationInfo?>? onLoaded = result;

    /// <summary>The record being filled; a caller may preset what it already knows.</summary>
    public ApplicationInfo? info;

    public WebGet? operation { get; private set; }

    /// <summary>Empty while the store's host is not set.</summary>
    public static string GetAndroidAppInfoURL(string appId, string lang) =>
        StorePage.OnAndroid($"/store/apps/details?id={Uri.EscapeDataString(appId)}&hl={GetLanguageISO2(lang, PlatformKind.Android)}");

    /// <inheritdoc cref="GetAndroidAppInfoURL"/>
    public static string GetiOSAppInfoURLByiTunesId(string iTunesId, string lang) => ProductSettings.Address(
        ProductSettings.Current.IosLookupHost, $"/{GetLanguageISO2(lang, PlatformKind.IOS)}/lookup?id={Uri.EscapeDataString(iTunesId)}");

    /// <summary>For a <see cref="Platform.Language"/>: its language code on Android, a store's country code on iOS.</summary>
    public static string GetLanguageISO2(string lang, PlatformKind platform)
    {
        // The left code is for Android, the right one for other platforms: "Japanese" gives ja or
        // jp. English and names not listed share the last arm, en or us.
        var (language, country) = lang switch
        {
            "Arabic" => ("ar", "bh"),
            "Chinese" => ("zh", "hk"),
            "Czech" => ("cs", "cz"),
            "Danish" => ("da", "dk"),
            "Dutch" => ("nl", "nl"),
            "Finnish" => ("fi", "fi"),
            "French" => ("fr", "fr"),
            "German" => ("de", "de"),
            "Greek" => ("el", "gr"),
            "Italian" => ("it", "it"),
            "Japanese" => ("ja", "jp"),
            "Korean" => ("ko", "kr"),
            "Norwegian" => ("no", "no"),
            "Polish" => ("pl", "pl"),
            "Portuguese" => ("pt", "pt"),
            "Romanian" => ("ro", "ro"),
            "Russian" => ("ru", "ru"),
            "Spanish" => ("es", "es"),
            "Swedish" => ("sv", "se"),
            "Thai" => ("th", "th"),
            "Turkish" => ("tr", "tr"),
            _ => ("en", "us"),
        };
        return platform == PlatformKind.Android ? language : country;
    }

    public WebGet LoadAppInfo(string url)
    {
        // A second call does not stop the first request; whichever completes first takes the
        // callback.
        operation = StorePage.Get(url);
        operation.Completed += OnAppPageLoaded;
        return operation;
    }

    void OnAppPageLoaded(WebGet request)
    {
        // Both fields are cleared before the callback runs, so it finds the loader idle and a
        // later completion has nobody to report to.
        var report = onLoaded;
        (operation, onLoaded) = (null, null);
        // A failed read overwrites a preset record with null.
        info = Read(request);
        report?.Invoke(info);
    }

    ApplicationInfo? Read(WebGet request)
    {
        if (request.Error is not null)
            Log.Warning("Load Application Page error:" + request.Error);
        else if (request.Bytes.Length == 0)
            Log.Error("Application info loaded empty data");
        else
            return platform == PlatformKind.Android ? ParseAndroidPage(request) : ParseLookup(request.Text);
        return null;
    }

    ApplicationInfo? ParseAndroidPage(WebGet request)
    {
        // Only the middle of a long page is decoded and searched: 400,000 bytes leave 150,000. The
        // limit of 350,000 exceeds head plus tail, so Middle cannot return its empty page here.
        var page = request.Bytes.Length > 350_000 ? PageCursor.Middle(request.Bytes, head: 220_000, tail: 30_000) : new(request.Text);
        // The icon is the one required field, and a page without it is rejected. The cursor only
        // searches onwards, so the steps below must keep the order in which the fields stand on
        // the page. A missing field leaves the cursor in place for the next.
        if (!page.Enter("<img src=\"") || page.UpTo("\"") is not { } icon)
        {
            Log.Warning("Parse wrong Applciation page");
            // Text is what was searched, so the dump of a long page lacks its head and tail.
            Files.Save(Path.Combine(Files.CacheFolder, DumpFile), page.Text);
            return null;
        }

        // A preset record is filled in place, and a field not found on the page keeps its preset
        // value.
        var app = info ?? new ApplicationInfo();
        app.iconURL = icon;
        // The second marker skips the rest of a nested tag: itemprop="name"><span>Chess< gives
        // Chess.
        if (page.Pass("itemprop=\"name\">", ">") && page.UpTo("<") is { } name)
            app.name = Utils.UnencodeHtml(name);
        if (page.Pass("href=\"/store/apps/dev", "=") && page.UpTo("\"") is { } account)
            app.accountId = account;
        // A srcset lists addresses with sizes, so the first address ends at a space, or at the
        // quote when it stands alone.
        if (page.Pass("data-screenshot-item-index=", "srcset=\"") && page.UpTo(" ", "\"") is { } image)
            app.imageURL = image;
        if (page.Pass("<meta itemprop=\"description\" ", "content=\"") && page.UpTo("\">") is { } description)
            app.description = description;
        // Pass stops after the first dot behind the marker and Back(2) lands on the character
        // before that dot, so >1.4.2< gives 1.4.2.
        if (page.Pass(StorePage.VersionMarker, ".") && page.Back(2).UpTo("<") is { } version)
            app.version = version;
        return app;
    }

    static ApplicationInfo? ParseLookup(string json)
    {
        try
        {
            // The pattern fails alike on a null document, a missing or empty list and a null first
            // entry. The match is a new record, so preset values are not carried over.
            if (JsonSerializer.Deserialize<AppiOSLookup>(json, JsonResource.Options) is { results: [{ } first, ..] })
                return first;
            Log.Error("AppiOSLookup is empty");
        }
        catch (JsonException e)
        {
            // Unreadable JSON ends as null instead of an exception, so the callback still runs.
            Log.Error("AppiOSLookup is unreadable: " + e.Message);
        }
        return null;
    }

    sealed record AppiOSLookup(List<ApplicationInfo?>? results);
}
