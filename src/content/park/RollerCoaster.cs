using Carousel_v2;

namespace Mopples.Content;

/// <summary>
/// The roller coaster's ride: three carriages with Zur, Zude and their father run over sunny hills and through two loops, faster while
/// the screen is held, and at the end of the track they are back at the park's station.
/// </summary>
static class RollerCoasterScene
{
    const string Art = $"{Park.Art}/coaster-ride";
    const float Size = 5, CarriageGap = 2.6f, LeadStart = 9.5f, SeatHeight = 0.5f;

    /// <summary>The track, in the world; the same pieces draw it in the picture.</summary>
    static BezierPath Track() =>
        new((-12, -2.4f), [
            ((-9.33f, -2.4f), (-5, -2.4f), (-3, -2.4f)),
            ((-1, -2.4f), (1.17f, 0.03f), (2.5f, 1.2f)),
            ((3.83f, 2.37f), (4.67f, 2.6f), (6, 2.6f)),
            ((7.33f, 2.6f), (7.93f, -2.4f), (9.6f, -2.4f)),
            ((11.27f, -2.4f), (11.65f, -2.4f), (13.2f, -2.4f)),
            ((14.75f, -2.4f), (16.8f, -1.15f), (16.8f, 0.4f)),
            ((16.8f, 1.95f), (15.55f, 3.2f), (14, 3.2f)),
            ((12.45f, 3.2f), (11.2f, 1.95f), (11.2f, 0.4f)),
            ((11.2f, -1.15f), (13.25f, -2.4f), (14.8f, -2.4f)),
            ((16.35f, -2.4f), (17.83f, -2.4f), (19.5f, -2.4f)),
            ((21.17f, -2.4f), (21.33f, 0.6f), (23, 0.6f)),
            ((24.67f, 0.6f), (24.73f, -2.4f), (26.4f, -2.4f)),
            ((28.07f, -2.4f), (28.65f, -2.4f), (30.2f, -2.4f)),
            ((31.75f, -2.4f), (33.8f, -1.15f), (33.8f, 0.4f)),
            ((33.8f, 1.95f), (32.55f, 3.2f), (31, 3.2f)),
            ((29.45f, 3.2f), (28.2f, 1.95f), (28.2f, 0.4f)),
            ((28.2f, -1.15f), (30.25f, -2.4f), (31.8f, -2.4f)),
            ((33.35f, -2.4f), (35, -2.4f), (37, -2.4f)),
            ((39, -2.4f), (45.33f, -2.4f), (48, -2.4f)),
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
        var figure = body.Add(who, (0, -0.12f), Facing.Right, order: order + 2, size: Park.FigureSize);
        figure.Owner.Name = name;
        var actor = figure.Track(("idel sidya", Motion.Idle.Sitting()), ("falltower_down_cikle", Motion.Cheer.Sitting())).Playing("idel sidya");
        var animator = carriage.Add(new Animator(("Roll", Clip.Loop(0.4f, (pose, t) => pose.Part("Body").Y = SeatHeight + 0.03f * Maths.Sin(360 * t))))
            .PacedBy("Roll", "Speed"));
        follower.Place();
        return new() { carriage = follower, animator = animator, actor = actor };
    }
}
