/*
 * Plays four voice lines in turn, each step resting the last speaker and naming the next step to
 * Say, and then sends the family off to the right. From KidsGoesOut on, timers rather than voice
 * lines drive the steps, so the departures overlap.
 */
using Zelq;

/// <summary>The family says what the day will bring, and everybody goes out to the car.</summary>
public class gee_g11_s3 : Component
{
    const float WayOutX = 15;

    public required Transform Tilsa, Dezuzi, Mopple_mama, Mopple_papa;

    [Plays("idle_talk", "exit", "run")]
    public required Animator Tilsa_anim;

    [Plays("joy_speak", "exit", "run")]
    public required Animator Dezuzi_anim;

    [Plays("idle_talk", "exit", "walk")]
    public required Animator Mopple_mama_anim, Mopple_papa_anim;

    protected override void OnFirstFrame() => CallAfter(nameof(LeoSay_1), 0.4f);

    void LeoSay_1()
    {
        Mopple_papa_anim.Trigger("idle_talk");
        this.Say("dv-35", then: nameof(MoppleMamaSay_1));
    }

    void MoppleMamaSay_1()
    {
        Mopple_papa_anim.Trigger("exit");
        Mopple_mama_anim.Trigger("idle_talk");
        this.Say("mv-36", then: nameof(GeeSay_1));
    }

    void GeeSay_1()
    {
        Mopple_mama_anim.Trigger("exit");
        Dezuzi_anim.Trigger("joy_speak");
        this.Say("j-1", then: nameof(TilsaSay_1));
    }

    void TilsaSay_1()
    {
        Dezuzi_anim.Trigger("exit");
        Tilsa_anim.Trigger("idle_talk");
        this.Say("kv-50", then: nameof(KidsGoesOut));
    }

    void KidsGoesOut()
    {
        Tilsa_anim.Trigger("run");
        Dezuzi_anim.Trigger("run");
        Tilsa.Mirror();
        Tilsa.MoveX(WayOutX, 2.5f).With(Ease.Linear);
        Dezuzi.MoveX(WayOutX, 2.5f).With(Ease.Linear);
        CallAfter(nameof(ParentsGoesOut), 1);
    }

    void ParentsGoesOut()
    {
        GoOut(Mopple_mama, Mopple_mama_anim);
        Tweens.After(0.5f, () => GoOut(Mopple_papa, Mopple_papa_anim)).For(this);
        // Counted from the children's start, the mother leaves at 1 s and the father at 1.5 s. The
        // switch is asked for at 2 + 0.4 = 2.4 s, while the 2.5 s moves are still running.
        CallAfter(nameof(StartNextScene), 1);
    }

    /// <summary>
    /// Serves both parents, so a change of pace or direction here keeps them alike.
    /// </summary>
    static void GoOut(Transform who, Animator anim)
    {
        who.Mirror();
        anim.Trigger("walk");
        who.MoveX(WayOutX, 2.5f).With(Ease.Linear);
    }

    void StartNextScene() => CallAfter(nameof(LoadNextScene), 0.4f);

    void LoadNextScene() => TimedSwitch.To(Scenes.gee_g12_s1);
}
