/*
 * These tests run the game's box of promoted apps against a local web server: fetching the list,
 * caching it in the profile, downloading icons, and rolling through the apps in the menu. A test
 * first arranges the server's replies and, where needed, a cached list, and then calls StartOn,
 * which starts the game and waits for the icons. The results are read from the module's items, the
 * buttons on screen, the files in the profile and the requests the server received.
 */
using System.Text.Json;
using Mopples.Playtest;
using PromoPlugin;
using Zelq;
using Zelq.ADS;

namespace Mopples.Tests;

public class PromotionTests : OnlineTest
{
    const string ListPath = "/Scr/getpromosetjson.php";

    string Folder => Path.Combine(Profile, "data", "ZelqPromo");

    string CachedList => Path.Combine(Folder, "promo_data.json");

    static List<string?> Promoted => PromoModule.GetPromoItems().ConvertAll(item => item.app_alias);

    /// <summary>
    /// These are positions in the promoted list, one for each button, so [2, 1] means that the
    /// first button has moved on to the third app.
    /// </summary>
    static List<int> Shown => SceneObject.FindAllAnywhere<PromoButton>().ConvertAll(button => button.GetIndex());

    [GameFact]
    public void TenAppsRollByInTurnAndATapOpensTheStore()
    {
        // The list has thirteen entries, twelve apps and the game's own bundle name, which is more
        // than the ten that are kept.
        var list = List([.. Enumerable.Range(1, 12).Select(number => $"app.number{number}"), "games.mopples.friends"]);
        Server.Serve(ListPath, list);
        StartOn(PlatformKind.Android);

        var hash = Utils.Md5Sum("games.mopples.friends0Englishmopplefun");
        Assert.Equal($"{ListPath}?bundle=games.mopples.friends&platform=0&locale=English&hash={hash}", ListRequests.Single().Target);
        Assert.Equal(list, File.ReadAllText(CachedList));
        Assert.Equal(10, Directory.GetFiles(Folder, "app.number*.png").Length);
        Assert.Equal(10, Promoted.Distinct().Count());
        Assert.Equal([0, 1], Shown);

        var middle = LayoutRect.Of(SceneObject.Named("Window")!).ScreenArea.Center;
        Finger.Tap(middle);
        Assert.Contains($"id={Promoted[0]}&referrer=utm_source%3DPromoBox%26utm_medium%3Dzelq_referral", Take("link").Single().Subject);
        Assert.Equal("MainMenu:" + Promoted[0], Take("analytics", "Promo").Single()["parameters"]);

        // Once the first app has rolled out of view, its button is used again for the app after
        // next, so [0, 1] becomes [2, 1].
        RunUntil(() => Shown is [2, 1]);
        // A quick downward drag turns the roll backwards. The buttons return to [0, 1] and then
        // wrap past the start to the last of ten, index 9. The drag starts where a tap opens the
        // store, so the empty link trace shows that it was not taken for one.
        Finger.Drag(middle, middle - Vec2.Up * 100, frames: 1);
        Assert.Equal(-6.5f, SceneObject.FindAnywhere<PromoAnimatedUI>()!.my_time_scale, 0.1f);
        RunUntil(() => Shown is [0, 1], 1);
        RunUntil(() => Shown is [0, 9], 3);
        Assert.Empty(Take("link"));

        // With a single app both buttons have to show it, so the index wraps at once.
        PromoModule.InitPromoSet([PromoModule.GetPromoItems()[3]]);
        RunUntil(() => Shown is [0, 0]);
    }

    /// <summary>
    /// The list inside the spoilt reply is a good one, so only the fault can be the reason for
    /// refusing it.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(Faults))]
    public void ABadServerNeverReplacesTheGoodList(ServerFault fault) => AssertKeepsTheCache(Reply.Spoilt(fault, List("new.app")));

