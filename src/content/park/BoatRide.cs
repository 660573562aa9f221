using Carousel_v2;
using Carousel_v2.Boat;
using Character = Mopples.Content.Character;

namespace Mopples.Content;

/// <summary>
/// The swing boat: a longship with a curled prow and a row of shields, hung from an A-frame. The family waits to the left of the
/// platform; whoever is tapped walks up, jumps in and sits. Once all three are in, holding anywhere or the go button pumps it higher.
/// </summary>
static class BoatRide
{
    const string Art = $"{Park.Art}/boat";
    const float PivotY = 3;

    static float X => Park.RideX[(int)Attraction.Drakkar];

    public static CarouselBase Build(Stage stage)
    {
        var ride = stage.Child("Drakkar", (X, 0));
        ride.Picture($"{Art}#shadow", order: -8);
        ride.Picture($"{Art}#frame", order: -7);
        ride.Picture($"{Art}#platform", order: -1);
        ride.Picture($"{Art}#hub", order: 12);

        // The body hangs from its origin, the pin; the hull's box weighs it and meets nothing, so it swings through whoever stands by, and
        // takes no press, as a touch anywhere pushes the swing.
        // Behind the drop tower beside it, so that its highest swings pass behind the tower's cage, and behind whoever walks by.
        var boat = ride.Child("Boat", (0, PivotY)).Grouped(order: -5);
        Piece(boat, "arms", 0);
        Piece(boat, "hull-back", 1);
        Piece(boat, "hull", 5);
        Piece(boat, "bar", 6);
        boat.Tappable((5.2f, 1.2f), at: (0, -4.4f)).Get<Collider>().TakesPresses = false;
        var body = boat.Add(new Body { Mass = 3, Damping = 0.15f, AngularDamping = 0.15f, Collides = false });
        boat.Add(new Hinge { Limits = (-74, 74) });
        // The lap bar slides up its two posts for boarding and comes down over the riders' laps.
        var doors = boat.Add(new Animator(
            (Drakkar.OpenState, Clip.Once(0.4f, (pose, t) => pose.Part("bar").Y = 0.48f * Ease.OutBack.At(t))),
            (Drakkar.CloseState, Clip.Once(0.4f, (pose, t) => pose.Part("bar").Y = 0.48f * (1 - Ease.InOutSine.At(t))))));
        doors.Default = Drakkar.CloseState;

        var seats = new[] { -1.5f, 0, 1.5f }.Select((x, i) => boat.Spot($"Seat {i + 1}", (x, -4.05f))).ToArray();
        var startPoint = ride.Spot("StartPoint", (-1.9f, Park.FeetY));

        SeatedRider Rider(Character who, Player name, float x, int order)
        {
            var figure = ride.Add(who, (x, Park.FeetY), Facing.Right, order: 20 + order, size: Park.FigureSize);
            Park.Moves(figure, (SeatedRider.Laugh, Motion.Laugh.Sitting().Lasting(1.4f)), ("wave-sit", Motion.Wave.Sitting()),
                ("cheer-sit", Motion.Cheer.Sitting()), ("look-sit", Motion.LookUp.Sitting()), ("clap-sit", Motion.Clap.Sitting()));
            figure.Owner.Tappable(size: (1.6f, 3.2f), at: (0, 1.5f)).Glowing((2.2f, 3.6f), (0, 1.5f));
            figure.Owner["Glow"].Active = false;
            figure.Owner.Active = false;
            return figure.Owner.Add(new SeatedRider { Name = name, animations = Park.Names });
        }

        SeatedRider[] riders =
        [
            Rider(Cast.Zur, Player.Dezuzi, -3.3f, 2),
            Rider(Cast.Zude, Player.Mopple, -4.5f, 1),
            Rider(Cast.RaccoonFather, Player.Zeror, -5.8f, 0),
        ];
        var sounds = ride.Child("Sounds", active: false);
        var drakkar = ride.Add(new Drakkar
        {
            Name = Attraction.Drakkar,
            cameraPosition = ride.Spot("Camera", (-1, 0.8f)),
            ortoSize = Park.WideSize,
            customers = riders,
            vuvAnimator = doors,
            pointToFollow = ride.Spot("Follow", (0, 0.8f)),
            startPoint = startPoint,
            rb2d = body,
            soundsTrigger = sounds,
            force = 0.3f,
            places = new CarouselBase.Places { places = seats },
        });
        sounds.Add(new DrakkarSounds { boat = drakkar });
        foreach (var rider in riders)
            stage.ShowWhile(() => drakkar.WaitsForRider && rider.bc2d is { Enabled: true }, rider.Owner["Glow"]);
        return drakkar;
    }

    static SceneObject Piece(SceneObject boat, string name, int order)
    {
        var sprite = Sprite.Load($"{Art}#{name}");
        return boat.Picture(sprite, at: sprite.Home - (0, PivotY), order: order);
    }
}
