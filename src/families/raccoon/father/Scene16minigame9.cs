using System.Collections;
using Drosk;
using Zelq;

namespace SurfingInPool;

/// <summary>
/// The ride down the river: a tap anywhere makes the rider jump, things afloat drift at him, and the slider fills over the
/// ride's time. A full slider completes the chapter; a knock into the water keeps how far he came and sends him to catch his
/// breath, after which the ride goes on from there.
/// </summary>
public class Scene16minigame9 : Component
{
    /// <summary>Marks the banks' slow-down after a fall, for <see cref="DeleteTween"/>.</summary>
    public const int SlowDownId = 1;

    public required Scenes _nextScene;
    public required Scene16Actor actor;
    public required Skrolvan parallax;
    public required UiSlider slider;
    public required float levelDuration;
    public required Transform obstacleSpawnPoint;
    public required Template[] obstacleTemplates;
    public required float minObstacleSpawnTime, maxObstacleSpawnTime;
    public float obstacleSpawnTime;
    public required Transform coinSpawnPoint;
    public required Template coinTemplate;
    public required float minCoinSpawnTime, maxCoinSpawnTime;
    public float coinSpawnTime;
    public required ParticleEmitter waterParticles1, waterParticles2, waterParticles3;
    public float startSliderValue;
    public bool minigameEnd;

    /// <summary>The ride is over, by a fall or by reaching its end.</summary>
    public bool IsOver => minigameEnd;

    /// <summary>The rider has fallen in.</summary>
    public bool HasFallen => actor.stopped;

    /// <summary>How far ahead of the rider the nearest thing afloat is; none when the water ahead is clear.</summary>
    public float? NextObstacleAhead => SceneObject.FindAllAnywhere<Obstacle>()
        .Where(each => each.Owner.Tag == "Obstacle").Select(each => each.Transform.Position.X - actor.Transform.Position.X)
        .Where(gap => gap > -0.5f).Order().Cast<float?>().FirstOrDefault();

    public float GetLevelDurationRemain() => levelDuration - slider.Value * levelDuration;

    protected override void OnFirstFrame()
    {
        AudioController.PlaySound("river", StreamGroup.FX, volume_override: 0.5f, loop: true);
        var progress = DataScript.Instance?.Minigame9Progress ?? 0;
        startSliderValue = progress;
        slider.Value = progress;
        StartRoutine(AnimateSliderOverTime(GetLevelDurationRemain()));
        obstacleSpawnTime = 3.5f;
        coinSpawnTime = Dice.Between(minCoinSpawnTime, maxCoinSpawnTime);
    }

    protected override void OnEnable()
    {
        Gestures.TouchStarted.Listen(OnTouchStart);
        actor.OnActorLanded += StartWaterParticles;
        actor.OnActorStopped += StopMoving;
    }

    protected override void OnDisable()
    {
        Gestures.TouchStarted.Unlisten(OnTouchStart);
        actor.OnActorLanded -= StartWaterParticles;
        actor.OnActorStopped -= StopMoving;
    }

    public IEnumerator AnimateSliderOverTime(float seconds)
    {
        var elapsed = 0f;
        while (elapsed < seconds && !minigameEnd)
        {
            elapsed += Clock.Delta;
            slider.Value = float.Lerp(startSliderValue, 1, Math.Min(elapsed / seconds, 1));
            yield return null;
        }
    }

    protected override void OnFrame()
    {
        if (minigameEnd || actor.stopped)
            return;
        if (obstacleSpawnTime > 0)
            obstacleSpawnTime -= Clock.Delta;
        else
        {
            obstacleSpawnTime = Dice.Between(minObstacleSpawnTime, maxObstacleSpawnTime);
            SpawnObstacle();
        }
        if (slider.Value >= 0.98f)
        {
            minigameEnd = true;
            EndScene();
        }
    }

    public void SpawnObstacle() => Dice.Pick(obstacleTemplates).Spawn(at: obstacleSpawnPoint.Position);

    public void SpawnCoin() => coinTemplate.Spawn(at: coinSpawnPoint.Position + (0, Dice.Between(-1, 2), 0));

    public void OnTouchStart(Gesture gesture)
    {
        actor.Jump();
        StopWaterParticles();
    }

    public void StartWaterParticles()
    {
        if (minigameEnd)
            return;
        waterParticles1.Play();
        waterParticles2.Play();
        AudioController.PlaySound("water_landing", StreamGroup.FX);
        waterParticles3.Play();
    }

    public void StopWaterParticles()
    {
        waterParticles1.Stop();
        waterParticles2.Stop();
        waterParticles3.Stop();
    }

    /// <summary>After a fall: keeps how far he came, and lets the banks come to rest while the break is on its way.</summary>
    public void StopMoving()
    {
        StopWaterParticles();
        if (DataScript.Instance is { } data)
            data.Minigame9Progress = slider.Value;
        minigameEnd = true;
        Tweens.To(this, () => parallax.Speed, SetParallaxSpeed, 0, 2).WithId(SlowDownId);
        CallAfter(nameof(GoToMinigame10), 0.5f);
    }

    public void SetParallaxSpeed(float value) => parallax.Speed = value;

    /// <summary>Not while the child is already leaving the ride, by the pause panel's way home for one.</summary>
    public void GoToMinigame10()
    {
        if (!SceneLoader.IsLoadingLevel())
            SceneLoader.SwitchToScene(Scenes.SurfingInPoolBreak);
    }

    public void EndScene()
    {
        // Things still drift at him while the screen fades; a knock then must not undo the finished ride.
        actor.IsPastDanger = true;
        Get<PlayerProgressHandler>().SavePlayerProgress();
        TimedSwitch.To(_nextScene);
    }

    public void ResetProgress()
    {
        if (DataScript.Instance is { } data)
            data.Minigame9Progress = 0;
    }
}
