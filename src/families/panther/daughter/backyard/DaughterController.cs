/*
 * Turns taps on Lisa into swings at the pinata. A tap that is accepted shuts the gate
 * _isClickActive and raises _counterOfClicks, which chooses between a step with a swing and a
 * swing alone. Delayed_Hit reads the same counter to tell a miss, a hit and the burst apart, and
 * reopens the gate unless the pinata has burst. After the burst, EntryPoint's Completed routine
 * takes over. InjectDependences and Init must both have run before taps can play out to the end.
 */
using Drosk;
using Zelq;
using Zelq.Audio;

namespace Varnel.Lisa.Backyard;

/// <summary>
/// Blindfolded Lisa with her bat. Each tap on her makes her swing; the first three also take her a step closer. The first two swings
/// miss, the next two shake sweets out, and the fifth bursts the pinata.
/// </summary>
public class DaughterController : SceneController
{
    /// <summary>
    /// Both are compared with the tap count. Swings 3, 4 and 5 each drop a set of sweets, 5 - 3 + 1
    /// = 3 in all, which is FillersController.MAX_USES; a change to either value changes how many
    /// sets fall.
    /// </summary>
    const int Hits = 3, Burst = 5;

    public required SceneObject _daughter;
    [Plays("idle", "walk", "blow_by_bat_1", "joi")] public required Tracks _skeletonAnimation;
    public required InteractiveObject _interactiveObject;
    public required SceneObject _blindfold;
    public required ColliderClickTimer _clickTimer;
    public required ParticleEmitter _particles;
    public required ParticleEmitter _particles2;
    public required Transform _point_Start;
    public required Transform _point_StepOne;
    public required Transform _point_StepTwo;
    public required Transform _point_StepThree;

    bool _isClickActive;
    int _counterOfClicks;
    PinataController _pinataController = null!;
    FillersController _fillersController = null!;

    /// <summary>A tap on her would be taken now.</summary>
    public bool WaitsForTap => _isClickActive;

    /// <summary>Taps taken so far.</summary>
    public int CounterOfClicks => _counterOfClicks;

    public bool IsSwinging { get; private set; }

    /// <summary>
    /// The third swing is the first to use these two controllers, so a missing injection would not
    /// show during the two misses.
    /// </summary>
    public override void InjectDependences() =>
        (_pinataController, _fillersController) = (EntryPoint.Instance.PinataController, EntryPoint.Instance.FillersController);

    public override void Init() => _interactiveObject.OnMouseDown_Event += Callback_DaughterWasClicked;

    public void PlayAnimation(string animationName, bool isLoop) => _skeletonAnimation.Set(animationName, isLoop);

    public void Move(Transform point, float moveDuration) => _daughter.Transform.Move(point.Position, moveDuration);

    public void ShowBlindfold(bool value) => _blindfold.Active = value;

    public void ActivateClick(bool value) => _isClickActive = value;

    /// <summary>Puts a picture of her skeleton into a slot.</summary>
    public void SetSkin(string slotName, string attachmentName) => _daughter.Get<Rig>().SetAttachment(slotName, attachmentName);

    public void Callback_DaughterWasClicked()
    {
        // A tap during a swing, or before the opening line has been spoken, is dropped without
        // being counted.
        if (!_isClickActive)
            return;
        _counterOfClicks++;
        CheckReactionOnclick();
    }

    public void CheckReactionOnclick()
    {
        // Shut before the routine starts, so that a quick second tap cannot raise the counter that
        // Delayed_Hit has yet to read.
        _isClickActive = false;
        IsSwinging = true;
        switch (_counterOfClicks)
        {
            case 1:
                StartRoutine(Delayed_StepAndHit(_point_StepOne));
                break;
            case 2:
                StartRoutine(Delayed_StepAndHit(_point_StepTwo));
                break;
            case 3:
                StartRoutine(Delayed_StepAndHit(_point_StepThree));
                break;
            // Taps 4 and 5 land here: she already stands at the last point and only swings.
            default:
                StartRoutine(Delayed_Hit());
                break;
        }
    }

    public void StopParticles()
    {
        if (!_particles2.IsPlaying)
            return;
        foreach (var emitter in _particles2.Owner.FindAllInChildren<ParticleEmitter>(includeInactive: true))
            emitter.Stop();
    }

    IEnumerator Delayed_StepAndHit(Transform point)
    {
        PlayAnimation("walk", false);
        yield return Wait.Seconds(0.1f);
        Move(point, 1);
        yield return Wait.Seconds(0.8f);
        // The swing begins 0.8 seconds into a move of one second, so she is still gliding forward
        // as the bat starts.
        yield return Delayed_Hit();
    }

    IEnumerator Delayed_Hit()
    {
        var n = _counterOfClicks;
        PlayAnimation("blow_by_bat_1", false);
        AudioController.PlaySound("dye", StreamGroup.FX);
        if (n < Hits)
            yield return Wait.Seconds(1);
        else
        {
            // The blow lands 0.6 seconds into the swing, and the pinata's reaction and the "Ydar"
            // sound wait for it. A hit lasts 0.6 + 0.2 + 1 = 1.8 seconds in all, a miss one
            // second.
            yield return Wait.Seconds(0.6f);
            _pinataController.HitReaction();
            AudioController.PlaySound("Ydar", StreamGroup.FX);
            if (n >= Burst)
            {
                _particles.Play();
                foreach (var emitter in _particles2.Owner.FindAllInChildren<ParticleEmitter>(includeInactive: true))
                    emitter.Play();
                CallAfter(nameof(StopParticles), 1.2f);
                AudioController.PlaySound("balloon_pop_2", StreamGroup.FX);
                _pinataController.CurrentPinata.Transform.Scale(0, 0.3f);
                // Switching the rope renderers on is also what makes PinataController.HasBurst
                // true.
                _pinataController.ActivateFakeRope();
            }
            yield return Wait.Seconds(0.2f);
            _fillersController.DropFillers();
            yield return Wait.Seconds(1);
        }
        PlayAnimation("idle", true);
        IsSwinging = false;
        if (n < Burst)
        {
            // The gate opens again only below Burst, so after the fifth swing it stays shut and
            // the closing routine is started once.
            _isClickActive = true;
            yield break;
        }
        _clickTimer.StopTimer();
        EntryPoint.Instance.StartRoutine(EntryPoint.Instance.Completed());
    }
}
