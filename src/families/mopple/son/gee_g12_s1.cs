using Zelq;
using Zelq.Audio;

/// <summary>The family sits in the car; Tilsa speaks, the horn sounds twice and everybody laughs. The scene itself drives on.</summary>
public class gee_g12_s1 : Component
{
    [Plays("idle_talk", "exit", "laugh")]
    public required Animator Tilsa_anim;

    [Plays("laugh")]
    public required Animator Dezuzi_anim, Mopple_mama_anim, Mopple_papa_anim;

    /// <summary>Its first child has an animator of its own.</summary>
    [Plays("moove")]
    public required Animator car;

    public string[] arr1 = ["CAR_Horn", "||0.2", "CAR_Horn"];

    readonly List<PlayingSound> laughs = [];

    /// <summary>Everybody has laughed, and the laughs are over.</summary>
    public bool HasFinished => laughs.Count > 0 && laughs.TrueForAll(laugh => !laugh.IsPlaying());

    protected override void OnFirstFrame() => CallAfter(nameof(TilseSpeak1), 0.2f);

    void TilseSpeak1()
    {
        car.Transform.Children[0].Get<Animator>().Trigger("car_idle");
        Tilsa_anim.Trigger("idle_talk");
        this.Say("kv-51", then: nameof(Beep));
    }

    void Beep()
    {
        car.Trigger("moove");
        Tilsa_anim.Trigger("exit");
        AudioController.PlaySound(arr1, StreamGroup.FX);
        CallAfter(nameof(AllLaugh), 1);
    }

    void AllLaugh()
    {
        foreach (var figure in (Animator[])[Tilsa_anim, Dezuzi_anim, Mopple_mama_anim, Mopple_papa_anim])
            figure.Trigger("laugh");
        laughs.AddRange([.. ((string[])["mv-29", "dv-23", "j-3"]).Select(laugh => AudioController.PlaySound(laugh, StreamGroup.VOICE))]);
    }
}
