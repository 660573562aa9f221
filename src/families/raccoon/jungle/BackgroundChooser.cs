using Drosk;
using Zelq;
using Zelq.Audio;
using Zelq.SceneManagement;
using Stage = RaccoonFamily.SceneIndexSaver.Stage;

namespace RaccoonFamily;

/// <summary>
/// One walk of the father through his jungle. Every visit of the walk scene shows the next place, by <see cref="SceneIndexSaver"/>: a
/// walk in ends in the clearing, a walk out leads to the next walk, and the twelfth ends at the map.
/// </summary>
public class BackgroundChooser : Component
{
    /// <summary>World units a second.</summary>
    const float Speed = 2.5f;

    const string Steps = "step_sand", Book = "KnigStay";
    public const string StudyMap = "Expands_the_map_and_studies_it_2", Sneak = "to_sneak_on_tiptoe", Run = "run", ShockName = "shock";

    public required SceneObject skipButton;
    public required Transform dad;
    public required Transform[] wayPoints;
    public required SceneObject[] backgrounds;
    public required Scenes _scene18minigame12scratch, _scene18minigame12walk, _scene14map, _scene19;

    /// <summary>Entries 0, 2, 3, 5 and 6 and "shock".</summary>
    public required SkelAnimationHandler _RacDad;

    /// <summary>Dad's own tracks, on which the walk out plays the map.</summary>
    [Plays(StudyMap, Sneak, Run)]
    public required Tracks _dadTracks;

    public required SceneObject _scroll;
    public required WaitAndDo _waitBats;

    float _restTime;
    Tween? move;

    /// <summary>The place shown on this visit, or -1.</summary>
    public int Background { get; private set; } = -1;

    /// <summary>Dad is on his way and not stopped.</summary>
    public bool IsWalking => move is { IsAlive: true } && !IsShocked;

    /// <summary>Something startled Dad; he goes on when his fright is over.</summary>
    public bool IsShocked { get; private set; }

    /// <summary>Dad stands with the map open before he sets out.</summary>
    public bool StudiesMap { get; private set; }

    /// <summary>This walk ends in the clearing.</summary>
    public bool IsWalkIn { get; private set; }

    /// <summary>The walk is over and the next scene is on its way.</summary>
    public bool HasArrived { get; private set; }

    public bool CanSkip => skipButton.Active && !HasArrived;

    protected override void OnFirstFrame() => SceneBackgroundSeceltor();

    bool AnyActive(params int[] indices) => indices.Any(i => backgrounds[i].Active);

    public void SceneBackgroundSeceltor()
    {
        var (background, next) = SceneIndexSaver.CurrentStage switch
        {
            Stage.stage1_walkIn => (0, Stage.stage1_walkOut),
            Stage.stage1_walkOut => (1, Stage.stage2_walkIn),
            Stage.stage2_walkIn => (2, Stage.stage2_walkOut),
            Stage.stage2_walkOut => (3, Stage.stage3_walkIn),
            Stage.stage3_walkIn => (4, Stage.stage4_walkOut),
            Stage.stage4_walkOut => (5, Stage.stage5_walkIn),
            Stage.stage5_walkIn => (6, Stage.stage5_walkOut),
            Stage.stage5_walkOut => (7, Stage.stage6_walkIn),
            Stage.stage6_walkIn => (8, Stage.stage6_walkOut),
            Stage.stage6_walkOut => (9, Stage.stage7_walkIn),
            Stage.stage7_walkIn => (10, Stage.stage7_walkOut),
            Stage.stage7_walkOut => (11, Stage.stage7_walkOut),
            _ => (-1, SceneIndexSaver.CurrentStage),
        };
        if (background < 0)
            return;
        var entered = SceneIndexSaver.CurrentStage;
        if (entered == Stage.stage7_walkOut)
        {
            skipButton.Active = false;
            Prefs.SetInt("FinalScene1", 1);
            GameManager.Instance.SaveGameProgress(10);
        }
        Background = background;
        backgrounds[background].Active = true;
        backgrounds[background].Get<BackgroundSoundsChooser>().PlaySound();
        SceneIndexSaver.CurrentStage = next;
        if (entered == Stage.stage1_walkIn)
            WalkIn(wayPoints[0], wayPoints[6], startsBats: false);
        else if ((int)entered % 2 == 1)
            WalkIn(wayPoints[2], wayPoints[5], startsBats: true);
        else
            WalkOut();
    }

    float T => Flat(wayPoints[0].Position, wayPoints[6].Position) / Speed;

    /// <summary>The first walk in has no bats to wait for; the later ones start them where the cave is.</summary>
    void WalkIn(Transform from, Transform to, bool startsBats)
    {
        IsWalkIn = true;
        dad.Position = from.Position;
        if (AnyActive(6, 7, 8, 9))
        {
            _RacDad.SetAnimation(5);
            if (startsBats)
                _waitBats.Wait(2);
        }
        else
        {
            _RacDad.SetAnimation(0);
            StepsOn(1.3f);
            CallAfter(nameof(Shock), CalcTime());
        }
        move = dad.Move(to.Position, T).With(Ease.Linear).Then(() =>
        {
            AudioControllerBase.StopSound(Steps);
            _RacDad.SetAnimation(6);
            HasArrived = true;
            StartRoutine(SwitchNextFrame(_scene18minigame12scratch));
        });
    }

