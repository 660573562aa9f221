using System.Collections;
using Zelq;
using Zelq.Audio;

/// <summary>Tilsa and Dezuzi tiptoe into the parents' bedroom, Tilsa whispers, and the mother gets up and sneaks out after them.</summary>
public class leo15_0 : Component
{
    public required Transform Mopple_mama, Tilsa, Dezuzi;

    [Plays("wake_up", "gets_out_of_bed", "sneaking")]
    public required Animator Mopple_mama_anim;

    [Plays("walk", "idle_talk", "exit")]
    public required Animator Tilsa_anim;

    [Plays("walk", "exit")]
    public required Animator Dezuzi_anim;

    /// <summary>The mother's waking and getting up; only their lengths are used, as waits.</summary>
    public required Clip anim_1, anim_2;

    public required Transform blanket;

    public static leo15_0 instance { get; private set; } = null!;

    /// <summary>The mother is awake and out of bed.</summary>
    public bool IsUp { get; private set; }

    /// <summary>The children are on their way out.</summary>
    public bool AreLeaving { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => CallAfter(nameof(KidsGoesInRoom), 0.5f);

    /// <summary>Bound by nobody: the cut-scene's routine switches by the same call.</summary>
    public void LoadNextScene() => TimedSwitch.To(Scenes.leo15_1);

    void KidsGoesInRoom()
    {
        Tilsa_anim.Trigger("walk");
        Dezuzi_anim.Trigger("walk");
        Tilsa.MoveX(5.7f, 2).With(Ease.Linear);
        Dezuzi.MoveX(3.77f, 2).With(Ease.Linear);
        CallAfter(nameof(TilsaSay1), 2);
    }

    void TilsaSay1()
    {
        Tilsa_anim.Trigger("idle_talk");
        Dezuzi_anim.Trigger("exit");
        this.Say("kv-62", then: nameof(MamaWakeUp));
    }

    void MamaWakeUp()
    {
        Tilsa_anim.Trigger("exit");
        Mopple_mama_anim.Trigger("wake_up");
        CallAfter(nameof(MamaGetsOutOfBed), anim_1.Length);
        CallAfter(nameof(MoveBlanket), 2);
    }

    void MoveBlanket() => blanket.ScaleX(0.88f, 1.6f);

    void MamaGetsOutOfBed()
    {
        IsUp = true;
        Mopple_mama_anim.Trigger("gets_out_of_bed");
        CallAfter(nameof(MamaGoesOutOfRoom), anim_2.Length);
        Mopple_mama.Move((-2, -4.39f, 0), 1).With(Ease.Linear);
        if (Mopple_mama_anim.Get<Sorted>() is { } sorting)
            sorting.SortOrder = 10;
    }

    void MamaGoesOutOfRoom() => StartRoutine(SneaksOut());

    IEnumerator SneaksOut()
    {
        Mopple_mama_anim.Trigger("sneaking");
        Mopple_mama.MoveX(0, 1);
        yield return Wait.Seconds(1.4f);
        Mopple_mama.MoveX(2, 1);
        KidsGoesOutOfRoom();
        yield return Wait.Seconds(1.4f);
        Mopple_mama.MoveX(4, 1);
        yield return Wait.Seconds(1.4f);
        TimedSwitch.To(Scenes.leo15_1);
    }

    void KidsGoesOutOfRoom()
    {
        AreLeaving = true;
        Tilsa_anim.Trigger("walk");
        Dezuzi_anim.Trigger("walk");
        foreach (var child in (Transform[])[Tilsa, Dezuzi])
        {
            child.LocalScale = child.LocalScale with { X = -child.LocalScale.X };
            child.MoveX(12, 5).With(Ease.Linear);
        }
    }
}
