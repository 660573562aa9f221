/*
 * Runs a bedroom scene as a chain of steps, with _currState saying which touch is accepted now.
 * OnFrame hands the pointer to OnTouchDown, OnTouch or OnTouchUp, and these start a step such as
 * OpenWindow, SendToChest, TurnHandle, Exercise or Swallow. A step sets the state to NONE, so that
 * further touches start nothing, plays its animations and sounds through delayed calls, and one of
 * those calls sets the next waiting state. _tweenCallback mostly holds the spoken prompt still to
 * come, so that an early touch can cancel it, and _desroableTweens holds the delayed calls for
 * OnDestroy to kill.
 */
using Zelq;
using Zelq.Audio;

namespace RaccoonFamily;

/// <summary>
/// The numbers matter: OnTouchDown recognises a swipe exercise by the range STATE_ZUR_TILT_LEFT to
/// STATE_ZUR_TILT_UP, 4 to 7, so these four must stay together and the swallow must stay outside
/// them.
/// </summary>
public enum RaccoonBedroomZurState
{
    STATE_NEED_OPEN_WINDOW = 0,
    STATE_MOVE_COINS_TO_BOX = 1,
    STATE_GRAMOPHONE_ENABLED_SWIPE = 2,
    STATE_GRAMOPHONE_ENABLED_TOUCH = 3,
    /// <summary>
    /// The state names the swipe it waits for, not the clip: STATE_ZUR_TILT_LEFT wants a swipe to
    /// the left and triggers Zur_tilt_right.
    /// </summary>
    STATE_ZUR_TILT_LEFT = 4,
    STATE_ZUR_TILT_RIGHT = 5,
    STATE_ZUR_TILT_DAWN = 6,
    STATE_ZUR_TILT_UP = 7,
    STATE_ZUR_TILT_SWALLOW = 8,
    /// <summary>
    /// No touch starts a step: one is playing already, or the scene has not begun or is over.
    /// </summary>
    NONE = 9,
}

/// <summary>
/// Zur's morning, read from the pointer each frame: the window wakes him, his coins spill and two crabs each carry one off, the
/// child puts all eight back in the chest, winds the gramophone twice, and leads him through four exercises and the swallow, each
/// twice, by swiping over him. Then he walks out of the room and <see cref="WalkedOut"/> fires. Every delayed call runs in real time.
/// </summary>
public class RaccoonBedroomZurController : Component
{
    const int CoinsInChest = 8, Repetitions = 2, HandleTurns = 2;
    const string Claw = "crabTelo/crabKlehnyaRight/coinPlaceHolder";

    /// <summary>Its object carries the collider named "raccoonZur", off until the exercises.</summary>
    [Plays("ZurWakeUp", "Zur_walk", "Zur_idle", "Zur_tilt_right", "Zur_tilt_left", "Zur_tilt_dawn", "Zur_tilt_up", "Zur_tilt_swallow")]
    public required Animator _raccoonZur;

    /// <summary>Off until opened; its object carries the collider named "window".</summary>
    public required Animator _window;

    /// <summary>Its object carries the collider named "gramophone", off until the gramophone step.</summary>
    [Plays("Gramophone_move", "Gramophone_play", "Gramophone_stop_play")]
    public required Animator _gramophone;

    public required SpriteRenderer _blanket;

    /// <summary>Off until the coins spill.</summary>
    [Plays("Chest_close")]
    public required Animator _chestObject;

    public required Animator _loseCoinsObject;
    public required SceneObject _staticBlanketObject;
    public required Transform _coinOldPosObject, _chestCoinHolder, _crabsPlaceHolder;
    public required List<SceneObject> _coinContainer;

    /// <summary>Its first child is the hand.</summary>
    public required SceneObject _raccoonGramaphoneTutorial;

    [Plays("Anim_muve_HAND_loop")]
    public required Animator _gramophoneHand;

    public required SceneObject _moppleBedroomArrowTuttorial;

    /// <summary>Fires when Zur has walked out of the room.</summary>
    public BoundEvent WalkedOut = [];

