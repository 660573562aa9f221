/*
 * Plays the cake scene from start to end without input, each step naming the next through Say,
 * CallAfter or the end of a move. First the camera moves and the father walks in, then the family
 * talks until he eats again, and at last the camera moves on while the others laugh and he speaks
 * once more. Speakers take turns, so a step usually sends the last one to an idle trigger before
 * it starts the next. At the end birthday_id tells the selection scene which story is over.
 */
using Drosk;
using Zelq;
using Zelq.Audio;

/// <summary>The father comes out with the cake and eats it, everyone laughs, and they all look up at his new weather vane.</summary>
public class leo18_2 : Component
{
    public required Transform Mopple_papa;

    [Plays("walk_with_cake", "eating_cake_1", "idle_talk_cake", "idle_cake", "eating_cake_2", "idle_talk_admiring", "idle_talk", "laugh")]
    public required Animator Mopple_papa_anim;

    [Plays("admiring", "exit", "idle_talk", "laugh")]
    public required Animator Mopple_mama_anim;

    [Plays("admiring", "exit", "idle_talk", "laugh")]
    public required Animator Tilsa_anim;

    [Plays("admiring", "exit", "laugh")]
    public required Animator Dezuzi_anim;

    /// <summary>Carries the toolkit's mover and zoom.</summary>
    public required Camera _camera;

    public static leo18_2 instance { get; private set; } = null!;

    /// <summary>The camera has gone up to the roof.</summary>
    public bool LooksAtTheVane { get; private set; }

    public bool IsLaughing { get; private set; }

    public void LeoSay_1()
    {
        Mopple_papa_anim.Trigger("idle_talk_cake");
        this.Say("dv-39", then: nameof(MoppleMammaSay_2));
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => CallAfter(nameof(MoppleMammaSay_1), 0.5f);

    void MoppleMammaSay_1()
    {
        foreach (var figure in (Animator[])[Mopple_mama_anim, Tilsa_anim, Dezuzi_anim])
            figure.Trigger("admiring");
        this.Say("mv-64", then: nameof(CameraZoomOut));
    }

    void CameraZoomOut()
    {
        _camera.Get<MoveObject>().StartMove(0);
        // The father waits for the zoom alone; the camera's move is started beside it and nothing
        // here waits for its end.
        _camera.Get<CameraController>().StartOrthoZoomTweener(0).Then(LeoGoesOut);
    }

    void LeoGoesOut()
    {
        Mopple_papa_anim.Trigger("walk_with_cake");
        // The others keep admiring until the walk is over, since their exit sits in the move's
        // follow-up together with the first bite.
        Mopple_papa.Move((1.664f, -3.09f, 0), 1).With(Ease.Linear).Then(() =>
        {
            Mopple_papa_anim.Trigger("eating_cake_1");
            foreach (var figure in (Animator[])[Mopple_mama_anim, Tilsa_anim, Dezuzi_anim])
                figure.Trigger("exit");
            CallAfter(nameof(LeoSay_1), 1);
        });
    }

    void MoppleMammaSay_2()
    {
        Mopple_papa_anim.Trigger("idle_cake");
        Mopple_mama_anim.Trigger("idle_talk");
        this.Say("mv-65", then: nameof(KidsLaugh));
    }

    void KidsLaugh()
    {
        Mopple_mama_anim.Trigger("exit");
        Tilsa_anim.Trigger("laugh");
        Dezuzi_anim.Trigger("laugh");
        // Tilsa's exit comes at 1.2 and Dezuzi's at 0.9, while LeoSay_2 starts at 1, so her laugh
        // runs 0.2 into the father's line.
        Tweens.After(1.2f, () => Tilsa_anim.Trigger("exit")).For(this);
        Tweens.After(0.9f, () => Dezuzi_anim.Trigger("exit")).For(this);
        AudioController.PlaySound("mv-29", StreamGroup.VOICE);
        AudioController.PlaySound("mv-30", StreamGroup.VOICE);
        CallAfter(nameof(LeoSay_2), 1);
    }

    void LeoSay_2()
    {
        Mopple_papa_anim.Trigger("idle_talk_cake");
        this.Say("dv-40", then: nameof(TilsaSay_1));
    }

    void TilsaSay_1()
    {
        Mopple_papa_anim.Trigger("idle_cake");
        Tilsa_anim.Trigger("idle_talk");
        this.Say("kv-76", then: nameof(LeoSay_3));
    }

    void LeoSay_3()
    {
        Mopple_papa_anim.Trigger("idle_talk_cake");
        Tilsa_anim.Trigger("exit");
        this.Say("dv-41", then: nameof(Eating_cake));
    }

    void Eating_cake()
    {
        Mopple_papa_anim.Trigger("eating_cake_2");
        CallAfter(nameof(AllLaughs_1), 1);
    }

    void AllLaughs_1()
    {
        IsLaughing = true;
        foreach (var figure in (Animator[])[Mopple_mama_anim, Tilsa_anim, Dezuzi_anim])
            figure.Trigger("laugh");
        Tweens.After(1, () => Mopple_mama_anim.Trigger("exit")).For(this);
        Tweens.After(1.2f, () => Tilsa_anim.Trigger("exit")).For(this);
        Tweens.After(0.9f, () => Dezuzi_anim.Trigger("exit")).For(this);
        foreach (var laugh in (string[])["mv-29", "mv-30", "mv-31"])
            AudioController.PlaySound(laugh, StreamGroup.VOICE);
        // Set as the camera starts, not when it arrives. LookOnVane follows 2 later by its own
        // timer, after the last exit at 1.2.
        LooksAtTheVane = true;
        _camera.Get<CameraController>().StartOrthoZoom(1);
        _camera.Get<MoveObject>().StartMove(1);
        CallAfter(nameof(LookOnVane), 2);
    }

    void LookOnVane()
    {
        Mopple_papa_anim.Trigger("idle_talk_admiring");
        // The change of pose is timed at 2, whatever the length of dv-42; only the line's end
        // leads on.
        Tweens.After(2, () => Mopple_papa_anim.Trigger("idle_talk")).For(this);
        this.Say("dv-42", then: nameof(AllLaughs_2));
    }

    void AllLaughs_2()
    {
        // This time the father laughs too, and no exits are set, for the scene is left 1 + 0.4 =
        // 1.4 later.
        foreach (var figure in (Animator[])[Mopple_papa_anim, Mopple_mama_anim, Tilsa_anim, Dezuzi_anim])
            figure.Trigger("laugh");
        foreach (var laugh in (string[])["mv-31", "mv-29", "mv-30"])
            AudioController.PlaySound(laugh, StreamGroup.VOICE);
        CallAfter(nameof(StartNextScene), 1);
    }

    void StartNextScene() => CallAfter(nameof(LoadNextScene), 0.4f);

    void LoadNextScene()
    {
        // Has to be set before the switch, because CharacterSelection reads it in OnCreate. There
        // 7 picks the line dv-43 and then leads back to the choice screen.
        GlobalVariables.birthday_id = 7;
        TimedSwitch.To(Scenes.CharacterSelection);
    }
}
