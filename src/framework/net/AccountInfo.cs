/*
 * Downloads a developer's store page and cuts an app id out of its bytes. LoadMostImportantApp
 * builds the address and hooks up OnPageLoaded, which picks the search for the platform and passes
 * its answer to the callback. A failed request or a missing mark gives null.
 */
namespace Zelq.AppStore;

/// <summary>Finds the first app on a developer's store page and reports its id once, or none.</summary>
public sealed class AccountInfo(PlatformKind platform, Action<string?> result)
{
    public WebGet LoadMostImportantApp(string accountID)
    {
        // Escaping keeps the id one value inside the address: "A&B" becomes "A%26B" and does not
        // start a second parameter.
        var id = Uri.EscapeDataString(accountID);
        var request = StorePage.Get(platform == PlatformKind.Android
            ? StorePage.OnAndroid($"/store/apps/developer?id={id}&hl=en")
            : StorePage.OnIos("/us/developer/id" + id));
        request.Completed += OnPageLoaded;
        return request;
    }

    void OnPageLoaded(WebGet request)
    {
        if (request.Error is not null)
        {
            Log.Warning("Load Account page error:" + request.Error);
            result(null);
            return;
        }
        // A platform other than Android takes the iOS branch, as it did for the address; the two
        // choices must agree.
        result(platform == PlatformKind.Android ? FirstAndroidApp(request.Bytes) : FirstIosApp(request.Bytes));
    }

    static string? FirstAndroidApp(byte[] bytes)
    {
        var page = PageCursor.Middle(bytes, head: 190_000, tail: 20_000);
        return page.Enter("<a href=\"/store/apps/details?id=") ? page.UpTo("\"") : null;
    }

    static string? FirstIosApp(byte[] bytes)
    {
        var page = PageCursor.Middle(bytes, head: 15_000, tail: 85_000);
        // The app link must be found before targetId is looked for. The quotes around the id are
        // escaped in the page, so its end is sought in the same form.
        return page.Enter(StorePage.OnIos("/us/app/")) && page.Pass("&quot;targetId&quot;:&quot;") ? page.UpTo("&quot;") : null;
    }
}
