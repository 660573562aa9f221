/*
 * Stages an open engine with two tanks and a shelf that holds a bottle for each. Bottle bundles
 * what one liquid needs: the draggable owner, its outline over the tank, its tracks, its drag hint
 * and the repeater that shows the hint. The game's controllers move the owner and switch the
 * tracks, while the Pour clip shifts the picture inside it. Fill raises the tank's level in step
 * with that clip, and both take their timing from PourSeconds and Tipping. When the hood shuts,
 * the closing sounds, puffs and praise follow.
 */
using Drosk;
using Varnel;
using Varnel.VarorVuv.Repair_Hood;
using Zelq;
using static Mopples.Content.GarageGear;

namespace Mopples.Content;

/// <summary>The child fills the engine's tanks with water and oil.</summary>
static class ThirstyEngineScene
{
    const string Art = "panther/varor/art/engine";
    const float PouringAngle = -112;

    /// <summary>The share of a pour that tipping the bottle takes, and righting it again.</summary>
    const float Tipping = 0.1f;

    /// <summary>From over its tank to where a tipped bottle's mouth is over the funnel.</summary>
    static readonly Vec2 aside = (-1.1f, 0.15f);

    static readonly Vec2 busPlace = (2.5f, 0.1f);
    static readonly Vec2 shelfPlace = (-4.75f, 2.75f);

