using static Zelq.SceneManagement.SceneLoaderBase;

namespace Zelq.SceneManagement;

/// <summary>Closes and opens a black curtain within one scene, so that the scene can rearrange itself unseen.</summary>
public class SimulationTransitionHandler : TransitionHandler
{
    readonly Action? screen_changed;
    readonly Action? show_ads;

    /// <summary>With <paramref name="show_ads"/>, the curtain stays closed until the next report that no ad is visible.</summary>
    public SimulationTransitionHandler(Action? screen_changed, Action? show_ads, float override_duration = -1)
        : base(transition_simulation, override_duration)
    {
        visible_loading_ui = false;
        fade_color = Color.Black;
        this.screen_changed = screen_changed;
        this.show_ads = show_ads;
    }

    protected override void PrepareTransition()
    {
        LogMessage("Prepare simulation transition without change scene");
        CloseCurtain(ScreenGotObscured);
    }

    protected override IEnumerator LoadAction()
    {
        if (handle_loadables && IsResourcesAreWaiting())
        {
            ShowLoading();
            yield return LoadResourcesAction();
        }
        Complete();
        LogMessage("Simulation call Screen Changed event");
        Utils.CallLogged(screen_changed, logTag + "On Screen Changed");
    }

    void ScreenGotObscured() => (show_ads ?? ContinueLoad)();
}
