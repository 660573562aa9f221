/*
 * These tests drive the hidden test panel as a tester would: six quick taps in a corner of the
 * menu, an access code, then the panel's buttons. Start launches the game on a platform and
 * creates the player that the other helpers and Dispose share. OpenThePanel must begin in the main
 * menu and only sends the input, so a refused code shows up as a missing "Close" button, which the
 * tests use as the sign of an open panel.
 */
using Mopples.Playtest;
using Zelq;
using Zelq.ADS;

namespace Mopples.Tests;

public class TestPanelTests : GameTest
{
    /// <summary>
    /// Start sets this, or the test itself does. It is still null if a test fails before that,
    /// hence the null check in Dispose.
    /// </summary>
    Player player = null!;

    /// <summary>
    /// Texts are joined by line breaks, so an expected string with a break in it can match within
    /// one text or across two neighbours.
    /// </summary>
    static string Words => string.Join('\n', SceneObject.FindAllAnywhere<UiText>().Select(text => text.Text));

    /// <summary>
    /// Five taps, a pause of 8 seconds and five more must not add up to six. One further tap
    /// directly after the second five completes a quick run and brings up the code window.
    /// </summary>
    [GameFact]
    public void SixQuickTapsAskForTheCodeAndOnlyTheRightOneOpensThePanel()
    {
        Start(PlatformKind.Linux);
        TapTheCorner(5);
        player.Wait(8);
        TapTheCorner(5);
        Assert.Equal("MainMenu", Journey.Scene);

        TapTheCorner(1);
        player.Tap("InputField");
        player.Type("9572");
        player.Tap("Enter");
        player.Wait(1);
        Assert.Null(SceneObject.Named("Close"));
        player.Tap("Cancel");
        player.UntilScene(Scenes.MainMenu);

        OpenThePanel();
        Assert.Null(SceneObject.Named("AccessWindow"));
        Assert.Contains("Rewarded Ad: not ready", Words);
        player.Tap("Interstitial");
        player.Tap("Rewarded");
        player.Tap("Close");
        player.UntilScene(Scenes.MainMenu);
        Assert.DoesNotContain(Traced("log"), line => line.ToString().Contains("9573"));
    }

    [GameFact]
    public void TheCodeIsASetting()
    {
        Resources.Substitute(nameof(ProductSettings), """{ "AccessCode": "2468" }""");
        Start(PlatformKind.Linux);

        // The default code has to fail once the setting names another.
        OpenThePanel();
        Assert.Null(SceneObject.Named("Close"));
        player.Tap("Cancel");
        player.UntilScene(Scenes.MainMenu);
        OpenThePanel("2468");
        Assert.NotNull(SceneObject.Named("Close"));
        Assert.DoesNotContain(Traced("log"), line => line.ToString().Contains("2468"));
    }

    [GameTheory]
    [InlineData(true, "kv_g5_s1")]
    [InlineData(false, "ChoosBithday")]
    public void UnlockProgressOpensTheLevelsAndStoresNothing(bool unlock, string arrival)
    {
        Start(PlatformKind.Linux);
        OpenThePanel();
        // This clears what was stored up to now, so the empty check further down speaks only of
        // unlocking and closing the panel.
        Take("stored");
        if (unlock)
            player.Tap("Unlock progress");
        player.Tap("Close");
        player.UntilScene(Scenes.MainMenu);
        Assert.Empty(Take("stored"));

        player.Tap("PlayButton");
        player.Tap("Mopples");
        player.Until(() => player.CanReach("TilsaIcon1"));
        player.Wait(3);
        player.TryTap("TilsaIcon5");
        player.Wait(2);

        Assert.Equal(arrival, Journey.Scene);
    }