    [Scene(Scenes.Repair_Hood)]
    static void Build(Stage stage)
    {
        var garage = new Garage(stage);
        var bus = stage.Child("Bus", busPlace);
        bus.Picture($"{Art}#front");
        var open = bus.Pictures(Art, order: 1, only: ["bay", "motor", "fan", "water-level", "oil-level", "tanks"]);
        // It swings down over the engine from where it stood open, and bounces once on its catch.
        var shut = bus.Picture($"{Art}#shut-hood", order: 10).Hidden()
            .Playing(Clip.Once(0.45f, (pose, t) => pose.Self.ScaleY = Curve.At(t, (0, -1.4f), (0.5f, 1.06f), (0.72f, 0.97f), (1, 1))));
        // One puff for each side of the hood, 3.3 units from the middle.
        ParticleEmitter[] thuds = [.. ((float[])[-3.3f, 3.3f]).Select(x => bus.Emitter(Particles.Puff with { Burst = 8 }, (x, -1.3f)))];

        // The rail is set off by SHOW_POS, so the shelf stands exactly at shelfPlace when its
        // local height is SHOW_POS. It starts at HIDE_POS.
        var shelf = stage.Child("Rail", shelfPlace - (0, ToolsPanelController.SHOW_POS)).Child("Shelf", (0, ToolsPanelController.HIDE_POS));
        shelf.Picture(Control("shelf"), (0, BottleController.RestHeight - 1.1f), PanelOrder).Scaled(1.05f);
        var water = new Bottle(stage, shelf, "water", -0.85f, -2, WaterController.PoursAt, Color.Hex(0x7CD0FF));
        var oil = new Bottle(stage, shelf, "oil", 0.95f, 2, OilController.PoursAt, Color.Hex(0xF8C04A));
        // Both controllers share this task, so finishing with one bottle stops the hints of both.
        var stopHints = stage.Add(new Drosk.Task { _listTasks = [new() { Task = [water.StopHint, oil.StopHint] }] });

        var medal = stage.Picture($"{Art}#medal", (busPlace.X, 2.2f), PanelOrder);
        medal.Transform.LocalScale = Vec3.Zero;

        EntryPoint entry = null!;
        entry = stage.Add(new EntryPoint
        {
            _toolsPanelController = stage.Add(new ToolsPanelController { _panel = shelf }),
            _hoodController = stage.Add(new HoodController { _hood_Open = open, _hood_Close = shut }),
            _waterController = stage.Add(new WaterController
            {
                _camera = stage.Camera,
                _panel = shelf,
                _tool = water.Owner.Graspable((1.75f, 2.6f), () => entry.WaterController.IsToolActive),
                _skeleton = water.Tracks,
                _shadow = water.Shadow,
                _task = stopHints,
            }),
            _oilController = stage.Add(new OilController
            {
                _camera = stage.Camera,
                _panel = shelf,
                _tool = oil.Owner.Graspable((1.75f, 2.6f), () => entry.OilController.IsToolActive),
                _skeleton = oil.Tracks,
                _shadow = oil.Shadow,
                _task = stopHints,
            }),
            _congratulationsController = stage.Add(new CongratulationsController
            {
                _wellDone = medal,
                _particles = stage.Emitter(Particles.Confetti, (busPlace.X, 0.5f)),
            }),
            _repeaterWater = water.Repeater,
            _repeaterOil = oil.Repeater,
        });
        stage.Add(new HelpController { _help_Water = water.Hint, _help_Oil = oil.Hint });

        var (waterCan, oilCan) = (entry.WaterController, entry.OilController);
        // With both bottles waiting, water is the one that is hinted at. Oil gets its reminder
        // after the water is in, so two fingers never compete.
        stage.Remind(water.Hint, () => waterCan.IsToolActive && !IsPouring(oilCan));
        stage.Remind(oil.Hint, () => oilCan.IsToolActive && waterCan.IsCompleted);

        Fill(open["water-level"], waterCan);
        Fill(open["oil-level"], oilCan);
        open["fan"].Moving(0.6f, (self, t) => self.Angle = waterCan.IsCompleted ? -360 * t : 0);
        open["motor"].Moving(0.3f, (self, t) => self.Stretch(oilCan.IsCompleted ? 0.03f * Maths.Sin(360 * t) : 0));
        stage.When(() => shut.Active, () => AudioController.PlaySound("garage-hood"));
        // The hood's clip lasts 0.45 seconds and is fully down at half of it, so the puffs at 0.22
        // seconds meet the blow.
        stage.When(() => shut.Active, () => stage.After(0.22f, () => Array.ForEach(thuds, thud => thud.Play())));
        // The shelf comes down into view, so any height below HIDE_POS means that it has started
        // to appear.
        garage.Instructs("garage-engine", () => shelf.Transform.LocalPosition.Y < ToolsPanelController.HIDE_POS);
        // True when exactly one of the two is active, so it is silent both before the bottles are
        // offered and after they are used.
        garage.Remarks("garage-thirsty", () => waterCan.IsToolActive != oilCan.IsToolActive);
        garage.Instructs("garage-oil", () => waterCan.IsCompleted && oilCan.IsToolActive);
        garage.Instructs("garage-water", () => oilCan.IsCompleted && waterCan.IsToolActive);
        garage.Celebrates("garage-ready", () => shut.Active);

        void Fill(SceneObject level, BottleController bottle)
        {
            // A thin film of 0.08 stays visible, so the tank looks nearly empty but not bare.
            level.Transform.LocalScale = (1, 0.08f, 1);
            // Waits for the first tenth of the pour and then rises evenly over the next eight
            // tenths, which is just while the bottle is tipped. Changing Tipping keeps the level
            // and the clip together.
            stage.When(() => IsPouring(bottle), () => level.Transform.ScaleY(1, BottleController.PourSeconds * (1 - 2 * Tipping))
                .Delay(BottleController.PourSeconds * Tipping).With(Ease.Linear));
            garage.Praises(level.Transform, () => bottle.IsCompleted);
        }
    }

    /// <summary>
    /// Reads the state from the outline: it is off once the bottle is in place, and completion ends
    /// the pour. An outline switched off for another reason would count as pouring.
    /// </summary>
    static bool IsPouring(BottleController bottle) => !bottle._shadow.Enabled && !bottle.IsCompleted;

