/*
 * Assembles the barbecue scene. Build lays out the place and the grill table first, then creates
 * the controllers inside the initializer of one EntryPoint, so the parts exist before the object
 * that joins them. The wanted skewer is pictured twice, by Cloud in a thought bubble and by Panel
 * on a card. The acting is attached last, because it works on the finished EntryPoint, the grill
 * and the cook.
 */
using Varnel.VarorVuv.Barbecue;
using Zelq;
using Guest = Varnel.VarorVuv.Barbecue.Character;

namespace Mopples.Content;

/// <summary>Varor grills a skewer for each of three friends, while the others picnic on the blanket.</summary>
static class BarbecueScene
{
    const string Orders = "panther/barbecue/art/orders";
    /// <summary>
    /// The height that the three hungry friends share with both of their spots, so that their way
    /// stays level: they start at x = -10.7, and the spots lie at -4.7 and 10.9.
    /// </summary>
    const float Path = -2.5f;

    [Scene(nameof(Scenes.Barbecue))]
    static void Build(Stage stage)
    {
        stage.Music(PicnicPlace.Tune);
        PicnicPlace.Build(stage);
        // Made before the EntryPoint, which takes its grill, its tray and the points of its hints
        // from this one table.
        var table = new GrillTable(stage);
        var varor = stage.Add(Cast.Varor, (4.45f, -2.75f), Facing.Left, order: 20);
        varor.Hat = Hats.Chef;

        var barbecue = stage.Add(new EntryPoint
        {
            _ingridientsDatabase_SO = Food.Ingredients,
            _ingridientsSequence_SO = Food.Shapes,
            _saucesDatabase_SO = Food.Sauces,
            _skewerTemplateController = stage.Add(new SkewerTemplateController()),
            _thinkingCloudController = Cloud(stage),
            _skewerPanel = Panel(stage),
            _grillController = table.Grill,
            _ingridientsController = table.Tray,
            _cameraController = stage.Add(new CameraController { _camera = stage.Camera }),
            _helpController = stage.Add(new HelpController
            {
                _prefab = Hints.FingerTemplate(),
                _parent = stage.Spot("Hints", Vec3.Zero),
                _dictPoints = table.HintPoints,
            }),
            _charactersController = stage.Add(new CharactersController
            {
                _characters = [Hungry(stage, Cast.Piglet), Hungry(stage, Cast.Lamb), Hungry(stage, Cast.Fox)],
                _point_Center = stage.Spot("At the table", (-4.7f, Path)),
                _point_Right = stage.Spot("Away", (10.9f, Path)),
            }),
            _miscCharactersController = stage.Add(new MiscCharactersController
            {
                _characters =
                [
                    Sitter(stage, Cast.Hedgehog, -1.75f, Facing.Right), Sitter(stage, Cast.Lisa, -0.45f, Facing.Right),
                    Sitter(stage, Cast.Leyla, 1, Facing.Left), Sitter(stage, Cast.Mouse, 2.35f, Facing.Left),
                ],
            }),
        });
        barbecue.Recording(Drosk.PlayerProgressHandler.Character.PantherDad, 3);

        BarbecueActing.Cook(stage, varor);
        BarbecueActing.Grill(stage, table.Grill);
        BarbecueActing.Guests(stage, barbecue);
    }

    static Guest Hungry(Stage stage, Character friend)
    {
        var figure = stage.Add(friend, (-10.7f, Path), size: 1.08f);
        // The grip is a child of the hand, so whatever is hung there follows the arm while the
        // friend walks or rejoices.
        return figure.Owner.Grouped(10).Add(new Guest
        {
            _animator = figure.Animate(("walk", Motion.Walk), ("joy", BarbecueActing.Delight)),
            _point_Hand = figure.Hand.Child("Grip").Turned(-40).Transform,
            _point_Head = figure.Owner.Spot("Within reach", (3, 1.55f)),
        });
    }

    static Animator Sitter(Stage stage, Character friend, float x, Facing facing)
    {
        // Height and size are the same for the four on the blanket; only x and the facing differ.
        var figure = stage.Add(friend, (x, -1.12f), facing, size: 0.54f);
        figure.Posture = Posture.SittingUp;
        return figure.Animate(("idle_sit", Motion.Idle), ("idle_sit_talk", Motion.Talk));
    }

    static ThinkingCloudController Cloud(Stage stage)
    {
        var cloud = stage.Picture($"{Orders}#cloud", (-3.35f, 1.05f)).Grouped(layer: SortLayers.Front);
        var skewer = Food.Order(cloud.Child("Wish", (3.45f, 1.9f)).Scaled(1.1f).Bobbing(0.04f));
        // The cloud starts at nothing, and the wished skewer with it, since that is the cloud's
        // child: scaling the cloud up brings out both.
        cloud.Transform.LocalScale = Vec3.Zero;
        return stage.Add(new ThinkingCloudController { _cloud = cloud.Transform, _skewer = skewer });
    }

    static SkewerPanel Panel(Stage stage)
    {
        // The height comes from the controller's own constant, so both agree on where the card
        // hides. In the front layer the orders are card -10, ring -5 and skewer 0, which puts the
        // ring over the card but behind the stick.
        var panel = stage.Picture($"{Orders}#card", (0.17f, SkewerPanel._pos_Hide), order: -10, SortLayers.Front);
        var skewer = Food.Order(panel);
        (skewer.SR_Skewwer.SortLayer, skewer.SR_Skewwer.SortOrder) = (SortLayers.Front, 0);
        var ring = panel.Picture($"{Orders}#ring", Vec3.Zero, order: -5, SortLayers.Front).Hidden();
        var pulse = ring.Add(new CirclePointerController { _onEnable = true, _isScale = true, _percentOfInitial = 1.15f });
        skewer.Point_Ingridients.Owner.Add(new circleShowOnChildren { _circle = pulse });
        return stage.Add(new SkewerPanel { _panel = panel.Transform, _skewer = skewer });
    }
}
