/*
 * Stages the arrival as a moving landscape: the bus keeps its place on the stage while the country
 * slides left beneath it, from 0 to -Distance. LocationController gets the country to move, and
 * the clip from RollToAHalt turns the wheels to match. The horn, the wish and the confetti are set
 * off by the country's X rather than by a clock. When the bus reaches its open-doors animation,
 * GetOut swaps the seated children for walking figures and sends them to the picnic.
 */
using Varnel.VarorVuv.Barbecue_Intro;
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>With everyone aboard, the bus rolls up to the picnic place.</summary>
static class ArrivalScene
{
    /// <summary>
    /// The camp stands at this X within the country, so it comes to lie at 0, as at the barbecue,
    /// once the country reaches FINAL_POS_X.
    /// </summary>
    const float Distance = -LocationController.FINAL_POS_X;
    const float BusSize = 0.78f;

    static readonly (string Name, float X, float Y, float Size)[] roadside =
    [
        ("pine", -7.6f, 0.1f, 1), ("tree", -2.5f, 0.2f, 0.9f), ("pine", 2.4f, 0.4f, 0.8f), ("bush", 4.6f, -0.7f, 1),
        ("tree", 7.4f, -0.3f, 1.1f), ("pine", 11.2f, 0.3f, 0.75f), ("pine", 12.8f, -0.1f, 1.05f), ("sign", 15.6f, -2.2f, 1),
        ("bush", 17.4f, -0.5f, 1.1f), ("pine", 18.8f, 0.3f, 0.85f),
    ];

    /// <summary>Where the children run to, on the grass before the blanket, in the order in which they get out.</summary>
    static readonly Vec2[] picnicSpots = [(2.6f, -3.1f), (4, -2.4f), (5.3f, -3.3f), (6.6f, -2.4f), (7.9f, -3.2f), (3.4f, -4.35f)];

    [Scene(Scenes.Barbecue_Intro)]
    static void Build(Stage stage)
    {
        stage.Music(PicnicPlace.Tune);
        var country = Country(stage);
        var bus = stage.Add(VarorsBus.Template, (-2.9f, -4.1f));
        bus.Owner.Scaled(BusSize);
        // The clip lasts as long as the controller's drive, so that wheels and road stop together.
        bus.Tracks.Add("Arriving", Clip.Once(LocationController.DriveSeconds, RollToAHalt)).Playing("Arriving");

        // The order matters: GetOut is given index 2, Lisa, and the guests from 3 on. Motions are
        // paired by index as well, and Zip drops riders beyond the eighth motion from the
        // passengers.
        Figure[] riders =
        [
            VarorsBus.Seat(bus.DriverSeat, Cast.Varor),
            VarorsBus.Seat(bus.LeylaSeat, Cast.Leyla),
            VarorsBus.Seat(bus.LisaSeat, Cast.Lisa),
            .. bus.GuestSeats.Zip(Cast.Guests, VarorsBus.Seat),
        ];
        Motion[] onTheWay = [Motion.Drive, Motion.Idle, Motion.Point, Motion.Dance, Motion.Idle, Motion.Clap, Motion.Laugh, Motion.Idle];
        stage.Add(new EntryPoint
        {
            _locationController = stage.Add(new LocationController { _background = country }),
            _busController = stage.Add(new BusController
            {
                _skeletonAnimation_Bus = bus.Tracks,
                _passengers = [.. riders.Zip(onTheWay, (rider, motion) => rider.Animate(("idle_sit", motion)))],
            }),
        });

        var dust = stage.Emitter(Particles.Puff with { Burst = 0, Rate = 5, Style = Exhaust }, bus.Exhaust.Position, playing: true);
        var wish = stage.ThoughtCloud("Wish", (0.9f, -0.5f), Sprite.Load("panther/menu/art/levels#grill")).Hidden();
        var confetti = stage.Emitter(Particles.Confetti, (4.6f, -0.6f));
        // Adding Distance to country.X gives the road still to go. If Distance were 30, the horn
        // would sound at -24, the wish would vanish at -26 and the confetti would fly at -29.
        stage.ShowWhile(() => country.X is < -5 and > 4 - Distance, wish);
        stage.When(() => country.X < 1 - Distance, () =>
        {
            confetti.Play();
            dust.Stop();
            foreach (var (i, rider) in riders.Index())
                rider.Play(i % 2 == 0 ? Motion.Wave : Motion.Clap);
        });
        stage.When(() => country.X < 6 - Distance, () => AudioController.PlaySound("bus-horn", StreamGroup.FX));
        // Eight riders get out in the order 2, 7, 6, 5, 4, 3. Each needs an entry in picnicSpots,
        // whose six places suffice for Lisa and five guests.
        GetOut(stage, bus, [riders[2], .. riders[3..].Reverse()]);
    }