    /// <summary>Tips the bottle over the funnel, wherever the game has put its object, and lets it glug.</summary>
    static Clip Pour(Vec2 poursAt) => Clip.Once(BottleController.PourSeconds, (pose, t) =>
    {
        var (flask, stream) = (pose.Part("Flask"), pose.Part("stream"));
        var glug = Maths.Sin(360 * 16 * t);
        // Rises to 1 in the first tenth, holds until 0.9 and is back at 0 by 0.98, so the bottle
        // is upright again before the clip ends.
        var tipped = Curve.At(t, (0, 0), (Tipping, 1), (1 - Tipping, 1), (0.98f, 0));
        // Taking off poursAt cancels the position of the owner, so the picture swings about the
        // tank. Flask and stream must share the offset, or the liquid would leave the bottle's
        // mouth.
        flask.Offset = stream.Offset = aside * tipped - poursAt;
        // The glug rocks the tipped bottle by 2 degrees, between -110 and -114. Multiplying by
        // tipped takes the rocking away as the bottle rights itself.
        flask.Angle = (PouringAngle + 2 * glug) * tipped;
        flask.Alpha = Curve.At(t, (0.95f, 1), (1, 0));
        // Runs from 0.08 to 0.9 of the clip, so it starts just before the bottle is fully over and
        // stops as it begins to rise.
        stream.Active = t is > Tipping * 0.8f and < 1 - Tipping;
        // The width wavers between 0.8 and 1.2, and the length grows from 0 to 1 between 0.08 and
        // 0.13.
        stream.Scale = (1 + 0.2f * glug, Maths.Fraction(Tipping * 0.8f, Tipping * 1.3f, t));
    });

    /// <summary>A bottle on the shelf, its outline over its tank, and the hint that leads from one to the other.</summary>
    sealed class Bottle
    {
        public Bottle(Stage stage, SceneObject shelf, string name, float shelfX, float tankX, Vec3 poursAt, Color liquid)
        {
            // Water gets (0.5, 2) and oil (4.5, 2) from their tank offsets of -2 and 2.
            var overTheTank = busPlace + (tankX, 1.9f);
            Shadow = stage.Picture($"{Art}#{name}-outline", overTheTank, order: 20, name: $"{name} place").Twinkling(0.8f, 1.4f)
                .Get<SpriteRenderer>();
            Owner = shelf.Child(name, (shelfX, BottleController.RestHeight));
            // A layer of its own, so that the clips can move the picture while the game moves the
            // owner.
            var picture = Owner.Child("Picture");
            picture.Picture($"{Art}#{name}", Vec3.Zero, ToolOrder, name: "Flask");
            picture.Picture($"{Art}#stream", (1.06f, -0.42f), ToolOrder - 1).Tinted(liquid).Hidden();
            // The clips find Flask and stream by name under this picture, so those names must
            // match the ones used in Pour.
            Tracks = picture.Add(new Tracks(
                ("Idle", Clip.Loop(1.2f, (pose, t) => pose.Part("Flask").Stretch(0.025f * Maths.Sin(360 * t)))),
                ("Idle2", Pour(poursAt.XY))).Playing("Idle"));

            // Starts from the shelf's shown place, not from where the bottle is now, because the
            // shelf is still hidden when this is built.
            Hint = stage.DragHint($"{name} hint", shelfPlace + (shelfX, BottleController.RestHeight), overTheTank);
            Repeater = stage.Add(new Repeater { _preTime = 0.5f, _repeatRate = 4, _task = [() => Hint.Owner.Active = true] });
        }

        public SceneObject Owner { get; }
        public SpriteRenderer Shadow { get; }
        public Tracks Tracks { get; }
        public FingerHelp Hint { get; }
        public Repeater Repeater { get; }

        /// <summary>
        /// The repeater goes first, so that it can't show the hint again once the hint has been
        /// stopped.
        /// </summary>
        public void StopHint()
        {
            Repeater.StopRepeat();
            Hint.StopHelp();
        }
    }
}
