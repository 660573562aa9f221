using Zelq;

/// <summary>Tilsa and the mother notice that the weather vane on the roof is broken; a second camera shows it for a moment.</summary>
public class leo18_0 : Component
{
    [Plays("idle_talk", "exit")]
    public required Animator Mopple_mama_anim, Tilsa_anim;

    public required SceneObject cam1, cam2;

    public static leo18_0 instance { get; private set; } = null!;

    /// <summary>The close view of the roof is on.</summary>
    public bool ShowsTheVane => cam2.Active;

    protected override void OnCreate()
    {
        instance = this;
        cam2.Active = false;
    }

    protected override void OnFirstFrame() => CallAfter(nameof(TilsaSay_1), 0.5f);

    void TilsaSay_1()
    {
        Tilsa_anim.Trigger("idle_talk");
        this.Say("kv-75", then: nameof(MamaSay_1));
    }

    void MamaSay_1()
    {
        Tilsa_anim.Trigger("exit");
        Mopple_mama_anim.Trigger("idle_talk");
        this.Say("mv-60", then: nameof(ShowBrokenVane));
    }

    void ShowBrokenVane()
    {
        (cam1.Active, cam2.Active) = (false, true);
        Tweens.After(1, () =>
        {
            (cam1.Active, cam2.Active) = (true, false);
            MamaSay_2();
        }).For(this);
    }

    void MamaSay_2()
    {
        Mopple_mama_anim.Trigger("idle_talk");
        this.Say("mv-61", then: nameof(LoadNextScene));
    }

    void LoadNextScene() => TimedSwitch.To(Scenes.leo18_1);
}
