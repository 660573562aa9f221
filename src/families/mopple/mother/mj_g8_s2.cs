/*
 * Runs a scene without any input from the player: each step triggers clips, moves a figure or
 * plays a voice, and starts the next from a tween's Then, a CallAfter or the end of a spoken line.
 * OnFirstFrame sets the father walking, and MopplePapaGoToBed splits the scene into two branches,
 * his tray and the children's run. Tilsa's landing on the bed carries the story on through the
 * mother's waking, the card and the talk to EveryoneLaughs and LoadNextScene. The father's branch
 * ends by itself, so the two stay in step only through their durations.
 */
using Zelq;
using Zelq.Audio;

/// <summary>The father carries the tray to the sleeping mother, the children jump onto the bed, Dezuzi gives her the card, and all laugh.</summary>
public class mj_g8_s2 : Component
{
    public Stages current_stage;
    public required Transform Tilsa, Dezuzi, Mopple_mama, Mopple_papa;

    [Plays("run", "jump_to_bed", "idle_talk", "exit", "jump_on_bed_tilsa_laugh")]
    public required Animator Tilsa_anim;

    [Plays("run", "jump_to_bed", "exit", "walk", "gives_postcard", "idle_talk", "jump_on_bed_dezuzi_laugh")]
    public required Animator Dezuzi_anim;

    [Plays("sleep", "wake_up", "takes_postcard", "talk_in_bed", "mama_laugh_bed")]
    public required Animator Mopple_mama_anim;

    [Plays("walk_with_tray", "talk_with_tray", "put_tray_on_bed", "walk_back", "exit", "idle_talk", "laugh")]
    public required Animator Mopple_papa_anim;

    /// <summary>Its parent's animator is switched off when the blanket is turned down.</summary>
    public required Transform blanket;

    public required SpriteRenderer ruka;

    /// <summary>A hint at the tray, which the story never needs.</summary>
    public required SceneObject raznos;

    public enum Stages { DoNothing, MopplePapaInTheRoom, MopplePapaGoToBed, children_jump_to_bed, children_jumping, parents_awaken, stage_5, stage_6 }

    public static mj_g8_s2 instance { get; private set; } = null!;

    /// <summary>The mother has her card, and the family is about to speak.</summary>
    public bool HasTheCard { get; private set; }

    public bool IsLaughing { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        Mopple_mama_anim.Trigger("sleep");
    }

    protected override void OnFirstFrame()
    {
        raznos.Active = false;
        MopplePapaGoesInTheRoom();
    }

    void MopplePapaGoesInTheRoom()
    {
        Mopple_papa_anim.Trigger("walk_with_tray");
        Mopple_papa.MoveX(4.9f, 2).With(Ease.Linear).Then(MopplePapaInTheRoom);
    }

    void MopplePapaInTheRoom()
    {
        Mopple_papa_anim.Trigger("talk_with_tray");
        AudioController.PlaySound("dv-21", StreamGroup.VOICE);
        // The second is counted from the start of the voice, not from its end, so the walk to the
        // bed doesn't wait for a longer recording.
        CallAfter(nameof(StartMiniGame), 1);
    }

    void StartMiniGame()
    {
        MopplePapaGoToBed();
        current_stage = Stages.stage_6;
    }

    /// <summary>
    /// Counted from here, the father puts the tray down at 2 s, turns back at 3 s and stands again
    /// at 5 s. The children set off at 1 s, and Dezuzi hands over the card at 1 + 1.7 + 2 + 1 = 5.7
    /// s, when the father's walk is over.
    /// </summary>
    void MopplePapaGoToBed()
    {
        Mopple_papa_anim.Trigger("walk_with_tray");
        Mopple_papa.MoveX(1.57f, 2).With(Ease.Linear).Then(PutTrayOnBed);
        CallAfter(nameof(TilsaWentInRoom), 1);
        CallAfter(nameof(GeeWentInRoom), 1);
    }

    void PutTrayOnBed()
    {
        Mopple_papa_anim.Trigger("put_tray_on_bed");
        CallAfter(nameof(MopplePapaWalkBack), 1);
    }

    void MopplePapaWalkBack()
    {
        Mopple_papa_anim.Trigger("walk_back");
        Mopple_papa.MoveX(5, 2).With(Ease.Linear).Then(() => Mopple_papa_anim.Trigger("exit"));
    }

    void TilsaWentInRoom()
    {
        Tilsa_anim.Trigger("run");
        Tilsa.MoveX(4.05f, 1).With(Ease.Linear).Then(TilsaJumpOnBed);
    }

