/*
 * Builds the train ride as one tree of objects under the "Train" child and returns its controller.
 * The scenery and the turning points come first, then the three cars, which share those points;
 * next come the three waiting riders and a driver seated in the engine. The controller is added
 * after them because it takes them all as its data. The glow rules come last, since they read both
 * the controller and the riders. Movement itself is left to the train, rider and controller
 * components set up here.
 */
using Carousel_v2;
using Carousel_v2.TrainGame;
using Character = Mopples.Content.Character;

namespace Mopples.Content;

/// <summary>
/// The little train: an engine and two wagons on an oval track between two clock towers with tunnels. They run left on the near side
/// and come back right on the far side, and the towers hide where they turn. The family waits in front of the towers, clear of the
/// train: Zur and Zude each climb into a wagon through its sliding door, and the father drives the engine.
/// </summary>
static class TrainRide
{
    const string Art = $"{Park.Art}/train";

    /// <summary>The near and far rails, and where the trains turn inside the towers.</summary>
    const float NearY = -2.9f, FarY = -2.0f, EndX = 3, LeanX = 2.2f;

    /// <summary>
    /// Both heights are measured from a car's own origin on the rail; the riders' standing height
    /// is also worked out from SeatY.
    /// </summary>
    const float SeatY = 0.38f, WheelY = 0.2f;
    /// <summary>
    /// Within one layer a car is drawn as a sandwich: back wall at 10, whoever sits inside at 40,
    /// front wall at 60, door at 61 and wheels at 62.
    /// </summary>
    const int BackOrder = 10, RiderOrder = 40, FrontOrder = 60;

    static float X => Park.RideX[(int)Attraction.Train];

    /// <summary>
    /// The wheel pictures and the rolling clip find each other by these names, so a car can have at
    /// most as many wheels as there are names here.
    /// </summary>
    static readonly string[] wheelNames = ["Wheel 1", "Wheel 2", "Wheel 3"];

    static readonly ParticleEffect smoke = new("Smoke", Style: Particles.Puff.Style with
    {
        Size = (0.14f, 0.24f),
        Growth = 2.6f,
        Lifetime = (0.6f, 1),
        Direction = (80, 100),
        Speed = (0.8f, 1.4f),
        Drag = 0.6f,
        FadeOut = 0.8f,
        Colors = [Color.White with { A = 0.75f }, Color.Hex(0xE4ECF4) with { A = 0.75f }],
    });

