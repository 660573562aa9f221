/*
 * Supplies the lines, counts and reactions for a candle game whose blowing cycle comes from
 * CandleBlowing, entered through StarBlow. TilsaSay_1 and TilsaSay_2 introduce it. The TilsaSay_3
 * override plays a round of talk and laughter that leads back to StarBlow, while the TilsaSay_4
 * override leaves the cycle for the finale. There the steps run through the kraken's release and
 * ShakeCamera to GoToScene.
 */
using Zelq;
using Zelq.Audio;

/// <summary>
/// Dezuzi blows out his three candles, a tap for each while he breathes in, and the raccoon father sets off a kraken balloon that
/// shakes the room. Here <see cref="CandleBlowing.Tilsa_anim"/> is Dezuzi's animator and <see cref="CandleBlowing.Dezuzi_anim"/>
/// his sister's, so that the breathing cycle is the daughter's own.
/// </summary>
public class gee_g12_s5 : CandleBlowing
{
    public const int Three = 3;

    const float CakeScale = 0.15f, CakePulse = 0.16f;

    public required Transform Tilsa, Dezuzi, Mopple_mama, Mopple_papa;

    [Plays("idle_talk", "exit", "button_press")]
    public required Animator Papa_enot;

    [Plays("awake")]
    public required Animator kraken;

    /// <summary>
    /// The length of the shake in seconds, and the farthest the camera may stray on each axis, in
    /// world units.
    /// </summary>
    public required float cameraShakeTime, cameraShakeForce;

    /// <summary>Dezuzi, who blows, speaks and cheers.</summary>
    [Plays("idle_speak_closed", "exit", "Vozdux_7_sit", "Vozdux_6", "joy_speak", "joy")]
    Animator DezuziPlays => Tilsa_anim;

    /// <summary>His sister, who talks him through it.</summary>
    [Plays("idle_talk", "exit")]
    Animator SisterPlays => Dezuzi_anim;

    [Plays("joy")]
    Animator[] GuestsPlay => guests_anims;

    /// <summary>The kraken has been let go, and the story is ending.</summary>
    public bool IsFinale { get; private set; }

    protected override int CandlesToBlow => Three;
    protected override int BreathsInATry => 3;
    protected override int BreathsBeforeHint => 2;
    protected override string MothersPrompt => "mv-39";
    protected override string GuestsJoy => "joy";
    /// <summary>
    /// The father laughs along with the guests; Dezuzi and his sister are not in this list.
    /// </summary>
    protected override IEnumerable<Animator> Laughers => [Mopple_papa_anim, .. guests_anims];

    public void TilsaSay_1()
    {
        Tilsa_anim.Trigger("idle_speak_closed");
        this.Say("j-12", then: nameof(TilsaSay_2));
    }

    /// <summary>No code calls it: the party's own start leads here.</summary>
    public void Start_minigame() => TilsaSay_1();

    /// <summary>No code calls it; it is there for scene events.</summary>
    public void MoppleMammaWentIntoRoom() => Mopple_mama.MoveX(-3.1f, 3).With(Ease.Linear).Then(MoppleMammaSay_1);

    protected override void TilsaSay_3()
    {
        Dezuzi_anim.Trigger("idle_talk");
        this.Say("kv-58", then: nameof(LeoSay_1));
    }

    protected override void TilsaSay_4()
    {
        IsFinale = true;
        // The pulse begun in TilsaSay_2 has to be killed before the scale is set, or it could
        // overwrite the resting size.
        cake.KillTweens();
        cake.LocalScale = (CakeScale, CakeScale, 1);
        Zoom(2.85f, 0);
        Papa_enot.Trigger("idle_talk");
        this.Say("ur-2", then: nameof(GeeWhantKraken));
    }

    void MoppleMammaSay_1() => this.Say("mv-23", then: nameof(MoppleMammaSay_2));

    void MoppleMammaSay_2() => this.Say("mv-24", then: nameof(TilsaSay_1));