    void WalkOut()
    {
        dad.Position = wayPoints[5].Position;
        _scroll.Active = false;
        StudiesMap = true;
        AudioController.PlaySound(Book, StreamGroup.FX, 1);
        var study = _dadTracks.Set(StudyMap, loop: false);
        _dadTracks.Queue(AnyActive(7, 8, 9, 10) ? Sneak : Run, loop: true);
        study.Completed += SetOut;
    }

    void SetOut()
    {
        if (IsDestroyed || !StudiesMap)
            return;
        StudiesMap = false;
        _scroll.Active = true;
        AudioController.PlaySound(Book, StreamGroup.FX, 1);
        if (!AnyActive(7, 8, 9, 10))
            StepsOn(1.3f);
        var to = wayPoints[8].Position;
        move = dad.Move(to, Flat(wayPoints[5].Position, to) / Speed).With(Ease.Linear).Then(EndWalkOut);
    }

    void EndWalkOut()
    {
        AudioControllerBase.StopSound(Steps);
        HasArrived = true;
        if (SceneIndexSaver.CurrentStage != Stage.stage7_walkOut)
        {
            Leaving.To(_scene18minigame12walk);
            return;
        }
        if (Prefs.GetInt("FinalScene1") == 1 && Prefs.GetInt("FinalScene2") == 1)
        {
            ResertProgress();
            GameManager.Instance.SaveGameProgress(6);
            Leaving.To(_scene19);
            return;
        }
        GameManager.Instance.SaveGameProgress(6);
        Get<PlayerProgressHandler>().SavePlayerProgress();
        Leaving.To(_scene14map);
    }

    IEnumerator SwitchNextFrame(Scenes next)
    {
        yield return null;
        Leaving.To(next);
    }

    static void StepsOn(float pitch) => AudioController.PlaySound(Steps, null, StreamGroup.FX, 0.7f, loop: true, pitch: pitch);

    public float CalcTime()
    {
        var r = Dice.Between(2, 5);
        var at = T / 5 * r;
        _restTime = T - at;
        Log.Info("CalcTime | rand : " + r);
        return at;
    }

    static float Flat(Vec3 a, Vec3 b) => Vec2.Distance(new(a.X, a.Y), new(b.X, b.Y));

    public static float GetSpeed(Vec2 a, Vec2 b, float speed) => Vec2.Distance(a, b) / speed;

    /// <summary>Dad stops short; the end of his fright calls <see cref="ContinueWalkAfterShock"/>.</summary>
    public void Shock()
    {
        if (HasArrived)
            return;
        move?.Pause();
        IsShocked = true;
        AudioControllerBase.StopSound(Steps);
        _RacDad.SetAnimation(ShockName);
    }

    /// <summary>The pause panel plays every tween again when it closes, Dad's stopped move among them: he stays put while startled.</summary>
    protected override void OnFrame()
    {
        if (IsShocked && move is { IsPlaying: true })
            move.Pause();
    }

    /// <summary>Takes up the move again. It resumes it rather than toggling, so a pause during the fright does not leave Dad standing.</summary>
    public void ContinueWalkAfterShock()
    {
        if (!IsShocked)
            return;
        IsShocked = false;
        Log.Info("_restTime : " + _restTime);
        if (AnyActive(8, 10))
        {
            _scroll.Active = false;
            _RacDad.SetAnimation(3);
            StepsOn(1);
        }
        else if (AnyActive(0))
        {
            _scroll.Active = true;
            _RacDad.SetAnimation(0);
            StepsOn(1.3f);
        }
        else
        {
            _RacDad.SetAnimation(2);
            StepsOn(1);
        }
        move?.Resume();
    }

    public void SceneBackgroundSeceltorFast()
    {
        if (HasArrived && SceneLoaderBase.IsLoadingLevel())
            return;
        Tweens.KillAll();
        StopAllRoutines();
        CancelCalls();
        var stored = SceneIndexSaver.CurrentStage;
        switch (stored)
        {
            case Stage.stage1_walkOut:
                Leaving.To(_scene18minigame12scratch);
                Log.Info(stored.ToString());
                break;
            case Stage.stage1_walkIn or Stage.stage2_walkOut or Stage.stage4_walkOut or Stage.stage5_walkOut or Stage.stage6_walkOut
                or Stage.stage7_walkOut:
                Leaving.To(_scene18minigame12scratch);
                break;
            case Stage.stage2_walkIn or Stage.stage3_walkIn or Stage.stage5_walkIn or Stage.stage6_walkIn or Stage.stage7_walkIn:
                Leaving.To(_scene18minigame12walk);
                break;
        }
        AudioControllerBase.StopSound(Steps);
        HasArrived = true;
    }

    public void ResertProgress()
    {
        SceneIndexSaver.Reset();
        Log.Info(" !!! ResertProgress !!!");
    }
}
