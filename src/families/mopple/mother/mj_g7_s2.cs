/*
 * Plays a scene without input: once Tilsa's line is over both children run to the left, and timed
 * calls lead on to the breakfast scene.
 */
using Zelq;

/// <summary>Tilsa says that the picture is ready, and both children run off to help their father.</summary>
public class mj_g7_s2 : Component
{
    public required Transform Tilsa, Dezuzi;

    [Plays("idle_talk", "run")]
    public required Animator Tilsa_anim;

    [Plays("run")]
    public required Animator Dezuzi_anim;

    public bool RunsOff { get; private set; }

    protected override void OnFirstFrame()
    {
        Tilsa_anim.Trigger("idle_talk");
        this.Say("kv-30", then: nameof(ChildrenRunAway));
    }

    void ChildrenRunAway()
    {
        RunsOff = true;
        Dezuzi.Mirror();
        Tilsa_anim.Trigger("run");
        Dezuzi_anim.Trigger("run");
        // The runs last 1.7 and 1.6 seconds, so both end before the 2 second call; a longer run
        // must lengthen that wait too.
        Tilsa.MoveX(-12, 1.7f).With(Ease.Linear);
        Dezuzi.MoveX(-12, 1.6f).With(Ease.Linear);
        CallAfter(nameof(StartNextScene), 2);
    }

    void StartNextScene() => CallAfter(nameof(LoadNextScene), 0.4f);

    void LoadNextScene() => TimedSwitch.To(Scenes.mj_g8_s1);
}