    /// <summary>
    /// Coins that a crab has taken. They leave _coinContainer when they come here, so a coin is
    /// never in both lists, and CoinUnderPointer looks through the two.
    /// </summary>
    public List<SceneObject> _coinActiveContainer = [];
    public List<Transform> _crabs = [];
    public List<Transform> _coinOldPos = [];
    /// <summary>
    /// The place in the chest that belongs to a coin, noted on the first frame and used by
    /// SendToChest as the end of its flight.
    /// </summary>
    public Dictionary<SceneObject, Vec3> _coinsOldPosContainer = [];
    public Vec2 _startPos, _endPos, _currentSwipe;
    public float _time;
    public bool _oneCall, _playSoundVoiceCrab = true, _startPlayLoopSond, _startSwipe;
    public int _countCollectedCoin, _countMoveHandle, _exercises, _randomIndex;
    public Tween? _tweenCallback;
    public Stack<Tween> _desroableTweens = new();
    /// <summary>
    /// Indexed by crab, like _leaveTarget and crabWalks. All three have two entries, so a third
    /// child under _crabsPlaceHolder would run past their ends.
    /// </summary>
    public readonly Vec3[] _crabTargetPos = [(2.9f, -2.2f), (2.3f, -2.8f)];
    public readonly Vec3[] _zurCenterWaypoints = [(0.65f, -1.15f), (1.31f, -1.65f)];
    public readonly Vec3[] _zurOutWaypoints = [(2.5f, -1.8f), (6.8f, -1.8f)];
    public readonly Vec3[] _leaveTarget = [(7, -1.28f), (2.45f, -3.85f)];
    public RaccoonBedroomZurState _currState = RaccoonBedroomZurState.NONE;

    readonly List<Collider> underPointer = [];
    readonly List<Tween?> crabWalks = [null, null];
    bool crabsLeave;
    /// <summary>
    /// The call that follows the first line of the swallow prompt. It is kept apart from
    /// _tweenCallback, and Swallow kills both.
    /// </summary>
    Tween? swallowPrompt;

    /// <summary>A tap on the window opens it now.</summary>
    public bool WaitsForWindow => _currState == RaccoonBedroomZurState.STATE_NEED_OPEN_WINDOW;

    /// <summary>A tap on a coin that is not yet in the chest sends it back now.</summary>
    public bool WaitsForCoin => _currState == RaccoonBedroomZurState.STATE_MOVE_COINS_TO_BOX;

    /// <summary>The coins that the child still has to put back, lying or in a claw.</summary>
    public IEnumerable<SceneObject> CoinsOut => _coinContainer.Concat(_coinActiveContainer).Where(coin => coin.Transform.Parent != _coinOldPosObject);

    /// <summary>A coin is held by a crab.</summary>
    public bool IsInClaw(SceneObject coin) => coin.Transform.Parent?.Owner.Name == "coinPlaceHolder";

    /// <summary>
    /// The count goes up when a coin is tapped, before it lands, so the count alone would be true
    /// too early; the animator's state settles it.
    /// </summary>
    public bool ChestIsClosed => _countCollectedCoin >= CoinsInChest && _chestObject.State == "chest_close";

    /// <summary>A tap on the gramophone turns its handle now.</summary>
    public bool WaitsForGramophone => _currState == RaccoonBedroomZurState.STATE_GRAMOPHONE_ENABLED_TOUCH;

    /// <summary>
    /// Turns true when the second turn of the handle ends. The count never goes down, so it stays
    /// true from then on.
    /// </summary>
    public bool MusicPlays => _countMoveHandle >= HandleTurns;

    /// <summary>The way of the swipe over Zur that the current exercise asks for, or zero when none is asked for now.</summary>
    public Vec2 SwipeWanted => _currState switch
    {
        RaccoonBedroomZurState.STATE_ZUR_TILT_LEFT => (-1, 0),
        RaccoonBedroomZurState.STATE_ZUR_TILT_RIGHT => (1, 0),
        RaccoonBedroomZurState.STATE_ZUR_TILT_DAWN => (0, -1),
        RaccoonBedroomZurState.STATE_ZUR_TILT_UP => (0, 1),
        _ => Vec2.Zero,
    };

    /// <summary>A press and release on Zur makes the swallow now.</summary>
    public bool WaitsForSwallow => _currState == RaccoonBedroomZurState.STATE_ZUR_TILT_SWALLOW;

