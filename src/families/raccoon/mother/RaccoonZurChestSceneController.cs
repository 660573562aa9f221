/*
 * Runs one cutscene as two nested routines. SceneMotion waits out the opening voice, walks Zur
 * towards the drop point, plays the fall and then waits for DropChest, which spills the coins and
 * sends the crabs in and out. Only after that does Zur get up, and the end of that animation calls
 * ZurRunOut, whose finished run leaves for the next scene. Calls made with Later run beside the
 * routines, so their delays have to agree with the waits and tweens around them.
 */
using Drosk;
using Zelq;
using Zelq.Audio;

namespace RaccoonFamily;

/// <summary>Zur carries his chest along the beach, trips, and the crabs make off with the spilt coins; he runs after them.</summary>
public class RaccoonZurChestSceneController : Component
{
    const float MissingVoiceSeconds = 0.1f;
    const string CoinSound = "Zvon monet";
    /// <summary>
    /// Leads from a crab to the holder in its claw; the holder's first child is the coin that is
    /// switched on.
    /// </summary>
    const string ClawCoin = "crabTelo/crabKlehnyaRight/coinPlaceHolder";

    [Plays("idle_carry", "walk_with_chest", "Stumbling_on_floor_item", "get_up", "run")]
    public required Tracks _ZurAnimator;

    public required string _animNameIdleCarry, _animNameWalkWithChest, _animNameFall, _animNameGetUp, _animNameRunAway;

    /// <summary>Its animator, off until the fall, opens it.</summary>
    public required SceneObject _chestObject;

    /// <summary>Its animator, off until the coins fly, throws them.</summary>
    public required SceneObject _loseCoinsObject;

    public required List<SceneObject> _coinContainer;
    public required Transform _crabsPlaceHolder;
    public required string _startVoiceName, _dropVoiceName;
    public required Transform _waypointZurDropChest, _waypointCrabsRunOut, _waypointZurRunAway;
    public required float _moveTimeToDropChestZur, _crabsMoveTimeToCoin, _crabsMoveTimeRunOut, _moveTimeZurRunAway;
    public required SetupOrderLayer _orderLayer;
    public required Scenes _nextScene;

    /// <summary>
    /// Refilled on the first frame from the children of _crabsPlaceHolder. The crab at index i
    /// fetches the coin at index i, so there must be at least as many crabs as coins.
    /// </summary>
    public List<Transform> _crabs = [];
    public Stack<Tween> _destroableTweens = new();

    /// <summary>The chest has fallen, and the coins are out.</summary>
    public bool HasDropped { get; private set; }

    /// <summary>The crabs have taken every coin.</summary>
    public bool CoinsAreGone { get; private set; }

    protected override void OnFirstFrame()
    {
        _crabs = [.. _crabsPlaceHolder.Children];
        _ZurAnimator.Set(_animNameIdleCarry, loop: true);
        AudioControllerBase.PlayVoice(_startVoiceName);
        StartRoutine(SceneMotion());
    }

    IEnumerator SceneMotion()
    {
        // A line that has no clip must not hold the scene up.
        yield return Wait.Seconds(AudioControllerBase.GetSound(_startVoiceName)?.Length ?? MissingVoiceSeconds);
        _ZurAnimator.Set(_animNameWalkWithChest, loop: true);
        var zur = _ZurAnimator.Transform;
        zur.MoveLocalX(_waypointZurDropChest.Position.X, _moveTimeToDropChestZur);
        // Ends one second before the walk does, so Zur is still moving forward as he stumbles: a
        // move of 4 seconds gives a wait of 3.
        yield return Wait.Seconds(_moveTimeToDropChestZur - 1);
        _ZurAnimator.Set(_animNameFall, loop: false);
        yield return StartRoutine(DropChest());
        _ZurAnimator.Set(_animNameGetUp, loop: false).Completed += ZurRunOut;
    }

    void ZurRunOut()
    {
        _ZurAnimator.Set(_animNameRunAway, loop: true);
        _ZurAnimator.Transform.Move(_waypointZurRunAway.Position, _moveTimeZurRunAway).Then(() => Leaving.To(_nextScene));
    }

    IEnumerator DropChest()
    {
        AudioControllerBase.PlayVoice(_dropVoiceName);
        var chest = _chestObject.Transform;
        _chestObject.Get<Animator>().Enabled = true;
        chest.MoveLocalX(chest.LocalPosition.X + 2.5f, 0.3f);
        _orderLayer.NewOrder(400);
        var spill = _loseCoinsObject.Get<Animator>();
        _destroableTweens.Push(Later(0.3f, () =>
        {
            spill.Enabled = true;
            Ring();
            Ring();
        }));
        foreach (var seconds in (float[])[0.5f, 0.7f, 0.9f])
            _destroableTweens.Push(Later(seconds, Ring));
        _destroableTweens.Push(Later(0.7f, () => _coinContainer.ForEach(coin => coin.Get<SpriteRenderer>().SortOrder = 550)));
        // Runs before the call queued above, so the coins stay still until that call turns the
        // animator on at 0.3 seconds, when the chest's slide ends.
        spill.Enabled = false;
        chest.SetParent(null);
        foreach (var coin in _coinContainer)
            coin.Transform.Scale(Vec3.One * 1.1f, 0.5f);
        HasDropped = true;
        yield return Wait.Seconds(3);

        // Takes as long as the crabs' walk below, so the claw coins appear about when the coins on
        // the ground are hidden.
        Later(_crabsMoveTimeToCoin, () =>
        {
            foreach (var crab in _crabs)
                crab.FindChild(ClawCoin)?.Children[0].Owner.Active = true;
        });
        for (var i = 0; i < _coinContainer.Count; i++)
        {
            var coin = _coinContainer[i];
            _crabs[i].Move(coin.Transform.Position, _crabsMoveTimeToCoin).Then(() => coin.Get<SpriteRenderer>().Enabled = false);
        }
        yield return Wait.Seconds(_crabsMoveTimeToCoin);

        foreach (var crab in _crabs)
            crab.Move(_waypointCrabsRunOut.Position, _crabsMoveTimeRunOut);
        CoinsAreGone = true;
        // Keeps SceneMotion waiting, so Zur gets up only once the crabs' run has had its time.
        yield return Wait.Seconds(_crabsMoveTimeRunOut);
    }

    /// <summary>In real time, and only while the scene lasts.</summary>
    Tween Later(float seconds, Action call) => Tweens.After(seconds, call).For(this);

    static void Ring() => AudioController.PlaySound(CoinSound, StreamGroup.FX);
}
