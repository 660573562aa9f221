/*
 * Opens the flower scene and hands over to BasketController. The first voice and the father's walk
 * run side by side, and each ends by setting its flag and calling ShowFlowers, which goes on only
 * when both are done. A second voice follows, and after it the first flower is dealt and the
 * helping finger appears. When no flower is left, BasketController calls AllFlowersOnSpots.
 */
using Drosk;
using Zelq;
using Zelq.Audio;

namespace RaccoonFamily;

/// <summary>The father brings a basket of flowers; their grey shapes appear, and the child puts each flower in its place.</summary>
public class RZude8_SceneManager : Component
{
    public static RZude8_SceneManager instance { get; private set; } = null!;

    public required BasketController BasketFlowerController;

    [Plays("ClockStop")]
    public required Animator _clockAnimator;

    [Plays("Walking_with_thing_hand", "idle_carry")]
    public required Tracks _animatorDadRaccoon;

    public required Transform _spotDadRaccoon;
    public required float _moveTime;
    public required string _animNameWalk, _animNameIdle;
    public required SceneObject _goFlowersGreyHolder;
    public required string _soundStart, _soundNext;

    [Plays("swipe_left")]
    public required Animator _helpFingerAnimator;

    /// <summary>
    /// One flag for each thing ShowFlowers waits for: the father's arrival and the end of the first
    /// voice.
    /// </summary>
    public bool _isDadStop, _isNextSound;
    public Vec3 _positionStartDad;
    public SceneObject? GODragObject;
    public Camera? _mainCamera;
    public string? _soundEnd;
    public Scenes _nextScene;
    public SceneObject? _dragObject;

    /// <summary>The flowers are handed out, and the child may drag them.</summary>
    public bool HasStarted { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        _positionStartDad = _animatorDadRaccoon.Transform.Position;
    }

    protected override void OnFirstFrame()
    {
        _clockAnimator.Play("ClockStop");
        AudioControllerBase.PlayVoice(_soundStart).Then(this, () =>
        {
            _isNextSound = true;
            ShowFlowers();
        });
        _animatorDadRaccoon.Set(_animNameWalk, loop: true);
        // The walking loop would go on by itself, so the end of the move has to switch him to
        // idle.
        _animatorDadRaccoon.Transform.Move(_spotDadRaccoon.Position, _moveTime).Then(() =>
        {
            _animatorDadRaccoon.Set(_animNameIdle, loop: true);
            _isDadStop = true;
            ShowFlowers();
        });
    }

    void ShowFlowers()
    {
        // Whichever ends first is turned back here. If the voice takes 4 seconds and the walk 6,
        // the call at 4 does nothing and the one at 6 continues.
        if (!_isDadStop || !_isNextSound)
            return;
        // The grey shapes appear before the second voice, while the flowers themselves wait for
        // its end. Clearing the flags afterwards stops a further call from starting all this
        // again.
        _goFlowersGreyHolder.Active = true;
        (_isDadStop, _isNextSound) = (false, false);
        AudioControllerBase.PlayVoice(_soundNext).Then(this, () =>
        {
            // This first call also makes the slots active, which BasketController hid in its
            // OnCreate.
            BasketFlowerController.BasketActivate();
            HasStarted = true;
            _helpFingerAnimator.Owner.Active = true;
            _helpFingerAnimator.Play("swipe_left");
        });
    }

    /// <summary>
    /// The sound is played by a PlaySounds component that must sit on this same object.
    /// </summary>
    public void AllFlowersOnSpots() => Get<PlaySounds>().PlayName("kv-92");
}
