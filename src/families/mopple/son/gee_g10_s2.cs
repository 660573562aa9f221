/*
 * Runs from Dezuzi's entry to the children's exit, with taps counting only while current_stage is
 * jump_on_bed. The run ends in the jump clip, whose event calls GeeJumpToBed, and after the
 * landing and Tilsa's line StartJumping opens the bed to taps. Each tap locks isJumping until
 * ReleaseJump adds to bed_slider. TilsaAwaken closes the tapping and starts the timed chain of
 * lines and moves that ends in LoadNextScene.
 */
using Zelq;
using Zelq.Audio;

/// <summary>Dezuzi runs in and bounces on his sister's bed, a jump for each tap, until she wakes; then both run out.</summary>
public class gee_g10_s2 : TouchListener
{
    /// <summary>
    /// JumpRest is how long a tap locks out the next one, JumpValue what a finished jump adds to
    /// the meter.
    /// </summary>
    const float JumpTime = 0.7f, JumpRest = 0.8f, JumpValue = 20;

    static readonly Vec2 nearTheBed = (-0.39f, -2.79f), wayOut = (-12.34f, -4.8f);

    public Stages current_stage;
    public required Transform Tilsa, Dezuzi;

    [Plays("sleep_talk", "sleep", "sleep_stop_", "sleep_stop_sit_talk", "sleep_stop_sit_pol", "walk")]
    public required Animator Tilsa_anim;

    [Plays("run", "jamp_na_bed", "jump_on_bed", "exit", "jump_from_bed", "joy")]
    public required Animator Dezuzi_anim;

    /// <summary>Its object is inactive until Dezuzi is on the bed.</summary>
    public required BedSlider bed_slider;

    /// <summary>The bed is the tapped object, named "bed"; the others are swapped in as Tilsa jumps down.</summary>
    public required SceneObject bed, blanket, blanket_2, blanket_on_tilsa, ten;

    public bool isJumping;

    public enum Stages { DoNothing, jump_on_bed, tilsa_awaken }

    public static gee_g10_s2? instance { get; private set; }

    /// <summary>A tap on the bed would make him jump now.</summary>
    public bool WaitsForTap => current_stage == Stages.jump_on_bed && !isJumping;

    public void TilsaAwaken()
    {
        // A return to sleep may still be waiting from a mumbled line; left alone, it would trigger
        // "sleep" after she has begun to wake.
        CancelCalls(nameof(TilsaSleep));
        AudioControllerBase.Release(leave_music: true);
        CallAfter(nameof(GeeJumpFromBed), 0.5f);
        // From here OnTouchStart ignores the bed, so no new jump can begin before Dezuzi leaps
        // down at 0.5 s.
        current_stage = Stages.tilsa_awaken;
        Tilsa_anim.Trigger("sleep_stop_");
        CallAfter(nameof(TilsaSay_2), 3.5f);
    }

    /// <summary>From his jump clip, when his feet leave the floor.</summary>
    public void GeeJumpToBed()
    {
        Dezuzi.MoveX(2.5f, JumpTime).With(Ease.OutCubic);
        // Both tweens take 0.7 s, and only this one has a Then, so Tilsa's line starts once, on
        // landing.
        Dezuzi.MoveY(-0.6f, JumpTime).With(Ease.OutBack, 4).Then(TilsaSay_1);
    }

    /// <summary>No clip calls it: the tap's own timer does, so that a jump counts once.</summary>
    public void ReleaseJump()
    {
        // The lock opens before the value is added, so WaitsForTap is already up to date for
        // whatever the meter sets off.
        isJumping = false;
        Dezuzi_anim.Trigger("exit");
        bed_slider.AddValue(JumpValue);
    }

    public void GeeBackToJump() => Dezuzi_anim.Trigger("exit");

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => CallAfter(nameof(GeeRunInRoom), 0.5f);

