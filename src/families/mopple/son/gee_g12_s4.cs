/*
 * Stages the arrival at the party through timers, move callbacks and voice lines, with several
 * figures moving at once. The chain runs from Gee_run through the cheer and the two raccoon
 * speeches to Lead_delay, which hands control to the candle game. The parrot and the family's
 * walks run beside it, and nothing waits for them.
 */
using Zelq;

/// <summary>The party begins: the parrot swoops, Dezuzi runs in, the guests cheer and the raccoons speak; then the candles.</summary>
public class gee_g12_s4 : Component
{
    [Plays("attack_parrot")]
    public required Animator parrot_anim;

    [Plays("walk", "exit")]
    public required Animator papa_anim, mama_anim, tilse_anim;

    [Plays("run", "exit", "joy")]
    public required Animator gee_anim;

    [Plays("idle_talk", "exit")]
    public required Animator mama_enot_anim, papa_enot_anim;

    public required Transform gee, mama, papa, tilse;

    /// <summary>The guests; the first five cheer.</summary>
    [Plays("joy", "exit")]
    public required Animator[] crowd;

    const int Cheering = 5;

    protected override void OnFirstFrame()
    {
        CallAfter(nameof(Parrot_sound), 1);
        // Although set second, this fires first: the run starts at 0.5 s and its 1.5 s move ends
        // at 2 s, with the parrot triggered at 1 s in between.
        CallAfter(nameof(Gee_run), 0.5f);
    }

    void Parrot_sound() => parrot_anim.Trigger("attack_parrot");

    void Gee_run()
    {
        gee_anim.Trigger("run");
        gee.MoveLocalX(1.5f, 1.5f).Then(Happy_crowd);
    }

    void Happy_crowd()
    {
        gee_anim.Trigger("exit");
        // Three voices start together, but only the length of this one decides when the raccoon
        // father speaks.
        float seconds = AudioController.PlaySound("kv-55", StreamGroup.VOICE);
        AudioController.PlaySound("dv-37", StreamGroup.VOICE);
        AudioController.PlaySound("mv-37", StreamGroup.VOICE);
        // Each guest gets its own random value from 0 to 0.5, so the five do not all play "joy"
        // alike.
        foreach (var guest in crowd.Take(Cheering))
            guest.Play("joy", Dice.Between(0, 0.5f));
        CallAfter(nameof(Raccon_papa_speak), seconds);
    }

    void Raccon_papa_speak()
    {
        foreach (var guest in crowd.Take(Cheering))
            guest.Trigger("exit");
        papa_enot_anim.Trigger("idle_talk");
        this.Say("ur-1", then: nameof(Raccon_mama_speak));
        WalkTo(mama, mama_anim, 4.1f);
        WalkTo(papa, papa_anim, 3.5f);
        WalkTo(tilse, tilse_anim, 2.6f);
    }

    static void WalkTo(Transform who, Animator anim, float x)
    {
        anim.Trigger("walk");
        who.MoveLocalX(x, 2).Then(() => anim.Trigger("exit"));
    }

    void Raccon_mama_speak()
    {
        gee_anim.Trigger("joy");
        CallAfter(nameof(GeeExit), 0.5f);
        papa_enot_anim.Trigger("exit");
        mama_enot_anim.Trigger("idle_talk");
        this.Say("ar-1", then: nameof(Exit_mama));
    }

    void GeeExit() => gee_anim.Trigger("exit");

    void Exit_mama()
    {
        mama_enot_anim.Trigger("exit");
        Lead_delay();
    }

    /// <summary>
    /// Get must find a gee_g12_s5 from this component, since its TilsaSay_1 is what continues the
    /// story.
    /// </summary>
    void Lead_delay() => Get<gee_g12_s5>().TilsaSay_1();
}
