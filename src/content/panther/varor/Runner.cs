using Drosk;
using Varnel.VarorVuv.Runner;
using Zelq;

namespace Mopples.Content;

// The Mopples' race has a road segment of this name in the global namespace, which would be found first.
using RoadPart = Varnel.VarorVuv.Runner.RoadPart;

/// <summary>The bus drives through the country, and the child steers it to the five friends who wait by the road.</summary>
static partial class RunnerScene
{
    const float Speed = RoadController.SPEED / Clock.PhysicsDelta;
    const float GuestSize = VarorsBus.RiderSize / BusController.SeatedScale;

    /// <summary>A segment jumps ahead when its pivot passes x 0, so its stretch ends half a screen before the pivot.</summary>
    const float StretchStart = -9 - Countryside.Length;

    const float StopPlace = 4.6f;
    const float StarSpacing = 108;

    /// <summary>The flying star sets out from a guest's feet, so its picture is this far above its pivot.</summary>
    static readonly Vec3 starLift = (0, 0.7f);

    [Scene(Scenes.Runner)]
    static void Build(Stage stage)
    {
        Countryside.Build(stage, Speed);
        stage.Music("panther-road");
        var ride = Ride.Build(stage);
        var pool = stage.Child("Pool", (0, -30));
        var guests = Cast.Guests.Select(guest => Guest(pool, guest)).ToList();
        var road = stage.Child("Road");
        Countryside.Landmark[][] sights = [Countryside.Grove, Countryside.Orchard, Countryside.Farm];

        var canvas = stage.WorldCanvas("Canvas", Vec3.Zero);
        canvas.SortLayer = SortLayers.Interface;
        var stars = StarCounter(canvas, guests.Count);
        var flyingStar = stage.Child("FlyingStar", active: false).Grouped(order: 1, SortLayers.Interface);
        flyingStar.Fitted(Icons.Star, starLift.XY, (0.85f, 0.85f));

        var game = stage.Add(new EntryPoint
        {
            _inputController = stage.Add(new InputController
            {
                _button_GoUp = canvas.RoundButton("GoUp", Icons.Up, (-835, -62), size: 200),
                _button_GoDown = canvas.RoundButton("GoDown", Icons.Down, (-835, -290), size: 200),
            }),
            _busController = stage.Add(new BusController
            {
                _bus = ride.Trigger.Transform,
                _busEngineVolume = 0.35f,
                _driver = ride.Varor.Animator,
                _mama = ride.Leyla.Animator,
                _daughter = ride.Lisa.Animator,
                _pointsForPassengers = ride.Bus.GuestSeats,
            }),
            _roadController = stage.Add(new RoadController { _roadParts = [.. sights.Select((sight, id) => Segment(road, id, sight))] }),
            _spawnController = stage.Add(new SpawnController
            {
                _bus = ride.Trigger.Transform,
                _parent = pool.Transform,
                _passengers = [.. guests.Select(guest => guest.Animator)],
            }),
            _collisionController = stage.Add(new CollisionController
            {
                _bus = ride.Trigger,
                _trash = stage.Spot("Trash", Vec3.Zero),
                _flyingStar = flyingStar,
                _flyTime = 0.9f,
                _starUI = stage.Spot("StarLanding", stars._list[0].Transform.Position - starLift),
            }),
            _uiController = stars.Owner.Add(new UI_Controller()),
        });
        game.Recording(PlayerProgressHandler.Character.PantherDad, 2);

        ActTheDrive(stage, game, ride, guests);
        ActTheBoarding(stage, game, ride, guests, stars);
    }

    static Figure Guest(SceneObject pool, Character character)
    {
        var guest = pool.Add(character, size: GuestSize);
        guest.Animate(("idle_wave_hand", Motion.Wave), ("idle_sit", Motion.Idle.Sitting()));
        // Tall enough to reach from the near footpath into the bottom lane, and no further.
        guest.Owner.Grouped().Tappable(size: (2, 7.4f), at: (0, 3.7f));
        return guest;
    }

    static RoadPart Segment(SceneObject road, int id, Countryside.Landmark[] landmarks)
    {
        var segment = road.Child($"Segment {id}", (id * Countryside.Length, 0));
        var scenery = segment.Child("Scenery").With(new Gliding { Velocity = (-Speed, 0) });
        var stretch = Countryside.Stretch(scenery, StretchStart, landmarks);

        // A guest who jumps in has the bus's sort order, so depth decides on which side of it the jump is seen.
        var far = Stop(stretch, (StopPlace, Countryside.FarPath, 1), 0.6f, SpawnController.FarScale, SpawnController.FarOrder);
        var near = Stop(stretch, (StopPlace, Countryside.NearPath, -1), 0.72f, SpawnController.NearScale, SpawnController.NearOrder);
        PaintBay(stretch, far, Countryside.FarLane);
        PaintBay(stretch, near, Countryside.NearLane);
        return segment.Add(new RoadPart { _id = id, _points = [far, near] });
    }

    /// <summary>Scaled so that a guest, at the scale that the game gives it, has that size; mirrored to face the bus.</summary>
    static PassengerPoint Stop(SceneObject stretch, Vec3 at, float size, float guestScale, int order)
    {
        var unit = guestScale * GuestSize;
        var stop = stretch.Child("Stop", at, active: false).Scaled(size / unit).Faced(Facing.Left);
        stop.Picture(Countryside.Piece("stop"), new Vec2(-2.05f, 0.1f) * unit, order - 1, SpawnController.PassengerLayer)
            .Scaled(1.35f * unit);
        return stop.Add(new PassengerPoint());
    }

    /// <summary>Marks the lane that leads to a stop; the mark comes and goes with the stop.</summary>
    static void PaintBay(SceneObject stretch, PassengerPoint stop, float lane) =>
        stretch.Picture(Countryside.Piece("bay"), (StopPlace - 2.2f, lane), order: 1, SortLayers.Back).Transform.SetParent(stop.Transform);

    static StarController StarCounter(UiCanvas canvas, int count)
    {
        var card = canvas.Card("Stars", UiPlace.At(Anchor.Center, 0, 452).Sized(count * StarSpacing + 60, 132));
        return card.Owner.Add(new StarController { _list = [.. Enumerable.Range(0, count).Select(Star)] });

        UIImageColorChanger Star(int i) =>
            card.Image($"Star {i}", Icons.Star, UiPlace.At(Anchor.Center, (i - (count - 1) / 2f) * StarSpacing).Sized(92, 88))
                .Owner.Add(new UIImageColorChanger { _listColors = [new Color(0.55f, 0.45f, 0.6f, 0.25f), Color.White] });
    }
}
