/*
 * Turns taps into speed on the meter and ends the scene once that meter is full. A tap calls the
 * speedometer, whose speed then drives the swimmer and the water effects frame by frame. The
 * speedometer's own frame step raises OnReachedMaxSpeed, which runs EndScene, and two seconds
 * later the ride's scene is loaded.
 */
using Zelq;

namespace SurfingInPool;

/// <summary>
/// Dad in the water after a fall. Once he has asked for help, taps wind the meter up and he paddles harder; at top speed he is
/// back on his board, and the ride goes on from where he fell.
/// </summary>
public class Scene16minigame10 : Component
{
    public Scenes _backToScene = Scenes.RaccoonDad_4_AquaTrip;
    public required Scene16Actor actor;
    public required UiSlider slider;
    public required SpeedometerMinigame10 speedometer;
    public float waitForTapTime = 1;
    public required ParticleEmitter waves1, waves2, spray1, spray2, waves3;
    public bool minigameEnd;
    public bool validGame;
    public int tapCount;
    Routine? SpeedometerSpeedDown;

    /// <summary>Taps count now.</summary>
    public bool WaitsForTaps => validGame && !minigameEnd;

    public bool HasFinished => minigameEnd;

    protected override void OnFirstFrame()
    {
        AudioController.PlaySound("river", StreamGroup.FX, volume_override: 0.5f, loop: true);
        // Taps are ignored until this voice line has played out.
        AudioController.PlaySound("mn_kv-82", StreamGroup.VOICE).OnComplete(() => validGame = true);
        // Shows how far the ride had come when he fell; the value is only read here, so the ride
        // can resume from it.
        slider.Value = DataScript.Instance?.Minigame9Progress ?? 0;
    }

    protected override void OnEnable()
    {
        Gestures.TouchStarted.Listen(OnTouchStart);
        speedometer.OnReachedMaxSpeed += EndScene;
    }

    protected override void OnDisable()
    {
        Gestures.TouchStarted.Unlisten(OnTouchStart);
        speedometer.OnReachedMaxSpeed -= EndScene;
    }

    protected override void OnFrame()
    {
        // Without this stop, the sinking meter speed would overwrite the full swim speed that
        // EndScene sets.
        if (minigameEnd)
            return;
        // With the meter's default top of 100, one tap gives 50 and a swim speed of 0.5, and a
        // second gives 1.
        actor.SetSwimSpeed(speedometer.spinSpeed * 0.01f);
        foreach (var waves in (ParticleEmitter[])[waves1, waves2, spray1, spray2])
            waves.Rate = speedometer.spinSpeed * 0.3f;
    }

    public void OnTouchStart(Gesture gesture)
    {
        if (!validGame)
            return;
        if (tapCount == 0)
            AudioController.PlaySound("mn_kv-83", StreamGroup.FX);
        tapCount++;
        speedometer.SpeedUp();
        speedometer.SetFillAmount();
        StopRoutine(SpeedometerSpeedDown);
        SpeedometerSpeedDown = speedometer.StartRoutine(speedometer.SpeedDown(waitForTapTime));
    }

    public void EndScene()
    {
        minigameEnd = true;
        actor.SetSwimSpeed(1);
        actor.SplashUp();
        spray2.Stop();
        waves1.Stop();
        waves2.Stop();
        waves3.Play();
        CallAfter(nameof(GoToMinigame9), 2);
    }

    public void GoToMinigame9()
    {
        // A scene change begun during the two-second wait takes precedence.
        if (!SceneLoader.IsLoadingLevel())
            SceneLoader.SwitchToScene(_backToScene);
    }

    public void ResetProgress()
    {
        if (DataScript.Instance is { } data)
            data.Minigame9Progress = 0;
    }
}