    /// <summary>Zur walks out of the room, to the right.</summary>
    public bool WalksOut { get; private set; }

    /// <summary>He has left the room.</summary>
    public bool HasWalkedOut { get; private set; }

    protected override void OnFirstFrame()
    {
        InitCoinsData();
        AudioController.PlaySound("Zur 2", StreamGroup.FX, 0.2f, true);
        _crabs = [.. _crabsPlaceHolder.Children];
        _coinActiveContainer = [];
        _randomIndex = _coinContainer.Count;
        // Three lines in a row. Each callback puts the wait for its own line into _tweenCallback,
        // so killing that one tween breaks the chain wherever it stands.
        _tweenCallback = AfterVoice("kv-268", () => _tweenCallback = AfterVoice("kv-269", () => _tweenCallback = AfterVoice("kv-270", null)));
        _currState = RaccoonBedroomZurState.STATE_NEED_OPEN_WINDOW;
    }

    /// <summary>
    /// Pairs coins and places by index, so it has to run while _coinContainer still has its scene
    /// order and holds at least as many coins as there are places.
    /// </summary>
    public void InitCoinsData()
    {
        _coinOldPos = [.. _coinOldPosObject.Children];
        for (var i = 0; i < _coinOldPos.Count; i++)
            _coinsOldPosContainer[_coinContainer[i]] = _coinOldPos[i].Position;
    }

    protected override void OnFrame()
    {
        CrabSoundLoop();
        // The frame of the press goes to OnTouchDown alone, so a swipe has its start before
        // OnTouch first measures it on a later frame.
        if (Pointer.WasPressed)
            OnTouchDown();
        else if (Pointer.IsHeld)
            OnTouch();
        else if (Pointer.WasReleased)
            OnTouchUp();
    }

    protected override void OnDestroy()
    {
        KillTween();
        while (_desroableTweens.TryPop(out var tween))
            tween.Kill();
    }

    /// <summary>Seconds of the animator's clip of that name; 0 if it has none.</summary>
    public static float GetCurrentClipLength(Animator animator, string clip) => animator.LengthOf(clip);

    public void KillTween()
    {
        if (_tweenCallback is { IsPlaying: true })
            _tweenCallback.Kill();
    }

    /// <summary>
    /// Killing the tween only prevents the next line; a line that is already sounding has to be
    /// stopped by its name. Both are needed to silence a prompt.
    /// </summary>
    public void StopSpeech(params string[] names)
    {
        KillTween();
        foreach (var name in names)
            AudioControllerBase.StopSound(name);
    }

    static Vec2 PointerAt => Pointer.WorldPosition;

    Collider? Under => Physics.At(PointerAt);

    void OnTouchDown()
    {
        switch (_currState)
        {
            case RaccoonBedroomZurState.STATE_NEED_OPEN_WINDOW when Under?.Owner.Name == "window":
                OpenWindow();
                break;
            case RaccoonBedroomZurState.STATE_MOVE_COINS_TO_BOX when CoinUnderPointer() is { } coin:
                SendToChest(coin);
                break;
            case RaccoonBedroomZurState.STATE_GRAMOPHONE_ENABLED_TOUCH when Under?.Owner.Name == "gramophone":
                TurnHandle();
                break;
            case >= RaccoonBedroomZurState.STATE_ZUR_TILT_LEFT and <= RaccoonBedroomZurState.STATE_ZUR_TILT_UP when Under?.Owner.Name == "raccoonZur":
                // Marks the start only. OnTouch judges the direction on the following frames,
                // while the pointer is held.
                _startPos = PointerAt;
                break;
        }
    }