    public static CarouselBase Build(Stage stage)
    {
        var ride = stage.Child("Train", (X, 0));
        ride.Picture($"{Art}#bed", layer: SortLayers.Back, order: -20);
        ride.Picture($"{Art}#far-rails", layer: SortLayers.Back, order: -10);
        ride.Picture($"{Art}#near-rails", layer: SortLayers.Middle, order: -10);
        ride.Picture($"{Art}#shed-left", layer: SortLayers.UpperMiddle);
        ride.Picture($"{Art}#shed-right", layer: SortLayers.UpperMiddle);

        var points = ride.Child("Points");
        // The left points lie on the far rail's height and the right ones on the near rail's: the
        // rail a train leaves by after turning at that end.
        var ends = (Left: points.Spot("LeftEnd", (-EndX, FarY)), Right: points.Spot("RightEnd", (EndX, NearY)));
        var leans = (Left: points.Spot("LeftLean", (-LeanX, FarY)), Right: points.Spot("RightLean", (LeanX, NearY)));

        Train Car(string name, float x, Train.TrainType type, string look, float seatX, float[] wheels)
        {
            var car = ride.Child(name, (x, NearY));
            var body = car.Child("Body");
            body.Picture($"{Art}#{look}-back", Vec3.Zero, order: BackOrder);
            body.Picture($"{Art}#{look}", Vec3.Zero, order: FrontOrder);
            for (var k = 0; k < wheels.Length; k++)
                body.Picture($"{Art}#wheel", (wheels[k], WheelY), order: FrontOrder + 2, name: wheelNames[k]);
            Transform? door = null;
            if (type == Train.TrainType.WAGON)
            {
                // The door's picture is chosen by the last character of the look, so "wagon-1"
                // gives "door-1"; a look must therefore end in a single-digit number.
                door = body.Child("Door", (-0.33f, 0)).Transform;
                door.Owner.Picture($"{Art}#door-{look[^1]}", Vec3.Zero, order: FrontOrder + 1);
            }
            ParticleEmitter? puffs = null;
            if (type == Train.TrainType.TRAIN)
            {
                // The smoke rises behind the riders and the trains, wherever the engine runs.
                puffs = body.Emitter(smoke, (-0.52f, 1.46f), name: "Smoke");
                (puffs.SortLayer, puffs.SortOrder) = (SortLayers.Back, BackOrder - 5);
            }
            // The animator sits on the body because the wheels it turns are the body's children.
            body.Add(new Animator((Running, Rolling(wheels.Length)))).PacedBy(Running, Train.TrainSpeed);
            car.Add(new SortingLayerChanger { _sortingLayer = SortingLayer.MIDDLE });
            return car.Add(new Train
            {
                trainType = type,
                leftEndPoint = ends.Left,
                rightEndPoint = ends.Right,
                leftRotatePoint = leans.Left,
                rightRotatePoint = leans.Right,
                mainBody = body.Transform,
                door = door,
                _ps = puffs,
                customerPlace = body.Spot("Seat", (seatX, SeatY)),
            });
        }

        // The engine stands furthest left, so it leads on the near side, and it must stay first:
        // the driver is seated in trains[0].
        Train[] trains =
        [
            Car("Engine", -1.5f, Train.TrainType.TRAIN, "engine", 0.47f, [-0.5f, 0, 0.5f]),
            Car("Wagon 1", 0.1f, Train.TrainType.WAGON, "wagon-1", 0, [-0.4f, 0.4f]),
            Car("Wagon 2", 1.55f, Train.TrainType.WAGON, "wagon-2", 0, [-0.4f, 0.4f]),
        ];

        TrainCharacter Rider(Character who, Player name, float x, Facing facing)
        {
            // The feet stand at -2.9 + 0.38 - 1 = -3.52, below the near rail and so nearer to the
            // viewer.
            var figure = ride.Add(who, (x, NearY + SeatY - 1), facing, order: RiderOrder, size: Park.FigureSize);
            Park.Moves(figure);
            // The tap box is centred at half its height, so it starts at the feet; for the father
            // it is 3.4 high around 1.7, and the glow reaches 0.2 further above and below.
            var tall = who == Cast.RaccoonFather ? 3.4f : 2.8f;
            figure.Owner.Tappable(size: (1.3f, tall), at: (0, tall / 2)).Glowing((1.9f, tall + 0.4f), (0, tall / 2));
            figure.Owner["Glow"].Active = false;
            figure.Owner.Add(new SortingLayerChangerSkel { _sortingLayer = SortingLayer.UPPERMIDLE });
            figure.Owner.Active = false;
            return figure.Owner.Add(new TrainCharacter { Name = name, animations = Park.Names });
        }

        TrainCharacter[] riders =
        [
            Rider(Cast.Zur, Player.Dezuzi, 2.5f, Facing.Left),
            Rider(Cast.Zude, Player.Mopple, 3.75f, Facing.Left),
            Rider(Cast.RaccoonFather, Player.Zeror, -3.1f, Facing.Right),
        ];
        var driver = ParkGuests.Sitting(trains[0].customerPlace, Cast.Guests[3], "Driver", RiderOrder);
        driver.Owner.Add(new SortingLayerChangerSkel { _sortingLayer = SortingLayer.MIDDLE });

        var train = ride.Add(new TrainController
        {
            Name = Attraction.Train,
            cameraPosition = ride.Spot("Camera", (0, 0.2f)),
            ortoSize = Park.Size,
            customers = riders,
            fakeCustomers = [driver],
            trains = trains,
        });
        // A rider whose bc2d is null or disabled gets no glow, even while the train waits.
        foreach (var rider in riders)
            stage.ShowWhile(() => train.WaitsForRider && rider.bc2d is { Enabled: true }, rider.Owner["Glow"]);
        return train;
    }

    const string Running = "Run";

    /// <summary>The wheels turn once in half a second at full pace.</summary>
    static Clip Rolling(int wheels) => Clip.Loop(0.5f, (pose, t) =>
    {
        // The time t runs from 0 to 1, so a quarter of the loop turns a wheel by -90 degrees, and
        // the end at -360 meets the start without a jump.
        for (var k = 0; k < wheels; k++)
            pose.Part(wheelNames[k]).Angle = -360 * t;
    });
}
