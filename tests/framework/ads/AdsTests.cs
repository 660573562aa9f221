/*
 * Tests ads as the game meets them: rewarded videos, interstitials between scenes, the banner with
 * its collider, and the stored kinds of ad. The game is started on a phone or a desktop and moved
 * between scenes; the ad card on the stage, the traced ad events or the callbacks' words in
 * outcome then tell what happened.
 */
using Zelq;
using Zelq.ADS;
using Zelq.ADS.Core;

namespace Mopples.Tests;

public class AdsTests : TransitionTest
{
    /// <summary>
    /// Callbacks append to it, so an answer given twice would read "won won " and fail.
    /// </summary>
    string outcome = "";

    static AdCard? Card => SceneObject.FindAnywhere<AdCard>();

    [GameTheory]
    [InlineData(6f, "won ")]
    [InlineData(1f, "lost ")]
    public void ARewardedAdSucceedsOnceOrFailsWhenClosedEarly(float watched, string expected)
    {
        StartInMenu(PlatformKind.Android);
        Clock.Scale = 0;

        Assert.True(AskForReward());
        Assert.False(AdsManager.ShowInterstitial(false));
        Run(watched);
        Journey.Tap("Close ad");
        Run(6);

        Assert.Equal(expected, outcome);
        Assert.False(AdsInterop.isFullscreenAdVisible);
        Assert.Null(Card);
    }

    [GameTheory]
    [InlineData(true, "lost ")]
    [InlineData(false, "won ")]
    public void WithoutAManagerTheAnswerStillComesOnTheNextFrame(bool rewardedEnabled, string expected)
    {
        StartInMenu();
        AdsManager.SetAdsEnabled(rewardedEnabled);

        // With ads enabled but nothing to show them, the call returns false and the reward is
        // lost; with ads switched off it returns true and the reward is simply given. Either way
        // the callback waits for the next frame.
        Assert.Equal(!rewardedEnabled, AskForReward());
        Assert.Empty(outcome);
        RunFrames();
        Assert.Equal(expected, outcome);
    }

    [GameFact]
    public void AnInterstitialHoldsOneTransitionInItsInterval()
    {
        StartInMenu(PlatformKind.Android);
        Run(AdMediation.Settings.InterstitialInterval);
        GoTo("A");

        // The switch waits behind the interstitial: three seconds on, the scene is still A, and B
        // comes only after the ad is closed.
        SceneLoader.SwitchToScene("B");
        Run(3);
        Assert.Equal("A", Journey.Scene);
        Journey.Tap("Close ad");
        Settle();
        Assert.Equal("B", Journey.Scene);

        // This switch falls inside the new interval, so the trace still holds a single pair.
        GoTo("A");
        Assert.Equal(["shown", "closed"], Take("ad", "Interstitial").Select(entry => entry["event"]));
    }

    [GameFact]
    public void ThePlaytesterClosesAnInterstitialOnItsWay()
    {
        StartInMenu(PlatformKind.Android);
        GoTo("A");
        Run(AdMediation.Settings.InterstitialInterval);
        using var player = new Playtest.Player();

        // The close button is not tapped here: the player has to do that itself to reach B.
        player.Enter("B");

        Assert.Equal(["shown", "closed"], Take("ad", "Interstitial").Select(entry => entry["event"]));
    }

    [GameFact]
    public void TheBannerFollowsScenesOverridesAndOverlays()
    {
        StartInMenu(PlatformKind.Android);
        Assert.Null(Card);

        GoTo("A");
        // Centred at the bottom: (1920 - 768) / 2 is 576. The top right corner further down comes
        // from 1920 - 768 = 1152 and 1080 - 120 = 960.
        Assert.Equal(new Rect(576, 0, 768, 120).ToString(), Card!.body.ScreenArea.ToString());
        var overlay = new SceneObject("Overlay").With(new OrderedGameObject());
        Assert.Null(Card);
        overlay.DestroyNow();
        Assert.NotNull(Card);

        // The override gives the menu a banner for one visit: it shows once the transition has
        // settled and is gone at the next entry to the menu.
        SceneLoader.OverrideBannerSettings(true, AdPosition.TopRight);
        SceneLoader.SwitchToScene(Scenes.MainMenu);
        RunFrames(2);
        Assert.Null(Card);
        Settle();
        Assert.Equal(new Rect(1152, 960, 768, 120).ToString(), Card!.body.ScreenArea.ToString());

        GoTo("MainMenu");
        Assert.Null(Card);
        AdsManager.DisableAdTypes(AdTypeFlags.Small);
        GoTo("A");
        Assert.Null(Card);
    }

    [GameFact]
    public void AColliderCoversTheBannerWithItsMargin()
    {
        StartInMenu(PlatformKind.Android);
        var box = new BoxCollider();
        SceneDirector.Declare("Guarded", stage => stage.Child("Guard").With(box, new BannerPannelCollider()));
        GoTo("Guarded");
        RunFrames();

        const float PixelsPerUnit = 108;
        // The width is 792 / 108, about 7.33 units. The centre lies half the banner's 120 pixels
        // above the screen's lower edge at -5, at about -4.44.
        Assert.Equal((768 + 24) / PixelsPerUnit, box.Bounds.Size.X, 0.001f);
        Assert.Equal(-5 + 60 / PixelsPerUnit, box.Bounds.Center.Y, 0.001f);

        AdsManager.HideSmallBanner();
        RunFrames();
        Assert.Equal(Vec2.Zero, box.Size);
    }

    [GameFact]
    public void ADesktopShowsNoAd()
    {
        StartInMenu();
        Run(300);
        GoTo("A");
        GoTo("B");

        Assert.Empty(Traced("ad"));
        Assert.False(AdsManager.IsAdsEnabled() || AdsManager.GetBannerVisible());
    }

    [GameTheory]
    [InlineData("typesadsavailable", 2, AdTypeFlags.Interstitial, 3)]
    [InlineData("AdmobDisabled", 1, AdTypeFlags.None, 0)]
    [InlineData("other", 1, AdTypeFlags.Everything, 7)]
    public void TheStoredKindsAreRestoredWithinTheLimits(string key, int value, AdTypeFlags restored, int storedOnceLimited)
    {
        // Written before the engine starts, because the kinds are restored during the start.
        Prefs.SetInt(key, value);
        StartEngine();
        Assert.Equal(restored, AdsInterop.enabledAds);

        AdsInterop.InitAndGetAd(AdTypeFlags.Interstitial | AdTypeFlags.Rewarded, AdTypeFlags.Small);

        // Small is on and Native off in all three cases, even where nothing was restored and 0
        // remains stored.
        Assert.True(AdsManager.IsAdsEnabled(AdTypeFlags.Small) && !AdsManager.IsAdsEnabled(AdTypeFlags.Native));
        Assert.Equal(storedOnceLimited, Prefs.GetInt("typesadsavailable"));
    }

    bool AskForReward() => AdsManager.TryShowRewardedVideoAd(() => outcome += "won ", () => outcome += "lost ");
}
