/*
 * Plays a fixed talk without input: each step quiets the last speaker's animator, starts the next
 * one's and names its follower in Say, until KidsSay leads to the scene switch.
 */
using Zelq;
using Zelq.Audio;

/// <summary>With the books tidy and the album ready, the mother suggests a cake, and the children cheer.</summary>
public class leo16_2 : Component
{
    [Plays("idle_talk", "exit")]
    public required Animator Mopple_mama_anim;

    [Plays("idle_talk", "exit", "joy")]
    public required Animator Tilsa_anim;

    [Plays("joy")]
    public required Animator Gee_anim;

    /// <summary>
    /// Goes true in KidsSay and stays so to the end of the scene.
    /// </summary>
    public bool IsCheering { get; private set; }

    protected override void OnFirstFrame() => CallAfter(nameof(MamaSay_1), 0.5f);

    void MamaSay_1()
    {
        Mopple_mama_anim.Trigger("idle_talk");
        this.Say("mv-54", then: nameof(TilsaSay_1));
    }

    void TilsaSay_1()
    {
        Mopple_mama_anim.Trigger("exit");
        Tilsa_anim.Trigger("idle_talk");
        this.Say("kv-74", then: nameof(MamaSay_2));
    }

    void MamaSay_2()
    {
        Mopple_mama_anim.Trigger("idle_talk");
        Tilsa_anim.Trigger("exit");
        this.Say("mv-55", then: nameof(KidsSay));
    }

    void KidsSay()
    {
        IsCheering = true;
        Mopple_mama_anim.Trigger("exit");
        Tilsa_anim.Trigger("joy");
        Gee_anim.Trigger("joy");
        // Both voices start together, but only the end of kv-7 leads to the next scene; j-1 has no
        // follower.
        this.Say("kv-7", then: nameof(LoadNextScene));
        AudioController.PlaySound("j-1", StreamGroup.VOICE);
    }

    void LoadNextScene() => TimedSwitch.To(Scenes.leo17_1);
}