    void OnTouch()
    {
        if (!TrackSwipe())
            return;
        // The vector has length 1, so the limit of 0.5 on the other axis keeps the swipe within 30
        // degrees of its own. From (1, 1) to (0.7, 1.1) gives about (-0.95, 0.32), a swipe to the
        // left; to (0.7, 1.3) gives (-0.71, 0.71), which matches no exercise.
        var (x, y) = (_currentSwipe.X, _currentSwipe.Y);
        switch (_currState)
        {
            case RaccoonBedroomZurState.STATE_ZUR_TILT_LEFT when x < 0 && y is > -0.5f and < 0.5f:
                Exercise(["kv-103", "kv-104"], "Zur_tilt_right", "naklonRight", ("kv-106", "kv-107"), -90, RaccoonBedroomZurState.STATE_ZUR_TILT_RIGHT);
                break;
            case RaccoonBedroomZurState.STATE_ZUR_TILT_RIGHT when x > 0 && y is > -0.5f and < 0.5f:
                Exercise(["kv-106", "kv-107"], "Zur_tilt_left", "naklonLeft", ("kv-108", "kv-109"), 180, RaccoonBedroomZurState.STATE_ZUR_TILT_DAWN);
                break;
            case RaccoonBedroomZurState.STATE_ZUR_TILT_DAWN when y < 0 && x is > -0.5f and < 0.5f:
                Exercise(["kv-108", "kv-109"], "Zur_tilt_dawn", "prisedaniya", ("kv-110", "kv-111"), 0, RaccoonBedroomZurState.STATE_ZUR_TILT_UP);
                break;
            case RaccoonBedroomZurState.STATE_ZUR_TILT_UP when y > 0 && x is > -0.5f and < 0.5f:
                Exercise(["kv-110", "kv-111"], "Zur_tilt_up", "mopple_tilt_up", ("kv-112", "kv-113"), null, RaccoonBedroomZurState.STATE_ZUR_TILT_SWALLOW);
                break;
        }
    }

    void OnTouchUp()
    {
        // The direction is not looked at here: a release over a collider is enough once the
        // swallow is asked for.
        if (TrackSwipe() && _currState == RaccoonBedroomZurState.STATE_ZUR_TILT_SWALLOW)
            Swallow();
    }

    /// <summary>Follows the pointer while it is over a collider and the exercises have begun.</summary>
    bool TrackSwipe()
    {
        if (Under is null || !_startSwipe)
            return false;
        _endPos = PointerAt;
        _currentSwipe = (_endPos - _startPos).Normalized;
        return true;
    }

    void OpenWindow()
    {
        StopSpeech("kv-268", "kv-269", "kv-270");
        // Set before the delayed calls, so that a second tap cannot start the waking again; the
        // state stays NONE until the line after the spill has ended.
        _currState = RaccoonBedroomZurState.NONE;
        _window.Enabled = true;
        _window.Owner.Get<Collider>().Enabled = false;
        Later(_window.StateLength, () =>
        {
            _raccoonZur.Trigger("ZurWakeUp");
            _time = GetCurrentClipLength(_raccoonZur, "zurWakeUp");
            // The still blanket appears half a second before the waking clip ends: at 2.5 s for a
            // clip of 3 s. A clip that is not found has length 0, and Later raises the resulting
            // -0.5 to 0.
            Later(_time - 0.5f, () => _staticBlanketObject.Active = true);
            AudioControllerBase.StopSound("Zur 2");
            Later(2.5f, () =>
            {
                _blanket.SortOrder = -29;
                AfterVoice("kv-271", () =>
                {
                    // The line and the spill start together, but coins can be tapped only when the
                    // line is over.
                    Later(AudioControllerBase.PlayVoice("kv-272"), () => _currState = RaccoonBedroomZurState.STATE_MOVE_COINS_TO_BOX);
                    Spill();
                });
            });
        });
    }

    void Spill()
    {
        AudioController.PlaySound("Ydar", StreamGroup.FX);
        _chestObject.Enabled = true;
        _loseCoinsObject.Enabled = true;
        foreach (var seconds in (float[])[0.3f, 0.3f, 0.5f, 0.7f, 0.9f])
            Later(seconds, () => AudioController.PlaySound("Zvon monet", StreamGroup.FX));
        Later(0.7f, () => _coinContainer.ForEach(coin => coin.Get<SpriteRenderer>().SortOrder = 50));
        Later(_loseCoinsObject.StateLength, () =>
        {
            _loseCoinsObject.Enabled = false;
            // Shared by the callbacks of all the coins, so that the crabs set off once, with the
            // last coin to finish growing: with eight coins, the eighth callback makes grown equal
            // to count.
            var (grown, count) = (0, _coinContainer.Count);
            foreach (var coin in _coinContainer)
            {
                coin.Transform.Scale(1.1f, 0.5f).Then(() =>
                {
                    if (++grown == count)
                        SendCrabs();
                });
            }
        });
    }

