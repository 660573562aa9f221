/*
 * Runs the breakfast scene as a chain of stages, driven by taps and by voice lines. A MoveOnTray
 * thing takes a tap only while its own stage equals current_stage; it calls AddProduct if it
 * pours, and NextStage when it is done. After stages 2, 5 and 6 NextStage starts a talk, and the
 * step called after its last line opens the next stage for taps. CheckSpeak runs beside this: it
 * counts off a wait, has HelpInvoke choose a hint by current_stage, and is started anew.
 */
using Zelq;
using Zelq.Audio;

/// <summary>
/// The father and the children lay a breakfast tray for the mother: the child taps the things of each stage, the plan beside the
/// table shows what comes next, and at the end the father takes the tray.
/// </summary>
public class mj_g8_s1 : Component
{
    const float FadeTime = 2, HintAfter = 10;

    static readonly Color waterColour = Color.FromBytes(167, 229, 255, 255), coffeeColour = Color.FromBytes(85, 34, 17, 255);

    public Stages current_stage;

    [Plays("idle_talk", "exit")]
    public required Animator tilsa_anim;

    [Plays("idle_talk", "exit", "get_tray", "talk_with_tray")]
    public required Animator loe_anim;

    public required SpriteRenderer water;
    /// <summary>
    /// Set by AddProduct; MoveOnTray also reads is_water_on_cup to choose its clip, before its own
    /// call to AddProduct can change it.
    /// </summary>
    public bool is_water_on_cup, is_coffe_on_cup;

    /// <summary>Its own sprite and the parts that fade in are transparent at the start.</summary>
    public required Transform paper;

    /// <summary>Things brought in stages 4 and 5.</summary>
    public int stage_5_count;

    public enum Stages { DoNothing, stage_1, stage_2, stage_3, stage_4, stage_5, stage_6, stage_7, stage_8 }

    public static mj_g8_s1 instance { get; private set; } = null!;

    /// <summary>The father has the tray and is on his way.</summary>
    public bool HasTheTray { get; private set; }

    public void NextStage()
    {
        switch (current_stage)
        {
            // The stage changes at once, so things of stage_2 stop answering while the father
            // speaks; those of stage_4 wait for Stage_3_2.
            case Stages.stage_2:
                current_stage = Stages.stage_3;
                Stage_3_0();
                break;
            case Stages.stage_4 or Stages.stage_5:
                current_stage = Stages.stage_5;
                // The first landing turns stage_4 into stage_5 and leaves the count at 1; the
                // fourth brings it to 4 and starts Tilsa's talk. The test is for exactly 4, so a
                // later landing cannot start it again.
                if (++stage_5_count == 4)
                {
                    Stage_6_0();
                    Fade(paper.Children[5]);
                }
                break;
            // current_stage stays stage_6 until the father's line is over and Stage_7_1 moves it
            // on.
            case Stages.stage_6:
                Stage_7_0();
                Fade(paper.Children[3]);
                break;
            case Stages.stage_7:
                CallAfter(nameof(Mopple_papa_get_tray), 1);
                Fade(paper.Children[4]);
                break;
        }
    }

