/*
 * Assembles the tyre-pumping stage: a shelf with the compressor, a console with its buttons, a
 * pressure gauge and the parked bus with three looks of its front wheel. The parts go into one
 * EntryPoint, whose controllers run the steps. The rest of Build reads their state to show the
 * hose, the hissing air, the hints and the spoken lines. Nothing here advances the game; a wrong
 * condition would only mistime what is shown or said.
 */
using Drosk;
using Varnel.VarorVuv.Repair_Compressor;
using Zelq;
using static Mopples.Content.GarageGear;

namespace Mopples.Content;

/// <summary>The child pumps up the bus's flat tyre.</summary>
static class FlatTyreScene
{
    static readonly Vec2 onTheShelf = (3.9f, ShelfHeight + 0.98f);
    static readonly Vec2 byTheWheel = (2.45f, -3.65f);

    [Scene(Scenes.Repair_Compressor)]
    static void Build(Stage stage)
    {
        var garage = new Garage(stage);
        var (pivot, bus) = garage.ParkTheBus();
        var shelf = stage.Shelf(onTheShelf.X);
        var (console, minus, plus, red, green) = stage.SwitchedConsole("minus", "plus");
        var gauge = stage.Picture(Control("gauge"), (3.9f, 7.5f), PanelOrder);
        var (place, outline) = stage.ToolPlace("compressor-outline", byTheWheel, CompressorController.PlacedAt, order: 50, pulse: 0.03f);

        // A child of the shelf, so it moves along with it until the child drags it away.
        var compressor = shelf.Child("Compressor", (0, onTheShelf.Y));
        var machine = compressor.Picture(Tool("compressor"), Vec3.Zero, ToolOrder);
        machine.Add(new ManometrSmall { _arrow = machine.Picture(Control("needle"), (0.62f, 0.64f), ToolOrder + 1).Scaled(0.22f) });
        var hookedUp = compressor.Child("Hooked up").Shadowed(2.7f, (0, -0.96f));
        hookedUp.Picture(Tool("hose"), Vec3.Zero, ToolOrder - 1);

        // Some lambdas inside the initializer read entry, which is still null while the
        // initializer runs. They may be stored there but not called before the assignment is done.
        EntryPoint entry = null!;
        entry = stage.Add(new EntryPoint
        {
            _chooseToolsController = stage.Add(new ChooseToolsController { _panel = shelf }),
            _compressorController = stage.Add(new CompressorController
            {
                _camera = stage.Camera,
                _panel = shelf,
                _compressor = compressor.Graspable((3.2f, 2.4f), () => entry.CompressorController.IsToolActive),
                _compressorShadow = place,
            }),
            _compressorPanel = stage.Add(new CompressorPanel
            {
                _panel = console,
                _button_IncreasePreasere = plus,
                _button_DecreasePreasure = minus,
                _button_Red = red,
                _button_Green = green,
            }),
            _manometrController = stage.Add(new ManometrController
            {
                _manometr = gauge,
                _arrow = gauge.Picture(Control("needle"), Vec3.Zero, PanelOrder + 1).Turned(ManometrController.ANGLE_MIN),
            }),
            _busController = stage.Add(new BusController
            {
                _bus = pivot,
                _wheel_A = Tyre("flat"),
                _wheel_B = Tyre("soft").Hidden(),
                _wheel_C = bus.FrontWheel.Hidden(),
            }),
            _helpController = stage.Add(new HelpController
            {
                _help_CompressorPanel = stage.DragHint("Drag hint", onTheShelf, byTheWheel),
                _help_GreenButton = stage.HintFinger("Switch hint", SwitchPlace),
                _help_PlusButton = plus.HoldHint(),
            }),
        });
        entry.Recording(PlayerProgressHandler.Character.PantherDad, 1);

        // The panel's flag covers the time of pumping, and the gauge's covers the time after it.
        // Without the second, the hose and shadow would vanish if the panel went inactive on
        // completion.
        bool IsPlaced() => entry.CompressorPanel.IsToolActive || entry.ManometrController.IsCompleted;
        // The hose and the shadow hang on the compressor and so follow it, but they stay hidden
        // while it is on the shelf or being dragged.
        stage.ShowWhile(IsPlaced, hookedUp);
        stage.When(IsPlaced, () => outline.Active = false);
        // One stretch each way in 0.2 seconds, five a second, by up to 0.04. Zero when idle puts
        // the machine back in its own shape.
        machine.Moving(0.2f, (self, t) => self.Stretch(IsPumping() ? 0.04f * Maths.Sin(360 * t) : 0));
        bool IsPumping() => entry.CompressorPanel.IsPumping;
        // It plays from the start at a steady rate with no burst; showing and hiding its owner is
        // what turns the air on and off.
        var hiss = stage.Emitter(Particles.Puff.Sized(0.5f) with { Burst = 0, Rate = 12 }, (5.2f, -2.6f), playing: true);
        stage.ShowWhile(() => entry.CompressorPanel.IsLettingAirOut, hiss.Owner);

        stage.Remind(entry.HelpController._help_CompressorPanel, () => entry.CompressorController.IsToolActive);
        stage.Remind(entry.HelpController._help_PlusButton, () => entry.CompressorPanel.WaitsForAButton);

        garage.Varor.Play(Motion.Think.Times(2).ThenIdle());
        garage.Lisa.Play(Motion.Sad.Times(2).ThenIdle());
        garage.GiveLine(garage.Varor, "kv-122");
        // Uses the same condition as the drag hint, so words and finger both ask for the
        // compressor while it is waiting.
        stage.Reminds(() => entry.CompressorController.IsToolActive, "n-59");
        garage.Praises(compressor.Transform, IsPlaced);
        garage.Instructs("garage-green", IsPlaced);
        garage.Instructs("garage-pump", () => entry.HelpController.IsShowing(HelpPlace.PlusButton));
        // The wheel is praised twice: with a pop while it is filling, and with a sparkle once the
        // sound wheel is active.
        garage.Praises(bus.FrontWheel.Transform, () => entry.BusController.IsFilling, "pop");
        garage.Praises(bus.FrontWheel.Transform, () => bus.FrontWheel.Active, "sparkle");
        garage.Celebrates("garage-full", () => entry.ManometrController.IsCompleted);

        // All three wheels share the axle, so swapping them looks like one tyre changing. Flat is
        // the one shown at first; soft and the bus's own wheel start hidden.
        SceneObject Tyre(string look) => bus.Owner.Picture(VarorsBus.Wheel(look), VarorsBus.FrontAxle, VarorsBus.WheelOrder);
    }
}
