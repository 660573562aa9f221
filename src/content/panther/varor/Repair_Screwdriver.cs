/*
 * Arranges the wheel-bolting stage: a jack on a shelf, a console with up and down buttons, a tray
 * of two bolts, a screwdriver and the bus. The game's controllers, joined in one EntryPoint, run
 * the lift, the bolts, the screwing and the lowering. Build and RemindOfEachStep read their state
 * to choose hints, spoken lines and praise. The jack is used twice, and IsNeedBusUp tells the two
 * uses apart, so most conditions about it test that flag together with HasReachedGoal. A bolt
 * counts as in its hole when its renderer is enabled.
 */
using Varnel;
using Varnel.VarorVuv.Repair_Screwdriver;
using Zelq;
using static Mopples.Content.GarageGear;

namespace Mopples.Content;

/// <summary>The child jacks up the bus, bolts its front wheel on and lets it down again.</summary>
static class LooseWheelScene
{
    /// <summary>How far the step of the bus, which the jack stands under, rises in a whole lift.</summary>
    const float Lift = 0.57f;

    /// <summary>
    /// The view's size when zoomed in, as a share of the normal one. Hints and praise near the
    /// wheel take it, while those for the jack and the buttons don't.
    /// </summary>
    const float CloseUp = CameraController.ZOOM_SIZE / CameraController.DEFAULT_SIZE;
    const float TrayX = 7.95f;

    static readonly Vec2 onTheShelf = (3.9f, ShelfHeight + 0.72f);
    static readonly Vec2 underTheStep = (3.74f, -3.33f);
    /// <summary>
    /// Measured with the bus raised, since that is when the bolts go in. Both hole positions need
    /// changing along with Lift or with the place of the wheel.
    /// </summary>
    static readonly Vec2 liftedBlueHole = (5.14f, -1.59f);
    static readonly Vec2 liftedGreenHole = (5.78f, -1.52f);
    static readonly Vec2 screwdriverPlace = (3.45f, ScrewdriverController.SHOW_POS);

