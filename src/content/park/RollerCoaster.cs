using Carousel_v2;

namespace Mopples.Content;

/// <summary>
/// The roller coaster's ride: three carriages with Zur, Zude and their father run over sunny hills and through two loops, faster while
/// the screen is held, and at the end of the track they are back at the park's station.
/// </summary>
static class RollerCoasterScene
{
    const string Art = $"{Park.Art}/coaster-ride";
    const float Size = 5, LeadStart = 9.5f;

    /// <summary>
    /// The carriages and their riders are drawn smaller than at the station, so that a rider's head stays well short of a loop's middle,
    /// and they run far enough apart that, in the loops and the dips, the heads of two riders turned towards each other do not meet.
    /// </summary>
    const float RideScale = 0.6f, CarriageGap = 3;

    /// <summary>How high the carriage's middle rides over the track's line, so that its wheels run on the rail.</summary>
    const float SeatHeight = 0.45f;

    /// <summary>
    /// The track, in the world; the same pieces draw it in the picture. Its loops turn on a radius of 3.6, and every dip on one of 5, so
    /// that no bend is tighter than a loop; the second loop stays short of the end, at x 34, where the ride ends.
    /// </summary>
    static BezierPath Track() =>
        new((-12, -3), [
            ((-8.5f, -3), (-5, -3), (-1.5f, -3)),
            ((-0.32f, -3), (0.81f, -2.59f), (1.71f, -1.83f)),
            ((2.53f, -1.14f), (3.35f, -0.46f), (4.17f, 0.23f)),
            ((5.13f, 1.04f), (6.54f, 1.04f), (7.51f, 0.23f)),
            ((8.32f, -0.46f), (9.14f, -1.14f), (9.96f, -1.83f)),
            ((10.86f, -2.59f), (12, -3), (13.17f, -3)),
            ((13.67f, -3), (14.17f, -3), (14.67f, -3)),
            ((16.66f, -3), (18.27f, -1.39f), (18.27f, 0.6f)),
            ((18.27f, 2.59f), (16.66f, 4.2f), (14.67f, 4.2f)),
            ((12.68f, 4.2f), (11.07f, 2.59f), (11.07f, 0.6f)),
            ((11.07f, -1.39f), (12.68f, -3), (14.67f, -3)),
            ((15.84f, -3), (17.01f, -3), (18.17f, -3)),
            ((19.2f, -3), (20.2f, -2.68f), (21.04f, -2.1f)),
            ((21.48f, -1.79f), (21.91f, -1.48f), (22.35f, -1.18f)),
            ((23.11f, -0.65f), (24.12f, -0.65f), (24.88f, -1.18f)),
            ((25.31f, -1.48f), (25.75f, -1.79f), (26.19f, -2.1f)),
            ((27.03f, -2.68f), (28.03f, -3), (29.05f, -3)),
            ((29.22f, -3), (29.39f, -3), (29.55f, -3)),
            ((31.54f, -3), (33.15f, -1.39f), (33.15f, 0.6f)),
            ((33.15f, 2.59f), (31.54f, 4.2f), (29.55f, 4.2f)),
            ((27.57f, 4.2f), (25.95f, 2.59f), (25.95f, 0.6f)),
            ((25.95f, -1.39f), (27.57f, -3), (29.55f, -3)),
            ((35.7f, -3), (41.85f, -3), (48, -3)),
        ]);

    [Scene(Scenes.RollerCoaster)]
    static void Build(Stage stage)
    {
        stage.Music(Park.Music);
        var camera = stage.Camera;
        camera.Size = Size;
        camera.Transform.Position = (0, 0, Park.CameraZ);
        // The view keeps to one height, so that only the carriages go up and down.
        var view = camera.Owner.Add(new CameraFollowClamp { boundMin = (-18, -Size - 0.4f), boundMax = (50, Size) });

        var land = stage.Pictures(Art, layer: SortLayers.Background, only: ["sky", "sun", "cloud-1", "cloud-2", "cloud-3", "cloud-4",
            "far-hills", "near-hills", "trees", "meadow"]);
        land["sun"].Pulsing(0.04f, 4);
        for (var i = 1; i <= 4; i++)
            land[$"cloud-{i}"].Drifting(0.8f + i * 0.1f, 22 + i * 3);
        stage.Pictures(Art, order: 0, only: ["supports", "track"]);

        var track = Track();
        (Character Who, string Name)[] family = [(Cast.Zur, "Zur"), (Cast.Zude, "Zude"), (Cast.RaccoonFather, "Dad")];
        var carriages = family.Select((rider, i) => Carriage(stage, track, rider.Who, rider.Name, i)).ToArray();
        view.follow = carriages[0].carriage.Transform;

        var coaster = stage.Add(new RollerCoaster { mainCamera = view, carriages = carriages, speedBounds = new() { min = 0.6f, max = 8 } });
        // A finger held anywhere on the view drives the train, so the view itself is the place to hold.
        stage.InviteWhile(() => !coaster.IsGoingBack, camera.Owner, TouchKind.Hold);
        stage.Reminds(() => !coaster.IsGoingBack, "coaster-hold");
    }

    static RollerCoaster.Carriage Carriage(Stage stage, BezierPath track, Character who, string name, int index)
    {
        var carriage = stage.Child($"Carriage {index + 1}");
        var follower = carriage.Add(new BezierFollower { Path = track, Distance = LeadStart - index * CarriageGap });
        var body = carriage.Child("Body", (0, SeatHeight)).Scaled(RideScale);
        var order = 10 + index * 10;
        body.Pictures(Art, order: order, only: ["carriage-back"]);
        body.Pictures(Art, order: order + 5, only: ["carriage-front"]);
        var figure = body.Add(who, (0, -0.12f), Facing.Right, order: order + 2, size: Park.FigureSize);
        figure.Owner.Name = name;
        var actor = figure.Track(("idel sidya", Motion.Idle.Sitting()), ("falltower_down_cikle", Motion.Cheer.Sitting())).Playing("idel sidya");
        var animator = carriage.Add(new Animator(("Roll", Clip.Loop(0.4f, (pose, t) => pose.Part("Body").Y = 0.03f * Maths.Sin(360 * t))))
            .PacedBy("Roll", "Speed"));
        follower.Place();
        return new() { carriage = follower, animator = animator, actor = actor };
    }
}
