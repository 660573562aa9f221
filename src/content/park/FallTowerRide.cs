using Carousel_v2;
using Drosk;
using Zelq;
using Character = Mopples.Content.Character;

namespace Mopples.Content;

/// <summary>
/// The drop tower: a violet mast with a cage that runs up it. Whoever is tapped walks into the cage; once all three sit, holding the
/// up button lifts the cage, and at the top, or when the down button is pressed high up, it drops back to the ground.
/// </summary>
static class FallTowerRide
{
    static float X => Park.RideX[(int)Attraction.FallTower];

    /// <summary>The cage's lowest and highest places on the mast; its riders sit on its bench, 1.5 above the ground at the bottom.</summary>
    const float Bottom = Park.FeetY + 1.5f, Top = 3.3f;

    public static CarouselBase Build(Stage stage)
    {
        var ride = stage.Child("FallTower", (X, 0));
        var art = ride.Pictures($"{Park.Art}/falltower", order: 0, only: ["shadow", "mast", "lights", "crown"]);
        art["shadow"].Get<SpriteRenderer>().SortOrder = -2;
        art["lights"].Twinkling(0.5f, 1.4f);

        var minPoint = ride.Spot("MinPoint", (0, Bottom));
        var maxPoint = ride.Spot("MaxPoint", (0, Top));
        var cage = ride.Child("Cage", (0, Bottom));
        cage.Pictures($"{Park.Art}/falltower", order: 10, only: ["cage-back"]);
        cage.Pictures($"{Park.Art}/falltower", order: 50, only: ["cage-front", "bar"]);
        cage.Add(new Animator(
            ("Close", Clip.Once(0.4f, (pose, t) => pose.Part("bar").Y = 1.3f * (1 - Ease.OutBounce.At(t)))),
            ("Open", Clip.Once(0.4f, (pose, t) => pose.Part("bar").Y = 1.3f * Ease.OutSine.At(t)))));

        var seats = new[] { -1.4f, 0, 1.4f }.Select((x, i) => cage.Spot($"Seat {i + 1}", (x, 0))).ToArray();

        FallTowerCharacter Rider(Character who, Player name, float x, int order)
        {
            var figure = ride.Add(who, (x, Park.FeetY), Facing.Right, order: 40 + order, size: Park.FigureSize);
            Park.Moves(figure, ("lift", Motion.Surprised.Sitting()), ("stop", Motion.Laugh.Sitting().Lasting(1)),
                ("fall", Motion.Cheer.Sitting()));
            figure.Owner.Tappable(size: (1.6f, 3.2f), at: (0, 1.5f)).Glowing((2.2f, 3.6f), (0, 1.5f));
            figure.Owner.Active = false;
            return figure.Owner.Add(new FallTowerCharacter
            {
                Name = name,
                animations = Park.Names,
                startMove = "lift",
                stopMove = "stop",
                fallingMove = "fall",
            });
        }

        FallTowerCharacter[] riders =
        [
            Rider(Cast.Zur, Player.Dezuzi, -3.4f, 2),
            Rider(Cast.Zude, Player.Mopple, -4.6f, 1),
            Rider(Cast.RaccoonFather, Player.Zeror, -6, 0),
        ];

        var panel = Panel(stage);
        var tower = ride.Add(new FallTower
        {
            Name = Attraction.FallTower,
            cameraPosition = ride.Spot("Camera", (0, 0)),
            ortoSize = Park.Size,
            customers = riders,
            places = new() { places = seats },
            fallTowerGUI = panel,
            cage = cage.Transform,
            minPoint = minPoint,
            maxPoint = maxPoint,
            liftTime = 5,
            fallTime = 1.3f,
            liftUpCurve = new Curve((0, 0), (1, 1, Ease.OutSine)),
            // Slow at first and ever faster, as a fall is: the share of the way down after (1 - t) of the fall.
            freeFallCurve = new Curve((0, 1), (0.25f, 0.5625f), (0.5f, 0.25f), (0.75f, 0.0625f), (1, 0)),
        });

        var lift = panel["Lift"].Get<LongClickButton>();
        lift.onLongClickStart.Listen(tower.StartUpTowerCage);
        lift.onLongClick.Listen(tower.StartUpTowerCage);
        lift.onLongClickEnd.Listen(tower.StopUpTowerCage);
        var drop = panel["Drop"];
        drop.Get<UiButton>().Clicked.Listen(tower.DownTowerCage);
        // The down button works only high up, and asks to be pressed only then.
        var pulse = drop.Find<ClipPlayer>()!;
        stage.OnChange(() => tower.CanDrop, works =>
        {
            pulse.Enabled = works;
            drop.Transform.LocalScale = Vec3.One;
            drop.Get<UiImage>().Alpha = works ? 1 : 0.6f;
        }, "the drop works");
        stage.ShowWhile(() => tower.CanLift && !Pointer.IsHeld, panel["LiftGlow"]);
        foreach (var rider in riders)
            stage.ShowWhile(() => tower.WaitsForRider && rider.bc2d is { Enabled: true }, rider.Owner["Glow"]);
        return tower;
    }

    /// <summary>The tower's two controls, bottom right: up, held to lift, and down, to drop.</summary>
    static SceneObject Panel(Stage stage)
    {
        var canvas = stage.Canvas("FallTowerPanel", order: 9);
        var panel = canvas.Frame("Controls", UiPlace.Fill());
        var glow = panel.Image("LiftGlow", Icons.Up, UiPlace.At(Anchor.BottomRight, -125, 125).Sized(250, 250));
        glow.Alpha = 0.35f;
        glow.CatchesPresses = false;
        glow.Owner.Pulsing(0.12f, 0.9f);
        var lift = panel.Image("Lift", Icons.Up, UiPlace.At(Anchor.BottomRight, -125, 125).Sized(190, 190));
        lift.Owner.Add(new ButtonClickSound());
        lift.Owner.Add(new LongClickButton());
        var drop = panel.RoundButton("Drop", Icons.Down, UiPlace.At(Anchor.BottomRight, -370, 125), size: 190);
        drop.Owner.Pulsing(0.1f, 0.8f);
        panel.Owner.Active = false;
        return panel.Owner;
    }
}
