using Zelq;

/// <summary>The mother says one line, and the baking begins.</summary>
public abstract class BakingIntro(string line, Scenes next) : Component
{
    [Plays("idle_talk", "exit")]
    public required Animator Mopple_mama_anim;

    protected override void OnFirstFrame() => CallAfter(nameof(MamaSay_1), 0.5f);

    void MamaSay_1()
    {
        Mopple_mama_anim.Trigger("idle_talk");
        this.Say(line, then: nameof(StartNextScene));
    }

    void StartNextScene()
    {
        Mopple_mama_anim.Trigger(Animator.Exit);
        TimedSwitch.To(next);
    }
}

/// <summary>Opens the baking of the daughter's cake.</summary>
public sealed class kv_g2_s1() : BakingIntro("mv-6", Scenes.kv_g2_s2);

/// <summary>Opens the baking of the father's cake.</summary>
public sealed class leo17_1() : BakingIntro("mv-56", Scenes.leo17_2);