    public void AddProduct(string product_name)
    {
        switch (product_name)
        {
            case "teapot":
                Pour(is_coffe_on_cup ? coffeeColour : waterColour);
                is_water_on_cup = true;
                break;
            // Coffee in a dry cup only sets the flag, and the teapot then pours the coffee colour.
            // With the teapot first, the cup takes the water colour and turns to coffee here.
            case "coffe":
                if (is_water_on_cup)
                    Pour(coffeeColour);
                is_coffe_on_cup = true;
                break;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => CallAfter(nameof(Stage_1), 0.5f);

    void Stage_1()
    {
        // Children 0, 1 and 2 and two parts of child 2 appear once the plan has slid in; children
        // 5, 3 and 4 are left for NextStage, in that order.
        paper.MoveX(4.33f, 1).With(Ease.OutCirc).Then(() =>
        {
            Fade(paper);
            foreach (var part in (Transform[])[paper.Children[0], paper.Children[1], paper.Children[2], paper.Children[2].Children[0], paper.Children[2].Children[1]])
                Fade(part);
        });
        loe_anim.Trigger("idle_talk");
        AudioControllerBase.Release(leave_music: true);
        CallAfter(nameof(Stage_2), AudioController.PlaySound("dv-13", StreamGroup.VOICE));
        // The hint's wait starts together with the line, not after it; until Stage_2 runs,
        // HelpInvoke finds no line and only starts the wait again.
        StartRoutine(CheckSpeak());
    }

    void Stage_2()
    {
        loe_anim.Trigger("exit");
        current_stage = Stages.stage_2;
    }

    void Stage_3_0()
    {
        // A hint may have left a PapaLeoExit pending, which would end the talking animation in the
        // middle of this line.
        CancelCalls(nameof(PapaLeoExit));
        StopRoutine(nameof(CheckSpeak));
        FatherSays("dv-14", then: nameof(Stage_3_1));
    }

    void Stage_3_1()
    {
        StopRoutine(nameof(CheckSpeak));
        FatherSays("dv-15", then: nameof(Stage_3_2));
    }

    void Stage_3_2()
    {
        ResetCoroutine();
        loe_anim.Trigger("exit");
        current_stage = Stages.stage_4;
    }

    void Stage_6_0()
    {
        CancelCalls(nameof(PapaLeoExit));
        StopRoutine(nameof(CheckSpeak));
        tilsa_anim.Trigger("idle_talk");
        AudioControllerBase.Release(leave_music: true);
        this.Say("kv-31", then: nameof(Stage_6_1));
    }

    void Stage_6_1()
    {
        tilsa_anim.Trigger("exit");
        current_stage = Stages.stage_6;
        StartRoutine(CheckSpeak());
    }

    void Stage_7_0()
    {
        CancelCalls(nameof(PapaLeoExit));
        StopRoutine(nameof(CheckSpeak));
        FatherSays("dv-18", then: nameof(Stage_7_1));
    }

    void Stage_7_1()
    {
        StartRoutine(CheckSpeak());
        loe_anim.Trigger("exit");
        current_stage = Stages.stage_7;
    }

    void Mopple_papa_get_tray()
    {
        paper.MoveX(12, 1).With(Ease.OutCirc);
        loe_anim.Trigger("get_tray");
        // Leaves 2 seconds for the get_tray animation before he talks with the tray.
        CallAfter(nameof(Mopple_papa_Say_1), 2);
    }

    void Mopple_papa_Say_1()
    {
        AudioControllerBase.Release(leave_music: true);
        CancelCalls(nameof(PapaLeoExit));
        // current_stage is still stage_7 here, for which HelpInvoke has a line, so the wait is
        // stopped before his last words.
        StopRoutine(nameof(CheckSpeak));
        HasTheTray = true;
        loe_anim.Trigger("talk_with_tray");
        this.Say("dv-20", then: nameof(StartNextScene));
    }

    void PapaLeoExit() => loe_anim.Trigger("exit");

    void ResetCoroutine()
    {
        loe_anim.Trigger("exit");
        CancelCalls(nameof(PapaLeoExit));
        StopRoutine(nameof(CheckSpeak));
        StartRoutine(CheckSpeak());
    }

    IEnumerator CheckSpeak()
    {
        // Adds up frame times until 10 seconds have passed. Taps do not reset it; only the stage
        // steps and HelpInvoke start a new wait.
        for (var waited = 0f; waited < HintAfter; waited += Clock.Delta)
            yield return null;
        HelpInvoke();
    }

    // The hint does not stop what else is heard.
    void HelpInvoke()
    {
        var line = current_stage switch
        {
            Stages.stage_4 or Stages.stage_5 or Stages.stage_6 => Dice.Pick(["dv-16", "dv-17"]),
            Stages.stage_7 => "dv-19",
            Stages.stage_2 => "dv-13",
            _ => null,
        };
        if (line is not null)
        {
            loe_anim.Trigger("idle_talk");
            CallAfter(nameof(PapaLeoExit), AudioController.PlaySound(line, StreamGroup.VOICE));
        }
        // Started as the hint begins, so the length of the line counts towards the next 10
        // seconds.
        StartRoutine(CheckSpeak());
    }

    void FatherSays(string line, string then)
    {
        loe_anim.Trigger("idle_talk");
        AudioControllerBase.Release(leave_music: true);
        this.Say(line, then);
    }

    void StartNextScene() => CallAfter(nameof(LoadNextScene), 0.4f);

    void LoadNextScene()
    {
        Prefs.SetInt("Mg_g4", 1);
        TimedSwitch.To(Scenes.mj_g8_s2);
    }

    /// <summary>
    /// Waits 1 second and tints for half a second, so the colour is complete 1.5 seconds after the
    /// tap, within the 2 seconds that MoveOnTray gives an animated pour.
    /// </summary>
    void Pour(Color colour) => water.Tint(colour, 0.5f).Delay(1);

    static void Fade(Transform part) => part.Get<SpriteRenderer>().Fade(1, FadeTime);
}
