/*
 * Plays a bedroom scene as a chain of delayed calls, routines and voice-line callbacks, with
 * current_stage and isJumping deciding whether a tap on the bed counts. KidsComeIn and TilsaSay1
 * lead up to the first accepted tap, while HelpTimer keeps repeating the spoken hint. That tap
 * runs JumpToBed; later ones run JumpOnBed, which feeds bed_slider when its creak ends.
 * ParentsAwaken closes the tapping and starts the dialogue, whose steps name one another until
 * LoadNextScene stores two flags and switches scenes.
 */
using Zelq;
using Zelq.Audio;

/// <summary>Both children bounce on their parents' bed, a jump for each tap, until the parents wake and talk about the day.</summary>
public class gee_g10_s3 : TouchListener
{
    /// <summary>
    /// JumpTime, in seconds, times both the leap onto the bed and the callback that ends it.
    /// JumpValue is what one finished bounce adds to the slider, so four bounces add 60.
    /// </summary>
    const float JumpTime = 0.7f, JumpValue = 15, HintAfter = 5;

    public Stages current_stage;
    public required Transform Tilsa, Dezuzi, blanket;

    [Plays("walk", "idle_talk", "exit", "jump_to_bed", "jump_on_bed", "joy")]
    public required Animator Tilsa_anim, Dezuzi_anim;

    [Plays("sleep", "wake_up", "talk_in_bed", "idle_in_bed", "idle_sit")]
    public required Animator Mopple_mama_anim, Mopple_papa_anim;

    [Plays("jump_to_bed", "jump_on_bed")]
    public required Animator bed_anim;

    /// <summary>Its object is inactive until the children are on the bed.</summary>
    public required BedSlider bed_slider;

    public required string[] bed_creaking_sounds;
    /// <summary>
    /// The stage stays the same during a jump, so this flag alone stops a second tap from starting
    /// another one.
    /// </summary>
    public bool isJumping;

    /// <summary>
    /// The order matters because SetNextStage adds one: tilsa_say_1 (2) becomes
    /// children_jump_to_bed (3). A value inserted between them would leave the bed deaf to taps.
    /// </summary>
    public enum Stages { DoNothing, kids_come_in, tilsa_say_1, children_jump_to_bed, children_jumping, parents_awaken, stage_5, stage_6 }

    public static gee_g10_s3? instance { get; private set; }

    /// <summary>A tap on the bed would count now.</summary>
    public bool WaitsForTap => !isJumping && current_stage is Stages.children_jump_to_bed or Stages.children_jumping;

    public void ParentsAwaken()
    {
        // Neither branch of TapOnBed matches this stage, so further taps do nothing.
        current_stage = Stages.parents_awaken;
        Mopple_mama_anim.Trigger("wake_up");
        Mopple_papa_anim.Trigger("wake_up");
        CallAfter(nameof(ParentsSay_1), 3);
        // The blanket starts at 1.4 s and takes 1.6 s, so it settles at 3 s, just as ParentsSay_1
        // begins.
        CallAfter(nameof(MoveBlanket), 1.4f);
        bed_anim.Enabled = false;
    }

    public void DezuziJoy() => Dezuzi_anim.Trigger("joy");

    protected override void OnCreate()
    {
        instance = this;
        Mopple_mama_anim.Trigger("sleep");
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
        Tilsa_anim.Trigger("walk");
        Dezuzi_anim.Trigger("walk");
        Tilsa.MoveX(5.7f, 2).With(Ease.Linear);
        Dezuzi.MoveX(3.77f, 2).With(Ease.Linear);
        CallAfter(nameof(TilsaSay1), 2);
    }

    void TilsaSay1()
    {
        current_stage = Stages.tilsa_say_1;
        Tilsa_anim.Trigger("idle_talk");
        Dezuzi_anim.Trigger("exit");
        // The length of the voice line times both Tilsa's return to rest and the stage change, so
        // taps start to count only when she has finished.
        float seconds = AudioController.PlaySound("kv-4", StreamGroup.VOICE);
        StartRoutine(TilsaIdleAfter(seconds));
        CallAfter(nameof(SetNextStage), seconds);
        StartRoutine(HelpTimer());
    }

