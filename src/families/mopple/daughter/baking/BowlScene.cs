/*
 * Leads the dough making through its stages; the products, spoon and bowl compare current_stage
 * with their own stage before they react to a touch. Products report taps to NextStage, whose
 * counts open the second and third stages. The bowl then calls Stage_4_0 when stirring is done and
 * Stage_5_0 when the dough is in the form. Alongside, CheckSpeak is an idle timer that repeats the
 * current stage's hint.
 */
using Zelq;
using Zelq.Audio;

/// <summary>Three products go into the bowl, then two more; the dough is stirred, and poured into the form.</summary>
public abstract class BowlScene(string secondLine, StreamGroup helpGroup, Scenes next) : Component
{
    const int FirstProducts = 3, SecondProducts = 2;
    const float HintSeconds = 10;

    /// <summary>1 and 2 are for the products, 3 for the spoon and 4 for the bowl; in 5 the dough is in the form.</summary>
    public enum Stages { DoNothing, stage_1, stage_2, stage_3, stage_4, stage_5, stage_6 }

    public Stages current_stage;
    public int stage_1_count, stage_2_count;

    /// <summary>The products of the first stage, which pulse as a hint.</summary>
    public required Transform[] help_transform;

    readonly string[] help_sounds = ["mv-8", "||0.5", secondLine];

    protected abstract BowlController Bowl { get; }

    /// <summary>Counts a product that was tapped.</summary>
    public void NextStage()
    {
        // Products are only counted here, not told apart; MoveToBowl makes sure that each reports
        // once.
        if (current_stage is not (Stages.stage_1 or Stages.stage_2))
            return;
        // A counted tap restarts the wait, so a hint comes ten seconds after the last product, not
        // in the middle of quick tapping.
        ResetCoroutine();
        if (current_stage == Stages.stage_1)
        {
            // The third tap raises the count from 2 to 3 and opens the next stage at once.
            if (++stage_1_count >= FirstProducts)
                Stage_2_0();
        }
        else if (++stage_2_count >= SecondProducts)
        {
            Stage_3_0();
        }
    }

    public void Stage_4_0()
    {
        Say("mv-13");
        current_stage = Stages.stage_4;
    }

    public void Stage_5_0()
    {
        // HelpInvoke has no case for this stage, so the hints fall silent while the next scene is
        // awaited.
        current_stage = Stages.stage_5;
        CallAfter(nameof(StartNextScene), 1);
    }

    protected override void OnFirstFrame() => Stage_1_0();

    protected abstract MoveToBowl? ProductAt(int index);

    static void Say(string line) => AudioController.PlaySound(line, StreamGroup.VOICE);

    void Stage_1_0()
    {
        Say("mv-7");
        current_stage = Stages.stage_1;
        StartRoutine(CheckSpeak());
    }

    void Stage_2_0()
    {
        AudioControllerBase.Release(leave_music: true);
        Say(secondLine);
        current_stage = Stages.stage_2;
    }

    void Stage_3_0()
    {
        AudioControllerBase.Release(leave_music: true);
        Say("mv-12");
        // The stage changes only after this second, so a spoon set to stage_3 cannot be taken
        // before StartMix has readied it.
        CallAfter(nameof(Stage_3_1), 1);
    }

    void Stage_3_1()
    {
        current_stage = Stages.stage_3;
        Bowl.StartMix();
    }

    void StartNextScene() => TimedSwitch.To(next);

    void ResetCoroutine()
    {
        // Without the stop, two timers would run side by side, each renewing itself and doubling
        // the hints.
        StopRoutine(nameof(CheckSpeak));
        StartRoutine(CheckSpeak());
    }

    IEnumerator CheckSpeak()
    {
        yield return Wait.Seconds(HintSeconds);
        HelpInvoke();
    }

    void HelpInvoke()
    {
        switch (current_stage)
        {
            case Stages.stage_1:
                Say("mv-7");
                PulseWaitingProducts();
                break;
            case Stages.stage_2:
                AudioController.PlaySound(help_sounds, helpGroup);
                break;
            case Stages.stage_3:
                Say("mv-12");
                break;
            case Stages.stage_4:
                Say("mv-13");
                break;
        }
        // The routine that called this is about to end, so a new one keeps the hints coming.
        StartRoutine(CheckSpeak());
    }

    void PulseWaitingProducts()
    {
        // help_transform only limits the count here, in case it holds fewer than three; the
        // products come from ProductAt.
        for (var i = 0; i < Math.Min(FirstProducts, help_transform.Length); i++)
        {
            if (ProductAt(i) is { IsTaped: false, Transform: var product })
                Tweens.After(i + 1, () => product.Scale(1.25f, 0.5f).Yoyo(2)).For(this);
        }
    }
}