    /// <summary>
    /// As the doors open the children hop down, one after another, and run to the picnic: Lisa first, then the guests from the seat
    /// nearest the door. Varor and Leyla stay aboard to park.
    /// </summary>
    static void GetOut(Stage stage, VarorsBus bus, Figure[] riders)
    {
        // Seated riders are shrunk along with the bus, but walkers stand on the stage itself, so
        // the bus's scale must be multiplied in.
        var size = VarorsBus.RiderSize * BusSize;
        var (doorway, doorstep) = (bus.Doorway.Position, bus.Doorstep.Position + (0.35f, 0, 0));
        // ToList makes the walkers now and once; a bare Select would add new figures at each pass.
        // Orders fall from 40, so whoever is out first is drawn in front.
        var walkers = riders.Select((rider, i) => stage.Add(rider.Character, doorway, order: 40 - i, size: size, active: false)).ToList();
        stage.When(() => bus.Tracks.Current?.Name == "OpenDoorsIdle", () =>
        {
            AudioController.PlaySound("bus-doors", StreamGroup.FX);
            AudioControllerBase.PlayVoice("picnic-hooray");
            // The first child hops after 0.25 seconds and the sixth after 1.35. With 0.28 for the
            // leap and 0.9 for the run, the last one arrives at about 2.53.
            foreach (var (i, walker) in walkers.Index())
                stage.After(0.25f + 0.22f * i, () => HopOut(riders[i], walker, picnicSpots[i]));
        });

        void HopOut(Figure rider, Figure walker, Vec2 spot)
        {
            // Rider and walker change places in one step, so the child is never seen twice.
            rider.Owner.Active = false;
            walker.Owner.Active = true;
            walker.Floor = doorstep.Y;
            walker.Play(Motion.Leap.Lasting(0.28f));
            walker.Transform.Move(doorstep, 0.28f).With(Ease.InQuad).Then(() =>
            {
                walker.Floor = null;
                walker.Play(Motion.Run);
                walker.Transform.Move(spot, 0.9f).With(Ease.Linear).Then(() => walker.Play(Motion.Cheer));
            });
        }
    }

    /// <summary>
    /// Within this class the name Exhaust means this style, not the static class of that name.
    /// </summary>
    static ParticleStyle Exhaust => Particles.Puff.Style with { Direction = (160, 180), Speed = (2, 3), Drag = 1, Size = (0.25f, 0.45f) };

    /// <summary>The road, with the camp at its end. The hills fall behind at a slower pace, being far away.</summary>
    static Transform Country(Stage stage)
    {
        PicnicPlace.Sky(stage);
        var hills = stage.Child("Hills");
        PicnicPlace.Hills(hills, x: 0);
        PicnicPlace.Hills(hills, x: -PicnicPlace.Width);

        var country = stage.Child("Country");
        // Tiles are laid backwards from the camp so that its meadow lines up with it. With a
        // Distance of 30 they lie at 30, 12 and -6.
        for (var x = Distance; x > -PicnicPlace.Width; x -= PicnicPlace.Width)
        {
            PicnicPlace.Meadow(country, x);
            PicnicPlace.Roadside(country, "road", (x, -3.85f), order: 4);
        }
        foreach (var (name, x, y, size) in roadside)
            PicnicPlace.Roadside(country, name, (x, y)).Scaled(size);

        // The bus would hide these two where they lie at the barbecue.
        var camp = PicnicPlace.Camp(country, Distance);
        camp["blanket"].Transform.LocalPosition += new Vec3(4.5f, -0.55f, 0);
        camp["hamper"].Transform.LocalPosition += new Vec3(12.7f, 0.25f, 0);

        // The hills start a sixth of Distance to the right and end at 0, their place at the
        // barbecue. The second copy, one width to the left, fills the gap this leaves.
        stage.OnChange(() => country.Transform.X + Distance, left => hills.Transform.X = left / 6);
        return country.Transform;
    }

    /// <summary>The wheels keep pace with the road, and come to rest upright.</summary>
    static void RollToAHalt(Pose pose, float t)
    {
        // Road left, divided by the wheel's radius on the stage, is the angle in radians. Halfway
        // through the time a quarter of the road is left, and at the end the angle is 0.
        var left = Distance * (1 - Ease.OutQuad.At(t));
        pose.Part(nameof(VarorsBus.RearWheel)).Angle = pose.Part(nameof(VarorsBus.FrontWheel)).Angle =
            float.RadiansToDegrees(left / (VarorsBus.WheelRadius * BusSize));
        // Twelve bobs, which fade out as t nears 1.
        pose.Part(nameof(VarorsBus.Body)).Y = 0.05f * (1 - t) * Maths.Sin(360 * 12 * t);
    }
}
