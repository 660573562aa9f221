/*
 * Starts the game as version 1.4.2 against a test server that plays the store page, and checks
 * whether the update dialog appears. Pages and preferences must be in place before StartOn,
 * because the check runs during the start. StartOn returns once the game is quiet and the journey
 * has settled, so the dialog, the requests and the log can be read straight away.
 */
using Zelq;

namespace Mopples.Tests;

public class VersionCheckTests : OnlineTest
{
    const string Details = "/store/apps/details";

    static WarningPanel? Panel => SceneObject.FindAnywhere<WarningPanel>();

    /// <summary>
    /// The same version, or text that is no version such as "Varies", brings no dialog. Whatever
    /// the page offers, exactly one request goes out.
    /// </summary>
    [GameTheory]
    [InlineData("1.4.3", true)]
    [InlineData("1.4.2", false)]
    [InlineData("1.10", true)]
    [InlineData("1.4.10", false)]
    [InlineData("9 b c", false)]
    [InlineData("Varies", false)]
    public void OnlyANewerStoreVersionBringsTheDialog(string offered, bool asks)
    {
        Server.Serve(Details, Page(offered));
        StartOn(PlatformKind.Android);

        Assert.Equal(asks, Panel is not null);
        var request = Assert.Single(Server.Requests);
        Assert.Equal(Details + "?id=games.mopples.friends&hl=en", request.Target);
        Assert.StartsWith("Mozilla/5.0 (Windows;", request.Headers["User-Agent"]);
    }

    /// <summary>
    /// With the update known for 13 days, Cancel closes the dialog and the game goes on. After 15
    /// days it asks the game to quit and the panel stays.
    /// </summary>
    [GameTheory]
    [InlineData(13, false)]
    [InlineData(15, true)]
    public void AfterTwoWeeksDecliningTheUpdateQuits(int daysKnown, bool quits)
    {
        // The dates are stored as the text of ToBinary. A last check only an hour old keeps the
        // game from asking the server, so the dialog here comes from the stored version alone.
        var morning = new DateTime(2026, 6, 1, 10, 0, 0, DateTimeKind.Local);
        Prefs.SetString("requereVersionUpdateStr", "1.4.3");
        Prefs.SetString("dateFirstRequereUpdate", morning.AddDays(-daysKnown).ToBinary().ToString());
        Prefs.SetString("dateVersLastCheck", morning.AddHours(-1).ToBinary().ToString());
        StartOn(PlatformKind.Android);

        Journey.Tap(Panel!.Owner["Cancel"]);
        Run(1);

        Assert.Equal((quits, quits), (Game.IsQuitRequested, Panel is not null));
        Assert.Empty(Server.Requests);
    }

    [GameTheory]
    [MemberData(nameof(Faults))]
    public void ABadAnswerWithdrawsTheRequestAndHoldsNothingUp(ServerFault fault)
    {
        // The stored version alone would bring the dialog. A spoilt answer must clear it, even
        // though the page inside offers the same version.
        Prefs.SetString("requereVersionUpdateStr", "1.4.3");
        Server.Serve(Details, Reply.Spoilt(fault, Page("1.4.3")));
        StartOn(PlatformKind.Android);

        Assert.False(CheckVersionModule.IsAvailableUpdateApp());
        Assert.True(Journey.IsSettled && Panel is null);
    }

    /// <summary>
    /// Linux stays silent even with hosts set, the phones because they have none.
    /// </summary>
    [GameTheory]
    [InlineData(PlatformKind.Linux, true)]
    [InlineData(PlatformKind.Android, false)]
    [InlineData(PlatformKind.IOS, false)]
    public void NeitherADesktopNorAPhoneWithoutHostsAsks(PlatformKind platform, bool withHosts)
    {
        StartOn(platform, withHosts);

        Assert.Empty(Traced("request"));
    }

    [GameFact]
    public void TheGamesOwnTransportDoesNotTrustTheTestServer()
    {
        Server.Serve(Details, Page("1.4.3"));
        // Replaces the test's transport before the start. The request then never reaches the
        // server, and the failed check ends as a warning in the log.
        WebGet.Transport = new HttpTransport();
        StartOn(PlatformKind.Android);

        Assert.Empty(Server.Requests);
        Assert.Contains(TakeLog(LogLevel.Warning), line => line.StartsWith("Check version on market failed!"));
    }

    /// <summary>
    /// The version sits two spans deep behind the words "Current Version", so the check has to find
    /// its way through the markup.
    /// </summary>
    static string Page(string version) => $"<html><div>Current Version</div><span class=\"a\"><span>{version}</span></span></html>";

    void StartOn(PlatformKind platform, bool withHosts = true)
    {
        if (withHosts)
            SetHosts();
        StartGame(setup => setup with { Platform = platform, Version = "1.4.2" });
        RunUntilQuiet();
        RunUntil(() => Journey.IsSettled);
    }
}
