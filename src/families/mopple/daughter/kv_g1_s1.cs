/*
 * Runs the bedroom scene as a chain of delayed calls and spoken lines in which each step names the
 * next. The children walk in and Tilsa speaks, and the end of her line opens the bed to taps
 * through current_stage. The first tap brings both children onto the bed and activates the slider;
 * each later one is a bounce that adds to it. ParentsAwaken then closes tapping and starts the
 * conversation that leads to the next scene.
 */
using Zelq;
using Zelq.Audio;

/// <summary>Tilsa and Dezuzi bounce on the bed, a jump for each tap, until their parents wake.</summary>
public class kv_g1_s1 : TouchListener
{
    /// <summary>
    /// Shared by the moves onto the bed and the delayed calls that end a jump, so that taps open
    /// again just as the movement is over.
    /// </summary>
    const float JumpTime = 0.7f;

    public Stages current_stage;
    public required Transform Tilsa, Dezuzi, Mopple_mama, Mopple_papa, blanket;
    public required Animator Tilsa_anim, Dezuzi_anim;
    [Plays("wake_up", "sleep", "talk_in_bed", "idle_in_bed", "idle_sit")]
    public required Animator Mopple_mama_anim;
    [Plays("wake_up", "sleep", "idle_in_bed", "talk_in_bed")]
    public required Animator Mopple_papa_anim;
    [Plays("jump_to_bed", "jump_on_bed")]
    public required Animator bed_anim;
    [Plays("Walk", "Talk", "idle", "JumpToBed", "newJump", "Joy")]
    public required Drosk.Task TilsaTasks;
    [Plays("Walk", "idle", "JumpToBed", "newJump", "Joy")]
    public required Drosk.Task DezuziTasks;

    /// <summary>Its object is inactive until the children are on the bed.</summary>
    public required BedSlider bed_slider;

    public required string[] bed_creaking_sounds;
    /// <summary>
    /// Set by an accepted tap and cleared when the jump ends, so taps during a jump are dropped,
    /// not queued.
    /// </summary>
    public bool isJumping;

    public enum Stages { DoNothing, kids_come_in, tilsa_say_1, children_jump_to_bed, children_jumping, parents_awaken, stage_5, stage_6 }

    public static kv_g1_s1? instance { get; private set; }

    /// <summary>A tap on the bed would count now.</summary>
    public bool WaitsForTap => !isJumping && current_stage is Stages.children_jump_to_bed or Stages.children_jumping;

    /// <summary>
    /// Leaving the jumping stage makes WaitsForTap false, so no new jump can start. The blanket
    /// moves after 1.4 seconds and the talk begins after 3.
    /// </summary>
    public void ParentsAwaken()
    {
        current_stage = Stages.parents_awaken;
        Parents("wake_up", "wake_up");
        CallAfter(nameof(MoveBlanket), 1.4f);
        CallAfter(nameof(ParentsSay_1), 3);
        bed_anim.Enabled = false;
    }

    public void DezuziJoy() => DezuziTasks.DoTask("Joy");

    protected override void OnCreate()
    {
        instance = this;
        Parents("sleep", "sleep");
    }

    protected override void OnFirstFrame() => CallAfter(nameof(KidsComeIn), 0.4f);

    protected override void OnTouchStart(Gesture touch)
    {
        if (touch.Picked?.Name == "Bed")
            TapOnBed();
    }

    void KidsComeIn()
    {
        current_stage = Stages.kids_come_in;
        Children("Walk");
        Tilsa.MoveX(5.7f, 2).With(Ease.Linear);
        Dezuzi.MoveX(3.77f, 2).With(Ease.Linear);
        CallAfter(nameof(TilsaSay1), 2);
    }

    /// <summary>
    /// The stage stays tilsa_say_1 until the line is over, so taps on the bed do nothing before
    /// that. The reminder's 5 seconds count from the start of the line, not from its end.
    /// </summary>
    void TilsaSay1()
    {
        current_stage = Stages.tilsa_say_1;
        TilsaTasks.DoTask("Talk");
        DezuziTasks.DoTask("idle");
        this.Say("kv-3", then: nameof(SetNextStage));
        StartRoutine(HelpTimer());
    }

    void SetNextStage() => current_stage = Stages.children_jump_to_bed;

    /// <summary>
    /// Gives one reminder and ends. ResetTilsaAnim starts it anew once the line is over, which
    /// makes the reminders repeat until the first jump.
    /// </summary>
    IEnumerator HelpTimer()
    {
        yield return Wait.Seconds(5);
        TilsaTasks.DoTask("Talk");
        this.Say("kv-4", then: nameof(ResetTilsaAnim));
    }

