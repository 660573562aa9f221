/*
 * Runs the clown's show from greeting to farewell. Sequence hides the controls, speaks two lines
 * and only then lets the trick pictures take taps. From there the ClownController drives the scene
 * and calls back after each finished trick, which raises the counter and in time brings out the OK
 * button. That button starts Complete, which puts the controls away, waits, saves and changes
 * scene.
 */
using Zelq;

namespace Varnel.Lisa.Clown;

/// <summary>A clown performs the tricks that the child picks for the party, and from the third one on the show can end.</summary>
public class EntryPoint : SceneEntryPoint<EntryPoint>
{
    public const int MAX_TRICKS = 2;

    public required MiscCharactersController _miscCharactersController;
    public required ClownController _clownController;
    public required TricksPanel _tricksPanel;

    int _counterOfTricksShown;
    bool _isButtonOK_Active;

    public MiscCharactersController MiscCharactersController => _miscCharactersController;
    public ClownController ClownController => _clownController;
    public TricksPanel TricksPanel => _tricksPanel;

    /// <summary>Tricks performed to their end.</summary>
    public int CounterOfTricksShown => _counterOfTricksShown;

    public bool IsCompleting { get; private set; }

    public void Check_NeedShowButton_OK()
    {
        // With MAX_TRICKS at 2, counts 1 and 2 return here and 3 shows the button; the flag keeps
        // the fourth and later tricks from showing it again.
        if (_isButtonOK_Active || _counterOfTricksShown <= MAX_TRICKS)
            return;
        TricksPanel.ShowButton_OK();
        _isButtonOK_Active = true;
    }

    public void Callback_TrickCompleted()
    {
        _counterOfTricksShown++;
        Check_NeedShowButton_OK();
    }

    /// <summary>Bound to the OK button.</summary>
    public void Callback_AllTricksCompleted() => StartRoutine(Complete());

    public IEnumerator Complete()
    {
        IsCompleting = true;
        TricksPanel.ActivateClick(false);
        TricksPanel.HidePanel(false);
        TricksPanel.HideButton_OK();
        yield return Wait.Seconds(2);
        SaveAndSwitchTo(Scenes.Lisa_End);
    }

    /// <summary>
    /// Only the clown looks up its siblings, through Instance, so the other two controllers are
    /// left out.
    /// </summary>
    protected override void Dependences() => ClownController.InjectDependences();

    protected override void Inits()
    {
        MiscCharactersController.Init();
        ClownController.Init();
        TricksPanel.Init();
    }

    protected override IEnumerator Sequence()
    {
        TricksPanel.HidePanel(false);
        TricksPanel.HideButton_OK();
        ClownController.PlayAnimation("idle", true);
        MiscCharactersController.PlayAnimation("idle");
        yield return Wait.Seconds(1);
        yield return Say("kv-138");
        TricksPanel.ShowPanel();
        yield return Wait.Seconds(0.5f);
        yield return Say("kv-139");
        // The panel is in view before the second line, but its taps count only from here; until a
        // picture is chosen, taps on the clown do nothing either.
        TricksPanel.ActivateClick(true);
    }

    protected override void Exits()
    {
        MiscCharactersController.Exit();
        ClownController.Exit();
        TricksPanel.Exit();
    }
}
