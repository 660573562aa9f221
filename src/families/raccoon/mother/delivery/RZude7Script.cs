/*
 * Links the van, the courier and Zur, who reach each other through the static instance. The van
 * drives in, then the courier is switched on and brings the box; his DropBox call shows it and
 * makes Zur pay. Zur's timers call DelivererGetMoney and later PickUpBox, while the courier, once
 * back, calls CarGoAway.
 */
using Zelq;
using Zelq.Audio;

namespace RaccoonFamily;

/// <summary>The delivery: the van comes and goes, the box waits on the ground between the courier and Zur.</summary>
public class RZude7Script : Component
{
    public static RZude7Script instance { get; private set; } = null!;

    public required Transform _deliveryCar, _deliveryCarSpot;
    public required float _deliveryCarMoveTime;
    public required DeliverManController _deliverer;
    public Transform? _delivererDealSpot;
    public required ZurController _controllerZur;

    /// <summary>Hidden until the courier puts it down.</summary>
    public required SceneObject _giftBox;

    public required string _soundCarBeep, _soundCarEngine, _soundCarStartEngine, _endSceneSound;
    public required Scenes _nextScene;
    public Vec3 _startCarPosition;

    /// <summary>The van has gone again.</summary>
    public bool VanHasLeft { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        // Taken before the first drive moves the van, since CarGoAway returns it to this point.
        _startCarPosition = _deliveryCar.Position;
    }

    protected override void OnFirstFrame() => DeliveryCarCome();

    void DeliveryCarCome()
    {
        _deliveryCar.Move(_deliveryCarSpot.Position, _deliveryCarMoveTime).With(Ease.Linear).Then(() =>
        {
            _deliverer.Owner.Active = true;
            _deliverer.DeliverBox();
        });
        // The sounds run beside the drive: the engine follows the end of the beep, whether or not
        // the van has arrived.
        AudioController.PlaySound(_soundCarBeep, StreamGroup.FX).Then(this, () => AudioController.PlaySound(_soundCarEngine, StreamGroup.FX));
    }

    public void DropBox()
    {
        _giftBox.Active = true;
        _controllerZur.PayForDelivery();
    }

    /// <summary>
    /// Zur calls this halfway through his deal time and PickUpBox at its end: with 2 seconds, after
    /// 1 and 2.
    /// </summary>
    public void DelivererGetMoney() => _deliverer.GetMoney();

    public void PickUpBox()
    {
        AudioControllerBase.PlayVoice(_endSceneSound);
        _giftBox.Active = false;
    }

    /// <summary>
    /// The van stays put until the starting sound has ended, and VanHasLeft turns true only when
    /// the drive back is complete.
    /// </summary>
    public void CarGoAway() => AudioController.PlaySound(_soundCarStartEngine, StreamGroup.FX).Then(this, () =>
    {
        AudioController.PlaySound(_soundCarEngine, StreamGroup.FX);
        _deliveryCar.Move(_startCarPosition, _deliveryCarMoveTime).Then(() => VanHasLeft = true);
    });

    public void NextScene() => Leaving.To(_nextScene);
}
