/*
 * Plays the game through a Player that taps, presses keys and waits, and checks the menus: moving
 * between scenes, pausing and quitting, stored settings, and the main menu coming to rest when
 * left alone. Launch starts the game on the test's own profile and lets it settle. Go taps a
 * button, waits for the expected scene and settles again, so the checks after it see a finished
 * change. The tests on resting go below the buttons and read how much is redrawn, or each figure's
 * liveliness and pose.
 */
using Mopples.Content;
using Mopples.Playtest;
using SkiaSharp;
using Zelq;
using Zelq.Audio;
using Zelq.SceneManagement;

namespace Mopples.Tests;

public class MenuTests : GameTest
{
    [GameFact]
    public void TheMainMenuOpensWithinTwoSecondsAndItsTunePlaysOnIntoTheChoiceOfAFamily()
    {
        using var player = Launch();
        // The time covers starting and settling, since Launch returns after both.
        Assert.InRange(Clock.RealTime, 0, 2);
        Assert.False(player.CanReach("PauseButton"));

        Go(player, "PlayButton", Scenes.ChooseFamily);
        Assert.True(player.CanReach("PauseButton"));
        player.UntilSound("hello-zur");
        Go(player, "BackButton", Scenes.MainMenu);
        Assert.False(player.CanReach("PauseButton"));
        // Single over the whole trip: the looping tune was started once and not again by either
        // change of scene.
        Assert.Equal(true, Assert.Single(Take("sound", "GameBackground"))["loop"]);
    }

    [GameFact]
    public void TheMainMenuLeftAloneComesToRestAndAMoveOfThePointerWakesIt()
    {
        using var player = Launch();
        using var surface = SKSurface.Create(new SKImageInfo(480, 270));
        var kept = new RetainedFrame();
        // Fills the kept frame first, so that the shares measured from here on count changes and
        // not the first full drawing.
        Game.Draw(surface.Canvas, SKRectI.Create(480, 270), kept);
        Assert.InRange(Redrawn(), 0.2, 1);

        player.Wait(MenuRest.RestAfter);
        Assert.InRange(Redrawn(), 0, 0.04);
        // At rest, the families still take turns to wave.
        var waved = 0.0;
        // Three stretches of a third cover one whole turn. The greatest counts, because a wave may
        // fall into any of them; the lower bound shows that something moved, the upper that the
        // menu is still at rest.
        for (var turn = 0; turn < 3; turn++)
            waved = Math.Max(waved, Redrawn(seconds: MenuRest.TurnEvery / 3));
        Assert.InRange(waved, 0.002, 0.04);

        player.MoveTo((2, 2), seconds: 0.1f);
        player.Wait(0.5f);
        Assert.InRange(Redrawn(), 0.2, 1);

        // The share of the screen drawn again a frame, over that many seconds.
        double Redrawn(float seconds = 2)
        {
            // Steps frame by frame and averages, so a result of 0.2 means a fifth of the screen
            // was redrawn per frame.
            var (sum, frames) = (0.0, (int)(seconds * Clock.FramesPerSecond));
            for (var i = 0; i < frames; i++)
            {
                player.Wait(1f / Clock.FramesPerSecond);
                Game.Draw(surface.Canvas, SKRectI.Create(480, 270), kept);
                sum += kept.RedrawnShare;
            }
            return sum / frames;
        }
    }

    /// <summary>At rest, the frame that takes a press wakes the menu, and the frame that takes its release sets out for the family choice.</summary>
    [GameFact]
    public void AtRestATouchIsAnsweredInTheFrameThatTakesIt()
    {
        using var player = Launch();
        player.Wait(MenuRest.RestAfter + 3);
        var families = player.All<Greeter>().Select(greeter => greeter.Get<Figure>()).ToList();
        Assert.All(families, figure => Assert.Equal(0, figure.Liveliness));
        // No transition may be under way yet, or the last check would say nothing about the
        // release.
        Assert.Null(SceneLoaderBase.GetTransitionHandler());

        // Each of these takes one frame.
        player.Press("PlayButton");
        Assert.All(families, figure => Assert.True(figure.Liveliness > 0));
        player.Release();
        Assert.Equal("ChooseFamily", SceneLoaderBase.GetTransitionHandler()?.target_scene);
    }

