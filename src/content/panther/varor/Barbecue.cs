/*
 * Builds the barbecue scene and connects the game's controllers to the pictures and figures they
 * work on. Build lays out the picnic place and a GrillTable, then hands the table's grill, tray
 * and help to an EntryPoint, together with the order cloud, the skewer card, three hungry guests
 * and four sitters. BarbecueActing watches the same controllers and adds gestures, steam and
 * noises. Its Guests method reads them through the EntryPoint, so that call has to follow the
 * EntryPoint's creation.
 */
using Varnel.VarorVuv.Barbecue;
using Zelq;
using Guest = Varnel.VarorVuv.Barbecue.Character;

namespace Mopples.Content;

/// <summary>Varor grills a skewer for each of three friends, while the others eat melon on the blanket.</summary>
static class BarbecueScene
{
    const string Orders = "panther/places/barbecue/art/orders";

    /// <summary>Where the guests' feet are, well behind the table's far edge.</summary>
    const float Path = -2.95f;

    [Scene(Scenes.Barbecue)]
    static void Build(Stage stage)
    {
        stage.Music(PicnicPlace.Tune);

        // Grass must show between the blanket and the grill, or those on the one seem to sit on the other.
        PicnicPlace.Build(stage)["blanket"].Transform.Y += 0.36f;
        var table = new GrillTable(stage);
        var varor = stage.Add(Cast.Varor, (4.55f, -3.15f), Facing.Left, order: 20);
        varor.Hat = Hats.Chef;

        // The initializer is filled before the outer stage.Add runs, so the EntryPoint joins the
        // stage with its controllers already in place.
        var barbecue = stage.Add(new EntryPoint
        {
            _ingridientsDatabase_SO = Food.Ingredients,
            _ingridientsSequence_SO = Food.Shapes,
            _saucesDatabase_SO = Food.Sauces,
            _skewerTemplateController = stage.Add(new SkewerTemplateController()),
            _thinkingCloudController = Cloud(stage),
            _skewerPanel = Panel(stage, table.Grill),
            _grillController = table.Grill,
            _ingridientsController = table.Tray,
            _cameraController = stage.Add(new CameraController { _camera = stage.Camera }),
            _helpController = table.Help,
            _charactersController = stage.Add(new CharactersController
            {
                _characters =
                [
                    Hungry(stage, Cast.Fox, "grill-fox"), Hungry(stage, Cast.Hedgehog, "grill-hedgehog"),
                    Hungry(stage, Cast.Mouse, "grill-mouse"),
                ],
                _point_Center = stage.Spot("At the table", (-4.55f, Path)),
                _point_Right = stage.Spot("Away", (11.2f, Path)),
            }),
            _miscCharactersController = stage.Add(new MiscCharactersController
            {
                _characters =
                [
                    Sitter(stage, Cast.Piglet, -1.6f, Facing.Right), Sitter(stage, Cast.Lisa, -0.35f, Facing.Right),
                    Sitter(stage, Cast.Leyla, 0.85f, Facing.Left), Sitter(stage, Cast.Lamb, 2.1f, Facing.Left),
                ],
            }),
        });
        barbecue.Recording(Drosk.PlayerProgressHandler.Character.PantherDad, 3);

        BarbecueActing.Cook(stage, varor);
        BarbecueActing.Grill(stage, table.Grill);
        BarbecueActing.Guests(stage, barbecue);
        // These three lines are also in BarbecueActing's list of the cook's lines, so Varor makes
        // the paired gesture while one sounds, such as pointing with lowered eyes for kv-126_BBQ.
        stage.Reminds(() => table.Tray.WaitsForAnIngredient, "kv-98_BBQ");
        stage.Reminds(() => table.Grill.WaitsForTheFire, "kv-126_BBQ");
        stage.Reminds(() => table.Tray.WaitsForSauce, "kv-101_BBQ");
    }

