using Carousel_v2;
using Carousel_v2.Carusel;
using Character = Mopples.Content.Character;

namespace Mopples.Content;

/// <summary>
/// The carousel: a round floor, a middle column and a roof, and six animals on poles that ride round it, rising and sinking as they go.
/// It has two looks, a red tent with horses and a blue dome with swans. The family waits to its left; the three of them ride the
/// animals on every other pole, and guests ride them while the family is elsewhere.
/// </summary>
static class CarouselRide
{
    const string Art = $"{Park.Art}/carousel";

    /// <summary>Seconds of one turn at full pace, and how far the animals stand from the middle.</summary>
    const float Turn = 4, Radius = 2.1f, Lift = 0.35f, Rise = 0.2f;

    const int Poles = 6, FloorOrder = 0, ColumnOrder = 50, RoofOrder = 100;

    /// <summary>Where the saddles hang at rest; a rider's origin sits a little under its saddle.</summary>
    const float SaddleY = -0.95f, SitDrop = -0.5f;

    static float X => Park.RideX[(int)Attraction.Carusel];

    static readonly string[] seatNames = [.. Enumerable.Range(0, Poles).Select(k => $"Seat {k}")];
    static readonly string[] bobNames = [.. Enumerable.Range(0, Poles).Select(k => $"Bob {k}")];

    public static CarouselBase Build(Stage stage)
    {
        var ride = stage.Child("Carousel", (X, 0));
        ride.Picture($"{Art}#shadow", order: -2);
        var looks = new[] { Look(ride, "a", active: true), Look(ride, "b", active: false) };

        CarouselCharacter Rider(Character who, Player name, float x, int order, Vec2 jump, float walk)
        {
            var figure = ride.Add(who, (x, Park.FeetY), Facing.Right, order: 40 + order, size: Park.FigureSize);
            Park.Moves(figure);
            var tall = who == Cast.RaccoonFather ? 3.4f : 2.8f;
            figure.Owner.Tappable(size: (1.6f, tall), at: (0, tall / 2)).Glowing((2.2f, tall + 0.4f), (0, tall / 2));
            figure.Owner["Glow"].Active = false;
            figure.Owner.Active = false;
            return figure.Owner.Add(new CarouselCharacter
            {
                Name = name,
                animations = Park.Names,
                jumpPlace = ride.Spot($"Jump {name}", (jump.X, jump.Y)),
                moveDelay = walk,
            });
        }

        CarouselCharacter[] riders =
        [
            Rider(Cast.Zur, Player.Dezuzi, -3.5f, 2, (-2.35f, -2.35f), 0.9f),
            Rider(Cast.Zude, Player.Mopple, -4.7f, 1, (-2.2f, -2.1f), 1.3f),
            Rider(Cast.RaccoonFather, Player.Zeror, -6.1f, 0, (-2.5f, -2.2f), 0.6f),
        ];
        var seats = looks[0].Get<CarouselHelper>().customerPlace;
        foreach (var (guest, i) in Cast.Guests.Take(3).Select((guest, i) => (guest, i)))
            ParkGuests.Sitting(seats[i], guest, $"Guest {i + 1}");

        var carousel = ride.Add(new CarouselController
        {
            Name = Attraction.Carusel,
            cameraPosition = ride.Spot("Camera", (-1.6f, 0.2f)),
            ortoSize = Park.Size,
            customers = riders,
        });
        ride.Add(new UpgradeController { skins = [.. looks.Select(look => new UpgradeController.Skin { slots = [look] })] });
        foreach (var rider in riders)
            stage.ShowWhile(() => carousel.WaitsForRider && rider.bc2d is { Enabled: true }, rider.Owner["Glow"]);
        return carousel;
    }

    /// <summary>One look: its floor, column and roof, and the six poles with their animals, which its animator turns.</summary>
    static SceneObject Look(SceneObject ride, string look, bool active)
    {
        var root = ride.Child($"Look {look}", active: active).Grouped();
        root.Picture($"{Art}#{look}-floor", order: FloorOrder);
        root.Picture($"{Art}#{look}-column", order: ColumnOrder);
        root.Picture($"{Art}#{look}-roof", order: RoofOrder);
        var places = new Transform[3];
        var seats = new SceneObject[Poles];
        for (var k = 0; k < Poles; k++)
        {
            var seat = seats[k] = root.Child(seatNames[k], (0, SaddleY)).Grouped();
            seat.Picture($"{Art}#{look}-pole", Vec3.Zero, order: 0);
            var bob = seat.Child(bobNames[k]);
            bob.Picture($"{Art}#{look}-animal-{k % 3 + 1}", Vec3.Zero, order: 1);
            if (k % 2 == 0)
                places[k / 2] = bob.Child($"Place {k / 2}", (0, SitDrop)).Grouped(order: 5).Transform;
        }
        var animator = root.Add(new Animator((CarouselController.CaruselIdle, Turning())).PacedBy(CarouselController.CaruselIdle,
            CarouselController.CaruselSpeed));
        root.Add(new CarouselHelper { animator = animator, customerPlace = places });
        root.Add(new TurningSeats { animator = animator, seats = [.. seats.Select(seat => seat.Get<SortGroup>())] });
        return root;
    }

    /// <summary>Where pole <paramref name="k"/> stands in its turn at <paramref name="t"/>, as an angle from the front.</summary>
    static float Angle(float t, int k) => MathF.Tau * (t + (float)k / Poles);

    /// <summary>
    /// One turn: each pole goes round an ellipse, higher and smaller at the back, and turns to face the way it goes as it passes the
    /// sides; each animal rises and sinks three times a turn, its neighbours the other way.
    /// </summary>
    static Clip Turning() => Clip.Loop(Turn, static (pose, t) =>
    {
        for (var k = 0; k < Poles; k++)
        {
            var angle = Angle(t, k);
            var (along, near) = (MathF.Sin(angle), MathF.Cos(angle));
            var seat = pose.Part(seatNames[k]);
            seat.X = Radius * along;
            seat.Y = Lift * (1 - near) / 2;
            var size = 0.82f + 0.18f * (near + 1) / 2;
            // Seen edge on at the sides, an animal is narrow for a moment and then faces the other way.
            seat.ScaleX = size * MathF.CopySign(Math.Clamp(MathF.Abs(near) * 5, 0.3f, 1), near);
            seat.ScaleY = size;
            pose.Part(bobNames[k]).Y = Rise * MathF.Sin(MathF.Tau * 3 * t + k * MathF.PI);
        }
    });

    /// <summary>Draws the poles on the far side behind the column and the near ones in front of it, nearest last.</summary>
    sealed class TurningSeats : Component
    {
        public required Animator animator;
        public required SortGroup[] seats;

        protected override void OnLateFrame()
        {
            var t = animator.Current is { Length: > 0 } playing ? playing.Time / playing.Length : 0;
            for (var k = 0; k < seats.Length; k++)
            {
                var near = MathF.Cos(Angle(t, k));
                seats[k].SortOrder = near > 0 ? ColumnOrder + 1 + (int)(near * 40) : ColumnOrder - 1 - (int)(-near * 40);
            }
        }
    }
}
