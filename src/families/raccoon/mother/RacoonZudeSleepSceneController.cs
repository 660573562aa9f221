using Drosk;
using Zelq;
using Zelq.Audio;

namespace RaccoonFamily;

/// <summary>While Zude sleeps, the father tiptoes to the ticking clock, stops its pendulum and tiptoes back.</summary>
public class RacoonZudeSleepSceneController : Component
{
    public required float _timeToStartMotion;

    /// <summary>Only its x counts.</summary>
    public required Transform _racoonPapaClockWaypoint;

    [Plays("to_sneak_on_tiptoe", "pendulum_stop_hand")]
    public required Tracks _racoonPapaAnimator;

    public required string _animNameSneak;
    public required string _animStopPendulum;
    public required float _walkAnimationTime;

    /// <summary>Its object or one below carries the pendulum's rotator.</summary>
    [Plays("ClockStop")]
    public required Animator _clockAnimator;

    public required string _soundClock;

    public Vec3 _startPapaLocation;

    /// <summary>The clock has been stopped.</summary>
    public bool ClockIsStopped { get; private set; }

    /// <summary>The father is back where he started, and the closing line plays.</summary>
    public bool IsBack { get; private set; }

    Transform Papa => _racoonPapaAnimator.Transform;

    protected override void OnFirstFrame()
    {
        _racoonPapaAnimator.Set(_animNameSneak, loop: true);
        _startPapaLocation = Papa.Position;
        AudioController.PlaySound(_soundClock, StreamGroup.FX, 1, loop: true);
        CallAfter(nameof(SceneMotion), _timeToStartMotion);
    }

    void SceneMotion() => Papa.MoveX(_racoonPapaClockWaypoint.Position.X, _walkAnimationTime).With(Ease.Linear).Then(StopClock);

    void StopClock()
    {
        CallAfter(nameof(GoBack), _racoonPapaAnimator.LengthOf(_animStopPendulum));
        _racoonPapaAnimator.Set(_animStopPendulum, loop: false);
        _clockAnimator.Owner.FindInChildren<PendulumRotator>()?.StopClock();
        _clockAnimator.Play("ClockStop");
        AudioControllerBase.StopSound(_soundClock);
        ClockIsStopped = true;
    }

    void GoBack()
    {
        Papa.Angles += new Vec3(0, 180, 0);
        _racoonPapaAnimator.Set(_animNameSneak, loop: true);
        Papa.MoveX(_startPapaLocation.X, _walkAnimationTime).Then(() =>
        {
            IsBack = true;
            Get<PlaySounds>().Play(0);
        });
    }
}