    void GeeWentInRoom()
    {
        Dezuzi_anim.Trigger("run");
        Dezuzi.MoveX(4.15f, 1.2f).With(Ease.Linear).Then(GeeJumpOnBed);
    }

    /// <summary>
    /// Tilsa lands 1 + 0.7 = 1.7 s after the children set off. Only the vertical tween has a Then,
    /// so that the mother is woken once although two tweens end together.
    /// </summary>
    void TilsaJumpOnBed()
    {
        Tilsa_anim.Trigger("jump_to_bed");
        Tilsa.MoveX(2.84f, 0.7f).With(Ease.OutCubic);
        Tilsa.MoveY(-1.21f, 0.7f).With(Ease.OutBack, 5).Then(MoppleMamaWakeUp);
    }

    void GeeJumpOnBed()
    {
        Dezuzi_anim.Trigger("jump_to_bed");
        Dezuzi.MoveX(0.96f, 0.7f).With(Ease.OutCubic);
        // Dezuzi lands at 1.2 + 0.7 = 1.9 s, 0.2 s after his sister. His landing only ends his
        // clip; his next move comes from the mother's waking.
        Dezuzi.MoveY(-2.06f, 0.7f).With(Ease.OutBack, 4).Then(() => Dezuzi_anim.Trigger("exit"));
    }

    void MoppleMamaWakeUp()
    {
        Mopple_mama_anim.Trigger("wake_up");
        CallAfter(nameof(MoveBlanket), 1);
        // Must stay above 0.2 s: Dezuzi is still in the air when Tilsa lands, and his walk moves
        // the same X and Y as his jump.
        CallAfter(nameof(DezuziGoToMoppleMamma), 2);
    }

    void MoveBlanket()
    {
        // Goes before the scaling, so that a clip on the parent can't write over the blanket's
        // scale while the tween runs.
        blanket.Parent!.Get<Animator>().Enabled = false;
        blanket.ScaleX(0.88f, 1.6f);
    }

    void DezuziGoToMoppleMamma()
    {
        Dezuzi_anim.Trigger("walk");
        // Keeps his present Z, so that the walk doesn't change his depth.
        Dezuzi.Move((-0.51f, -1.55f, Dezuzi.Position.Z), 1).With(Ease.Linear).Then(DezuziGivesPostcard);
    }

    void DezuziGivesPostcard()
    {
        Get<Drosk.Task>().DoTask(0);
        Dezuzi_anim.Trigger("gives_postcard");
        Mopple_mama_anim.Trigger("takes_postcard");
        CallAfter(nameof(SetIdle), 1);
    }

    void SetIdle()
    {
        ruka.SortLayer = "Layer_5";
        HasTheCard = true;
        MopplePappaSay_1();
    }

    void MopplePappaSay_1()
    {
        Tilsa_anim.Trigger("idle_talk");
        this.Say("kv-32", then: nameof(AllSay));
    }

    void AllSay()
    {
        foreach (var figure in (Animator[])[Mopple_papa_anim, Tilsa_anim, Dezuzi_anim])
            figure.Trigger("idle_talk");
        // The three voices start together, but only dv-22 is timed. If it lasted 2 s, the mother
        // would answer at 2.5 s, however long the other two are.
        var seconds = AudioController.PlaySound("dv-22", StreamGroup.VOICE);
        AudioController.PlaySound("kv-33", StreamGroup.VOICE);
        AudioController.PlaySound("j-2", StreamGroup.VOICE);
        CallAfter(nameof(MamaSay_1), seconds + 0.5f);
    }

    void MamaSay_1()
    {
        foreach (var figure in (Animator[])[Mopple_papa_anim, Tilsa_anim, Dezuzi_anim])
            figure.Trigger("exit");
        Mopple_mama_anim.Trigger("talk_in_bed");
        this.Say("mv-28", then: nameof(EveryoneLaughs));
    }

    void EveryoneLaughs()
    {
        IsLaughing = true;
        Dezuzi_anim.Trigger("jump_on_bed_dezuzi_laugh");
        Tilsa_anim.Trigger("jump_on_bed_tilsa_laugh");
        Mopple_mama_anim.Trigger("mama_laugh_bed");
        Mopple_papa_anim.Trigger("laugh");
        foreach (var laugh in (string[])["mv-29", "dv-23", "j-3"])
            AudioController.PlaySound(laugh, StreamGroup.VOICE);
        // The laughs aren't timed either: the switch comes 2 + 1.1 = 3.1 s after they start, the
        // second part being added by StartNextScene.
        CallAfter(nameof(StartNextScene), 2);
    }

    void StartNextScene() => CallAfter(nameof(LoadNextScene), 1.1f);

    void LoadNextScene() => TimedSwitch.To(Scenes.mj_g9_s1);
}
