namespace Zelq;

/// <summary>
/// The curtain that hides scene changes. It fades on real time, one fade at a time; its children are the loading indicator.
/// </summary>
public abstract partial class ServiceFade : AgentObject<ServiceFade>
{
    public const string ResourcePath = "FadeScreen";

    /// <summary>Callbacks that answer every interruption with a new fade are cut off after this many.</summary>
    const int MostInterruptions = 16;

    static FadeJob? fadeJob;

    UiGroup fade_group = null!;
    UiGraphic background = null!;
    SceneObject[] children = [];
    Color default_color;

    /// <param name="background_color">Transparent black stands for the curtain's own colour.</param>
    /// <returns>The running fade; none if it ended within the call.</returns>
    public static Routine? FadeScreen(float target_alpha, float duration, Action? callback = null, Color background_color = default)
    {
        if (CheckUIAgent(ResourcePath, add_beginning: true))
            return agent.FadeAction(target_alpha, duration, callback, background_color);

        if (target_alpha > 0.99f)
            CallEventBeganToGetDark();
        else if (target_alpha < 0.1f)
            CallEventBecameFullyVisible();
        callback?.Invoke();
        return null;
    }

    /// <summary>Neither shows nor hides the curtain's object, and tells no receiver.</summary>
    public static void SetAlpha(float target_alpha)
    {
        if (!CheckUIAgent(ResourcePath, add_beginning: true))
            return;
        FinishJob();
        agent.fade_group.Alpha = target_alpha;
    }

    public static void ShowLoadingUI() => ActivateChildren(true);

    public static void HideLoadingUI() => ActivateChildren(false);

    public static void SceneTransition(bool open, Action? callback, float fade_time) => FadeScreen(open ? 0 : 1, fade_time, callback);

    /// <summary>Does nothing: only the curtain's own group is ever faded.</summary>
    public static void SceneTransition(bool open, Action? callback, UiGroup fade_group, float fade_time) { }

    /// <summary>Ends the running fade where it is and calls its callback; a fade which that starts is interrupted in turn.</summary>
    public static void FinishJob()
    {
        for (var round = 0; fadeJob is { } interrupted; round++)
        {
            Log.Warning("ServieFade ► The current dimming operation is interrupted to start a new one.");
            fadeJob = null;
            interrupted.Interrupt(callBack: round < MostInterruptions);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsAgent)
            return;
        children = [.. Transform.Children.Select(child => child.Owner)];
        fade_group = Get<UiGroup>();
        background = Get<UiGraphic>();
        default_color = background.Color;
        Owner.Active = false;
    }

    static void ActivateChildren(bool active)
    {
        foreach (var child in agent.OrNull()?.children ?? [])
            child.Active = active;
    }

    static void HideIfClear(UiGroup curtain, float alpha)
    {
        if (alpha >= 0.01f)
            return;
        curtain.Owner.Active = false;
        CallEventBecameFullyVisible();
    }

    Routine? FadeAction(float target_alpha, float duration, Action? callback, Color background_color)
    {
        FinishJob();
        background.Color = background_color == Color.Clear ? default_color : background_color;
        if (target_alpha > 0.9f)
        {
            CallEventBeganToGetDark();
            Owner.Active = true;
        }
        if (duration > 0)
            return (fadeJob = new FadeJob(fade_group, target_alpha, duration, callback)).Start();

        fade_group.Alpha = target_alpha;
        HideIfClear(fade_group, target_alpha);
        callback?.Invoke();
        return null;
    }

    /// <summary>One fade, which takes its whole duration whatever alpha it starts from.</summary>
    sealed class FadeJob(UiGroup target, float targetAlpha, float duration, Action? callback)
    {
        readonly float alpha = Maths.Clamp01(targetAlpha);
        Routine? job;

        public Routine? Start()
        {
            var started = CoroutineHandler.Start(Steps());
            return job = fadeJob == this ? started : null;
        }

        public void Interrupt(bool callBack)
        {
            CoroutineHandler.Stop(job);
            if (callBack)
                Utils.CallLogged(callback, "Service Fade Callback");
        }

        IEnumerator Steps()
        {
            var multiplier = Utils.CalcMultiplier(target.Alpha, alpha, duration) * DoSmoothInstruction.RoundingAllowance;
            while (multiplier > 0 && target.Alpha != alpha)
            {
                target.Alpha = Maths.MoveTowards(target.Alpha, alpha, Clock.RealDelta * multiplier);
                yield return null;
            }

            fadeJob = null;
            HideIfClear(target, alpha);
            callback?.Invoke();
        }
    }
}