    void TilsaSay_2()
    {
        Zoom(2.15f, -0.45f);
        Tilsa_anim.Trigger("exit");
        Dezuzi_anim.Trigger("idle_talk");
        // The same length times the sister's return to rest, the start of StarBlow and the start
        // of the cake's pulse, so all three follow her last word.
        float seconds = this.Say("kv-57", then: nameof(StarBlow));
        CallAfter(nameof(TilsaIdle), seconds);
        Tweens.After(seconds, () => cake.Scale((CakePulse, CakePulse, 1), 0.5f).Yoyo()).For(this);
    }

    void TilsaIdle() => Dezuzi_anim.Trigger("exit");

    void LeoSay_1()
    {
        Tilsa_anim.Trigger("Vozdux_7_sit");
        Dezuzi_anim.Trigger("exit");
        Mopple_papa_anim.Trigger("idle_talk");
        this.Say("dv-12", then: nameof(TilsaLaughs));
    }

    void TilsaLaughs()
    {
        Tilsa_anim.Trigger("Vozdux_6");
        AudioController.PlaySound("mv-30", StreamGroup.VOICE);
        EveryoneLaughs();
        // Waits for the clip's length plus one second before the next try; a 2 s clip gives 3 s.
        CallAfter(nameof(StarBlow), vozdux_6.Length + 1);
    }

    void GeeWhantKraken()
    {
        Papa_enot.Trigger("exit");
        Tilsa_anim.Trigger("joy_speak");
        this.Say("j-13", then: nameof(KrakenRealese));
    }

    void KrakenRealese()
    {
        Tilsa_anim.Trigger("exit");
        Papa_enot.Trigger("button_press");
        // This second also ensures that the 1 s camera move from TilsaSay_4 is over before the
        // shake sets the position itself.
        CallAfter(nameof(ShakeCameraStart), 1);
    }

    void ShakeCameraStart() => StartRoutine(ShakeCamera(cameraShakeTime, cameraShakeForce));

    IEnumerator ShakeCamera(float duration, float magnitude)
    {
        var camera = Camera.Main;
        kraken.Trigger("awake");
        camera.Size = 2.6f;
        // Taken before the first jolt, so the camera can return exactly here when the shaking
        // stops.
        var rest = camera.Transform.Position;
        KidsLaughs();
        AudioController.PlaySound("j-1", StreamGroup.VOICE);
        Tilsa_anim.Trigger("joy");
        // The time is added before the offset is worked out, so the last pass has a damping of 0.
        // A duration of 0 skips the loop and with it the division.
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            // Full strength for the first three quarters, then a straight fall to zero. With a
            // duration of 2, damping is 1 up to 1.5 s, 0.5 at 1.75 s and 0 at 2 s.
            float damping = 1 - Math.Clamp(elapsed / duration * 4 - 3, 0, 1);
            // Twice a fraction less one gives a value between -1 and 1, so each axis swings both
            // ways by up to the magnitude.
            float x = (2 * Dice.Fraction() - 1) * magnitude * damping, y = (2 * Dice.Fraction() - 1) * magnitude * damping;
            // The offsets are taken from zero, not from the resting place; TilsaSay_4 has already
            // brought the camera's height to 0.
            camera.Transform.Position = (x, y, camera.Transform.Position.Z);
            yield return null;
        }
        camera.Transform.Position = rest;
        camera.Transform.MoveLocal((2.2f, 1.2f, -10), 2).With(Ease.InExpo);
        // The zoom and the move both last 2 s, so the end of the zoom stands for both. The
        // laughter stops 0.5 s later, and the sister speaks after 1 s.
        camera.Zoom(1.6f, 2).With(Ease.InExpo).Then(() =>
        {
            Tilsa_anim.Trigger("exit");
            CallAfter(nameof(EveryoneStopLaughs), 0.5f);
            CallAfter(nameof(TilsaSayToGee), 1);
        });
    }

    void TilsaSayToGee()
    {
        float seconds = AudioController.PlaySound("kv-59", StreamGroup.VOICE);
        CallAfter(nameof(GoToScene), seconds + 0.5f);
    }

    void GoToScene()
    {
        // Set before the switch, so the value is in place when the selection scene loads.
        GlobalVariables.birthday_id = 6;
        TimedSwitch.To(Scenes.CharacterSelection);
    }

    static void Zoom(float size, float y)
    {
        Camera.Main.Zoom(size, 1).With(Ease.InSine);
        Camera.Main.Transform.MoveY(y, 1).With(Ease.InSine);
    }
}
