using Drosk;
using Zelq;
using Zelq.Audio;

/// <summary>Tilsa asks for a clean sheet and three bundles of pencils, some of them under the toys, and the children sit down to draw.</summary>
public class mj_g6_s1 : Component
{
    public const int PencilSets = 3;

    public Stages current_stage;

    [Plays("idle_talk", "exit", "idle_sit_talk", "idle_sit")]
    public required Animator tilsa_anim;

    [Plays("idle_sit")]
    public required Animator dezuzi_anim;

    public required Transform tilsa_left_hand;
    public required Repeater _repeaterPaper, _repeaterPencils;
    public required HelpFingerController _helpPaper, _helpPencils;

    /// <summary>Bundles taken so far.</summary>
    public int pencils_count;

    public string[] wrong_paper_sounds = ["kv-21", "kv-22", "kv-23"];

    public enum Stages { DoNothing, stage_1, stage_2, stage_3, stage_4, stage_5, stage_6 }

    public static mj_g6_s1 instance { get; private set; } = null!;

    /// <summary>A tap on a sheet, or on a toy that lies on one, counts now.</summary>
    public bool WaitsForPaper => current_stage == Stages.stage_1;

    /// <summary>A tap on a bundle of pencils, or on a toy that lies on one, counts now.</summary>
    public bool WaitsForPencils => current_stage == Stages.stage_3;

    public bool IsSitting => current_stage >= Stages.stage_2;

    public void StopRepeaterPaper()
    {
        _repeaterPaper.StopRepeat();
        _helpPaper.HideFinger();
    }

    public void StopRepeaterPencils()
    {
        _repeaterPencils.StopRepeat();
        _helpPencils.HideFinger();
    }

    /// <summary>She says what is wrong with the sheet. Returns the seconds she speaks.</summary>
    public float TilsaSayWhenGetWrongPaper()
    {
        CancelCalls(nameof(TilsaIdle));
        tilsa_anim.Trigger("idle_talk");
        AudioControllerBase.Release(leave_music: true);
        var seconds = AudioControllerBase.PlayVoice(Dice.Pick(wrong_paper_sounds)).Length();
        CallAfter(nameof(TilsaIdle), seconds);
        return seconds;
    }

    /// <summary>The clean sheet is in her hand: the children sit down, and she asks for the pencils.</summary>
    public void Stage_2()
    {
        current_stage = Stages.stage_2;
        CancelCalls(nameof(TilsaIdle));
        tilsa_anim.Trigger("idle_sit_talk");
        SitsDown(tilsa_anim.Transform, 0.56f);
        dezuzi_anim.Trigger("idle_sit");
        SitsDown(dezuzi_anim.Transform, 0.5f);
        var seconds = AudioController.PlaySound("kv-24", StreamGroup.VOICE);
        _repeaterPencils.StartRepeat();
        CallAfter(nameof(TilsaIdleSit), seconds);
        CallAfter(nameof(Stage_3), seconds);
    }

    public void TilsaSayWhenGetPencil()
    {
        var taken = pencils_count++;
        if (taken >= PencilSets - 1)
        {
            Stage4();
            return;
        }
        CancelCalls(nameof(TilsaIdle));
        CancelCalls(nameof(TilsaIdleSit));
        tilsa_anim.Trigger("idle_sit_talk");
        AudioControllerBase.Release(leave_music: true);
        CallAfter(nameof(TilsaIdleSit), AudioController.PlaySound(taken == 0 ? "kv-25" : "kv-26", StreamGroup.VOICE));
    }

    public void SitsDown(Transform character, float offset) =>
        character.Move((character.X, character.Y - offset, character.Position.Z), 0.3f).With(Ease.OutBounce);

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        tilsa_anim.Trigger("idle_talk");
        this.Say("kv-19", then: nameof(StartStage_1));
    }

    void StartStage_1()
    {
        var seconds = AudioController.PlaySound("kv-20", StreamGroup.VOICE);
        _repeaterPaper.StartRepeat();
        CallAfter(nameof(TilsaIdle), seconds);
        CallAfter(nameof(SetStage_1), seconds);
    }

    void SetStage_1() => current_stage = Stages.stage_1;

    void TilsaIdle() => tilsa_anim.Trigger("exit");

    void TilsaIdleSit() => tilsa_anim.Trigger("idle_sit");

    void Stage_3() => current_stage = Stages.stage_3;

    void Stage4()
    {
        current_stage = Stages.stage_4;
        CancelCalls(nameof(TilsaIdle));
        CancelCalls(nameof(TilsaIdleSit));
        tilsa_anim.Trigger("idle_sit_talk");
        AudioControllerBase.Release(leave_music: true);
        var seconds = AudioController.PlaySound("kv-27", StreamGroup.VOICE);
        CallAfter(nameof(TilsaIdleSit), seconds);
        CallAfter(nameof(StartNextScene), seconds);
    }

    void StartNextScene() => CallAfter(nameof(LoadNextScene), 0.4f);

    void LoadNextScene()
    {
        Prefs.SetInt("Mg_g1", 1);
        Prefs.SetInt("Mg_g2", 1);
        TimedSwitch.To(Scenes.mj_g7_s1);
    }
}