    protected override void OnTouchStart(Gesture touch)
    {
        if (current_stage == Stages.jump_on_bed && touch.Picked?.Name == "bed")
            TapOnBed();
    }

    void GeeRunInRoom()
    {
        Dezuzi_anim.Trigger("run");
        Dezuzi.Move(nearTheBed, 2).With(Ease.Linear).Then(DezuziJumpToBed);
    }

    /// <summary>
    /// Starts only the clip. The move itself waits for the clip's event, so a clip without that
    /// event would leave the scene standing here.
    /// </summary>
    void DezuziJumpToBed() => Dezuzi_anim.Trigger("jamp_na_bed");

    void TilsaSay_1()
    {
        AudioController.PlaySound("kv-42", StreamGroup.VOICE);
        CallAfter(nameof(StartJumping), 1);
    }

    void StartJumping()
    {
        bed_slider.Owner.Active = true;
        current_stage = Stages.jump_on_bed;
    }

    void TapOnBed()
    {
        if (isJumping)
            return;
        isJumping = true;
        CancelCalls(nameof(TilsaSleep));
        Dezuzi_anim.Trigger("jump_on_bed");
        // On one of the drawn numbers she mumbles one of two lines, and the end of the line sends
        // her back to the sleep clip through TilsaSleep.
        if (Dice.Between(0, 5) == 2)
        {
            CancelCalls(nameof(TilsaSleep));
            Tilsa_anim.Trigger("sleep_talk");
            this.Say(Dice.Pick(["kv-43", "kv-44"]), then: nameof(TilsaSleep));
        }
        CallAfter(nameof(ReleaseJump), JumpRest);
    }

    void TilsaSleep() => Tilsa_anim.Trigger("sleep");

    void GeeJumpFromBed()
    {
        Dezuzi_anim.Trigger("jump_from_bed");
        Dezuzi.MoveX(-0.4f, JumpTime).With(Ease.InCubic);
        Dezuzi.MoveY(-2.79f, JumpTime).With(Ease.InBack, 6);
    }

    void TilsaSay_2()
    {
        Tilsa_anim.Trigger("sleep_stop_sit_talk");
        this.Say("kv-45", then: nameof(GeeSay_1));
    }

    void GeeSay_1()
    {
        // Her leap and his joy start together; the run out waits for the end of his line, not for
        // her landing.
        TilsaJumpFromBed();
        Dezuzi_anim.Trigger("joy");
        this.Say("j-7", then: nameof(KidsRunFromRoom));
    }

    void TilsaJumpFromBed()
    {
        blanket_on_tilsa.Active = false;
        blanket.Active = true;
        Tilsa_anim.Trigger("sleep_stop_sit_pol");
        Tilsa.MoveY(-2.8f, 0.5f).With(Ease.InBack, 3);
        // The covers change in two steps: her own gives way to blanket at once, and 0.2 s into her
        // 0.5 s leap the bed and blanket are replaced by blanket_2 and ten.
        Tweens.After(0.2f, () =>
        {
            bed.Active = blanket.Active = false;
            blanket_2.Active = ten.Active = true;
        }).For(this);
    }

    void KidsRunFromRoom()
    {
        Tilsa_anim.Trigger("walk");
        Dezuzi_anim.Trigger("run");
        Tilsa.Move(wayOut, 5).With(Ease.Linear);
        Dezuzi.Mirror();
        Dezuzi.Move(wayOut, 2).With(Ease.Linear);
        // Dezuzi needs 2 s for the way out and Tilsa 5 s. The switch is called at 4 + 0.4 = 4.4 s,
        // when she has covered 88 percent of her path, so the scene doesn't wait for her to
        // arrive.
        CallAfter(nameof(StartNextScene), 4);
    }

    void StartNextScene()
    {
        Dezuzi_anim.Trigger("exit");
        CallAfter(nameof(LoadNextScene), 0.4f);
    }

    void LoadNextScene() => TimedSwitch.To(Scenes.gee_g10_s3);
}