    void SendCrabs()
    {
        _startPlayLoopSond = true;
        for (var i = 0; i < _crabs.Count; i++)
        {
            // A copy for the delayed call. The loop variable is shared by the closures and would
            // already equal _crabs.Count when they run.
            var index = i;
            Later(1.5f * i, () =>
            {
                // The second crab starts 1.5 s after the first, and the chest may be full by then.
                // The walk is kept so that CloseChest can kill it, together with the TakeCoin that
                // would follow.
                if (!crabsLeave)
                    crabWalks[index] = _crabs[index].Move(_crabTargetPos[index], 3.5f).With(Ease.Linear).Then(() => TakeCoin(index));
            });
        }
    }

    /// <summary>A crab draws among the coins that nobody has touched yet, and takes none when none is left.</summary>
    void TakeCoin(int crab)
    {
        if (crabsLeave || _coinContainer.Count == 0)
            return;
        var coin = _coinContainer[Dice.Between(0, _coinContainer.Count)];
        _coinContainer.Remove(coin);
        _randomIndex = _coinContainer.Count;
        _coinActiveContainer.Add(coin);
        // The coin keeps its place on the screen when it changes parent, and then slides into the
        // claw in a quarter of a second instead of jumping there.
        coin.Transform.SetParent(_crabs[crab].FindChild(Claw)!, keepWorldPose: true);
        coin.Transform.MoveLocal(Vec3.Zero, 0.25f);
    }

    /// <summary>The front-most coin under the pointer that is not yet back in the chest.</summary>
    SceneObject? CoinUnderPointer()
    {
        Physics.AllAt(PointerAt, underPointer);
        foreach (var collider in underPointer)
        {
            var owner = collider.Owner;
            if (_coinContainer.Contains(owner) || _coinActiveContainer.Contains(owner))
                return owner;
        }
        return null;
    }

    void SendToChest(SceneObject coin)
    {
        // One coin flies at a time: no other can be tapped until this one lands half a second
        // later.
        _currState = RaccoonBedroomZurState.NONE;
        _countCollectedCoin++;
        var target = _coinsOldPosContainer[coin];
        // The coin may still be sliding into a claw, and that movement would pull against the
        // flight to the chest.
        coin.Transform.KillTweens();
        // Taken out of the claw before it flies, since as a child of the crab it would be carried
        // along with it.
        if (IsInClaw(coin))
            coin.Transform.SetParent(_chestCoinHolder, keepWorldPose: true);
        _coinContainer.Remove(coin);
        _coinActiveContainer.Remove(coin);
        _randomIndex = _coinContainer.Count;
        AudioController.PlaySound("Moneta", StreamGroup.FX);
        coin.Transform.Move(target, 0.5f).With(Ease.Linear).Then(() =>
        {
            coin.Get<Collider>().Enabled = false;
            // One below the 50 that the spilled coins were given, so those still lying outside are
            // drawn over the ones in the chest.
            coin.Get<SpriteRenderer>().SortOrder = 49;
            coin.Transform.Scale(0.7f, 0.5f);
            // After the seventh coin 7 is not 8, and the next tap is awaited. After the eighth the
            // state stays NONE until GramophoneStep sets it.
            if (_countCollectedCoin != CoinsInChest)
            {
                _currState = RaccoonBedroomZurState.STATE_MOVE_COINS_TO_BOX;
                return;
            }
            CloseChest();
        });
    }

    void CloseChest()
    {
        _chestObject.Trigger("Chest_close");
        // Stops a crab that has not set off or has not reached the coins; SendCrabs and TakeCoin
        // both check it.
        crabsLeave = true;
        for (var j = 0; j < _crabs.Count; j++)
        {
            var index = j;
            Later(1.5f * j, () =>
            {
                crabWalks[index]?.Kill();
                _crabs[index].Move(_leaveTarget[index], 2.2f).With(Ease.Linear).Then(() =>
                {
                    // The second crab leaves 1.5 s after the first and both walk for 2.2 s, so it
                    // arrives last, at 3.7 s, and the crab sounds end with it.
                    if (index != 1)
                        return;
                    _startPlayLoopSond = false;
                    AudioControllerBase.StopSound("Krab i 2");
                    AudioControllerBase.StopSound("Krabi");
                });
            });
        }
        Later(GetCurrentClipLength(_chestObject, "chest_close"), GramophoneStep);
    }

