/*
 * Tests the course of a scene change in SceneLoader: the curtain closes, the scene loads and the
 * curtain opens, with ads, offers, stops and competing switches cutting in. Tests start in the
 * menu, or through Player or a cold start, and read the outcome from the active scene, the log and
 * TakeScenes, which hands over the scenes loaded so far and empties the list. Events of
 * SceneLoader are hooked before the switch that should raise them. Detour and Broken are offers
 * used to redirect a change or to fail in one.
 */
using Mopples.Playtest;
using Zelq;
using Zelq.ADS.Core;
using Zelq.Audio;
using Zelq.SceneManagement;

namespace Mopples.Tests;

public class SceneLoaderTests : TransitionTest
{
    [GameTheory]
    [InlineData(nameof(Scenes.VarorVuv_End))]
    [InlineData(nameof(Scenes.kv_g2_s1))]
    [InlineData(nameof(Scenes.AuntLeyla_End))]
    public void AScenesOwnTimedSwitchGivesWayToAChangeUnderWay(string scene)
    {
        using var player = Player.Start(new Options { Scene = scene });
        player.Wait(1.5f);
        // The long fade starts before the scene's own switch is due, and the four seconds at the
        // end give that switch time to come up. It must neither lead away from the menu nor raise
        // a fault.
        SceneLoader.SwitchToScene(Scenes.MainMenu, fade_duration: 2);
        player.UntilScene(Scenes.MainMenu);
        player.Wait(4);

        Assert.Empty(player.Faults);
        Assert.Equal(nameof(Scenes.MainMenu), SceneDirector.Active.Name);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AColdStartReachesTheMenuAloneAndAsksNoServer(bool withSettings)
    {
        // Takes the project settings away before the start; the game has to reach the menu without
        // them.
        if (!withSettings)
            Resources.Substitute("ProjectSettings", null);
        StartGame();
        // Looked at before Settle, because the black background belongs to the very first picture.
        Assert.Equal(Color.Black, Camera.Main.Background);
        Settle();

        Assert.Equal(["InitScene", "MainMenu"], TakeScenes());
        Assert.Empty(Traced("request"));
        Assert.Single(TakeLog(LogLevel.Error), line => line.Contains("current platform not supported"));
    }

    /// <summary>
    /// A scale of 0 stops game time, so the curtain can move only if it runs on real time. The
    /// three ranges measure closing, loading and opening one after the other.
    /// </summary>
    [GameTheory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void TheCurtainTakesHalfASecondOfRealTimeEachWay(float timeScale)
    {
        StartInMenu();
        Clock.Scale = timeScale;
        var obscured = false;
        SceneLoader.OnScreenObscured += () => obscured = true;

        SceneLoader.SwitchToScene("A");

        Assert.InRange(RunUntil(() => obscured), 0.49f, 0.54f);
        Assert.InRange(RunUntil(() => !SceneLoader.IsLoadingLevel()), 0, 0.1f);
        Assert.InRange(Settle(), 0.49f, 0.54f);
    }

    [GameFact]
    public void OfTwoSwitchesInOneFrameTheSecondIsRefused()
    {
        StartInMenu();

        Assert.Null(SceneLoader.SwitchToScene(Scenes.None));
        var first = SceneLoader.SwitchToScene("A");
        // The refused switch returns the transition already under way, not null. Null comes back
        // for the scene None and for a transition that is finished and handed in again.
        Assert.Same(first, SceneLoader.SwitchToScene("B"));
        Settle();
        Assert.Null(SceneLoader.ApplyTransition(first!));

        Assert.Equal(["A"], TakeScenes());
        Assert.Equal(
            [
                "SceneLoader ► Switch to Null scene is impossible!",
                "SceneLoader ► There is still a transition to the scene, so the next transition is impossible!",
                "SceneLoader ► The current transition is considered completed and cannot be reused.",
            ],
            TakeLog(LogLevel.Error));
    }

    /// <summary>
    /// An unknown name ends in MainMenu, and the way via empty loads the scene None in between.
    /// </summary>
    [GameTheory]
    [InlineData(false, "MainMenu")]
    [InlineData(true, "None MainMenu")]
    public void AnUnknownNameEndsInTheMenu(bool viaEmpty, string road)
    {
        StartInMenu();
        GoTo("A");
        // Drops the scenes loaded during the preparation, so that the road compared below holds
        // just those of the switch.
        TakeScenes();
        var (progress, arrived) = (new List<float>(), Scenes.Circus);
        SceneLoader.OnLoadProgressChange += progress.Add;
        SceneLoader.OnSceneLoaded += (_, to) => arrived = to;

        _ = viaEmpty ? SceneLoader.SwitchViaEmpty("Atlantis") : SceneLoader.SwitchToScene("Atlantis");
        Settle();

        Assert.Equal(road.Split(' '), TakeScenes());
        // Progress begins at 0.01 and closes at 1. The previous scene is A on both roads, so the
        // empty scene in between is not remembered as one.
        Assert.Equal((0.01f, 1, Scenes.MainMenu, "A"), (progress[0], progress[^1], arrived, SceneLoader.GetPreviousSceneName()));
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASimulatedTransitionOpensAgainWithOrWithoutAnAdManager(bool showAds)
    {
        StartInMenu();
        var calls = 0;

        SceneLoader.SimulateTransition(() => calls++, showAds);

        // Two curtain halves of half a second each, with the callback run once between them and no
        // scene loaded. The sound played afterwards shows that audio is not left silent.
        Assert.InRange(Settle(), 1, 1.1f);
        Assert.Equal(1, calls);
        Assert.Empty(TakeScenes());
        Assert.True(AudioController.PlaySound(SoundClip.FromBytes("tone", Tones.Second)).IsPlaying());
    }

    /// <summary>
    /// Zero stops the transition before any frame has run, ten when it is already moving. The two
    /// seconds that follow are longer than a whole transition, so one that lived on would show.
    /// </summary>
    [GameTheory]
    [InlineData(0)]
    [InlineData(10)]
    public void AStoppedTransitionChangesNoScene(int framesIn)
    {
        StartInMenu();
        SceneLoader.SwitchToScene("A");
        RunFrames(framesIn);

        TransitionHandler.Stop();
        Run(2);

        Assert.True(Journey.IsSettled);
        Assert.Empty(TakeScenes());
    }

    [GameFact]
    public void ATransitionWaitsBehindTheCurtainWhileAnAdShows()
    {
        StartInMenu();
        AdsInterop.isFullscreenAdVisible = true;
        SceneLoader.SwitchToScene("A");
        // Three seconds are far more than the curtain needs, so the old scene can still be there
        // only because the visible ad holds the change back.
        Run(3);
        Assert.Equal("MainMenu", Journey.Scene);

        AdsInterop.isFullscreenAdVisible = false;
        Settle();
        Assert.Equal("A", Journey.Scene);
    }

    [GameFact]
    public void ALoadThatAnAdReportStartsEarlyStillSilencesTheOldScene()
    {
        StartInMenu();
        var obscured = 0;
        SceneLoader.OnScreenObscured += () => obscured++;
        var hum = AudioController.PlaySound(SoundClip.FromBytes("hum", Tones.Second), loop: true);

        SceneLoader.SwitchToScene("A");
        AdsManager.ShowInterstitial();
        // The ad call brings the load forward: A is active within 0.2 seconds, before the half
        // second of the curtain is over. The obscured event must still come exactly once, and the
        // looping sound must end with the old scene.
        Assert.InRange(RunUntil(() => Journey.Scene == "A"), 0, 0.2f);
        Run(1);

        Assert.Equal((1, false), (obscured, hum.IsPlaying()));
    }

    [GameFact]
    public void AnOfferRedirectsOnceInItsIntervalAndEndsTheRound()
    {
        StartInMenu();
        Journey.Provide("Detour");
        SceneLoader.AddOffer(new Detour());
        SceneLoader.AddOffer(new Broken());
        GoTo("A");
        // Drops what was logged on the way to A. The empty log after the next change then shows
        // that Broken was not asked, because Detour, with the higher priority, had already
        // redirected and ended the round.
        TakeLog(LogLevel.Exception);

        GoTo("B");
        Assert.Equal(("Detour", "B"), (Journey.Scene, SceneLoader.GetSuspendedSceneName()));
        Assert.Empty(TakeLog(LogLevel.Exception));

        Run(20);
        GoTo("A");
        // The detour is not remembered as a previous scene, and the suspended target B is
        // forgotten once another change is made. With Detour out of play here, Broken is asked,
        // and its exception is logged without stopping the change.
        Assert.Equal(("A", null), (SceneLoader.GetPreviousSceneName(), SceneLoader.GetSuspendedSceneName()));
        Assert.Contains("SceneLoader ► offer", Assert.Single(TakeLog(LogLevel.Exception)));

        SceneLoader.RemoveOffers<Broken>();
        // B is reached directly although 20 seconds went by in the Detour scene. After ten more
        // seconds outside it the offer redirects again.
        GoTo("B");
        Assert.Equal("B", Journey.Scene);

        Run(10);
        GoTo("A");
        GoTo("B");
        Assert.Equal("Detour", Journey.Scene);
    }

    [GameFact]
    public void TheScreenStaysAwakeOnlyInListedScenes()
    {
        StartInMenu();
        Journey.Provide(nameof(Scenes.kv_g2_s1));

        GoTo(nameof(Scenes.kv_g2_s1));
        Assert.Equal(Screen.NeverSleep, Screen.SleepTimeout);
        GoTo("A");
        // The timeout has to be put back to 60 on leaving, or the screen would stay awake for the
        // rest of the game.
        Assert.Equal(60, Screen.SleepTimeout);
    }

    /// <summary>
    /// Offers itself only when A is being left, and waits out an interval of ten seconds before it
    /// redirects again.
    /// </summary>
    class Detour : SceneOfferBase
    {
        public override int priority => 10;
        public override string OfferScene() => "Detour";
        public override HashSet<string> ScenesList() => ["A"];
        public override float Interval(string? current_scene) => 10;
    }

    /// <summary>
    /// Takes its scene and interval from Detour but has a lower priority, so it is asked after it,
    /// and it throws whenever it is asked.
    /// </summary>
    sealed class Broken : Detour
    {
        public override int priority => 5;
        public override OfferReply TryShow(string current_scene, string target_scene) => throw new FormatException();
    }
}
