/*
 * Builds the race and its stop for a flat wheel. Build makes obstacle templates, two stretches of
 * road, the car with its family, the buttons and meters, and then three components that share
 * them: WheelDialog for the repair, CarController for the car and gee_g12 for the race. They refer
 * to one another, so the order of creation matters and one link is filled in afterwards. The rules
 * at the end watch their state to show the pump, the hints and the reminders, and to make the
 * figures stand or sit.
 */
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>The race to the party: the child steers the car to coins and past crates and puddles, and pumps up a flat wheel.</summary>
static class TheRaceScene
{
    const string Art = "mopple/son/art/race";
    const float RoadLength = 24, RoadY = 0.7f, CarSize = 0.8f;
    const int Slots = 6, CarOrder = 10;

    [Scene(Scenes.gee_g12_s2)]
    static void Build(Stage stage)
    {
        stage.Music(Pirate.Tune);
        stage.Camera.Transform.Position = (0, -1.11f, -10);
        stage.Picture($"{Art}#backdrop", layer: SortLayers.Background);

        // Templates are inactive and kept far below the road; both stretches are given the same
        // ones.
        var pool = stage.Child("Templates", (0, -40));
        SceneObject Obstacle(string name, string art, bool water = false)
        {
            // Water gets a lower, flatter touch area centred on its pivot and is drawn one order
            // beneath the solid things, which stand up from theirs.
            var thing = pool.Child(name, active: false).Tappable((0.9f, water ? 0.35f : 0.55f), (0, water ? 0 : 0.3f));
            thing.Show(Sprite.Load($"{Art}#{art}"), order: water ? -1 : 0);
            thing.Get<Collider>().IsTrigger = true;
            return thing;
        }
        SceneObject[] bad = [Obstacle("block_1", "block-1"), Obstacle("block_2", "block-2"), Obstacle("block_3", "block-3"),
            Obstacle("water_1", "water-1", water: true), Obstacle("water_2", "water-2", water: true)];
        var coin = Obstacle("piastre", "coin");
        coin.Bobbing(0.08f, 0.8f);
        // The coin is listed twice, so it fills two of the three places among the good things.
        SceneObject[] good = [coin, coin, Obstacle("sped_boost", "boost", water: true)];

        RoadPart Segment(string name, float x)
        {
            var segment = stage.Child(name, (x, RoadY));
            segment.Picture($"{Art}#road", Vec3.Zero, order: -10);
            return segment.Add(new RoadPart { road_size = RoadLength, obstacles_count = Slots, bad_obstacles = bad, good_obstacles = good });
        }
        // The second stretch starts one RoadLength to the right, so their middles are 24 apart and
        // they join without a gap.
        var (part1, part2) = (Segment("road_part_1", 0), Segment("road_part_2", RoadLength));

        var car = new FamilyCar(stage, (-12, gee_g12.LaneY(1)), CarSize, CarOrder);
        var (tilsa, dezuzi, mother, father) = car.SeatFamilyForTheRoad();

        // In place for the pump's clip events, which no clip raises: each would count a pump twice.
        dezuzi.Owner.Add(new gee_jump_on_pump());
        car.Root.Tappable((5.4f, 0.9f), (0, 0.45f)).Get<Collider>().IsTrigger = true;
        // The larger area over car and family starts switched off, leaving the low trigger on the
        // root as the car's active one.
        car.Body.Tappable((6.4f, 4.4f), (0, 1.6f)).Get<Collider>().Enabled = false;
        car.Animator.Default = "moove";
        var flat = car.FrontWheel.Get<SpriteRenderer>();
        // The lower the car drives, the further in front it is sorted: at y = -1.25 the cast cuts
        // -12.5 to -12, and the order becomes 10 + 12 = 22.
        stage.OnChange(() => car.Root.Transform.Position.Y, y => car.Root.Get<SortGroup>().SortOrder = CarOrder - (int)(10 * y));

        var canvas = stage.Canvas("RaceCanvas");
        // Covers the steering buttons and the coin meter, which hang on this canvas. The pressure
        // meter has a canvas of its own and is not touched when the wheel dialog changes this
        // group.
        var raceGroup = canvas.Owner.Add(new UiGroup());
        // Declared before the buttons because their handlers capture it, and assigned further
        // down, once the components it needs exist. Build must set it before a button can be
        // pressed.
        gee_g12? race = null;
        var up = canvas.RoundButton("UpButton", Icons.Up, (-800, -100), () => race!.ChangeCarYPos("up"), size: 190);
        var down = canvas.RoundButton("DownButton", Icons.Down, (-800, -330), () => race!.ChangeCarYPos("down"), size: 190);
        var coins = canvas.GoalMeter("CoinMeter", UiPlace.At(Anchor.Top, 0, -70), Sprite.Load($"{Art}#coin"), 100, filling: Paints.Gold);

        var timer = stage.Add(new SimpleTimer());
        var pump = stage.Picture($"{Art}#pump", (-4.5f, 1.5f), order: CarOrder - 1).Scaled(0.8f).Hidden();
        var pumpHint = stage.Picture(Icons.Star, (-4.5f, 3.3f), order: CarOrder + 5).Scaled(0.6f).Pulsing(0.15f, 0.8f).Hidden();
        var pressure = stage.Canvas("PumpCanvas").GoalMeter("PressureMeter", UiPlace.At(Anchor.Top, 0, -70), Sprite.Load($"{FamilyCarArt}#wheel"),
            BedSlider.Full, filling: Paints.Gold);
        // Hides the meter's object and puts the BedSlider on that same object, so
        // meter.Owner.Active below tells whether the pressure meter is showing.
        var meter = pressure.Owner.Hidden().Add(new BedSlider { bed_slider = pressure });

        // The driver needs this dialog and the dialog needs the driver, so carScript stays null
        // until the driver has been made.
        var wheel = stage.Add(new WheelDialog
        {
            tilsa = tilsa.Animate(("idle_talk", Motion.Talk.Sitting())),
            gee = dezuzi.Animate(("run", Motion.Run), ("nasos_idle", Motion.Idle.Standing()),
                ("nasos_push", Motion.Jump.Lasting(0.4f).Then("nasos_idle"))),
            dad = father.Animate(("walk", Motion.Walk), ("idle_talk", Motion.Talk.Sitting())),
            geeTr = dezuzi.Transform,
            dadTr = father.Transform,
            forRace = raceGroup,
            cam = stage.Camera,
            bed_slider = meter,
            pumpButton = pumpHint,
            carScript = null!,
            wheelSprite = flat,
            wheelsSprite = [Wheel("flat-wheel"), Wheel("wheel-1"), Wheel("wheel-2"), Wheel("wheel")],
        });
        var driver = car.Root.Add(new CarController
        {
            canv = canvas.Transform,
            min_car_speed = 4,
            max_car_speed = 7,
            block_particles = stage.Add(Particles.Puff.Once, active: false).Owner,
            water_particles = stage.Add(Particles.Splash.Once, active: false).Owner,
            _camera = stage.Camera,
            slider = coins,
            wheelScript = wheel,
            timerScript = timer,
            moneyParticles = car.Root.Emitter(Particles.Sparkles, (0, 2)),
        });
        // Closes the circle between dialog and driver; it has to run before the dialog uses
        // carScript.
        wheel.carScript = driver;
        race = stage.Add(new gee_g12
        {
            car_controller = driver,
            road_part_1_script = part1,
            road_part_2_script = part2,
            road_part_1 = part1.Transform,
            road_part_2 = part2.Transform,
            wheeleDialog = wheel,
            timerScript = timer,
            car_trns = car.Root.Transform,
            up_button = up.Owner,
            down_button = down.Owner,
        });

        // Out of the car the two stand; back in their seats they sit.
        foreach (var (figure, seatX) in ((Figure, float)[])[(dezuzi, -0.93f), (father, 0.5f)])
            stage.OnChange(() => figure.Transform.LocalPosition.X < seatX - 0.2f, away => figure.Posture = away ? Posture.Standing : Posture.Sitting);
        // && binds before ||: the pump shows while the wheel is broken and isPump is set, and also
        // whenever the pressure meter is up, whatever the other two say.
        stage.ShowWhile(() => driver.isBreakingWheel && wheel.isPump || meter.Owner.Active, pump);
        stage.HintWhile(() => wheel.IsPumping, stage.Hand("Hint", (-1, 2.2f)), patience: 1.5f);
        // The steering reminder stays quiet during a breakdown, when the pumping one takes over.
        stage.Reminds(() => race.IsSteering && !driver.isBreakingWheel, "kv-52");
        stage.Reminds(() => wheel.IsPumping, "kv-54");
        stage.Voice(tilsa, "kv-53");
        stage.Voice(father, "dv-36");
        stage.Voice(dezuzi, "kv-54");
    }

    const string FamilyCarArt = "mopple/son/art/car";

    static Sprite Wheel(string name) => Sprite.Load($"{FamilyCarArt}#{name}");
}
