/*
 * Runs the rating dialog and remembers its answers, so that it stops asking once a limit is
 * reached. ShowDialogue opens it, either as a panel built from a template or as a mere state when
 * a scene provides the dialog. Star, rate button and close button report through static events,
 * and each answer raises one stored count and ends in EndDialogue. That hides the dialog, tells
 * the listeners of OnCloseDialogue and, if nobody started a load, leaves the rating scene.
 */
using Zelq;
using Zelq.SceneManagement;

namespace RateMePlugin;

/// <summary>Asks for a rating, on Android, until one positive answer, two negative ones or three closings.</summary>
public static partial class RateMeModule
{
    public const string closed_var = "RateMeModule:closed";
    public const string negative_var = "RateMeModule:negative";
    public const string positive_var = "RateMeModule:positive";
    public const string TemplatePath = Folder + "RateMeCanvas";

    const int negative_limit = 2;
    const int closed_limit = 3;

    enum DialogState { Hided, ShowOnScene, ShowPrefab }

    /// <summary>
    /// Working copies of the stored counts, read in the static constructor; SetVal writes each
    /// change back.
    /// </summary>
    static int closed_val, negative_val, positive_val;
    static float time_interval = 60;
    /// <summary>
    /// The clock time after which the dialog may show unforced, not the time it was last shown.
    /// </summary>
    static float last_time;
    static DialogState is_shown;
    static SceneObject? rate_me_panel;
    static Routine? d_rate;

    static RateMeModule()
    {
        LoadResources();
        GetVariables();
        Subscribe();
    }

    /// <summary>The dialog has ended; the argument is <see cref="positive"/>.</summary>
    public static event Action<bool>? OnCloseDialogue;

    /// <summary>The star chosen last is a positive one.</summary>
    public static bool positive { get; internal set; }

    /// <summary>The dialog has had its answer, but the curtain covers it only from the next frame on.</summary>
    static bool IsLeaving => !IsVisible() && SceneLoaderBase.IsLoadingLevel();

    /// <summary>Does nothing: the voices are loaded with the texts.</summary>
    public static void InitializeAudio() { }

    /// <summary>How long after it was hidden the dialog may show by itself again.</summary>
    public static void SetInterval(float delay) => time_interval = delay;

    public static void SetIntervalNotScene(float delay) => SetInterval(delay);
    public static bool CanShow(float t) => IsOnline() && last_time < t && IsValidEvaluation();
    public static bool IsValidEvaluation() => positive_val < 1 && negative_val < negative_limit && closed_val < closed_limit;
    public static bool IsOnline() => Network.IsReachable;
    public static bool IsVisible() => is_shown != DialogState.Hided;

    /// <summary>With <paramref name="load_scene"/> the dialog is that of "RateMeScene"; without, it opens over the current scene.</summary>
    public static bool ShowDialogue(bool show, bool forse = false, bool load_scene = false)
    {
        if (Platform.Kind != PlatformKind.Android || (show && !forse && !CanShow(Clock.Time)))
            return false;
        // This needs the old state, so it comes before is_shown changes. Hidden at 100 with an
        // interval of 60, the dialog is refused by CanShow until the clock has passed 160.
        if (IsVisible())
            last_time = Clock.Time + time_interval;

        // Hiding goes by how the dialog was opened, not by load_scene: EndDialogue passes true in
        // both cases, yet a dialog in state ShowPrefab must still get its panel hidden. The next
        // line overwrites that state, so the order matters.
        var usesTemplate = show || !IsVisible() ? !load_scene : is_shown == DialogState.ShowPrefab;
        is_shown = !show ? DialogState.Hided : load_scene ? DialogState.ShowOnScene : DialogState.ShowPrefab;
        // Clears the star of the last showing, or closing without a choice would count as
        // positive. Hiding keeps the value, because EndDialogue still hands it to the listeners.
        if (show)
            positive = false;
        if (usesTemplate)
            ActivatePanel(show);
        if (!show)
            PlaySound(false);
        return true;
    }

    public static void RateApplication()
    {
        var link = ConstSettings.GetApplicationMarketURL();
        if (link.Length <= 1)
        {
            Log.Error("RateMeDialogue: package_name is empty");
            return;
        }
        Log.Info("RateMeDialogue: open URL=" + link);
        Platform.OpenLink(link);
    }

    public static void Subscribe()
    {
        // Lets Subscribe be called again: a second set of handlers would count each answer twice.
        Unsubscribe();
        StarScript.OnStarClicked += OnStarClicked;
        RateButtonScript.OnRateClicked += OnRateClicked;
        CloseButton.OnClose += OnClosed;
    }

    public static void Unsubscribe()
    {
        StarScript.OnStarClicked -= OnStarClicked;
        RateButtonScript.OnRateClicked -= OnRateClicked;
        CloseButton.OnClose -= OnClosed;
    }

    static void ActivatePanel(bool show)
    {
        if (show)
            AdsManager.ResetLastInterstitialTime();
        LoadPrefab();
        rate_me_panel.OrNull()?.Active = show;
    }

    /// <summary>
    /// Reuses the panel while it is alive, since it is kept across scenes and only switched on and
    /// off. It is built hidden, and ActivatePanel shows it.
    /// </summary>
    static void LoadPrefab()
    {
        if (rate_me_panel.IsAlive())
            return;
        if (Resources.Load<Template>(TemplatePath) is not { } template)
        {
            Log.Error($"RateMeDialogue: the resources hold no template \"{TemplatePath}\"");
            return;
        }
        rate_me_panel = Authoring.Build(() => template.Spawn().Hidden());
        rate_me_panel.KeepAcrossScenes();
    }

    static void GetVariables() =>
        (closed_val, negative_val, positive_val) = (Prefs.GetInt(closed_var), Prefs.GetInt(negative_var), Prefs.GetInt(positive_var));

    static void SetVal(string var, int val)
    {
        Prefs.SetInt(var, val);
        NextFrameCall.SavePrefs();
    }

    static void OnStarClicked(bool _positive, float x)
    {
        if (IsLeaving)
            return;
        positive = _positive;
        // A new star cancels the pending submission. A positive one submits itself after a second,
        // while a negative one waits for the rate or close button.
        CoroutineHandler.Stop(d_rate);
        if (positive)
            d_rate = CoroutineHandler.Start(Wait.Seconds(1), OnRateClicked);
    }

    static void OnRateClicked()
    {
        // A late click, while the next scene is already loading, would otherwise count as a second
        // answer.
        if (IsLeaving)
            return;
        if (positive)
        {
            SetVal(positive_var, ++positive_val);
            RateApplication();
        }
        else
        {
            SetVal(negative_var, ++negative_val);
        }
        EndDialogue();
    }

    static void OnClosed()
    {
        if (IsLeaving)
            return;
        // Closing within the second after a positive star counts as a positive rating, not as a
        // closing, and opens the store too.
        if (positive)
        {
            OnRateClicked();
            return;
        }
        SetVal(closed_var, ++closed_val);
        EndDialogue();
    }

    static void EndDialogue()
    {
        // The rate or close button can come before the second is over; the routine left running
        // would submit the same answer again.
        CoroutineHandler.Stop(d_rate);
        // Hidden before the listeners run, so that IsLeaving holds as soon as one of them starts a
        // load.
        ShowDialogue(false, load_scene: true);
        OnCloseDialogue?.Invoke(positive);

        // Entered by any road but the offer's, the scene would have no way out.
        if (SceneLoader.GetCurrentScene() == Scenes.RateMeScene && !SceneLoaderBase.IsLoadingLevel())
            SceneLoaderBase.SwithToFirstScene();
    }
}
