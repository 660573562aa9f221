/*
 * Plays the courier's part as a chain of tweens and timed calls. RZude7Script starts it with
 * DeliverBox: he walks to the deal spot, plays the drop, and SpawnBox hands the box over to
 * RZude7Script. He then waits until GetMoney is called, walks back to where he began, hides and
 * lets the van leave.
 */
namespace RaccoonFamily;

/// <summary>The courier: carries the box from the van, puts it down, takes the money and walks back.</summary>
public class DeliverManController : Component
{
    [Plays("carry", "drop")]
    public Animator? _animator;

    public required Transform _dealSpot;
    public required float _carryMoveTime;
    public required string _animationCarryName, _animationDropName;
    public required float _animationDropTime;
    public required SceneObject _goGiftBox;
    public string? _animationGetMoney;
    public required float _animationGetMoneyTime;
    public required SceneObject _goMoneyBag;
    public required float _walkBackMod;
    public Vec3 _spawnPosition;

    protected override void OnCreate()
    {
        _animator ??= Get<Animator>();
        // Kept before any walk moves him, as GoToCar needs it for the way back.
        _spawnPosition = Transform.Position;
    }

    public void DeliverBox()
    {
        _animator!.Play(_animationCarryName);
        Transform.Move(_dealSpot.Position, _carryMoveTime).With(Ease.Linear).Then(DropBox);
    }

    void DropBox()
    {
        _animator!.Play(_animationDropName);
        CallAfter(nameof(SpawnBox), _animationDropTime);
    }

    void SpawnBox()
    {
        RZude7Script.instance.DropBox();
        _goGiftBox.Active = false;
    }

    public void GetMoney()
    {
        // Both waits count from the same moment, so _animationGetMoneyTime is measured from the
        // call and not from the bag's appearance.
        StartRoutine(Wait(0.4f, () => _goMoneyBag.Active = true));
        StartRoutine(Wait(_animationGetMoneyTime, GoToCar));
    }

    void GoToCar()
    {
        Transform.LocalAngles = (0, 180, 0);
        _animator!.Play(_animationCarryName);
        // The way back covers the same distance, so a factor below 1 makes him faster: 4 seconds
        // times 0.5 gives 2.
        Transform.Move(_spawnPosition, _carryMoveTime * _walkBackMod).With(Ease.Linear).Then(() =>
        {
            Owner.Active = false;
            RZude7Script.instance.CarGoAway();
        });
    }

    public void CallDelay(float seconds, Action action) => StartRoutine(Wait(seconds, action));

    IEnumerator Wait(float seconds, Action action)
    {
        // The full name is needed because plain Wait means this method inside the class.
        yield return Mopples.Engine.Wait.Seconds(seconds);
        action();
    }
}
