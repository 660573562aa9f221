using Carousel_v2;
using Character = Mopples.Content.Character;

namespace Mopples.Content;

/// <summary>
/// The trampoline: a padded ring on splayed legs, seen a little from above, with a dark mat that sags under the jumper. Zur hops on and bounces; the child pulls
/// him down onto the mat and lets go. Its second look stands two poles beside it, whose bungee ropes tie to Zur's hands.
/// </summary>
static class TrampolineRide
{
    /// <summary>
    /// The mat's middle, at rest, over the ride's origin, in the band where the finger holds the jumper; he bounces at the trampoline's
    /// bed line below it, where the mat sags furthest.
    /// </summary>
    const float Mat = -1.7f, Middle = 0.5f;

    /// <summary>Where the family waits, over the ride's origin.</summary>
    const float Front = -3.4f;

    /// <summary>Gentler than the world's pull, so that a small hand can catch him on the mat.</summary>
    const float Gravity = 0.7f;

    static float X => Park.RideX[(int)Attraction.Trampoline];

    public static CarouselBase Build(Stage stage)
    {
        // The jumper's parent: the bed line 2.55 under it lies below the band where the finger holds him.
        var ride = stage.Child("Trampoline", (X, -0.3f));
        var art = ride.Pictures($"{Park.Art}/trampoline", order: 0);
        // The jumper, at 3 while he jumps, is in front of the whole bed: he stands on the mat, never inside its frame.
        (string Part, int Order)[] orders = [("shadow", -4), ("poles", -3), ("rim-back", -2), ("front", 1), ("springs", 2), ("flags", 2)];
        foreach (var (part, order) in orders)
            art[part].Get<SpriteRenderer>().SortOrder = order;
        var front = art["front"];
        var shake = new Animator(
            ("rest", Clip.Still),
            (Trampoline.JumpEndPhase, Clip.Once(0.45f, (pose, t) =>
                pose.Self.Scale = (1, 1 - 0.06f * Maths.Sin(360 * t * 1.5f) * (1 - t)))));
        front.Add(shake);

        // The mat: a line through points that follow the jumper down, the middle furthest.
        (float X, float Follow, float Sag)[] points = [(-0.55f, 0.2f, -0.6f), (0, 0, -0.85f), (0.55f, 0.2f, -0.6f)];
        var mat = ride.Child("Mat");
        var rims = new[] { mat.Spot("Rim left", (Middle - 1.7f, Mat)), mat.Spot("Rim right", (Middle + 1.7f, Mat)) };
        var outer = new[] { (-1.1f, 0.5f, -0.3f), (1.1f, 0.5f, -0.3f) };
        var elements = new List<Trampoline.FakeElement>();
        Transform Point((float X, float Follow, float Sag) p)
        {
            var spot = mat.Spot($"Mat {p.X}", (Middle + p.X, Mat));
            elements.Add(new Trampoline.FakeElement { fakeElement = spot, followOffset = p.Follow, maxOffset = p.Sag });
            return spot;
        }
        Transform[] through = [rims[0], Point(outer[0]), .. points.Select(Point), Point(outer[1]), rims[1]];
        mat.Add(new PolylineRenderer { Width = 0.2f, Color = Color.Hex(0x3E4A8A), EdgeColor = Color.Hex(0x262E5C), EdgeWidth = 0.03f, SortOrder = 0 });
        mat.Add(new LineThrough { points = through });

        var bed = ride.Child("Bed", (Middle, -1.65f)).Tappable((2.8f, 2.1f)).AsTrigger();
        // Only the jumper meets it; a press goes past it to him.
        bed.Get<Collider>().TakesPresses = false;

        var ropes = ride.Child("Ropes");
        RopeLine.Rope Rope(string name, float x)
        {
            var line = ropes.Child(name).With(new PolylineRenderer
            {
                Width = 0.09f,
                Color = Color.Hex(0xFFC93F),
                EdgeColor = Color.Hex(0xB98A22),
                EdgeWidth = 0.025f,
                SortOrder = 4,
            });
            return new RopeLine.Rope { rope = line.Get<PolylineRenderer>(), start = ropes.Spot($"{name} anchor", (Middle + x, 4.25f)) };
        }
        var rope = ropes.Add(new RopeLine { ropesLeft = Rope("Left rope", -2.1f), ropesRight = Rope("Right rope", 2.1f) });
        var bungee = ride.Child("Bungee");
        art["poles"].Transform.SetParent(bungee.Transform);
        ropes.Transform.SetParent(bungee.Transform);
        var plain = ride.Child("Plain");
        art["flags"].Transform.SetParent(plain.Transform);
        bungee.Active = false;
        ride.Add(new UpgradeController { skins = [new() { slots = [plain] }, new() { slots = [bungee] }] });

        TrampolineCharacter Member(Character who, Player name, float x, int order)
        {
            // On the grass in front of the path, clear of the drop tower's cage and the coaster's station beside the trampoline.
            var figure = ride.Add(who, (x, Front), Facing.Right, order: 60 + order, size: Park.FigureSize);
            Park.Moves(figure,
                ("trampoline_1", Motion.Leap.Lasting(0.8f)), ("trampoline_2", Motion.Cheer), ("trampoline_3", Motion.Dance),
                ("trampoline_down2", Motion.Fall.Lasting(0.9f)), ("trampoline_down3", Motion.Surprised.Lasting(0.9f)),
                ("trampoline_down4", Motion.Laugh.Lasting(0.9f)));
            figure.Owner.Tappable(size: (1.5f, 2.8f), at: (0, 1.3f)).Glowing((2.2f, 3.6f), (0, 1.3f));
            figure.Owner["Glow"].Active = false;
            // Under him both where he waits and on the bed, where he is drawn at 3.
            figure.Owner["Glow"].Get<SpriteRenderer>().SortOrder = -1;
            figure.Owner.Add(new Body { IsKinematic = true, FreezeRotation = true, GravityScale = Gravity });
            figure.Owner.Active = false;
            return figure.Owner.Add(new TrampolineCharacter
            {
                Name = name,
                animations = Park.Names,
                mesh = figure.Rig,
                leftRope = figure.Owner.Spot("Left hand", (-0.35f, 1.35f)),
                rightRope = figure.Owner.Spot("Right hand", (0.35f, 1.35f)),
            });
        }

        TrampolineCharacter[] family =
        [
            Member(Cast.Zur, Player.Dezuzi, -2.1f, 2),
            Member(Cast.Zude, Player.Mopple, -3.2f, 1),
            Member(Cast.RaccoonFather, Player.Zeror, -4.4f, 0),
        ];
        var trampoline = ride.Add(new Trampoline
        {
            Name = Attraction.Trampoline,
            cameraPosition = ride.Spot("Camera", (Middle - 0.8f, 1.1f)),
            ortoSize = Park.WideSize,
            customers = family,
            tAnimator = shake,
            ropes = rope,
            fakeElements = [.. elements],
            force = 0.78f * MathF.Sqrt(2 * 9.81f * Gravity),
        });
        bed.Add(new TrampolineBed { trampoline = trampoline });
        var zur = family[0];
        stage.ShowWhile(() => trampoline.WaitsForJumper || trampoline.CanCatch, zur.Owner["Glow"]);
        stage.OnChange(() => trampoline.CanCatch, open => zur.Invite(TouchKind.Drag, open));
        return trampoline;
    }
}

/// <summary>Draws its line through the points, wherever they have gone.</summary>
sealed class LineThrough : Component
{
    public required Transform[] points;

    protected override void OnCreate() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var line = Get<PolylineRenderer>();
        line.Count = points.Length;
        for (var i = 0; i < points.Length; i++)
            line.Points[i] = points[i].Position;
    }
}
