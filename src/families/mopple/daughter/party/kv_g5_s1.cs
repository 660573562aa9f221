using Zelq;
using Zelq.Audio;

/// <summary>Tilsa breathes in, and a tap blows a candle out. After five breaths without one she tumbles over and starts again.</summary>
public class kv_g5_s1 : TouchListener
{
    public const int Candles = 5;

    const int BreathsInATry = 5, BreathsBeforeHint = 3;

    public required Transform Mopple_mama, cake;
    [Plays("idle_talk", "exit", "Vozdux_1", "Vozdux_5", "Vozdux_4", "Vozdux_7_sit_talk", "Vozdux_7_sit", "laugh")]
    public required Animator Tilsa_anim;
    [Plays("exit")]
    public required Animator Dezuzi_anim;
    [Plays("walk_with_cake", "exit", "idle_talk_with_cake")]
    public required Animator Mopple_mama_anim;
    [Plays("idle_talk", "laugh", "exit")]
    public required Animator Mopple_papa_anim;
    [Plays("laugh", "joy_2", "exit")]
    public required Animator[] guests_anims;

    /// <summary>The two parts of a breath, the fall, the blow and the laugh. Their lengths pace the scene.</summary>
    public required Clip vozdux_1, vozdux_2, vozdux_4, vozdux_5, vozdux_6;

    /// <summary>In the order in which they go out. Each has an emitter, its flame.</summary>
    public required SceneObject[] candles;

    public required ParticleEmitter blow;
    public string[] kids_laugh_sounds = ["mv-29", "mv-30", "mv-31"];

    /// <summary>Tilsa is breathing in, so a tap blows.</summary>
    public bool isBlowing;

    public bool is_everyone_laughs;

    /// <summary>Breaths in this try, and candles that are out.</summary>
    public int blow_count, candles_count;

    protected override void OnFirstFrame() => MoppleMammaWentIntoRoom();

    protected override void OnTouchStart(Gesture touch)
    {
        if (!isBlowing)
            return;
        CancelCalls(nameof(TilsaBlow));
        (isBlowing, blow_count) = (false, 0);
        TilsaBlowOnCake();
    }

    void MoppleMammaWentIntoRoom()
    {
        Mopple_mama_anim.Trigger("walk_with_cake");
        Mopple_mama.MoveX(-3.1f, 3).With(Ease.Linear).Then(MoppleMammaSay_1);
    }

    void MoppleMammaSay_1() => MotherSays("mv-23", then: nameof(MoppleMammaSay_2));

    void MoppleMammaSay_2() => MotherSays("mv-24", then: nameof(TilsaSay_1));

    void MoppleMammaSay_3() => MotherSays("mv-27", then: nameof(MoppleMammaIdle));

    void MoppleMammaIdle() => Mopple_mama_anim.Trigger("exit");

    void TilsaSay_1()
    {
        MoppleMammaIdle();
        Tilsa_anim.Trigger("idle_talk");
        this.Say("mv-25", then: nameof(TilsaSay_2));
    }

    void TilsaSay_2()
    {
        Camera.Main.Zoom(3.65f, 1).With(Ease.InSine);
        Tilsa_anim.Trigger("idle_talk");
        var seconds = this.Say("mv-26", then: nameof(StarBlow));
        CallAfter(nameof(TilsaIdle), seconds);
        Tweens.After(seconds, () => cake.Scale(0.58f, 0.5f).Yoyo()).For(this);
    }

    void TilsaIdle() => Tilsa_anim.Trigger("exit");

    void StarBlow()
    {
        if (is_everyone_laughs)
            EveryoneStopLaughs();
        if (candles_count < Candles)
            CallAfter(nameof(TilsaBlow), 1);
        else
            TilsaSay_4();
    }

    void TilsaBlow()
    {
        if (blow_count >= BreathsInATry)
        {
            TilsaFallOnFloor();
            return;
        }
        if (blow_count == BreathsBeforeHint)
            MoppleMammaSay_3();
        isBlowing = true;
        blow_count++;
        Tilsa_anim.Trigger("Vozdux_1");
        AudioController.PlaySound("breathe_air_1");
        CallAfter(nameof(TilsaBlow), vozdux_1.Length + vozdux_2.Length);
    }

    void TilsaBlowOnCake()
    {
        candles_count++;
        Tilsa_anim.Trigger("Vozdux_5");
        AudioControllerBase.Release(leave_music: true);
        float puff = AudioController.PlaySound("dye");
        blow.Play();
        CallAfter(nameof(StarBlow), vozdux_5.Length);
        CallAfter(nameof(KidsLaughs), puff);
        candles[candles_count - 1].Get<ParticleEmitter>().Stop();
    }

    void KidsLaughs()
    {
        is_everyone_laughs = true;
        foreach (var guest in guests_anims)
        {
            guest.Trigger(Dice.Fraction() > 0.3f ? "laugh" : "joy_2");
            AudioController.PlaySound(Dice.Pick(kids_laugh_sounds), StreamGroup.VOICE);
        }
    }

    void TilsaFallOnFloor()
    {
        Tilsa_anim.Trigger("Vozdux_4");
        AudioController.PlaySound("releasing_air");
        CallAfter(nameof(TilsaSay_3), vozdux_4.Length + 0.5f);
        (isBlowing, blow_count) = (false, 0);
    }

    void TilsaSay_3()
    {
        Tilsa_anim.Trigger("Vozdux_7_sit_talk");
        this.Say("kv-16", then: nameof(LeoSay_1));
    }

    void LeoSay_1()
    {
        Tilsa_anim.Trigger("Vozdux_7_sit");
        Mopple_papa_anim.Trigger("idle_talk");
        this.Say("dv-12", then: nameof(TilsaLaughs));
    }

    void TilsaLaughs()
    {
        Tilsa_anim.Trigger("laugh");
        AudioController.PlaySound("mv-30", StreamGroup.VOICE);
        EveryoneLaughs();
        CallAfter(nameof(StarBlow), vozdux_6.Length + 1);
    }

    void EveryoneLaughs()
    {
        Mopple_papa_anim.Trigger("laugh");
        KidsLaughs();
    }

    void EveryoneStopLaughs()
    {
        is_everyone_laughs = false;
        foreach (var figure in (Animator[])[Dezuzi_anim, Mopple_papa_anim, .. guests_anims])
            figure.Trigger("exit");
    }

    void TilsaSay_4()
    {
        cake.KillTweens();
        cake.LocalScale = Vec3.One * 0.525f;
        Camera.Main.Zoom(7, 1).With(Ease.InSine);
        Tilsa_anim.Trigger("idle_talk");
        CallAfter(nameof(StartNextScene), this.Say("kv-17", then: nameof(TilsaIdle)) + 2);
    }

    void StartNextScene()
    {
        TilsaIdle();
        GlobalVariables.birthday_id = 4;
        TimedSwitch.To(Scenes.CharacterSelection);
    }

    void MotherSays(string line, string then)
    {
        Mopple_mama_anim.Trigger("idle_talk_with_cake");
        this.Say(line, then);
    }
}
