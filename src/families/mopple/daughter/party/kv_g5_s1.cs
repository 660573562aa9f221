/*
 * Plays a birthday scene on top of CandleBlowing, which it supplies with counts, lines and
 * animators through overrides. The opening is a chain of spoken lines that ends in the inherited
 * StarBlow. TilsaSay_3 leads through the father's line and the laughter back to StarBlow for
 * another try, while TilsaSay_4 closes the scene and schedules StartNextScene.
 */
using Zelq;

/// <summary>Tilsa breathes in, and a tap blows a candle out. After five breaths without one she tumbles over and starts again.</summary>
public class kv_g5_s1 : CandleBlowing
{
    public const int Candles = 5;

    public required Transform Mopple_mama;

    [Plays("idle_talk", "exit", "Vozdux_7_sit_talk", "Vozdux_7_sit", "laugh")]
    Animator TilsaPlays => Tilsa_anim;

    [Plays("exit")]
    Animator DezuziPlays => Dezuzi_anim;

    [Plays("walk_with_cake")]
    Animator MotherPlays => Mopple_mama_anim;

    /// <summary>
    /// This trigger must match the one that GuestsJoy returns.
    /// </summary>
    [Plays("joy_2")]
    Animator[] GuestsPlay => guests_anims;

    protected override int CandlesToBlow => Candles;
    protected override int BreathsInATry => 5;
    protected override int BreathsBeforeHint => 3;
    protected override string MothersPrompt => "mv-27";
    protected override string GuestsJoy => "joy_2";
    /// <summary>
    /// Tilsa is not in this list; TilsaLaughs fires her trigger itself.
    /// </summary>
    protected override IEnumerable<Animator> Laughers => [Dezuzi_anim, Mopple_papa_anim, .. guests_anims];

    protected override void OnFirstFrame() => MoppleMammaWentIntoRoom();

    protected override void TilsaSay_3()
    {
        Tilsa_anim.Trigger("Vozdux_7_sit_talk");
        this.Say("kv-16", then: nameof(LeoSay_1));
    }

    protected override void TilsaSay_4()
    {
        // TilsaSay_2 starts a scale tween on the cake; left running, it could overwrite the size
        // set next.
        cake.KillTweens();
        cake.LocalScale = Vec3.One * 0.525f;
        Camera.Main.Zoom(7, 1).With(Ease.InSine);
        Tilsa_anim.Trigger("idle_talk");
        // Say returns the line's length in seconds, so the scene changes two seconds after the
        // line ends.
        CallAfter(nameof(StartNextScene), this.Say("kv-17", then: nameof(TilsaIdle)) + 2);
    }

    void MoppleMammaWentIntoRoom()
    {
        Mopple_mama_anim.Trigger("walk_with_cake");
        Mopple_mama.MoveX(-3.1f, 3).With(Ease.Linear).Then(MoppleMammaSay_1);
    }

    void MoppleMammaSay_1() => MotherSays("mv-23", then: nameof(MoppleMammaSay_2));

    void MoppleMammaSay_2() => MotherSays("mv-24", then: nameof(TilsaSay_1));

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
        // StarBlow takes the line's then, so the idle pose and the cake's pulse are timed by the
        // returned length to start as the line ends.
        var seconds = this.Say("mv-26", then: nameof(StarBlow));
        CallAfter(nameof(TilsaIdle), seconds);
        Tweens.After(seconds, () => cake.Scale(0.58f, 0.5f).Yoyo()).For(this);
    }

    void TilsaIdle() => Tilsa_anim.Trigger("exit");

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
