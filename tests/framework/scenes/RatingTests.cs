/*
 * Checks the rating dialog that comes up when a happy scene is left on Android: which button
 * presses count as which answer, when the dialog stays away, and that the journey then goes on to
 * its target. LeaveHappyScene sets up the usual road, from the menu through the happy scene
 * towards A. Answers are kept as counters in preferences named "RateMeModule:" plus the kind, and
 * the tests read or preset these.
 */
using Mopples.Playtest;
using RateMePlugin;
using Zelq;

namespace Mopples.Tests;

public class RatingTests : TransitionTest
{
    const string HappyScene = nameof(Scenes.kv_g2_s4);

    /// <summary>
    /// Five stars count as positive even without a further press, also when the dialog is then
    /// closed. The last star chosen decides, so 5 followed by 2 is negative. Rate before any star
    /// does nothing, and closing on one star counts as closed.
    /// </summary>
    [GameTheory]
    [InlineData("Star 5", "positive")]
    [InlineData("Star 4,Rate", "positive")]
    [InlineData("Star 5,Close", "positive")]
    [InlineData("Star 5,late Rate", "positive")]
    [InlineData("Star 5,late Close", "positive")]
    [InlineData("Star 5,Star 2,wait,Rate", "negative")]
    [InlineData("Rate,Star 1,Close", "closed")]
    public void AnAnswerCountsOnceAndTheStoryGoesOn(string presses, string counter)
    {
        LeaveHappyScene(PlatformKind.Android);
        Assert.Equal("RateMeScene", Journey.Scene);
        Assert.Single(Traced("sound"), sound => sound.Subject == "rateme_English");

        foreach (var press in presses.Split(','))
        {
            // "wait" lets two seconds pass, "late" holds a button down until the dialog is ending,
            // and anything else is a plain tap.
            if (press == "wait")
                Run(2);
            else if (press.Split(' ') is ["late", var button])
                ReleaseAsTheDialogEnds(button);
            else
                Journey.Tap(press);
        }
        Run(4);

        Assert.Equal("A", Journey.Scene);
        // Assert.Single catches a second count, which a late press could cause. The store link is
        // opened once for a positive answer and not at all for the others.
        var stored = Assert.Single(Traced("stored"), entry => entry.Subject!.StartsWith("RateMeModule:"));
        Assert.Equal(("RateMeModule:" + counter, 1), (stored.Subject, stored["value"]));
        Assert.Equal(counter == "positive" ? 1 : 0, Traced("link").Count(link => link.Subject!.Contains("id=games.mopples.friends")));
    }

    /// <summary>
    /// Linux and iOS go straight to A. On Android two closed dialogs still allow another and a
    /// third ends it, while one positive or two negative answers are enough to keep it away.
    /// </summary>
    [GameTheory]
    [InlineData(PlatformKind.Linux, "closed", 0, "A")]
    [InlineData(PlatformKind.IOS, "closed", 0, "A")]
    [InlineData(PlatformKind.Android, "closed", 2, "RateMeScene")]
    [InlineData(PlatformKind.Android, "closed", 3, "A")]
    [InlineData(PlatformKind.Android, "negative", 2, "A")]
    [InlineData(PlatformKind.Android, "positive", 1, "A")]
    public void OnlyAndroidAsksAndOnlyUntilItHasItsAnswer(PlatformKind platform, string counter, int count, string arrival)
    {
        Prefs.SetInt("RateMeModule:" + counter, count);
        LeaveHappyScene(platform);

        Assert.Equal(arrival, Journey.Scene);
    }

    /// <summary>On Android the rating dialog takes a turn as a happy scene is left; the way on answers it, as a story does.</summary>
    [GameFact]
    public void APlayersWayToASceneAnswersTheDialogOnItsWay()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.kv_g2_s4), Platform = PlatformKind.Android });
        player.Enter(Scenes.kv_g2_s3);

        Assert.Equal(nameof(Scenes.kv_g2_s3), SceneName.Active);
        // Hearing the dialog's voice proves that it did appear and was answered, and was not
        // merely skipped.
        Assert.True(player.HasHeard("rateme_English"));
    }

    [GameFact]
    public void EnteredDirectlyTheDialogStillLightsItsStarsAndLetsGo()
    {
        StartInMenu();
        // Loaded without SceneLoader, so no transition with a target lies behind the dialog; Close
        // then leads to MainMenu.
        SceneDirector.Load("RateMeScene");
        RunFrames(5);

        Journey.Tap("Star 3");
        // A lit star has full alpha, so a tap on the third must light the first three and leave
        // the other two dim.
        Assert.Equal([true, true, true, false, false],
            SceneObject.FindAllAnywhere<StarScript>().Select(star => star.Get<UiImage>().Alpha == 1));

        Journey.Tap("Close");
        Settle();
        Assert.Equal("MainMenu", Journey.Scene);
    }

    [GameFact]
    public void TheTemplateOpensOverTheSceneAndThenRests()
    {
        StartInMenu(PlatformKind.Android);
        GoTo("A");
        Assert.True(RateMeModule.ShowDialogue(true));
        RunFrames();

        Journey.Tap("Close");

        Assert.Null(SceneObject.FindAnywhere<PanelScript>());
        // Right after closing, the dialog refuses to open again; 61 seconds later it is ready.
        Assert.False(RateMeModule.ShowDialogue(true));
        Run(61);
        Assert.True(RateMeModule.ShowDialogue(true));
    }

    /// <summary>
    /// The finger goes down while the dialog is alive and comes up only once a level is loading, so
    /// that the click falls into the transition. The point is taken first, while the button still
    /// exists.
    /// </summary>
    static void ReleaseAsTheDialogEnds(string button)
    {
        var point = LayoutRect.Of(SceneObject.Named(button)!).ScreenArea.Center;
        InputQueue.PointerDown(point);
        RunUntil(SceneLoader.IsLoadingLevel);
        InputQueue.PointerUp(point);
    }

    /// <summary>
    /// The dialog is due on the second GoTo, when the happy scene is left; depending on platform
    /// and counters the journey then ends in RateMeScene or in A.
    /// </summary>
    void LeaveHappyScene(PlatformKind platform)
    {
        StartInMenu(platform);
        Journey.Provide(HappyScene);
        GoTo(HappyScene);
        GoTo("A");
    }
}
