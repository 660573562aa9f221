/*
 * Feeds made-up store pages and lookup replies from a test server and checks the house ad made of
 * them. StartOn points the game at that server, starts it on a platform and runs until things are
 * quiet; the ad, the cache file and the requests are then compared. Where the store's answer is no
 * use, the cached ad or one for the maker takes its place.
 */
using Zelq;
using Zelq.ADS;

namespace Mopples.Tests;

public class HouseAdTests : OnlineTest
{
    const string Lookup = """
        { "results": [{ "trackId": 77, "artistId": 5, "bundleId": "our.boats", "trackName": "Boats", "description": "Sail!",
          "artworkUrl100": "icon.png", "ipadScreenshotUrls": ["shot.png"], "price": 0.0 }] }
        """;

    static readonly string Filler = new(' ', 200_000);

    static HouseAd? Ad => AdsManager.current!.HouseAd;

    string CacheFile => Path.Combine(Profile, "cache", "LastPageAdTargetInfo.json");

    [GameFact]
    public void OnAndroidTheFirstAppOfTheMakersPageIsAdvertisedAndCachedForTwoDays()
    {
        // The link before the filler must be passed over; the one deeper in the page counts.
        Server.Serve("/store/apps/developer",
            $"<a href=\"/store/apps/details?id=too.early\">{Filler}<a href=\"/store/apps/details?id=our.boats\">{Filler}");
        // The apostrophe is dropped from the title, the 2x from the image address, and 81 letters
        // of description are cut to 80 with dots.
        Server.Serve("/store/apps/details", $"""
            <html><img src="icon.png"><h1 itemprop="name"><span>Zur&#39;s boats</span></h1><a href="/store/apps/dev?id=5">
            <b data-screenshot-item-index="0"><img srcset="shot.png 2x"><meta itemprop="description" content="{new string('a', 81)}">
            """);
        StartOn(PlatformKind.Android);

        // The referrer is percent-encoded, so its own = and & stay part of one value.
        var link = Server.Url(
            "/store/apps/details?id=our.boats"
            + "&referrer=utm_source%3DZelqTargetAd%26utm_medium%3Dzelq_lastpage%26utm_campaign%3Dgames.mopples.friends");
        var expected = new HouseAd("Zurs boats", new string('a', 80) + "...", link, "shot.png", "icon.png");
        Assert.Equal(expected, Ad);

        // Clears the requests so far; with the ad emptied and 1.9 days gone by, Init has to refill
        // it from the cache without asking the server.
        Take("request");
        AdsManager.current!.HouseAd = null;
        Clock.LocalNow += TimeSpan.FromDays(1.9);
        LastPageAd.Init();
        Assert.Equal(expected, Ad);
        Assert.Empty(Traced("request"));
    }

    [GameFact]
    public void OnIosTheLookupServiceDescribesTheApp()
    {
        ServeIos(Lookup);
        StartOn(PlatformKind.IOS);

        // 77 is read from the developer page and looked up; 11 is the game's own trackId, set in
        // StartOn.
        var link = $"https://links.example/?link={Server.Url("/us/app/id77")}&ibi=our.boats&isi=77"
            + "&utm_source=ZelqTargetAd&utm_medium=zelq_lastpage&utm_campaign=11&efr=1";
        Assert.Equal(new HouseAd("Boats", "Sail!", link, "shot.png", "icon.png"), Ad);
        Assert.Equal("/us/lookup?id=77", Server.Requests[^1].Target);
    }

    [GameTheory]
    [MemberData(nameof(Faults))]
    public void ABadLookupFallsBackToTheCache(ServerFault fault)
    {
        const string Cached = """{ "headline": "Old", "destinationURL": "https://old.example" }""";
        Directory.CreateDirectory(Path.GetDirectoryName(CacheFile)!);
        File.WriteAllText(CacheFile, Cached);
        ServeIos(Reply.Spoilt(fault, Lookup));
        StartOn(PlatformKind.IOS);

        // The file must come through unchanged: a spoilt reply may not overwrite the ad cached
        // before.
        Assert.Equal(("Old", Cached), (Ad!.headline, File.ReadAllText(CacheFile)));
        Assert.Contains(TakeLog(LogLevel.Warning), line => line.EndsWith("Target Application Info not loaded"));
    }

    [GameFact]
    public void AnAndroidPageWithoutItsMarkersIsKeptForDiagnosisAndTheMakerIsAdvertised()
    {
        // The slash in this id must be escaped in the next request, so that it stays inside the id
        // value.
        Server.Serve("/store/apps/developer", $"{Filler}<a href=\"/store/apps/details?id=../x\">{Filler}");
        Server.Otherwise = "<html><img src=\"unfinished";
        StartOn(PlatformKind.Android);

        Assert.Equal(ProductSettings.Current.MakerName, Ad!.headline);
        Assert.Contains(Server.Requests, request => request.Target.Contains("id=..%2Fx&"));
        Assert.True(Files.Exists(Path.Combine(Files.CacheFolder, "LastPageAdContent.data")));
    }

    void ServeIos(Reply lookup)
    {
        Server.Serve("/us/developer/id5",
            $"{Filler}<a href=\"{Server.Url("/us/app/boats")}\" data=\"&quot;targetId&quot;:&quot;77&quot;\">{Filler}");
        Server.Serve("/us/lookup", lookup);
    }

    void StartOn(PlatformKind platform)
    {
        // Hosts and app info have to be in place before the start, which sets off the requests.
        SetHosts();
        Resources.Substitute(platform + "AppStoreInfo", """{ "artistId": "5", "trackId": "11", "bundleId": "games.mopples.friends" }""");
        StartGame(setup => setup with { Platform = platform });
        RunUntilQuiet();
    }
}