    [Scene(Scenes.Repair_Screwdriver)]
    static void Build(Stage stage)
    {
        var garage = new Garage(stage);
        var (pivot, bus) = garage.ParkTheBus();
        var shelf = stage.Shelf(onTheShelf.X);
        var (console, down, up, red, green) = stage.SwitchedConsole("down", "up");
        var (place, outline) = stage.ToolPlace("jack-outline", underTheStep, DomkratController.PlacedAt, order: 25);
        var jack = Jack(shelf);
        // Built out of view at HIDE_POS. The bolts are its children and come in with it.
        var tray = stage.Picture(Tool("tray"), (TrayX, BoltsPanel.HIDE_POS), PanelOrder);
        var screwdriver = stage.Child("Screwdriver", (screwdriverPlace.X, ScrewdriverController.HIDE_POS));
        // The holes sit 0.38 either side of the wheel's centre, blue on the left and green on the
        // right.
        var (blue, blueGlow) = Hole(bus.FrontWheel, "blue", -0.38f);
        var (lime, limeGlow) = Hole(bus.FrontWheel, "green", 0.38f);

        // The lambdas below capture this variable and read it later; calling one before the
        // assignment ends would meet null.
        EntryPoint entry = null!;
        entry = stage.Add(new EntryPoint
        {
            _chooseToolsController = stage.Add(new ChooseToolsController { _panel = shelf }),
            _domkratController = stage.Add(new DomkratController
            {
                _camera = stage.Camera,
                _panel = shelf,
                _domkrat_MB = jack,
                _tool = jack.Owner.Graspable((2.8f, 2.2f), () => entry.DomkratController.IsToolActive),
                _toolShadow = place,
            }),
            _domkratPanel = stage.Add(new DomkratPanel
            {
                _panel = console,
                _button_Up = up,
                _button_Down = down,
                _button_Red = red,
                _button_Green = green,
            }),
            _busController = stage.Add(new BusController
            {
                _bus = pivot,
                _bolt_A = blue,
                _bolt_B = lime,
                _boltGlow_A = blueGlow,
                _boltGlow_B = limeGlow,
                _boltBigGlow = Ring(bus.FrontWheel, 0.8f),
            }),
            _cameraController = stage.Add(new CameraController { _camera = stage.Camera }),
            _boltsPanel = stage.Add(new BoltsPanel
            {
                _panel = tray,
                _camera = stage.Camera,
                _bolt_A = Bolt("blue", BoltsPanel.BoltA_Height, () => entry.BoltsPanel.IsBoltA_Active),
                _bolt_B = Bolt("green", BoltsPanel.BoltB_Height, () => entry.BoltsPanel.IsBoltB_Active),
            }),
            _screwdriverController = stage.Add(new ScrewdriverController
            {
                _screwdriver = screwdriver.Graspable((2.3f, 1), () => entry.ScrewdriverController.IsToolActive),
                _view_A = screwdriver.Picture(Tool("screwdriver"), Vec3.Zero, ToolOrder).Glowing(size: (2.8f, 1.1f)),
                _view_B = screwdriver.Picture(Tool("screwdriver-turning"), (ScrewdriverController.Reach, 0), ToolOrder).Hidden(),
                _camera = stage.Camera,
            }),
            _helpController = stage.Add(new HelpController
            {
                _help_DomkratPanel = stage.DragHint("Jack hint", onTheShelf, underTheStep),
                _help_GreenButton_First = stage.HintFinger("Switch hint", SwitchPlace),
                _help_GreenButton_Second = stage.HintFinger("Second switch hint", SwitchPlace),
                _help_Bolt = stage.DragHint("Bolt hint", OnTheTray(BoltsPanel.BoltA_Height), liftedBlueHole, CloseUp),
                _help_Screwdriver = stage.DragHint("Screwdriver hint", screwdriverPlace, liftedBlueHole, CloseUp),
                _help_ButtonUp = up.HoldHint(),
                _help_ButtonDown = down.HoldHint(),
            }),
        });

        var (panel, help) = (entry.DomkratPanel, entry.HelpController);
        // The outline has done its work once the jack stands on it, and from then on the jack
        // casts a shadow instead.
        stage.When(() => jack.IsPlaced, () => outline.Active = false);
        stage.ShowWhile(() => jack.IsPlaced, jack.Owner.Shadowed(2, (0, -0.7f))["Shadow"]);
        // The loose wheel rocks by up to 7 degrees to show what is wrong. It holds still once the
        // jack is placed, and the enabled blue bolt keeps it still after that.
        bus.FrontWheel.Moving(0.7f, (self, t) => self.Angle = blue.Enabled || jack.IsPlaced ? 0 : 7 * Maths.Sin(360 * t));

        RemindOfEachStep(stage, entry);
        garage.Instructs("garage-jack", () => entry.ChooseToolsController.IsInView && !jack.IsPlaced);
        garage.Praises(jack.Transform, () => jack.IsPlaced);
        garage.Instructs("garage-green", () => panel.IsToolActive);
        garage.Instructs("garage-up", () => help.IsShowing(HelpPlace.Button_Up) && !jack.HasReachedGoal);
        // The jack is at the top but Up is still pressed and the goal not yet counted, so the
        // child is told to let go.
        garage.Instructs("garage-let-go", () => jack.IsAtTop && panel.DomkratState == DomkratState.Up && jack.IsNeedBusUp);
        garage.Praises(jack.Transform, () => jack.HasReachedGoal);
        garage.Instructs("garage-bolts", () => entry.BusController.WaitsForBolts);
        garage.Instructs("garage-screw", () => help.IsShowing(HelpPlace.Screwdriver));
        // The same button hints serve the second use of the jack: here the bus no longer needs to
        // be up, and the goal stays open until it is down.
        garage.Instructs("garage-down", () => help.IsShowing(HelpPlace.Button_Down) && !jack.IsNeedBusUp && !jack.HasReachedGoal);
        garage.Instructs("garage-landed",
            () => jack.IsAtBottom && panel.DomkratState == DomkratState.Down && !jack.IsNeedBusUp && !jack.HasReachedGoal);
        // HasReachedGoal is also true after the first lift, so the second test is what holds the
        // celebration back until the bus has landed.
        garage.Celebrates("garage-tight", () => jack.HasReachedGoal && !jack.IsNeedBusUp);
        // Pairs each bolt with its glow and its name, so that both go through the same praise and
        // turning.
        foreach (var (bolt, glow, name) in new[] { (blue, blueGlow, BoltName.Bolt_A), (lime, limeGlow, BoltName.Bolt_B) })
        {
            garage.Praises(bolt.Transform, () => bolt.Enabled, sound: null, CloseUp);
            // Both bolts must be in before a missing glow counts as tightened, because the glow is
            // hidden at the start as well.
            garage.Praises(bolt.Transform, () => blue.Enabled && lime.Enabled && !glow.Active, "sparkle", CloseUp);
            // Turns once in 0.4 seconds while the screwdriver is on this bolt, and goes back to
            // angle 0 when it moves on.
            bolt.Owner.Moving(0.4f, (self, t) => self.Angle = entry.ScrewdriverController.TurningBolt == name ? -360 * t : 0);
        }

        // The colour picks the picture, and the height is the bolt's place on the tray, so the
        // hints must use that height too.
        InteractiveObject Bolt(string colour, float height, Func<bool> isActive) =>
            tray.Picture(Tool($"{colour}-bolt"), (0, height), ToolOrder).Graspable((1.2f, 1.3f), isActive);
    }