    /// <summary>
    /// At rest, a figure that is not waving changes its pose only to blink: its ears and tail come to stand exactly still, rather than
    /// trembling on for ever by a rounding error, which would draw it afresh in every frame.
    /// </summary>
    [GameFact]
    public void AtRestAFigureThatDoesNotWaveOnlyBlinks()
    {
        using var player = Launch();
        player.Wait(MenuRest.RestAfter + 10);
        var rigs = player.All<Greeter>().Select(greeter => greeter.Get<Figure>().Rig).ToList();
        var changes = new int[rigs.Count];
        var versions = rigs.Select(rig => rig.Pose.Version).ToArray();
        for (var frame = 0; frame < 10 * Clock.FramesPerSecond; frame++)
        {
            player.Wait(1f / Clock.FramesPerSecond);
            for (var i = 0; i < rigs.Count; i++)
            {
                // Compares once a frame, so several steps of the version within one frame count as
                // one change.
                if (rigs[i].Pose.Version != versions[i])
                    (changes[i], versions[i]) = (changes[i] + 1, rigs[i].Pose.Version);
            }
        }
        // Two waves of some 150 frames each in ten seconds, and each blink a change to shut the eyes and one to open them.
        Assert.True(changes.Count(count => count < 20) >= rigs.Count - 2, string.Join(", ", changes));
    }

    [GameFact]
    public void EachFamilyLeadsToItsMenu()
    {
        using var player = Launch();
        (string, Scenes)[] families =
            [("Mopples", Scenes.ChoosBithday), ("Panthers", Scenes.ChoosePanthersBirthday), ("Raccoons", Scenes.ChooseRaccoonCharacter)];
        foreach (var (family, menu) in families)
        {
            Journey.Provide(menu.ToString());
            player.Enter(Scenes.ChooseFamily);
            Go(player, family, menu);
        }
    }

    [GameTheory]
    [InlineData(Scenes.kv_g1_s1, Scenes.ChoosBithday)]
    [InlineData(Scenes.Circus, Scenes.ChoosBithday)]
    [InlineData(Scenes.Runner, Scenes.ChoosePanthersBirthday)]
    [InlineData(Scenes.RollerCoaster, Scenes.ChooseRaccoonCharacter)]
    public void HomeClimbsFromAStoryToTheMainMenuAndEndsThePause(Scenes story, Scenes menu)
    {
        using var player = Launch();
        Journey.Provide(story.ToString(), menu.ToString());
        player.Enter(story);
        // From the story up to the family's menu, then the family choice, then the main menu, each
        // time by way of the pause dialog.
        foreach (var above in new[] { menu, Scenes.ChooseFamily, Scenes.MainMenu })
        {
            player.Tap("PauseButton");
            player.Wait(0.3f);
            Go(player, "HomeButton", above);
            // Leaving through the dialog must set the clock back to normal speed and close the
            // dialog; otherwise the next scene would begin paused.
            Assert.Equal((1, false), (Clock.Scale, player.CanReach("ResumeButton")));
        }

        // Enters a scene that was already left by way of the pause dialog, to see that the dialog
        // does not come back with it.
        Go(player, "PlayButton", Scenes.ChooseFamily);
        Assert.False(player.CanReach("ResumeButton"));
    }