    /// <summary>
    /// The overlay is switched on in the panel and must still be there after the panel closes and
    /// another scene loads. The same button switches it off at the end.
    /// </summary>
    [GameFact]
    public void TheOverlaySurvivesScenesSetsTheTimeScaleAndListsErrors()
    {
        Start(PlatformKind.Linux);
        OpenThePanel();
        player.Tap("Test Helper");
        player.Tap("Close");
        player.Tap("PlayButton");
        player.Until(() => Words.Contains("Scene: <b>ChooseFamily</b>"), 5);

        var button = LayoutRect.Of(SceneObject.Named("Overlay button")!).ScreenArea;
        // The two distances are added, so position and size together may be off by 0.01 of a pixel
        // at most. The expected lower edge is 1080 - 540 - 64.8 = 475.2.
        Assert.InRange(Vec2.Distance(button.Min, (19.2f, 1080 - 540 - 64.8f)) + Vec2.Distance(button.Size, (124.8f, 64.8f)), 0, 0.01f);
        player.Drag("Overlay button", Place.Pixel(600, 800));
        player.Drag("Time scale", Place.Pixel(1900, 800));
        Assert.Equal(3, Clock.Scale);

        player.Expect("Ouch");
        Log.Error("Ouch\n   at A\n   at B\n   at C\n   at D");
        player.Tap("Errors");
        // Four stack lines were logged but only the first three are listed.
        Assert.Contains("-- Ouch\n > at A\n > at B\n > at C\n\n", Words);
        // The open error list covers the scene's buttons, so it has to be tapped away before
        // "BackButton" can be used.
        Assert.False(player.CanReach("Mopples"));
        player.Tap(Place.Pixel(900, 600));

        player.Tap("BackButton");
        player.UntilScene(Scenes.MainMenu);
        OpenThePanel();
        player.Tap("Test Helper");
        player.Wait(0.1f);
        Assert.Null(SceneObject.Named("Overlay button"));
    }

    [GameFact]
    public void OnAndroidThePanelShowsAdsMovesTheBannerAndPutsTheIntervalBack()
    {
        Start(PlatformKind.Android);
        OpenThePanel();

        // While the ad is up the panel's own "Close" is absent. The rewarded ad is left running
        // for 6 seconds before it is closed and counts as completed, whereas the interstitial is
        // closed at once.
        player.Tap("Rewarded");
        Assert.Null(SceneObject.Named("Close"));
        player.Wait(6);
        player.Tap("Close ad");
        player.Tap("Interstitial");
        player.Tap("Close ad");
        player.Tap("Ad Left");
        player.Tap("Ad Bot|Top");
        Assert.Equal(AdPosition.TopLeft, AdsManager.GetAdPos());
        Assert.Contains("Last Interstitial: House\nLast Rewarded: Success House", Words);
        Assert.Contains("Rewarded Ad: Impression and Completed", Words);

        player.Tap("Close");
        // The interval is read only after the panel has closed, since closing is what puts it
        // back.
        Assert.Equal(180, AdMediation.Settings.InterstitialInterval);
    }

    [GameFact]
    public void TestPushSetsANotificationAndQuits()
    {
        Start(PlatformKind.Android);
        OpenThePanel();
        player.Tap("Test Push");

        Assert.True(player.HasQuit);
        Assert.StartsWith("Test Title|Test message|", (string)Traced("notification")[^1]["arguments"]!);
    }

    /// <summary>
    /// A button is expected for each scene name that is also a value of the Scenes enum, except the
    /// menu itself. Only the first button is pressed by a real tap.
    /// </summary>
    [GameFact]
    public void TheScenesMenuHasAButtonThatLoadsEachScene()
    {
        player = Player.Start(new Options { Scene = nameof(Scenes.TestMenu) });
        var buttons = SceneObject.Named("Grid")!.FindAllInChildren<UiButton>().ConvertAll(button => button.Owner.Name);
        var named = SceneDirector.Names.Where(scene => Enum.TryParse<Scenes>(scene, out var value) && value != Scenes.TestMenu);
        Assert.Equal(named.Order(), buttons.Order());

        player.Tap(buttons[0]);
        player.UntilScene(Scenes.MainMenu);

        // Most of the grid lies below its fold, so the other buttons are pressed without a finger.
        foreach (var scene in buttons.Skip(1))
        {
            SceneDirector.Load(nameof(Scenes.TestMenu));
            RunFrames(2);
            SceneObject.Named(scene)!.Get<UiButton>().Clicked.Fire();
            RunFrames(2);
            Assert.Equal(scene, Journey.Scene);
        }
    }

    public override void Dispose()
    {
        // The player goes first, while the engine that the base class tears down is still there.
        player?.Dispose();
        base.Dispose();
    }

    void Start(PlatformKind platform)
    {
        StartGame(setup => setup with { Platform = platform });
        player = new Player();
        player.Settle();
    }

    void TapTheCorner(int times)
    {
        for (var i = 0; i < times; i++)
            player.Tap(Place.Pixel(40, 40));
    }

    /// <summary>
    /// The pause keeps these six taps apart from any tap made just before. The code is sent with
    /// the Enter key, and the last wait gives the panel, or the refusal, time to appear.
    /// </summary>
    void OpenThePanel(string code = "9573")
    {
        player.Wait(1);
        TapTheCorner(6);
        player.Tap("InputField");
        player.Type(code);
        player.PressKey(Key.Enter);
        player.Wait(1);
    }
}