    /// <summary>
    /// The grip is shared: the game gets it as the guest's hand point, and BarbecueActing.Served
    /// takes a first child under it as the sign that the skewer has arrived.
    /// </summary>
    static Guest Hungry(Stage stage, Character friend, string thanks)
    {
        var figure = stage.Add(friend, (-11, Path), size: 1.1f);
        var grip = figure.Hand.Child("Grip").Turned(-40).Transform;
        BarbecueActing.Served(stage, figure, grip, thanks);
        return figure.Owner.Grouped(10).Add(new Guest
        {
            _animator = figure.Animate(("walk", Motion.Walk), ("joy", BarbecueActing.Delight)),
            _point_Hand = grip,
            _point_Head = figure.Owner.Spot("Within reach", (3, 1.6f)),
        });
    }

    /// <summary>
    /// The four sit at x -1.6 to 2.1, whose middle, 0.25, is that of the blanket. Both motions hold
    /// the melon, so it stays in hand when the animator changes from one to the other.
    /// </summary>
    static Animator Sitter(Stage stage, Character friend, float x, Facing facing)
    {
        var figure = stage.Add(friend, (x, -0.8f), facing, size: 0.46f);
        figure.Posture = Posture.SittingUp;
        var melon = Sprite.Load($"{Orders}#melon");
        return figure.Animate(("idle_sit", Motion.Eat.Holding(melon)), ("idle_sit_talk", Motion.Laugh.Holding(melon)));
    }

    static ThinkingCloudController Cloud(Stage stage)
    {
        var cloud = stage.Picture($"{Orders}#cloud", (-3.2f, 0.95f)).Grouped(layer: SortLayers.Front);
        var skewer = Food.Order(cloud.Child("Wish", (3.45f, 1.9f)).Scaled(1.1f).Bobbing(0.04f));
        // Hidden by scale, not by switching it off. BarbecueActing.Guests reads this scale too,
        // and has the guest think once X is above 0.9.
        cloud.Transform.LocalScale = Vec3.Zero;
        return stage.Add(new ThinkingCloudController { _cloud = cloud.Transform, _skewer = skewer });
    }

    static SkewerPanel Panel(Stage stage, GrillController grill)
    {
        // The orders build the card up from the back: card -10, rings -5, stick 0, rim 30. The
        // highlight therefore passes behind the stick with its ring and in front of it with its
        // rim.
        var panel = stage.Picture($"{Orders}#card", (0.17f, SkewerPanel._pos_Hide), order: -10, SortLayers.Front);
        var skewer = Food.Order(panel);
        (skewer.SR_Skewwer.SortLayer, skewer.SR_Skewwer.SortOrder) = (SortLayers.Front, 0);
        var ring = panel.Child("Highlight", active: false);
        var shape = ring.Picture($"{Orders}#ring", Vec3.Zero, order: -5, SortLayers.Front);
        shape.Picture($"{Orders}#rim", Vec3.Zero, order: 30, SortLayers.Front);
        Predicate<Transform> isRinged = cell => MathF.Abs(cell.X - ring.Transform.X) < 0.1f;
        // The highlight is 1.7 times as wide while it is within 0.1 of a double cell, measured
        // along X alone. The width is set on the child picture, since the ring object itself
        // carries the pulse.
        stage.OnChange(() => skewer._points_doubleCells.Exists(isRinged), isWide => shape.Transform.LocalScale = (isWide ? 1.7f : 1, 1, 1));
        var pulse = ring.Add(new CirclePointerController { _onEnable = true, _isScale = true, _percentOfInitial = 1.15f });
        skewer.Point_Ingridients.Owner.Add(new circleShowOnChildren { _circle = pulse });
        // The difference of the two positions is the same at any height of the card, so it can be
        // taken while the card is still hidden.
        var sauceRing = panel.Picture($"{Orders}#ring", skewer.Point_Sauce.Position - panel.Transform.Position, -5, SortLayers.Front);
        // The pattern asks for a list whose first piece is cooked; the other pieces are not looked
        // at. No skewer, or an empty one, gives false and keeps the ring hidden.
        stage.ShowWhile(() => grill.CurrentSkewer?.CurrentIngridients is [{ IsCooked: true }, ..], sauceRing.Pulsing(0.08f));
        return stage.Add(new SkewerPanel { _panel = panel.Transform, _skewer = skewer });
    }
}