    void ResetTilsaAnim()
    {
        StartRoutine(HelpTimer());
        TilsaTasks.DoTask("idle");
    }

    void TapOnBed()
    {
        if (!WaitsForTap)
            return;
        isJumping = true;
        if (current_stage == Stages.children_jump_to_bed)
            JumpToBed();
        else
            JumpOnBed();
    }

    void JumpToBed()
    {
        AudioControllerBase.Release(leave_music: true);
        // The reminder loop is either waiting in HelpTimer or waiting for ResetTilsaAnim, so both
        // must be stopped. Otherwise a reminder could interrupt the jumping and set Tilsa's pose.
        StopRoutine(nameof(HelpTimer));
        CancelCalls(nameof(ResetTilsaAnim));
        Tilsa.MoveX(2.5f, JumpTime).With(Ease.OutCubic);
        Tilsa.MoveY(-0.92f, JumpTime).With(Ease.OutBack, 5);
        Dezuzi.MoveX(0.73f, JumpTime).With(Ease.OutCubic);
        Dezuzi.MoveY(-1.73f, JumpTime).With(Ease.OutBack, 4);
        Children("JumpToBed");
        bed_anim.Trigger("jump_to_bed");
        CallAfter(nameof(StartChildrenJumpingStage), JumpTime);
    }

    /// <summary>
    /// Only here does the slider become active, before any bounce can add to it.
    /// </summary>
    void StartChildrenJumpingStage()
    {
        current_stage = Stages.children_jumping;
        Children("idle");
        isJumping = false;
        bed_slider.Owner.Active = true;
    }

    void JumpOnBed()
    {
        Children("newJump");
        bed_anim.Trigger("jump_on_bed");
        AudioController.PlaySound(Dice.Pick(bed_creaking_sounds), StreamGroup.FX);
        CallAfter(nameof(ReleaseJump), JumpTime);
    }

    /// <summary>
    /// Each finished bounce adds 20, while the first jump onto the bed adds nothing.
    /// </summary>
    void ReleaseJump()
    {
        isJumping = false;
        Children("idle");
        bed_slider.AddValue(20);
    }

    void MoveBlanket() => blanket.ScaleX(0.88f, 1.6f);

    /// <summary>
    /// From here each line starts the next when it ends: mv-4, dv-4, kv-6, dv-5, mv-5, then the
    /// children. Whoever has finished goes back to idle as the next one starts.
    /// </summary>
    void ParentsSay_1()
    {
        Mopple_mama_anim.Trigger("talk_in_bed");
        this.Say("mv-4", then: nameof(ParentsSay_2));
    }

    void ParentsSay_2()
    {
        Parents(mother: "idle_in_bed", father: "talk_in_bed");
        this.Say("dv-4", then: nameof(TilsaSay_2));
    }

    void TilsaSay_2()
    {
        Mopple_papa_anim.Trigger("idle_in_bed");
        TilsaTasks.DoTask("Talk");
        this.Say("kv-6", then: nameof(ParentsSay_3));
    }

    void ParentsSay_3()
    {
        Mopple_papa_anim.Trigger("talk_in_bed");
        TilsaTasks.DoTask("idle");
        this.Say("dv-5", then: nameof(ParentsSay_4));
    }

    void ParentsSay_4()
    {
        Parents(mother: "talk_in_bed", father: "idle_in_bed");
        this.Say("mv-5", then: nameof(KidsSay_1));
    }

    void KidsSay_1()
    {
        Mopple_mama_anim.Trigger("idle_in_bed");
        Children("Joy");
        AudioController.PlaySound("kv-7", StreamGroup.VOICE);
        AudioController.PlaySound("j-1", StreamGroup.VOICE);
        // Counts from the start of the two sounds and does not wait for them to end.
        CallAfter(nameof(StartNextScene), 0.7f);
    }

    void StartNextScene()
    {
        Mopple_mama_anim.Trigger("idle_sit");
        CallAfter(nameof(LoadNextScene), 0.4f);
    }

    void LoadNextScene()
    {
        Prefs.SetInt("Kv_g1", 1);
        Prefs.SetInt("Kv_g2", 1);
        TimedSwitch.To(Scenes.kv_g2_s1);
    }

    void Children(string pose)
    {
        TilsaTasks.DoTask(pose);
        DezuziTasks.DoTask(pose);
    }

    void Parents(string mother, string father)
    {
        Mopple_mama_anim.Trigger(mother);
        Mopple_papa_anim.Trigger(father);
    }
}
