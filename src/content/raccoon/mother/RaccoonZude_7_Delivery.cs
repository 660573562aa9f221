/*
 * Prepares the van, the courier and Zur with the props they hold, then gives them to three
 * scripts: one on Zur, one on the courier, and RZude7Script, which receives the other two and so
 * is added last. Parcel and coin bag exist as separate copies in each place they appear, with just
 * the first holder's copy shown at the start. The names given to Animate have to match the strings
 * the controllers are given, such as "carry" and "deal".
 */
using Drosk;
using RaccoonFamily;
using Zelq;

namespace Mopples.Content;

/// <summary>The van brings the parcel. Zur pays the courier with his coin bag and carries the parcel up the stairs.</summary>
static class DeliveryScene
{
    const string Art = "raccoon/mother/art/delivery";

    /// <summary>The courier is a fox, in the van's yellow.</summary>
    static readonly Character courier = new("Courier", new("fox", Fur: 0xFF9448), Content.Build.Adult, Outfit.Overalls(0xFFF0C8, 0xF7B733, shoes: 0x6E5560))
    { Iris = 0x5FA845, Accent = 0xF2685C, Accessories = [Accessory.Cap] };

    [Scene(Scenes.RaccoonZude_7_Delivery)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-birthday");
        new HouseFront(stage);

        // Starts at x -15 with its stop at -6.2, so it covers 8.8 in a move time of 2; picture and
        // wheels are children and ride along.
        var van = stage.Child("Van", (-15, -2.6f)).Grouped(order: 4);
        van.Picture($"{Art}#van", Vec3.Zero);
        foreach (var x in (float[])[-2, 1.8f])
            van.Picture($"{Art}#wheel", (x, 0.4f), order: 1).Spinning(-0.8f);

        // Inactive at first, he is placed between the van's stop at x -6.2 and his deal spot at
        // -0.9.
        var man = stage.Add(courier, (-3.6f, Raccoons.Floor), order: 8, active: false);
        man.Animate(("carry", Motion.Walk.Carrying()), ("drop", Motion.Give.Carrying().Lasting(0.9f)), ("idle", Motion.Idle));
        var parcel = man.Hand.Picture($"{Art}#parcel", (0.3f, -0.1f), order: 9);
        var moneyBag = man.OtherHand.Picture($"{Art}#coin-bag", (0, -0.3f), order: 9).Scaled(0.7f).Hidden();
        // The copy for the time between the two pairs of hands; it goes to RZude7Script, while
        // each figure's controller gets the one in that figure's hand.
        var onGround = stage.Picture($"{Art}#parcel", (0.35f, Raccoons.Floor), order: 7, name: "Parcel").Shadowed().Hidden();

        var zur = stage.Add(Cast.Zur, (HouseFront.StairsFoot.X, Raccoons.Floor), Facing.Left, order: 10);
        // Lasts 2 to agree with _animDealTime below; change the two together.
        zur.Animate(("deal", Motion.Give.Holding().Lasting(2)));
        zur.Moves();
        var bag = zur.Hand.Picture($"{Art}#coin-bag", (0, -0.3f), order: 11).Scaled(0.7f);
        var carried = zur.Hand.Picture($"{Art}#parcel", (0.3f, -0.1f), order: 11).Hidden();
        zur.Owner.Add(new SkelAnimationHandler
        {
            _arrAnimations = [new() { Name = Raccoons.WalkCarry, IsLoop = true }, new() { Name = Raccoons.PickUp }],
        });
        var son = zur.Owner.Add(new ZurController
        {
            _goCoinsBag = bag,
            _goGiftBox = carried,
            _animNameIdle = "idle",
            _animNameZurDeal = "deal",
            _animDealTime = 2,
            _animPickupTime = 0.9f,
            _spotStairsTop = stage.Spot("StairsTop", HouseFront.StairsTop),
            _ZurMoveUpTime = 2.2f,
        });
        // He turns to the stairs as he picks the parcel up.
        stage.When(() => son.CarriesBox, () => zur.Owner.Faced(Facing.Right));

        var deliverer = man.Owner.Add(new DeliverManController
        {
            _dealSpot = stage.Spot("DealSpot", (-0.9f, Raccoons.Floor)),
            _carryMoveTime = 1.5f,
            _animationCarryName = "carry",
            _animationDropName = "drop",
            _animationDropTime = 0.8f,
            _goGiftBox = parcel,
            _animationGetMoneyTime = 1.1f,
            _goMoneyBag = moneyBag,
            _walkBackMod = 1,
        });
        stage.Add(new RZude7Script
        {
            _deliveryCar = van.Transform,
            _deliveryCarSpot = stage.Spot("VanStop", (-6.2f, -2.6f)),
            _deliveryCarMoveTime = 2,
            _deliverer = deliverer,
            _controllerZur = son,
            _giftBox = onGround,
            _soundCarBeep = "zude-van-beep",
            _soundCarEngine = "zude-van-engine",
            _soundCarStartEngine = "zude-van-start",
            _endSceneSound = "zude-11",
            _nextScene = Scenes.RaccoonZude_8_DragFlowers,
        });
        stage.Voice(zur, "zude-11");
    }
}
