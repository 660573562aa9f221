using Drosk;

namespace RaccoonFamily;

/// <summary>Zur at the door: pays with his coin bag, picks the box up and carries it up the stairs.</summary>
public class ZurController : Component
{
    [Plays("idle", "deal")]
    public Animator? _animator;

    public required SceneObject _goCoinsBag, _goGiftBox;
    public required string _animNameIdle, _animNameZurDeal;
    public string? _animNamePickUpBox;
    public required float _animDealTime, _animPickupTime;
    public required Transform _spotStairsTop;
    public required float _ZurMoveUpTime;

    /// <summary>He has the box, and is on his way up.</summary>
    public bool CarriesBox => _goGiftBox.Active;

    protected override void OnCreate() => _animator ??= Get<Animator>();

    protected override void OnFirstFrame() => _animator!.Play(_animNameIdle);

    public void PayForDelivery()
    {
        _animator!.Play(_animNameZurDeal);
        CallAfter(nameof(PickUpBox), _animDealTime);
        CallAfter(nameof(GetMoney), _animDealTime / 2);
    }

    void GetMoney() => RZude7Script.instance.DelivererGetMoney();

    void PickUpBox()
    {
        _goCoinsBag.Active = false;
        var table = Get<SkelAnimationHandler>();
        table.SetAnimation(1);
        table.AddAnimation(0);
        RZude7Script.instance.PickUpBox();
        _goGiftBox.Active = true;
        CallAfter(nameof(CarryBoxOnStairsTop), _animPickupTime);
    }

    void CarryBoxOnStairsTop() => Transform.Move(_spotStairsTop.Position, _ZurMoveUpTime).With(Ease.Linear)
        .Then(() => Leaving.To(RZude7Script.instance._nextScene));
}
