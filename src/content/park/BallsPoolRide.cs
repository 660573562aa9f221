using Carousel_v2;
using Carousel_v2.BallsPool;
using Character = Mopples.Content.Character;

namespace Mopples.Content;

/// <summary>
/// The ball pool: a padded box heaped with bright balls on the grass in front of the path. The family waits on the path behind it; whoever is
/// tapped hops in and leaps about the balls while the clock at the top runs, and climbs out when it has gone round. Meanwhile the other
/// two wait at the pool's ends, clear of his leaps.
/// </summary>
static class BallsPoolRide
{
    /// <summary>Inside the pool's walls, which stand at the sides of its box: the jumper's middle never comes nearer than 2.4.</summary>
    const float Wall = 2.95f, Floor = -3.9f, JumperWidth = 1.1f;

    static float X => Park.RideX[(int)Attraction.BallsPool];

    public static CarouselBase Build(Stage stage)
    {
        var ride = stage.Child("BallsPool", (X, 0));
        var art = ride.Pictures($"{Park.Art}/ballspool", only: ["shadow", "back", "balls-back", "balls-front", "front"]);
        (string Part, int Order)[] orders = [("shadow", -2), ("back", 150), ("balls-back", 151), ("balls-front", 161), ("front", 162)];
        foreach (var (part, order) in orders)
            art[part].Get<SpriteRenderer>().SortOrder = order;

        // The box that holds the jumper: two walls and a floor, wider than the picture's sides are thick. They are there only while
        // somebody is in the pool, so that nobody takes them for something to tap.
        Collider[] box =
        [
            ride.Child("Wall left", (-Wall - 0.5f, -3.25f)).Tappable((1, 4.5f)).Get<Collider>(),
            ride.Child("Wall right", (Wall + 0.5f, -3.25f)).Tappable((1, 4.5f)).Get<Collider>(),
            ride.Child("Floor", (0, Floor - 0.5f)).Tappable((2 * Wall + 2, 1)).Get<Collider>(),
        ];
        foreach (var side in box)
            (side.Friction, side.Enabled) = (0, false);
        (box[2].Friction, box[2].Bounciness) = (0.4f, 0.25f);

        BallsPoolCharacter Jumper(Character who, Player name, float x, bool left)
        {
            var figure = ride.Add(who, (x, Park.FeetY), left ? Facing.Left : Facing.Right, order: 149, size: Park.FigureSize);
            Park.Moves(figure, ("leap", Motion.Leap));
            figure.Owner.Tappable(size: (JumperWidth, 2.6f), at: (0, 1.2f)).Glowing((2, 3.4f), (0, 1.2f));
            figure.Owner["Glow"].Active = false;
            figure.Owner.Get<Collider>().Bounciness = 0.2f;
            figure.Owner.Add(new Body { IsKinematic = true, FreezeRotation = true });
            var splash = figure.Owner.Child("Splash", active: false).With(new BoneFollower { Rig = figure.Rig, Bone = Anatomy.Hips, Turns = false });
            splash.Picture($"{Park.Art}/ballspool#splash", (0, 0, -0.01f), order: 160).Scaled(1.2f);
            figure.Owner.Active = false;
            return figure.Owner.Add(new BallsPoolCharacter
            {
                Name = name,
                flipX = left,
                animations = Park.Names,
                jumpJoy = "leap",
                skeletonRoot = splash,
                mesh = figure.Rig,
                UpBoost = 280,
                offsetBoost = 110,
            });
        }

        BallsPoolCharacter[] jumpers =
        [
            Jumper(Cast.Zur, Player.Dezuzi, 1.4f, left: true),
            Jumper(Cast.Zude, Player.Mopple, -0.1f, left: false),
            Jumper(Cast.RaccoonFather, Player.Zeror, -1.7f, left: false),
        ];
        var canvas = stage.Canvas("PoolHud", order: 9);
        var leave = canvas.RoundButton("PoolOut", Icons.Up, UiPlace.Inside(Anchor.BottomRight), size: 190);
        leave.Owner.Pulsing(0.06f, 1.2f);
        leave.Owner.Active = false;
        var pool = ride.Add(new BallsPool
        {
            Name = Attraction.BallsPool,
            cameraPosition = ride.Spot("Camera", (0, -1.6f)),
            ortoSize = 4,
            customers = jumpers,
            pollBackBtn = leave.Owner,
        });
        leave.Clicked.Listen(pool.EndPlay);
        // Clear of the picture's ends, 3.6 from its middle, by the widest of them.
        ride.Add(new PoolBystanders { pool = pool, aside = 4.6f });
        stage.OnChange(() => pool.TakesLeap, open => pool.Invite(TouchKind.Anywhere, open));
        stage.OnChange(() => pool.bpc is not null, inUse => Array.ForEach(box, side => side.Enabled = inUse));
        foreach (var jumper in jumpers)
        {
            jumper.mesh!.SortOrder = jumper.outPoolOrder;
            // Choosing, the members glow; in a turn the jumper does, since a tap anywhere makes him leap.
            stage.ShowWhile(() => (pool.WaitsForJumper && jumper.bc2d is { Enabled: true }) || (pool.bpc == jumper && pool.TakesLeap),
                jumper.Owner["Glow"]);
        }
        return pool;
    }
}