    [GameFact]
    public void EscapePausesEverywhereButInTheMainMenuWhereItAsksToQuit()
    {
        using var player = Launch();
        Go(player, "PlayButton", Scenes.ChooseFamily);
        Assert.Equal((true, false), AfterEscape());
        Assert.Equal((false, false), AfterEscape());

        Go(player, "BackButton", Scenes.MainMenu);
        Assert.Equal((false, true), AfterEscape());
        Assert.Equal((false, false), AfterEscape());
        // The question was closed by the second press, so this one opens it again for Accept; the
        // result is not needed.
        AfterEscape();
        player.Tap("Accept");
        Assert.True(player.HasQuit);

        (bool Paused, bool Asks) AfterEscape()
        {
            player.PressKey(Key.Escape);
            // Gives the dialog a second to open or close before it is looked for.
            player.Wait(1);
            return (PauseManager.IsPaused(), player.CanReach("Accept"));
        }
    }

    [GameTheory]
    [InlineData("ChoosBithday")]
    [InlineData("ChoosePanthersBirthday")]
    [InlineData("kv_g1_s1")]
    [InlineData("VarorVuv_Start")]
    [InlineData("WorkbenchStroke")]
    public void EscapeOnlyPausesAndResumesInAFamilysMenuStoryOrGame(string scene)
    {
        using var player = Launch();
        player.Enter(scene);
        // Pause, resume, pause again: a third press shows that resuming leaves Escape working. The
        // scene must stay the same and the question about quitting must not appear.
        foreach (var paused in new[] { true, false, true })
        {
            player.PressKey(Key.Escape);
            player.Wait(1);
            Assert.Equal((paused, paused, false, scene), (PauseManager.IsPaused(), player.CanReach("ResumeButton"),
                player.CanReach("Accept"), Journey.Scene));
        }
    }

    [GameFact]
    public void SoundAndLanguageAreStoredAndThePauseDialogFollowsThem()
    {
        using var player = Launch();
        // The order matters: each control has to be within reach when tapped, so the settings open
        // first, the language list opens before Russian is chosen, and closing comes last.
        foreach (var control in new[] { "SettingsButton", "MusicSwitch", "SoundSwitch", "LanguageButton", "Russian", "CloseButton" })
        {
            player.Tap(control);
            player.Wait(0.4f);
        }
        Assert.True(AudioController.GetGroup(StreamGroup.MUSIC).IsMuted());
        // The volume is read with a default of 1, so a 0 can come only from what was stored.
        Assert.Equal((0, (int)Languages.Language.Russian), (Prefs.GetFloat("ZelqMainVolume", 1), Prefs.GetInt("CurrentLanguage")));

        Go(player, "PlayButton", Scenes.ChooseFamily);
        player.Tap("PauseButton");
        player.Wait(0.3f);
        // The dialog's labels must be in the language chosen in the settings a moment ago.
        Assert.Equal(["Пауза", "Играть", "Домой", "Звуки"], player.All<UiText>().Select(label => label.Text));
        // This switch works on the same setting as the one in the main menu's settings: sound was
        // turned off there and comes back here.
        player.Tap("SoundSwitch");
        Assert.False(AudioControllerBase.IsMuted());
    }

    [GameFact]
    public void ASceneWithAnotherTuneReplacesTheMenus()
    {
        using var player = Launch();
        Show(stage => stage.Music("fanfare"));
        // Leaves time for the change of tune; after it the new one alone may be playing.
        player.Wait(1.5f);
        Assert.Equal((true, false), (AudioControllerBase.IsSoundPlaying("fanfare"), AudioControllerBase.IsSoundPlaying("GameBackground")));
    }

    /// <summary>
    /// Fails if the scene is not reached within three seconds; settling afterwards keeps the next
    /// tap from falling into the transition.
    /// </summary>
    static void Go(Player player, string button, Scenes to)
    {
        player.Tap(button);
        player.UntilScene(to, deadline: 3);
        player.Settle();
    }

    /// <summary>
    /// The caller owns the player and has to dispose of it, which the tests do with a using
    /// declaration.
    /// </summary>
    Player Launch()
    {
        var player = Player.Start(new Options { Profile = Profile });
        player.Settle();
        return player;
    }
}
