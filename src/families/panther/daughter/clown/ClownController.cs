/*
 * Turns a tap on the clown into the trick chosen on the TricksPanel. The tap hides and mutes the
 * panel, CheckPlayTrick picks that trick's list of animation steps, and Performed runs the list
 * and then TrickCompleted. That brings back the idle pose and the panel, reports the trick to the
 * EntryPoint, which counts it, and lets the guests cheer. InjectDependences must have run before
 * the first tap, because the tap handler reads the panel at once.
 */
namespace Varnel.Lisa.Clown;

/// <summary>The clown, who performs the chosen trick each time he is tapped.</summary>
public class ClownController : SceneController
{
    [Plays("idle", "Clown_ball_juggling", "Dance_1", "Dance_2", "Dance_3", "Dance_4", "Dance_5", "Clown_does_wheel_1",
        "Clown_makes_salto_back", "Clown_velo_1", "Clown_velo_2", "Clown_velo_3", "Clown_velo_4", "Clown_boll_1", "Clown_boll_2",
        "Clown_boll_3", "Clown_boll_4", "Clown_boll_5", "Clown_boll_6")]
    public required Tracks _skeletonAnimation;

    public required InteractiveObject _interactiveObject;

    TricksPanel _tricksPanel = null!;
    MiscCharactersController _miscCharactersController = null!;

    /// <summary>Tricks under way: a tap during one starts the chosen trick again, and both runs count.</summary>
    public int TricksRunning { get; private set; }

    public bool IsPerforming => TricksRunning > 0;

    public override void InjectDependences() =>
        (_tricksPanel, _miscCharactersController) = (EntryPoint.Instance.TricksPanel, EntryPoint.Instance.MiscCharactersController);

    public override void Init() => _interactiveObject.OnMouseDown_Event += Callback_ClownWasClicked;

    public void PlayAnimation(string animationName, bool isLoop) => _skeletonAnimation.Set(animationName, isLoop);

    public void Callback_ClownWasClicked()
    {
        // The panel keeps its choice after a trick, so another tap repeats it; only before the
        // first choice does a tap do nothing.
        if (_tricksPanel.CurrentTrickType == TrickType.NONE)
            return;
        _tricksPanel.ActivateClick(false);
        _tricksPanel.HidePanel(false);
        CheckPlayTrick();
    }

    public void CheckPlayTrick()
    {
        // These calls only build iterators: no animation starts until Performed yields the trick.
        // NONE would reach the throwing arm, so a caller must rule it out first.
        var trick = _tricksPanel.CurrentTrickType switch
        {
            TrickType.Juggling => Trick_Juggling(),
            TrickType.Dance => Trick_Dance(),
            TrickType.Flip => Trick_Flip(),
            TrickType.Unicycle => Trick_Unicycle(),
            TrickType.BigBall => Trick_BigBall(),
            var other => throw new ArgumentOutOfRangeException(nameof(TrickType), other, $"[ERROR] Unknown state: <{other}> !"),
        };
        StartRoutine(Performed(trick));
    }

    public IEnumerator Trick_Juggling() => Play(("Clown_ball_juggling", false, 7));

    public IEnumerator Trick_Dance() =>
        Play(("Dance_1", true, 2), ("Dance_2", true, 2), ("Dance_3", true, 2), ("Dance_4", true, 2), ("Dance_5", false, 1));

    public IEnumerator Trick_Flip() => Play(("Clown_does_wheel_1", false, 1), ("Clown_makes_salto_back", false, 1));

    public IEnumerator Trick_Unicycle() =>
        Play(("Clown_velo_1", false, 0.8f), ("Clown_velo_2", false, 3), ("Clown_velo_3", false, 3), ("Clown_velo_4", false, 3));

    /// <summary>
    /// Builds Clown_boll_1 to Clown_boll_6 at 0.8 seconds each, 4.8 seconds in all.
    /// </summary>
    public IEnumerator Trick_BigBall() => Play([.. Enumerable.Range(1, 6).Select(i => ($"Clown_boll_{i}", false, 0.8f))]);

    public IEnumerator TrickCompleted()
    {
        PlayAnimation("idle", true);
        _tricksPanel.ActivateClick(true);
        _tricksPanel.ShowPanel();
        EntryPoint.Instance.Callback_TrickCompleted();
        _miscCharactersController.PlayAnimation("joy");
        yield return Wait.Seconds(2);
        _miscCharactersController.PlayAnimation("idle");
    }

    IEnumerator Performed(IEnumerator trick)
    {
        // A count and not a flag, since runs can overlap: with two under way it goes 2, 1, 0, and
        // IsPerforming stays true until the second ends. It drops before TrickCompleted, so the
        // cheering is not part of the performance.
        TricksRunning++;
        yield return trick;
        TricksRunning--;
        yield return TrickCompleted();
    }

    /// <summary>
    /// The wait given with each step, not the clip's length, decides when the next one starts; the
    /// dance takes 2 + 2 + 2 + 2 + 1 = 9 seconds.
    /// </summary>
    IEnumerator Play(params (string Animation, bool IsLoop, float Wait)[] steps)
    {
        foreach (var (animation, isLoop, wait) in steps)
        {
            PlayAnimation(animation, isLoop);
            yield return Wait.Seconds(wait);
        }
    }
}
