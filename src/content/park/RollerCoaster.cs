using Carousel_v2;

namespace Mopples.Content;

/// <summary>
/// The roller coaster's ride: three carriages with Zur, Zude and their father run over sunny hills and through two loops, faster while
/// the screen is held, and at the end of the track they are back at the park's station.
/// </summary>
static class RollerCoasterScene
{
    const string Art = $"{Park.Art}/coaster-ride";
    const float Size = 5, CarriageGap = 2.4f, LeadStart = 9, SeatHeight = 0.5f;

    /// <summary>The track, in the world; the same pieces draw it in the picture.</summary>
    static BezierPath Track() =>
        new((-12f, -2.4f), [
            ((-9.33f, -2.4f), (-5f, -2.4f), (-3f, -2.4f)),
            ((-1f, -2.4f), (1.17f, 0.03f), (2.5f, 1.2f)),
            ((3.83f, 2.37f), (4.67f, 2.6f), (6f, 2.6f)),
            ((7.33f, 2.6f), (8.33f, -2.4f), (10, -2.4f)),
            ((11.67f, -2.4f), (11.27f, -2.4f), (12.6f, -2.4f)),
            ((13.93f, -2.4f), (15.4f, -1.77f), (15.4f, -0.3f)),
            ((15.4f, 1.17f), (15.17f, 1.9f), (13.7f, 1.9f)),
            ((12.23f, 1.9f), (11.9f, 1.17f), (11.9f, -0.3f)),
            ((11.9f, -1.77f), (13.27f, -2.4f), (14.6f, -2.4f)),
            ((15.93f, -2.4f), (16.83f, -2.4f), (18.5f, -2.4f)),
            ((20.17f, -2.4f), (20.83f, 0.6f), (22.5f, 0.6f)),
            ((24.17f, 0.6f), (25.33f, -2.4f), (27f, -2.4f)),
            ((28.67f, -2.4f), (28.07f, -2.4f), (29.4f, -2.4f)),
            ((30.73f, -2.4f), (32.2f, -1.77f), (32.2f, -0.3f)),
            ((32.2f, 1.17f), (31.97f, 1.9f), (30.5f, 1.9f)),
            ((29.03f, 1.9f), (28.7f, 1.17f), (28.7f, -0.3f)),
            ((28.7f, -1.77f), (30.07f, -2.4f), (31.4f, -2.4f)),
            ((32.73f, -2.4f), (35f, -2.4f), (37f, -2.4f)),
            ((39f, -2.4f), (45.33f, -2.4f), (48f, -2.4f))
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

        stage.Add(new RollerCoaster { mainCamera = view, carriages = carriages, speedBounds = new() { min = 0.6f, max = 8 } });
    }

    static RollerCoaster.Carriage Carriage(Stage stage, BezierPath track, Character who, string name, int index)
    {
        var carriage = stage.Child($"Carriage {index + 1}");
        var follower = carriage.Add(new BezierFollower { Path = track, Distance = LeadStart - index * CarriageGap });
        var body = carriage.Child("Body", (0, SeatHeight));
        var order = 10 + index * 10;
        body.Pictures(Art, order: order, only: ["carriage-back"]);
        body.Pictures(Art, order: order + 5, only: ["carriage-front"]);
        var figure = body.Add(who, Vec3.Zero, Facing.Right, order: order + 2, size: Park.FigureSize);
        figure.Owner.Name = name;
        var actor = figure.Track(("idel sidya", Motion.Idle.Sitting()), ("falltower_down_cikle", Motion.Cheer.Sitting())).Playing("idel sidya");
        var animator = carriage.Add(new Animator(("Roll", Clip.Loop(0.4f, (pose, t) => pose.Part("Body").Y = SeatHeight + 0.03f * Maths.Sin(360 * t))))
            .PacedBy("Roll", "Speed"));
        follower.Place();
        return new() { carriage = follower, animator = animator, actor = actor };
    }
}