    static void RemindOfEachStep(Stage stage, EntryPoint entry)
    {
        var (help, panel, jack) = (entry.HelpController, entry.DomkratPanel, entry.DomkratController.Domkrat);
        var (bolts, bus) = (entry.BoltsPanel, entry.BusController);
        stage.Remind(help._help_DomkratPanel, () => entry.DomkratController.IsToolActive);
        // The two jack hints share one condition and differ in IsNeedBusUp, so at most one of them
        // applies at a time.
        stage.Remind(help._help_ButtonUp, () => AwaitsTheJack() && jack.IsNeedBusUp);
        stage.Remind(help._help_ButtonDown, () => AwaitsTheJack() && !jack.IsNeedBusUp);
        stage.Remind(help._help_Bolt, () => bolts.IsBoltA_Active);
        // Both bolts may be active together; the test on the first makes the hints go in order,
        // blue and then green.
        stage.Remind(stage.DragHint("Second bolt hint", OnTheTray(BoltsPanel.BoltB_Height), liftedGreenHole, CloseUp),
            () => bolts.IsBoltB_Active && !bolts.IsBoltA_Active);
        // The target follows the first bolt: while it is loose the hint leads to the blue hole,
        // and after that to the green one.
        stage.Remind(help._help_Screwdriver, () => AwaitsTheScrewdriver() && bus.IsFirstBoltLoose);
        stage.Remind(stage.DragHint("Second screwdriver hint", screwdriverPlace, liftedGreenHole, CloseUp),
            () => AwaitsTheScrewdriver() && !bus.IsFirstBoltLoose);

        // Shuts off the button hints once the goal is reached, even if the panel is still waiting
        // for a press.
        bool AwaitsTheJack() => panel.WaitsForAButton && !jack.HasReachedGoal;

        bool AwaitsTheScrewdriver() => entry.ScrewdriverController.WaitsToBeDragged;
    }

    /// <summary>
    /// Uses SHOW_POS because the tray is hidden when the hints are made, and they must point to
    /// where it will be.
    /// </summary>
    static Vec2 OnTheTray(float height) => (TrayX, BoltsPanel.SHOW_POS + height);

    static Domkrat Jack(SceneObject shelf)
    {
        var jack = shelf.Child("Jack", (0, onTheShelf.Y));

        // The game moves the tube by one unit, which this scales to the lift; the pictures undo the scale.
        var tube = jack.Child("Stroke").Scaled(Lift).Picture(Tool("jack-tube"), Vec3.Zero, ToolOrder - 5).Scaled(1 / Lift);
        // The top is a child of the tube and rises with it. The lower orders put the tube behind
        // the jack and the top behind the tube.
        return jack.Add(new Domkrat
        {
            _domkrat = jack.Picture(Tool("jack"), Vec3.Zero, ToolOrder).Get<SpriteRenderer>(),
            _tube = tube.Get<SpriteRenderer>(),
            _tubeTop = tube.Picture(Tool("jack-top"), Vec3.Zero, ToolOrder - 10).Get<SpriteRenderer>(),
        });
    }

    /// <summary>
    /// Gives back the bolt's head, already in the hole but switched off, and a hidden ring around
    /// it. Being children of the wheel, they follow it when it rocks or is lifted.
    /// </summary>
    static (SpriteRenderer Bolt, SceneObject Glow) Hole(SceneObject wheel, string colour, float x)
    {
        var hole = wheel.Picture(Tool($"{colour}-hole"), (x, 0), VarorsBus.WheelOrder + 1);
        var bolt = hole.Picture(Tool($"{colour}-head"), Vec3.Zero, VarorsBus.WheelOrder + 3).Get<SpriteRenderer>();
        bolt.Enabled = false;
        return (bolt, Ring(hole, 0.27f));
    }

    /// <summary>
    /// Drawn between the hole at order 1 and the bolt's head at order 3, so it never covers the
    /// head.
    /// </summary>
    static SceneObject Ring(SceneObject around, float radius) =>
        around.Picture(Tool("ring"), Vec3.Zero, VarorsBus.WheelOrder + 2).Scaled(radius).Pulsing(0.08f).Hidden();
}
