using Carousel_v2;
using Character = Mopples.Content.Character;
using Rider = Carousel_v2.Character;

namespace Mopples.Content;

/// <summary>
/// The roller coaster's station, at the end of the park where the family comes back: a striped roof over a train of three cars.
/// Whoever is tapped climbs into a car; with the third the train pulls out for the ride, and after it the train rolls in again.
/// </summary>
static class CoasterStation
{
    static float X => Park.RideX[(int)Attraction.RollerCoaster];

    /// <summary>
    /// Where the cars' seats are, above the rails; and how far off to the right the train is when it has pulled out, and where it comes
    /// back from: the rails run off that way only, clear of the rides beside the station.
    /// </summary>
    const float SeatY = -1.44f, Away = 16, CarGap = 2.1f;

    /// <summary>How far right of the ride's place the middle car stands, so that the station leaves the trampoline beside it room.</summary>
    const float Shift = 1;

    public static CarouselBase Build(Stage stage)
    {
        var ride = stage.Child("RollerCoaster", (X, 0));
        var art = ride.Pictures($"{Park.Art}/coaster", order: 0, only: ["shadow", "rails", "station"]);
        art["shadow"].Get<SpriteRenderer>().SortOrder = -2;

        var train = ride.Child("Train");
        var cars = new[] { -CarGap, 0, CarGap }.Select((x, i) => Car(train, $"Car {i + 1}", Shift + x)).ToArray();
        ride.Add(new Animator(
            ("FakeIdle", Clip.Loop(2, (pose, t) => pose.Part("Train").X = 0)),
            ("GoToNextScene", Clip.Once(1.5f, (pose, t) => pose.Part("Train").X = Away * Ease.InSine.At(t))),
            ("GoBack", Clip.Once(2, (pose, t) => pose.Part("Train").X = Away * (1 - Ease.OutSine.At(t))))));

        Rider Member(Character who, Player name, float x, int order)
        {
            var figure = ride.Add(who, (x, Park.FeetY), Facing.Left, order: 10 + order, size: Park.FigureSize);
            Park.Moves(figure);
            figure.Owner.Tappable(size: (1.6f, 3.2f), at: (0, 1.5f)).Glowing((2.2f, 3.6f), (0, 1.5f));
            figure.Owner.Active = false;
            return figure.Owner.Add(new Rider { Name = name, animations = Park.Names, flipX = true });
        }

        Rider[] family =
        [
            Member(Cast.Zur, Player.Dezuzi, Shift + 4.0f, 2),
            Member(Cast.Zude, Player.Mopple, Shift + 5.3f, 1),
            Member(Cast.RaccoonFather, Player.Zeror, Shift + 6.7f, 0),
        ];
        var station = ride.Add(new RollerCoasterFake
        {
            Name = Attraction.RollerCoaster,
            cameraPosition = ride.Spot("Camera", (Shift, 0)),
            ortoSize = Park.Size,
            customers = family,
            // The nearest car first: the family stands to the right of the train.
            places = new() { places = [.. cars.Reverse().Select(car => car.Seat)] },
            cageAnimators = [.. cars.Select(car => car.Animator)],
        });
        foreach (var member in family)
            stage.ShowWhile(() => ParkController.TapAllow && station.IsBoarding && member.bc2d is { Enabled: true }, member.Owner["Glow"]);
        return station;
    }

    static (Transform Seat, Animator Animator) Car(SceneObject train, string name, float x)
    {
        var car = train.Child(name, (x, SeatY));
        var body = car.Child("Body");
        body.Pictures($"{Park.Art}/coaster", order: 2, only: ["car-back"]);
        body.Pictures($"{Park.Art}/coaster", order: 4, only: ["car-front"]);
        // The car rattles on the rails, the faster the quicker.
        var animator = car.Add(new Animator(("Roll", Clip.Loop(0.4f, (pose, t) => pose.Part("Body").Y = 0.03f * Maths.Sin(360 * t))))
            .PacedBy("Roll", "Speed"));
        return (body.Spot("Seat", (0, -0.12f)), animator);
    }
}
