using Zelq;
using Zelq.Audio;

/// <summary>
/// The birthday child breathes in, again and again, and a tap while a breath is taken blows a candle out. Too many breaths
/// without one and the child tumbles over, everybody laughs, and the breathing starts over. The stories differ in the settings and
/// in what they override: how many candles, how many breaths, the mother's prompt, who laughs and what is said after a fall.
/// </summary>
public abstract class CandleBlowing : TouchListener
{
    [Plays("Vozdux_1", "Vozdux_4", "Vozdux_5")]
    public required Animator Tilsa_anim;

    public required Animator Dezuzi_anim;

    [Plays("idle_talk_with_cake", "exit")]
    public required Animator Mopple_mama_anim;

    [Plays("laugh", "exit", "idle_talk")]
    public required Animator Mopple_papa_anim;

    [Plays("laugh", "exit")]
    public required Animator[] guests_anims;

    /// <summary>The two parts of a breath, the fall, the blow and the laugh. Their lengths pace the scene.</summary>
    public required Clip vozdux_1, vozdux_2, vozdux_4, vozdux_5, vozdux_6;

    /// <summary>In the order in which they go out. Each has an emitter, its flame.</summary>
    public required SceneObject[] candles;

    public required Transform cake;
    public required ParticleEmitter blow;
    public string[] kids_laugh_sounds = ["mv-29", "mv-30", "mv-31"];

    /// <summary>A breath is being taken, so a tap blows.</summary>
    public bool isBlowing;

    public bool is_everyone_laughs;

    /// <summary>Breaths in this try, and candles that are out.</summary>
    public int blow_count, candles_count;

    protected abstract int CandlesToBlow { get; }

    /// <summary>After this many breaths without a tap, the child falls.</summary>
    protected abstract int BreathsInATry { get; }

    /// <summary>Before the breath after this many, the mother prompts.</summary>
    protected abstract int BreathsBeforeHint { get; }

    protected abstract string MothersPrompt { get; }

    /// <summary>What a guest does who does not laugh.</summary>
    protected abstract string GuestsJoy { get; }

    /// <summary>Who stops laughing before the next try.</summary>
    protected abstract IEnumerable<Animator> Laughers { get; }

    /// <summary>All candles are out.</summary>
    protected abstract void TilsaSay_4();

    /// <summary>After a fall, the talk that leads to the laughter.</summary>
    protected abstract void TilsaSay_3();

    protected override void OnTouchStart(Gesture touch)
    {
        if (!isBlowing)
            return;
        CancelCalls(nameof(TilsaBlow));
        (isBlowing, blow_count) = (false, 0);
        this.Invite(TouchKind.Anywhere, open: false);
        TilsaBlowOnCake();
    }

    protected void StarBlow()
    {
        if (is_everyone_laughs)
            EveryoneStopLaughs();
        if (candles_count < CandlesToBlow)
            CallAfter(nameof(TilsaBlow), 1);
        else
            TilsaSay_4();
    }

    protected void MoppleMammaIdle() => Mopple_mama_anim.Trigger("exit");

    protected void EveryoneLaughs()
    {
        Mopple_papa_anim.Trigger("laugh");
        KidsLaughs();
    }

    protected void EveryoneStopLaughs()
    {
        is_everyone_laughs = false;
        foreach (var figure in Laughers)
            figure.Trigger("exit");
    }

    protected void KidsLaughs()
    {
        is_everyone_laughs = true;
        foreach (var guest in guests_anims)
        {
            guest.Trigger(Dice.Fraction() > 0.3f ? "laugh" : GuestsJoy);
            AudioController.PlaySound(Dice.Pick(kids_laugh_sounds), StreamGroup.VOICE);
        }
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
        this.Invite(TouchKind.Anywhere);
        blow_count++;
        Tilsa_anim.Trigger("Vozdux_1");
        AudioController.PlaySound("breathe_air_1");
        CallAfter(nameof(TilsaBlow), vozdux_1.Length + vozdux_2.Length);
    }

    void MoppleMammaSay_3()
    {
        Mopple_mama_anim.Trigger("idle_talk_with_cake");
        this.Say(MothersPrompt, then: nameof(MoppleMammaIdle));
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

    void TilsaFallOnFloor()
    {
        Tilsa_anim.Trigger("Vozdux_4");
        AudioController.PlaySound("releasing_air");
        CallAfter(nameof(TilsaSay_3), vozdux_4.Length + 0.5f);
        (isBlowing, blow_count) = (false, 0);
        this.Invite(TouchKind.Anywhere, open: false);
    }
}