    void GramophoneStep()
    {
        if (_oneCall)
            return;
        _oneCall = true;
        var first = AudioControllerBase.PlayVoice("kv-273");
        _gramophone.Owner.Get<Collider>().Enabled = true;
        // The handle can be turned while the first line still plays; there is no need to wait for
        // the tutorial hand.
        _currState = RaccoonBedroomZurState.STATE_GRAMOPHONE_ENABLED_TOUCH;
        // A touch during the first line cancels the prompt that would follow it.
        _tweenCallback = Later(first, () =>
        {
            _tweenCallback = AfterVoice("kv-274", () => AudioControllerBase.PlayVoice("kv-275"));
            _raccoonGramaphoneTutorial.Transform.Position = (-2.794f, -1.477f);
            _raccoonGramaphoneTutorial.Active = true;
            _gramophoneHand.Play("Anim_muve_HAND_loop");
            // Not stored in _tweenCallback, so a touch on the gramophone does not cancel it and
            // the hand is hidden in any case.
            Later(0.9f, () =>
            {
                _raccoonGramaphoneTutorial.Active = false;
                _gramophoneHand.Reset();
                _raccoonGramaphoneTutorial.Transform.Position = Vec3.Zero;
            });
        });
    }

    void TurnHandle()
    {
        StopSpeech("kv-274", "kv-275");
        Prefs.SetInt("Show_gramaphone_play_tutorial", 1);
        _currState = RaccoonBedroomZurState.NONE;
        _gramophone.Trigger("Gramophone_move");
        Later(0.3f, () => AudioController.PlaySound("shesterenki", StreamGroup.FX));
        Later(0.8f, () =>
        {
            // The first turn makes the count 1 and waits for another touch; the second makes it 2
            // and starts the music.
            if (++_countMoveHandle < HandleTurns)
            {
                _currState = RaccoonBedroomZurState.STATE_GRAMOPHONE_ENABLED_TOUCH;
                return;
            }
            AudioController.Release(StreamGroup.MUSIC);
            AudioController.PlaySound("zurGramaphoneMusic", StreamGroup.FX, 0.2f, true);
            _gramophone.Owner.Get<Collider>().Enabled = false;
            _gramophone.Trigger("Gramophone_play");
            _currState = RaccoonBedroomZurState.NONE;
            MoveZurAfterPlayMusic();
        });
    }

    public void MoveZurAfterPlayMusic()
    {
        _raccoonZur.Trigger("Zur_walk");
        AudioController.PlaySound("shahi", StreamGroup.FX, 1, true);
        _raccoonZur.Transform.MoveAlong(_zurCenterWaypoints, 3.2f).With(Ease.Linear).Then(() =>
        {
            AudioControllerBase.StopSound("shahi");
            _raccoonZur.Trigger("Zur_idle");
            _tweenCallback = AfterVoice("kv-103", () => AudioControllerBase.PlayVoice("kv-104"));
            // TrackSwipe refuses everything until this is set, and Zur's collider is off until the
            // next line but one, so swiping starts only when he stands in the middle.
            _startSwipe = true;
            _raccoonZur.Owner.Get<Collider>().Enabled = true;
            _moppleBedroomArrowTuttorial.Active = true;
            _currState = RaccoonBedroomZurState.STATE_ZUR_TILT_LEFT;
        });
    }

