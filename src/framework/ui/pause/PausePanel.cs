/*
 * Mirrors PauseManager's state as a dialog. Escape and the blocker only change the pause; the
 * OnPause event then comes back here and shows or hides the panel. Presses on the body are allowed
 * only while the panel is meant to be open and no level is loading.
 */
using Zelq.ADS.Core;
using Zelq.SceneManagement;

namespace Zelq;

/// <summary>
/// The dialog that is open while the game is paused. Disabling it resumes the game. Once Play or Home has been pressed it takes no
/// further press, so that a child who hurries cannot ask for a second change of scene.
/// </summary>
public class PausePanel : DialoguePanel
{
    public bool show_on_esc = true;
    public bool ignore_application_pause = true;

    SleeplessSceneBaseOffer? sleeplessScene;
    UiGroup? presses;

    public void IgnoreApplicationPause(bool param) => ignore_application_pause = param;

    public override void ShowPannel(bool param, bool use_tween = true)
    {
        base.ShowPannel(param, use_tween);
        // Must follow the base call, which updates isVisible.
        TakePressesWhileOpen();
        // Showing passes false whatever the scene; hiding asks the offer about the current scene.
        // The offer is still null during the first hide in OnFirstFrame.
        if (sleeplessScene is not null)
            SleeplessSceneBaseOffer.SetSleepTimeout(!param && sleeplessScene.IsNotSleep(SceneLoaderBase.GetCurrentSceneName()));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        presses = pannel.Owner.Find<UiGroup>() ?? pannel.Owner.Add<UiGroup>();
    }

    protected override void OnFrame() => TakePressesWhileOpen();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        sleeplessScene = SceneLoaderBase.FindOffer<SleeplessSceneBaseOffer>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Catches up with a pause that began before this panel subscribed.
        OnPause(PauseManager.IsPaused());
        PauseManager.OnPause += OnPause;
        if (show_on_esc)
            KeyListener.AddKey(Key.Escape, KeyListener_OnKeyPressed);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Unsubscribes before resuming, so that the resume does not call ShowPannel on a panel
        // being disabled.
        PauseManager.OnPause -= OnPause;
        PauseManager.SetPause(false);
        if (show_on_esc)
            KeyListener.OnKeyPressed -= KeyListener_OnKeyPressed;
    }

    protected override void OnAppPause(bool paused)
    {
        // This overload marks a newly started pause as the game's own, so it outlasts the
        // application's return.
        if (paused && !ignore_application_pause)
            PauseManager.SetPause(true);
    }

    protected override void OnBlockerClick() => PauseManager.SetPause(false);

    /// <summary>
    /// isVisible turns false as soon as closing starts, so the shrinking body takes no presses. It
    /// is checked each frame because loading can begin without a ShowPannel call.
    /// </summary>
    void TakePressesWhileOpen() => presses?.Interactable = isVisible && !SceneLoaderBase.IsLoadingLevel();

    void OnPause(bool pause)
    {
        if (!AdsInterop.isFullscreenAdVisible)
            ShowPannel(pause);
    }

    void KeyListener_OnKeyPressed(Key key)
    {
        if (key == Key.Escape)
            PauseManager.TogglePause();
    }
}
