using Carousel_v2;
using Carousel_v2.Boat;
using Carousel_v2.Wheel;
using Character = Mopples.Content.Character;

namespace Mopples.Content;

/// <summary>
/// The Ferris wheel: eight cages of four colours hang upright from its rim, and the one at the bottom stands at a low platform. The
/// family waits to the right of it; whoever is tapped walks up and jumps in, and the wheel brings the next empty cage down.
/// </summary>
static class WheelRide
{
    const string Art = $"{Park.Art}/wheel";
    const float HubY = 2.45f, Radius = 3, Step = FerrisWheel.Step;
    static readonly string[] colours = ["yellow", "blue", "pink", "green"];

    static float X => Park.RideX[(int)Attraction.FerrisWheel];

    public static CarouselBase Build(Stage stage)
    {
        var ride = stage.Child("FerrisWheel", (X, 0));
        ride.Picture($"{Art}#shadow", order: -4);
        ride.Picture($"{Art}#stand", order: -3);
        ride.Picture($"{Art}#platform", order: 1);

        var wheel = ride.Child("Wheel", (0, HubY));
        var rim = Sprite.Load($"{Art}#wheel");
        wheel.Picture(rim, at: rim.Home - (0, HubY), order: -2);
        var holder = wheel.Add(new Body { IsKinematic = true });

        // Cage i hangs a step clockwise of the one before, so that the first boards at 0 and the last two at -45 and -90.
        var cages = Enumerable.Range(0, 8).Select(i => Cage(ride, holder, i)).ToArray();

        SeatedRider Member(Character who, Player name, float x, int order) => Rider(ride, who, name, x, order);
        SeatedRider[] riders =
        [
            Member(Cast.Zur, Player.Dezuzi, 2.3f, 2),
            Member(Cast.Zude, Player.Mopple, 3.4f, 1),
            Member(Cast.RaccoonFather, Player.Zeror, 4.6f, 0),
        ];
        var view = ride.Spot("Camera", (0.6f, 0.8f));
        var ferris = ride.Add(new FerrisWheel
        {
            Name = Attraction.FerrisWheel,
            cameraPosition = view,
            ortoSize = Park.WideSize,
            customers = riders,
            wheelHolder = holder,
            cages = cages,
            speed = 24,
            startJumpPoint = ride.Spot("StartJumpPoint", (1, Park.FeetY + 0.15f)),
            pointToFollow = view,
            cageIndex = 0,
            seatShare = 0.78f,
        });
        foreach (var rider in riders)
            stage.ShowWhile(() => ferris.WaitsForRider && rider.bc2d is { Enabled: true }, rider.Owner["Glow"]);
        return ferris;
    }

    static FerrisWheelCage Cage(SceneObject ride, Body wheel, int index)
    {
        var angle = -90 - Step * index;
        var colour = colours[index % colours.Length];
        var cage = ride.Child($"Cage {index + 1}", Vec2.FromAngle(angle) * Radius + (0, HubY)).Grouped(order: 2);
        cage.Picture($"{Art}#cage-{colour}", at: Vec3.Zero, order: 0);
        cage.Picture($"{Art}#tub-{colour}", at: Vec3.Zero, order: 4);
        cage.Picture($"{Art}#door", order: 5);
        var place = cage.Child("Place", (0, -1.72f));
        // Its box, from the roof to the floor of the tub, weighs it below its pin so that it hangs upright. Its swing is damped by
        // its turning alone: a drag on its motion would tilt it back as the wheel carries it round. A press goes past it to the riders.
        cage.Tappable((1.5f, 1.6f), at: (0, -1)).Get<Collider>().TakesPresses = false;
        cage.Add(new Body { Mass = 1, Damping = 0.1f, AngularDamping = 5, Collides = false });
        cage.Add(new Hinge { ConnectedBody = wheel });
        var animator = cage.Add(new Animator(
            (FerrisWheelCage.CloseState, Clip.Once(0.35f, (pose, t) => pose.Part("door").ScaleY = 0.15f + 0.85f * Ease.InOutSine.At(t))),
            (FerrisWheelCage.OpenState, Clip.Once(0.35f, (pose, t) => pose.Part("door").ScaleY = 1 - 0.85f * Ease.InOutSine.At(t)))));
        return cage.Add(new FerrisWheelCage { place = place.Transform, animator = animator });
    }

    static SeatedRider Rider(SceneObject ride, Character who, Player name, float x, int order)
    {
        var figure = ride.Add(who, (x, Park.FeetY), Facing.Left, order: 5, size: Park.FigureSize);
        Park.Moves(figure, (SeatedRider.Laugh, Motion.Laugh.Sitting().Lasting(1.4f)), ("wave-sit", Motion.Wave.Sitting()),
            ("cheer-sit", Motion.Cheer.Sitting()), ("look-sit", Motion.LookUp.Sitting()), ("clap-sit", Motion.Clap.Sitting()));
        figure.Owner.Tappable(size: (1.6f, 3.2f), at: (0, 1.5f)).Glowing((2.2f, 3.6f), (0, 1.5f));
        figure.Owner["Glow"].Active = false;
        figure.Owner.Active = false;
        return figure.Owner.Add(new SeatedRider { Name = name, animations = Park.Names, flipX = true });
    }
}
