/*
 * Runs a fixed conversation in which each stage puts the last speaker to rest, animates the next
 * one and gives Say the name of the stage to follow. Stage6 goes on by a timer instead, and Stage7
 * swaps the box for the flag, whose active state is what HasFinished reports.
 */
using Zelq;

/// <summary>The family talks about the day, and Dezuzi's box opens into a pirate flag. The scene itself moves on to the puzzle.</summary>
public class gee_g11_s1 : Component
{
    [Plays("idle_talk", "exit")]
    public required Animator tilsa, dad, mom;

    [Plays("idle_talk", "exit", "joy_speak", "box")]
    public required Animator gee;

    /// <summary>
    /// The flag has to start inactive, or HasFinished would be true before the talk begins.
    /// </summary>
    public required SceneObject box, flag;

    /// <summary>The box has become the flag.</summary>
    public bool HasFinished => flag.Active;

    protected override void OnFirstFrame() => Stage1();

    void Stage1()
    {
        tilsa.Trigger("idle_talk");
        this.Say("kv-47", then: nameof(Stage2));
    }

    void Stage2()
    {
        tilsa.Trigger("exit");
        gee.Trigger("idle_talk");
        this.Say("j-8", then: nameof(Stage3));
    }

    void Stage3()
    {
        gee.Trigger("exit");
        dad.Trigger("idle_talk");
        this.Say("dv-34", then: nameof(Stage4));
    }

    void Stage4()
    {
        dad.Trigger("exit");
        gee.Trigger("joy_speak");
        this.Say("j-9", then: nameof(Stage5));
    }

    void Stage5()
    {
        gee.Trigger("exit");
        mom.Trigger("idle_talk");
        this.Say("mv-35", then: nameof(Stage6));
    }

    void Stage6()
    {
        // The sound waits the same 0.3 s as Stage7, so it is heard as the flag appears.
        Tweens.After(0.3f, () => AudioController.PlaySound("dzu_3", StreamGroup.VOICE)).For(this);
        mom.Trigger("exit");
        gee.Trigger("box");
        CallAfter(nameof(Stage7), 0.3f);
    }

    void Stage7()
    {
        box.Active = false;
        flag.Active = true;
    }
}
