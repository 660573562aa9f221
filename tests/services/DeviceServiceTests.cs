/*
 * These tests check what the game sends to services outside itself: ads, the rating dialog,
 * reminders and analytics. They run the game as a chosen platform and read the calls it left in
 * the trace, on a desktop expecting none. Reading with Take also removes the entries, so a later
 * Take sees only what came after.
 */
using System.Globalization;
using Mopples.Playtest;
using Zelq;
using Zelq.AnalyticsLog;

namespace Mopples.Tests;

public class DeviceServiceTests : TransitionTest
{
    static readonly string[] outsideTraffic = ["request", "ad", "link", "analytics", "screen", "usage", "notification", "installed"];

    [GameFact]
    public void ADesktopPlaysAWholeStoryWithoutAnyOutsideService()
    {
        StartGame();
        using var player = new Player();
        Playbook.RouteOf("mopple-daughter").Play(player);

        Assert.Empty(outsideTraffic.SelectMany(Traced));
        Assert.DoesNotContain("RateMeScene", TakeScenes());
        Assert.Null(ServiceMessage.agent);
    }

    /// <summary>
    /// The first Finish plays the scene out and lands in the rating dialog, and the second answers
    /// the dialog. The banner shows at the start and must be gone once the story goes on.
    /// </summary>
    [GameFact]
    public void OnAndroidTheRateDialogTakesItsTurnAfterTheCakeAndTheStoryGoesOn()
    {
        using var player = Player.Start(new Options { Platform = PlatformKind.Android, Scene = nameof(Scenes.kv_g2_s4) });
        Assert.True(AdsManager.GetBannerVisible());

        player.Finish();
        Assert.Equal("RateMeScene", Journey.Scene);
        player.Finish();
        player.Settle();

        Assert.Equal(nameof(Scenes.kv_g3_s1), Journey.Scene);
        Assert.False(AdsManager.GetBannerVisible());
    }

    /// <summary>
    /// Russian has its own text, while Japanese falls back to English. Either way the reminder is
    /// due at 18:00 on the next day.
    /// </summary>
    [GameTheory]
    [InlineData("ru-RU", "Мопплы скучают по тебе!")]
    [InlineData("ja-JP", "The Mopples miss you!")]
    public void OnAndroidTheReminderIsSetForTomorrow(string locale, string title)
    {
        StartGame(setup => setup with { Platform = PlatformKind.Android, Culture = new CultureInfo(locale) });
        Run(4);

        Assert.Equal((title, Clock.LocalNow.Date.AddDays(1).AddHours(18)), Assert.Single(TakeReminders()));
    }

    /// <summary>
    /// A target time of 90 is minutes after midnight: 1.5 hours plus one day gives the 25.5 below,
    /// or 01:30 tomorrow. Without a repeat rate, building twice sets two reminders.
    /// </summary>
    [GameFact]
    public void AReminderCanBeBuiltAgainAndARepeatingOneIsMarkedOnlyOnceItHasWords()
    {
        StartEngine(adjust: setup => setup with { Platform = PlatformKind.Android });
        var builder = new NotificationBuilder { info = new() { targetTime = 90 }, localizedText = [new("German", "Hallo", "")] };
        builder.Build();
        builder.Build();
        Assert.Equal(Enumerable.Repeat(("Hallo", Clock.LocalNow.Date.AddHours(25.5)), 2), TakeReminders());

        var texts = builder.localizedText;
        (builder.localizedText, builder.prefsIndicatorName, builder.info.repeatRate) = ([], "Daily", 1000);
        // With no texts there is nothing to announce, so the indicator must stay unset; otherwise
        // the builds below would be skipped.
        builder.Build();
        Assert.False(Prefs.Has("Daily"));

        builder.localizedText = texts;
        builder.Build();
        builder.Build();
        // The first build with words sets the indicator, and the second finds it and adds nothing.
        Assert.Single(TakeReminders());
    }

    [GameFact]
    public void EventsReachTheAnalyticsServiceWithinItsLimits()
    {
        StartInMenu(PlatformKind.Android);
        Assert.Single(Take("analytics", "StartApplication"));
        Assert.Equal("MainMenu", Take("screen")[^1].Subject);

        AnalyticsManager.Log("Mixed", new Dictionary<string, object?>
        {
            ["text"] = "  " + new string('x', 120),
            ["big"] = 1L << 40,
            ["half"] = 0.5f,
            ["none"] = null,
        });
        AnalyticsForwarder.Log("LogScreen", []);
        AnalyticsForwarder.Log(new string('n', 45), null);

        // Text is trimmed and then cut to 100 characters, a null becomes 0, and a long passes
        // whole. Names are cut to 40. One of the three calls logs an exception, yet the last event
        // still arrives.
        Assert.Equal($"text:{new string('x', 100)};big:1099511627776;half:0.5;none:0", Take("analytics", "Mixed").Single()["parameters"]);
        Assert.Single(TakeLog(LogLevel.Exception));
        Assert.Single(Take("analytics", new string('n', 40)));
    }

    /// <summary>
    /// The arguments come as one string parted by bars, with the title first and the due time
    /// third, in Unix milliseconds. A title containing a bar would shift the fields.
    /// </summary>
    List<(string Title, DateTime Time)> TakeReminders() =>
    [
        .. Take("notification", "initNotificationToTime")
            .Select(call => ((string)call["arguments"]!).Split('|'))
            .Select(arguments => (arguments[0], DateTimeOffset.FromUnixTimeMilliseconds(long.Parse(arguments[2])).LocalDateTime)),
    ];
}