    IEnumerator TilsaIdleAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Tilsa_anim.Trigger("exit");
    }

    void SetNextStage() => current_stage++;

    /// <summary>
    /// Waits five seconds frame by frame, repeats the line and, through ResetTilsaAnim, starts
    /// itself again. The first wait runs from the start of the line in TilsaSay1, not from its end.
    /// </summary>
    IEnumerator HelpTimer()
    {
        for (float waited = 0; waited < HintAfter; waited += Clock.Delta)
            yield return null;
        Tilsa_anim.Trigger("idle_talk");
        AudioController.PlaySound("kv-4", StreamGroup.VOICE).OnComplete(() => CallAfter(nameof(ResetTilsaAnim), 0));
    }

    void ResetTilsaAnim()
    {
        StartRoutine(HelpTimer());
        Tilsa_anim.Trigger("exit");
    }

    void TapOnBed()
    {
        if (isJumping)
            return;
        if (current_stage == Stages.children_jump_to_bed)
            JumpToBed();
        else if (current_stage == Stages.children_jumping)
            JumpOnBed();
    }

    void JumpToBed()
    {
        AudioControllerBase.Release(leave_music: true);
        // The hint loop may be waiting in the routine or in a queued ResetTilsaAnim, which would
        // start a new routine, so both are cancelled.
        StopRoutine(nameof(HelpTimer));
        CancelCalls(nameof(ResetTilsaAnim));
        isJumping = true;
        Tilsa.MoveX(2.5f, JumpTime).With(Ease.OutCubic);
        Tilsa.MoveY(-0.92f, JumpTime).With(Ease.OutBack, 5);
        Dezuzi.MoveX(0.73f, JumpTime).With(Ease.OutCubic);
        Dezuzi.MoveY(-1.73f, JumpTime).With(Ease.OutBack, 4);
        Tilsa_anim.Trigger("jump_to_bed");
        Dezuzi_anim.Trigger("jump_to_bed");
        bed_anim.Trigger("jump_to_bed");
        CallAfter(nameof(StartChildrenJumpingStage), JumpTime);
    }

    void StartChildrenJumpingStage()
    {
        current_stage = Stages.children_jumping;
        Tilsa_anim.Trigger("exit");
        Dezuzi_anim.Trigger("exit");
        isJumping = false;
        bed_slider.Owner.Active = true;
    }

    void JumpOnBed()
    {
        isJumping = true;
        Tilsa_anim.Trigger("jump_on_bed");
        Dezuzi_anim.Trigger("jump_on_bed");
        bed_anim.Trigger("jump_on_bed");
        // ReleaseJump runs when the creak completes, so the length of the chosen sound sets how
        // soon the next tap counts.
        AudioControllerBase.PlayRandom(bed_creaking_sounds).OnComplete(ReleaseJump).Start();
    }

    void ReleaseJump()
    {
        isJumping = false;
        Tilsa_anim.Trigger("exit");
        Dezuzi_anim.Trigger("exit");
        bed_slider.AddValue(JumpValue);
    }

    void MoveBlanket() => blanket.ScaleX(0.88f, 1.6f);

    void ParentsSay_1()
    {
        Mopple_mama_anim.Trigger("talk_in_bed");
        this.Say("mv-4", then: nameof(ParentsSay_2));
    }

    void ParentsSay_2()
    {
        Mopple_mama_anim.Trigger("idle_in_bed");
        Mopple_papa_anim.Trigger("talk_in_bed");
        this.Say("dv-4", then: nameof(TilsaSay_2));
    }

    void TilsaSay_2()
    {
        Mopple_papa_anim.Trigger("idle_in_bed");
        Tilsa_anim.Trigger("idle_talk");
        this.Say("kv-46", then: nameof(ParentsSay_3));
    }

    void ParentsSay_3()
    {
        Mopple_papa_anim.Trigger("talk_in_bed");
        Tilsa_anim.Trigger("exit");
        this.Say("dv-5", then: nameof(ParentsSay_4));
    }

    void ParentsSay_4()
    {
        Mopple_mama_anim.Trigger("talk_in_bed");
        Mopple_papa_anim.Trigger("idle_in_bed");
        this.Say("mv-5", then: nameof(KidsSay_1));
    }

    void KidsSay_1()
    {
        Mopple_mama_anim.Trigger("idle_in_bed");
        Tilsa_anim.Trigger("joy");
        Dezuzi_anim.Trigger("joy");
        // Both voices start together and neither is waited for: the switch comes 0.7 + 0.4 = 1.1 s
        // later.
        AudioController.PlaySound("kv-7", StreamGroup.VOICE);
        AudioController.PlaySound("j-1", StreamGroup.VOICE);
        CallAfter(nameof(StartNextScene), 0.7f);
    }

    void StartNextScene()
    {
        Mopple_mama_anim.Trigger("idle_sit");
        CallAfter(nameof(LoadNextScene), 0.4f);
    }

    void LoadNextScene()
    {
        Prefs.SetInt("Gee_g1", 1);
        Prefs.SetInt("Gee_g2", 1);
        TimedSwitch.To(Scenes.gee_g11_s1);
    }
}
