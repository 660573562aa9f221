using Zelq.ADS.Core;
using static Zelq.SceneManagement.SceneLoaderBase;

namespace Zelq.SceneManagement;

/// <summary>One transition: the curtain closes, the offers have their turn, something loads, the curtain opens.</summary>
/// <remarks>It starts on the frame after it was applied, so that its caller can still adjust it.</remarks>
public abstract class TransitionHandler
{
    protected float fade_out_duration;
    protected float fade_in_duration;
    protected bool visible_loading_ui = true;
    protected bool handle_loadables = true;
    protected bool allow_screen_obscured_event = true;

    /// <summary>Clear stands for the curtain's own colour.</summary>
    protected Color fade_color = Color.Clear;

    bool need_start_load;
    bool obscured;
    bool completed;
    Routine? loadAction;

    protected TransitionHandler(string? scene, float duration)
    {
        fade_in_duration = fade_out_duration = OrDefault(duration);
        target_scene = scene ?? "";
    }

    public string target_scene { get; internal set; }

    /// <summary>Abandons the transition in progress and opens the curtain at once. A scene already loading still arrives.</summary>
    public static void Stop()
    {
        if (GetTransitionHandler() is not { } running)
            return;
        LogMessage("Stop transition action");
        CoroutineHandler.Stop(running.loadAction);
        running.FadeOutDuration(0).Complete();
    }

    /// <summary>How long the curtain takes to close.</summary>
    public TransitionHandler FadeInDuration(float in_fade) => Set(out fade_in_duration, OrDefault(in_fade));

    /// <summary>How long the curtain takes to open.</summary>
    public TransitionHandler FadeOutDuration(float out_fade) => Set(out fade_out_duration, OrDefault(out_fade));

    public TransitionHandler VisibleLoading(bool visible_loading_ui) => Set(out this.visible_loading_ui, visible_loading_ui);
    public TransitionHandler HandleILoadable(bool handle_all_resources) => Set(out handle_loadables, handle_all_resources);
    public TransitionHandler AllowScreenObscuredEvent(bool allow) => Set(out allow_screen_obscured_event, allow);
    public TransitionHandler FadeColor(Color fade_color) => Set(out this.fade_color, fade_color);

    /// <summary>A handler that answers true has also queued its own start.</summary>
    internal bool IsValid()
    {
        if (target_scene is "" or none_scene)
        {
            LogMessage("Switch to Null scene is impossible!", error: true);
            return false;
        }
        if (loadAction is not null || need_start_load || completed)
        {
            LogMessage("The current transition is considered completed and cannot be reused.", error: true);
            return false;
        }
        NextFrameCall.Add(NextFrameInit);
        return true;
    }

    internal void ContinueLoad()
    {
        if (loadAction is not null)
        {
            LogMessage(
                "The call to continue loading the scene, after processing the Scene Offers, was ignored since the load already started.");
        }
        else if (!need_start_load)
        {
            NextFrameCall.Add(NextFrameInit);
        }
        else
        {
            // A report from the ads can start the load before the curtain has closed; the old scene must still fall silent first.
            ScreenObscured();
            LogMessage("Continue transition after check offers");
            loadAction = CoroutineHandler.Start(LoadAction());
        }
    }

    /// <summary>Begins closing the curtain.</summary>
    protected abstract void PrepareTransition();

    /// <summary>What happens behind the closed curtain; it ends with <see cref="Complete"/>.</summary>
    protected abstract IEnumerator LoadAction();

    protected virtual void Complete()
    {
        completed = true;
        if (visible_loading_ui)
            ServiceFade.HideLoadingUI();
        ServiceFade.FadeScreen(0, fade_out_duration, null, fade_color);
        CompleteTransition();
    }

    /// <summary>An interrupted fade calls back too; a transition that is over by then must not carry on.</summary>
    protected void CloseCurtain(Action onClosed) => ServiceFade.FadeScreen(1, fade_in_duration, () =>
    {
        if (completed)
            return;
        ScreenObscured();
        onClosed();
    }, fade_color);

    protected void ShowLoading()
    {
        if (visible_loading_ui)
            ServiceFade.ShowLoadingUI();
    }

    /// <summary>While a full-screen ad shows, no offer is asked and the transition waits for the ad to close.</summary>
    protected OfferReply CheckAllOffers(string current_scene)
    {
        if (AdsInterop.isFullscreenAdVisible)
            return OfferReply.Skipped;
        var reply = SceneLoaderBase.CheckAllOffers(current_scene, target_scene);
        TrySetPreviousSceneName(current_scene);
        return reply;
    }

    /// <summary>Loads what the target waits for, then the target, or the first scene if the target is unknown, and completes.</summary>
    protected IEnumerator LoadTarget(SceneLoadMode mode, Func<float, float> shownProgress)
    {
        if (handle_loadables)
            yield return LoadResourcesAction();

        LogMessage("Load target scene: " + target_scene);
        var load = SceneDirector.Load(target_scene, mode) ?? SceneDirector.Load(target_scene = first_scene, mode);
        while (load is { IsDone: false })
        {
            ChangeLoadProgress(MathF.Min(shownProgress(load.Progress), 1));
            yield return null;
        }
        ChangeLoadProgress(1);

        while (!IsSceneActive(target_scene))
            yield return null;
        Complete();
    }

    static float OrDefault(float duration) => duration < 0 ? transition_duration : duration;

    TransitionHandler Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }

    void NextFrameInit()
    {
        if (need_start_load || completed)
        {
            LogMessage("The call init the scene transition, was ignored since init already started.");
            return;
        }
        need_start_load = true;
        PrepareTransition();
    }

    void ScreenObscured()
    {
        if (obscured)
            return;
        obscured = true;
        if (allow_screen_obscured_event)
            SceneLoaderBase.ScreenObscured();
    }
}
