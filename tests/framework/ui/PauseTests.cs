/*
 * Checks the pause in the running game: who may start it, what ends it and what it stops. Most
 * tests call StartWithPauseUi, press the real button or panel through Finger, then read
 * PauseManager, Clock.Scale and the panel. Each press runs frames of its own, so checks straight
 * after it see the game one frame past the release. The last test covers the Escape key of
 * SwitchBackToScene instead.
 */
using Zelq;
using Zelq.ADS.Core;
using Zelq.SceneManagement;

namespace Mopples.Tests;

public class PauseTests : OverlayTest
{
    PausePanel panel = null!;
    UiButton button = null!;

    [GameFact]
    public void TheChildsPauseSurvivesMinimisingAndTheApplicationsOwnDoesNot()
    {
        StartWithPauseUi();
        // A probe for game time: it lasts 0.5 s, so it can be unfinished after the 1 s run below
        // only if the pause held.
        var tween = Tweens.After(0.5f, null);
        Finger.Tap(button);
        Game.SetAppPaused(true);
        Game.SetAppPaused(false);
        // Something else sets the time scale during the pause; it must be back at 0 after the run.
        Clock.Scale = 1;
        Run(1);
        Assert.Equal((true, 0, true, false), (panel.isVisible, Clock.Scale, SoundListener.Paused, tween.IsDone));

        Finger.Hit(Key.Escape);
        Run(1);
        Assert.Equal((false, 1, false, true), (panel.pannel.Owner.Active, Clock.Scale, SoundListener.Paused, tween.IsDone));

        Game.SetAppPaused(true);
        Assert.True(PauseManager.IsPaused());
        Game.SetAppPaused(false);
        Assert.False(PauseManager.IsPaused());

        // With a fullscreen ad up, minimising must not start a pause.
        AdsInterop.isFullscreenAdVisible = true;
        Game.SetAppPaused(true);
        Assert.False(PauseManager.IsPaused());
    }

    [GameFact]
    public void OnlyALateClickBesideThePanelResumes()
    {
        StartWithPauseUi();
        Finger.Tap(button);
        // This tap comes right after the panel began to open and must be ignored; a panel at full
        // scale 0.2 s later shows that it did not start to close.
        Finger.Tap(Corner);
        Run(0.2f);
        Assert.Equal(Vec3.One, panel.pannel.LocalScale);
        Finger.Tap(panel.pannel.ScreenArea.Center + new Vec2(-450, 180));
        Assert.True(PauseManager.IsPaused());

        Finger.Tap(Corner);
        Assert.False(PauseManager.IsPaused());
        // The pause ends with the tap, but the blocker stays for about 0.2 s more.
        Assert.Equal(0.2f, RunUntil(() => !panel.blocker.Active), 0.04f);
    }

    [GameFact]
    public void LeavingAPausedSceneResumesAndEscapeIsIgnoredOnTheWay()
    {
        StartWithPauseUi();
        Finger.Tap(button);
        SceneLoader.SwitchToScene(Scenes.MainMenu);
        Finger.Hit(Key.Escape);
        // The switch is still under way, so Escape has not resumed the game; arriving in the menu
        // does.
        Assert.True(PauseManager.IsPaused());

        RunUntil(() => SceneDirector.Active.Name == "MainMenu");
        Assert.Equal((false, 1), (PauseManager.IsPaused(), Clock.Scale));
    }

    [GameTheory]
    [InlineData("ResumeButton")]
    [InlineData("HomeButton")]
    public void OncePlayOrHomeIsPressedThePanelTakesNoFurtherPress(string first)
    {
        StartWithPauseUi();
        TakeLog(LogLevel.Error);
        Finger.Tap(button);
        Run(0.3f);
        // Both are looked up while the panel is open, because the later taps aim at their places
        // even when the panel is closing.
        var (home, play) = (SceneObject.Named("HomeButton")!.Transform, SceneObject.Named("ResumeButton")!.Transform);
        Finger.Tap(SceneObject.Named(first)!.Transform);
        RunFrames();
        Finger.Tap(home);
        Finger.Tap(play);

        // Resuming ends when the blocker goes and leaving when the load is done, so waiting for
        // both serves either row.
        RunUntil(() => !SceneLoaderBase.IsLoadingLevel() && !panel.blocker.Active);
        Assert.Equal(first == "HomeButton" ? "MainMenu" : "Test", SceneDirector.Active.Name);
        Assert.Empty(TakeLog(LogLevel.Error));
    }

    [GameFact]
    public void EscapeLeadsBackWhileTheSwitchIsEnabled()
    {
        SwitchBackToScene back = null!;
        StartIn(stage => back = stage.Add(new SwitchBackToScene { target_scene = Scenes.MainMenu }));
        back.Enabled = false;
        Finger.Hit(Key.Escape);
        Assert.False(SceneLoaderBase.IsLoadingLevel());

        back.Enabled = true;
        Finger.Hit(Key.Escape);
        Assert.Equal("MainMenu", SceneLoaderBase.GetTargetSceneName());
    }

    /// <summary>In any scene but the main menu, the game's own pause button and panel are there.</summary>
    void StartWithPauseUi()
    {
        // The scene must be up before the lookup; until then both fields are null.
        StartIn();
        (panel, button) = (SceneObject.FindAnywhere<PausePanel>()!, SceneObject.Named("PauseButton")!.Get<UiButton>());
    }
}