    void Exercise(string[] voices, string trigger, string clip, (string First, string Second) completion, float? arrowTurn, RaccoonBedroomZurState next)
    {
        // Remembered before the state becomes NONE, because the first repetition has to come back
        // to the same exercise.
        var stage = _currState;
        KillTween();
        foreach (var voice in voices)
            AudioControllerBase.StopSound(voice);
        _currState = RaccoonBedroomZurState.NONE;
        _raccoonZur.Trigger(trigger);
        _time = GetCurrentClipLength(_raccoonZur, clip);
        var grunt = Later(0.25f, () => AudioController.PlaySound("Zur", StreamGroup.FX));
        var last = arrowTurn is null;
        // Here _tweenCallback takes the grunt, while the prompt that comes after this exercise
        // goes to swallowPrompt.
        if (last)
            _tweenCallback = grunt;
        Later(_time, () =>
        {
            // The first swipe makes the count 1 and restores the stage; the second makes it 2 and
            // goes on to the next exercise.
            if (++_exercises < Repetitions)
            {
                _currState = stage;
                return;
            }
            _moppleBedroomArrowTuttorial.Active = false;
            var second = AfterVoice(completion.First, () => AudioControllerBase.PlayVoice(completion.Second));
            if (last)
                swallowPrompt = second;
            else
            {
                _tweenCallback = second;
                // Turns the arrow to the swipe that the next exercise wants. The last exercise
                // passes null and leaves the arrow hidden, as the swallow needs no direction.
                _moppleBedroomArrowTuttorial.Transform.LocalAngles = (0, 0, arrowTurn!.Value);
                _moppleBedroomArrowTuttorial.Active = true;
            }
            // The counter is shared by the exercises and the swallow, so it must be back at 0
            // before the next state accepts a touch.
            _exercises = 0;
            _currState = next;
        });
    }

    void Swallow()
    {
        KillTween();
        // Its line must not follow the swallow that it asks for.
        swallowPrompt?.Kill();
        AudioControllerBase.StopSound("kv-112");
        AudioControllerBase.StopSound("kv-113");
        _currState = RaccoonBedroomZurState.NONE;
        _raccoonZur.Trigger("Zur_tilt_swallow");
        _time = GetCurrentClipLength(_raccoonZur, "lastochka");
        Later(0.25f, () => AudioController.PlaySound("Zur", StreamGroup.FX));
        Later(_time, () =>
        {
            if (++_exercises < Repetitions)
            {
                _currState = RaccoonBedroomZurState.STATE_ZUR_TILT_SWALLOW;
                return;
            }
            _raccoonZur.Owner.Get<Collider>().Enabled = false;
            // The music stops half a second into the closing line, while the walk out waits for
            // that line to end.
            Later(0.5f, () =>
            {
                AudioControllerBase.StopSound("zurGramaphoneMusic");
                _gramophone.Trigger("Gramophone_stop_play");
            });
            AfterVoice("kv-278", WalkOut);
        });
    }

    void WalkOut()
    {
        WalksOut = true;
        _raccoonZur.Trigger("Zur_walk");
        _raccoonZur.Transform.MoveAlong(_zurOutWaypoints, 4.2f).With(Ease.Linear).Then(() =>
        {
            // Set before the event, so that a listener that reads it already finds it true.
            HasWalkedOut = true;
            WalkedOut.Fire();
        });
    }

    void CrabSoundLoop()
    {
        if (!_playSoundVoiceCrab || !_startPlayLoopSond)
            return;
        // Closes the gate, since this method runs in every frame. With a sound of 2 s it plays at
        // 0.3 s and 1.3 s, the gate opens at 2.3 s, and the next round sounds at 2.6 s.
        _playSoundVoiceCrab = false;
        Later(0.3f, () =>
        {
            float length = AudioController.PlaySound("Krab i 2", StreamGroup.FX, 0.3f);
            Later(length / 2, () => AudioController.PlaySound("Krab i 2", StreamGroup.FX, 0.3f));
            Later(length, () => _playSoundVoiceCrab = true);
        });
    }

    /// <summary>Plays a line and answers the call that runs after it.</summary>
    Tween AfterVoice(string line, Action? then) => Later(AudioControllerBase.PlayVoice(line), () => then?.Invoke());

    /// <summary>In real time, and killed with the scene.</summary>
    Tween Later(float seconds, Action call)
    {
        // A negative delay becomes 0. The tween is also pushed on the stack, where it stays,
        // finished or not, until OnDestroy empties it.
        var tween = Tweens.After(Math.Max(seconds, 0), call).For(this);
        _desroableTweens.Push(tween);
        return tween;
    }
}