    [GameTheory]
    [InlineData("{}")]
    [InlineData("""{"promo_set":[null,{"app_alias":"..\\..\\x","icon_url":"https://localhost/x.png"}]}""")]
    public void NorDoesAReplyWithoutAUsableApp(string reply) => AssertKeepsTheCache(reply);

    /// <summary>
    /// A list one day old would normally not be asked for again, so the fetch here is caused by the
    /// damage alone. The unreadable text is kept word for word beside the cache.
    /// </summary>
    [GameTheory]
    [InlineData("")]
    [InlineData("""{"promo_set":[{"app_alias":"old.a""")]
    [InlineData("\u0000\u0000\u0000\u0000")]
    [InlineData("{}")]
    public void ADamagedCachedListIsSetAsideWithOneLineAndFetchedAgain(string damage)
    {
        Cache(damage, daysOld: 1);
        Server.Serve(ListPath, List("new.app"));
        StartOn(PlatformKind.Android);

        Assert.Single(TakeLog(LogLevel.Warning), line => line.Contains("promo_data.json"));
        Assert.Equal(damage, File.ReadAllText(CachedList + ".unreadable"));
        Assert.Equal(["new.app"], Promoted);
    }

    /// <summary>
    /// Nothing is served at the list's path. Five requests at least 30 seconds apart span at least
    /// 120 seconds, so running on to 190 leaves room for a sixth to show itself.
    /// </summary>
    [GameFact]
    public void AFailingServerIsAskedFiveTimesHalfAMinuteApart()
    {
        StartOn(PlatformKind.IOS);
        RunOnlineUntil(() => Clock.RealTime > 190);

        var times = Traced("request").Where(request => request.Subject!.Contains(ListPath)).Select(request => request.Time).ToList();
        Assert.Equal(5, times.Count);
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 30));
    }

    [GameFact]
    public void OnlyAppsWithASafeNameAWebAddressAPictureAndAWeightAreShown()
    {
        var good = Server.Url("/icon.png");
        Server.Serve("/garbage.png", Reply.Garbage);
        Server.Serve(ListPath, JsonSerializer.Serialize(new
        {
            promo_set = new object[]
            {
                new { app_alias = @"..\..\x", icon_url = good },
                new { app_alias = "local.file", icon_url = "file:///etc/hostname" },
                new { app_alias = "no.picture", icon_url = Server.Url("/garbage.png") },
                new { app_alias = "no.weight", icon_url = good, app_weight = 0 },
                new { app_alias = "good.app", icon_url = good },
            },
        }));
        StartOn(PlatformKind.Android);

        Assert.Equal(["good.app"], Promoted);
        Assert.Equal([Path.Combine(Folder, "good.app.png")], Directory.GetFiles(Profile, "*.png", SearchOption.AllDirectories));
        // Three entries name this picture, but only the good one may fetch it: the other two are
        // refused before any download.
        Assert.Single(Server.Requests, request => request.Path == "/icon.png");
        Assert.Contains("is no image", Assert.Single(TakeLog(LogLevel.Exception)));
    }

    /// <summary>
    /// The cached list is two days old, which still counts as fresh. It is shown only on Android
    /// with the full set of ad types; rewarded ads alone, or a desktop, leave the box empty.
    /// </summary>
    [GameTheory]
    [InlineData(PlatformKind.Android, AdTypeFlags.Everything, true)]
    [InlineData(PlatformKind.Android, AdTypeFlags.Rewarded, false)]
    [InlineData(PlatformKind.Linux, AdTypeFlags.Everything, false)]
    public void AFreshListIsNotAskedForAgainAndShowsOnlyWhereAdsMay(PlatformKind platform, AdTypeFlags ads, bool shows)
    {
        Cache(List("old.app"), daysOld: 2);
        Prefs.SetInt("typesadsavailable", (int)ads);
        StartOn(platform);

        Assert.Empty(ListRequests);
        Assert.Equal(shows, Shown.Count > 0);
    }

    /// <summary>
    /// With weights 1, 0 and 3 the last index should come up in 3/4 of 2000 draws, about 1500. The
    /// standard deviation is near 19, so a margin of 100 makes a chance failure very unlikely.
    /// Index 1 has no weight and must never be drawn, and a negative total gives -1.
    /// </summary>
    [GameFact]
    public void HeavierAppsComeFirstMoreOften()
    {
        var draws = Enumerable.Range(0, 2000).Select(_ => PromoModule.SelectRandomWeight([1, 0, 3], 4)).ToList();

        Assert.DoesNotContain(1, draws);
        Assert.InRange(draws.Count(index => index == 2), 1400, 1600);
        Assert.Equal(-1, PromoModule.SelectRandomWeight([1, -2], -1));
    }

    // Flat out, the game would reach the request's time-out long before this server answers.
    [GameFact]
    public void ThePlaytesterKeepsToRealTimeWhileARequestIsInFlight()
    {
        Server.Serve("/slow", _ =>
        {
            Thread.Sleep(500);
            return "late";
        });
        StartEngine();
        using var player = new Player();
        var request = WebGet.Send(Server.Url("/slow"), timeout: 20);

        player.Until(() => request.IsDone);

        Assert.Equal("late", request.Text);
    }

    IEnumerable<ServerRequest> ListRequests => Server.Requests.Where(request => request.Path == ListPath);

    string List(params string[] aliases) =>
        JsonSerializer.Serialize(new { promo_set = aliases.Select(alias => new { app_alias = alias, icon_url = Server.Url("/icon.png") }) });

    /// <summary>
    /// Four days is old enough for the game to ask again, and NotEmpty proves that it did. The
    /// stamp must stay as it was along with the file, since a new stamp would make the old list
    /// count as fresh. A refusal may log nothing, but an exception that is logged must come from
    /// parsing.
    /// </summary>
    void AssertKeepsTheCache(Reply reply)
    {
        var good = List("old.app");
        Cache(good, daysOld: 4);
        var stamp = Prefs.GetString("LastPromoUpd");
        Server.Serve(ListPath, reply);
        StartOn(PlatformKind.Android);

        Assert.NotEmpty(ListRequests);
        Assert.Equal((good, stamp), (File.ReadAllText(CachedList), Prefs.GetString("LastPromoUpd")));
        Assert.Equal(["old.app"], Promoted);
        Assert.All(TakeLog(LogLevel.Exception), line => Assert.Contains("ParsePromoSet failed", line));
    }

    /// <summary>
    /// Call this before StartOn, because the game reads these values as it starts. The stamp is
    /// counted back from a fixed local time, so daysOld is the true age only if the game's clock
    /// starts there.
    /// </summary>
    void Cache(string list, int daysOld)
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(CachedList, list);
        Prefs.SetInt("PromoVersion", 17);
        Prefs.SetString("LastPromoUpd", $"{new DateTime(2026, 6, 1, 10, 0, 0, DateTimeKind.Local).AddDays(-daysOld).ToBinary()}");
    }

    void StartOn(PlatformKind platform)
    {
        // The host must be replaced before the game starts, so that its first request already goes
        // to the test server.
        Resources.Substitute(nameof(ProductSettings), $$"""{ "PromoHost": "{{Server.Host}}" }""");
        StartGame(setup => setup with { Platform = platform });

        // The icons wait for the menu, whose box would otherwise take whichever icons had come by the frame it opened: how many
        // depends on how busy the machine is.
        var menuOpen = new ManualResetEventSlim();
        var icon = Sprite.Disc.ToPng();
        Server.Serve("/icon.png", _ => menuOpen.Wait(TimeSpan.FromSeconds(30)) ? icon : Reply.Status(503));
        RunOnlineUntil(() => Journey.IsSettled);
        // The event stays set, so the requests already waiting and those still to come all get the
        // picture.
        menuOpen.Set();
        RunUntilQuiet();
        RunUntil(() => Journey.IsSettled);
    }
}
