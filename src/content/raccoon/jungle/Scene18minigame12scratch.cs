using Drosk;
using RaccoonFamily;
using Zelq;
using static Mopples.Content.JungleKit;

namespace Mopples.Content;

/// <summary>
/// A clearing in the father's jungle. On most visits vines, bricks and piles of stones are in his way: first the vines, to be cut with a
/// swipe, then the bricks from the top, and stones that the bushes hide until their turn. On the second and fifth visits he cleans up an
/// overgrown spot with his knife and his maul. When the way is clear he walks on into the jungle.
/// </summary>
static class JungleClearingScene
{
    const float Back = -2.6f, BrickWidth = 1.4f, BrickHeight = 0.68f, Reach = 1.15f;

    /// <summary>Where the vines hang from, under the leaves, and the length of each of their links.</summary>
    const float VineTop = 4.9f, LinkLength = 0.42f;

    /// <summary>A layer that no camera sees: what is on it can be met, but never drawn or pressed.</summary>
    const int Unseen = 2;

    enum Kind { Brick, Pile, Vine }

    /// <summary>For a vine, <paramref name="Y"/> is where it ends below; a pile may stand behind a bush that slides to <paramref name="BushTo"/>.</summary>
    readonly record struct Obstacle(Kind Kind, float X, float Y, float? BushTo = null);

    /// <summary>A wall of bricks, <paramref name="columns"/> wide, standing at <paramref name="x"/>; its rows from the top.</summary>
    static Obstacle[][] Wall(float x, params int[] columns) =>
    [
        .. columns.Select((count, row) => Enumerable.Range(0, count)
            .Select(i => new Obstacle(Kind.Brick, x + (i - (count - 1) / 2f) * BrickWidth, Back + (columns.Length - 1 - row + 0.5f) * BrickHeight))
            .ToArray()),
    ];

    static Obstacle Pile(float x, float y = -3.3f, float? bushTo = null) => new(Kind.Pile, x, y, bushTo);

    static Obstacle Vine(float x, float bottom) => new(Kind.Vine, x, bottom);

    /// <summary>
    /// Each layout's rows, in the order that they open: a row becomes tappable when every row before it is cleared. Vines can be cut at
    /// any time, and a pile behind a bush is shown when its row opens.
    /// </summary>
    static readonly Obstacle[][]?[] layouts =
    [
        Wall(0.6f, 3, 3, 4),
        null,
        [
            [Vine(-1.6f, -1.4f), Vine(0.6f, -0.8f), Vine(2.8f, -1.6f)],
            .. Wall(0.6f, 3, 3).Select(Obstacle[] (row, i) => i == 1 ? [.. row, Pile(4.4f, bushTo: 11)] : row),
            [Pile(-2.9f, bushTo: -12)],
        ],
        [[Vine(0.9f, -2.2f)], [Pile(1.2f, bushTo: 11)]],
        null,
        [
            [Vine(-1.9f, -1.2f), Vine(-0.5f, -0.6f), Vine(2.0f, -1.0f), Vine(3.4f, -1.8f)],
            .. Wall(-0.1f, 2, 2, 2).Zip(Wall(3.7f, 2, 2, 2), (left, right) => left.Concat(right).ToArray())
                .Select(Obstacle[] (row, i) => i switch
                {
                    0 => [.. row, Pile(-2.5f, -3.05f), Pile(6.4f, -3.1f)],
                    1 => [.. row, Pile(1.8f, -4.45f, bushTo: 12)],
                    _ => [.. row, Pile(-1.3f, -4.65f), Pile(5.2f, -4.65f), Pile(7.9f, -4.45f, bushTo: 12)],
                }),
        ],
    ];

    static readonly ParticleEffect leaves = Particles.Puff with
    {
        Name = "Leaves",
        Burst = 8,
        Style = Particles.Puff.Style with { Sprites = [Piece("vine-leaf")], Growth = 0, Size = (0.35f, 0.5f), Spin = (-240, 240), Gravity = (0, -4) },
    };

    static readonly (string Sound, Place Place)[] places =
    [
        ("jungle-birds", new(false, false, [new("palm", -6.5f, Back, 1.2f), new("trunk", 6.5f, Back, 1.3f)], [new("fern", 8.2f, -5.3f, -1)])),
        ("jungle-insects", new(false, false, [new("trunk", -6, Back, 1.4f), new("liana", 5, 5.6f)], [new("fern", 8.2f, -5.3f, -1)])),
        ("jungle-frogs", new(false, false, [new("ruins", 6, Back, 1.1f), new("liana", -6, 5.6f)], [new("fern", -8.3f, -5.3f)])),
        ("jungle-insects", new(true, false, [new("trunk", -6.5f, Back, 1.3f), new("rock", 6, Back)], [new("flowers", 7.8f, -5.2f)])),
        ("jungle-drips", new(true, true, [new("rock", -6, Back)], [new("rock", 7.8f, -5.2f, 0.8f)])),
        ("jungle-birds", new(false, false, [new("ruins", -6.5f, Back, 1.2f), new("palm", 7, Back, -1.2f)], [new("fern", -8.3f, -5.3f)])),
    ];

    [Scene(Scenes.Scene18minigame12scratch)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-treehouse");
        stage.Add(new GameManager());
        var visit = SceneIndexSaver.sceneIndex;
        var obstacles = stage.Child("Obstacles");
        var cleanUp = stage.Child("CleanUp");
        stage.Add(new JungleGameChooser { obstacles = obstacles, cleanUp = cleanUp });

        var backgrounds = Layouts(obstacles, "Layout", places);

        var dad = obstacles.Stand(Cast.RaccoonFather, (-5.6f, -4.7f), Facing.Right, order: 10);
        stage.Camera.LayerMask = ~(1 << Unseen);
        Cutter(obstacles);
        var game = obstacles.Add(new Scene12Controller
        {
            _scene18minigame12walk = Scenes.RaccoonDad_6_walk,
            background = backgrounds,
            dad = dad.Transform,
        });
        stage.When(() => game.HasFinished, () => dad.Tracks.Set(Raccoons.Walk, loop: true));

        // Only the layout of this visit is filled: the others stay empty.
        if (visit is >= 1 and <= 6 && layouts[visit - 1] is { } rows)
            Lay(stage, backgrounds[visit - 1], rows);
        if (JungleGameChooser.IsCleanUp(visit))
            JungleCleanUp.Build(stage, cleanUp, visit);
    }

    static void Lay(Stage stage, SceneObject layout, Obstacle[][] rows)
    {
        var total = rows.Sum(row => row.Length);
        var left = total;
        var n = 0;
        // The knife shows beside Dad's head, clear of his cap.
        var help = new SoundHelp { knife = stage.Picture(Piece("knife"), (-4.2f, 1.5f), order: 40).Hidden() };
        var vines = new List<LianSpecialEdition>();
        var taps = new List<ObstaclesInJungle>();
        foreach (var row in rows)
        {
            if (row.Any(obstacle => obstacle.Kind == Kind.Vine))
                help.lian = help.lian < 0 ? left : help.lian;
            else
                help.brick = help.brick < 0 ? left : help.brick;
            foreach (var obstacle in row)
            {
                if (obstacle.Kind == Kind.Vine)
                {
                    vines.Add(Vine(stage, layout, n++, obstacle));
                    continue;
                }
                ObstaclesInJungle made = obstacle.Kind == Kind.Brick ? Brick(layout, n++, obstacle) : Pile(layout, n++, obstacle);
                made.obstacleCountToOn = left;
                taps.Add(made);
                // What cannot be tapped yet stands in the shade.
                var look = made.Get<SpriteRenderer>();
                look.Color = new Color(0.78f, 0.78f, 0.78f);
                stage.When(() => made.brickOn, () => look.Color = Color.White);
                if (obstacle.BushTo is { } aside)
                    Bush(layout, obstacle, left, aside);
            }
            left -= row.Length;
        }
        layout.Add(help);
        layout.Child("Ground", (0, -5.2f)).Tappable((40, 1)).Layer = Unseen;

        // The hand shows the swipe over the first vine still whole, while the knife is up.
        foreach (var vine in vines)
        {
            var middle = vine.Transform.Children[vine.Transform.Children.Count * 2 / 3].Position;
            var hand = stage.Hand($"Swipe {vine.Owner.Name}", (middle.X, middle.Y - 0.3f), Hands.SwipeRight);
            stage.HintWhile(() => help.knife.Active && vines.Find(each => !each.isCutted) == vine, hand);
        }
        stage.Reminds(() => !help.knife.Active && taps.Exists(obstacle => obstacle.CanBeTapped), "mn_kv-78");
        stage.Reminds(() => help.knife.Active && vines.Exists(vine => !vine.isCutted), "kv-119");
    }

    /// <summary>A vine hanging from the leaves: links on hinges, drawn as one line, that sway in the breeze until they are cut.</summary>
    static LianSpecialEdition Vine(Stage stage, SceneObject layout, int n, Obstacle at)
    {
        var rope = layout.Child($"Vine {n}", (at.X, VineTop));
        var twist = Piece("vine-twist");
        rope.Add(new PolylineRenderer { Pattern = twist, SortOrder = 60 });
        rope.Add(new UseLineRenderer { ropeMaterial = twist, width = 0.5f, _scene17minigame11 = Scenes.None });
        rope.Invite(TouchKind.Stroke);
        var count = (int)MathF.Round((VineTop - at.Y) / LinkLength);
        Body? above = null;
        for (var i = 0; i < count; i++)
        {
            var link = rope.Picture(Piece("vine-knot"), (0, -i * LinkLength), order: 42, name: $"Link {i}");
            link.Tag = RopeCutter.LinkTag;
            // The blade cuts where it leaves a link; a press goes past them.
            link.Add(new BoxCollider { Size = (0.36f, LinkLength), Offset = (0, -LinkLength / 2), TakesPresses = false });
            var body = link.Add(new Body { Mass = 0.2f, Damping = 0.4f, AngularDamping = 0.8f });
            link.Add(new Hinge { ConnectedBody = above });
            above = body;
        }
        rope.Add(new Breeze { Tip = above!, Phase = n * 0.23f });
        var vine = rope.Add(new LianSpecialEdition());
        stage.When(() => vine.isCutted, () => rope.Invite(TouchKind.Stroke, open: false));
        return vine;
    }

    /// <summary>A bush in front of a pile, which slides out of the way when the pile's turn comes.</summary>
    static void Bush(SceneObject layout, Obstacle pile, int turn, float aside)
    {
        var bush = layout.Picture(Piece("bush"), (pile.X, pile.Y - 0.35f), order: 56, name: "Bush");
        bush.Transform.LocalScale = (pile.X > 0 ? 0.85f : -0.85f, 0.85f, 1);
        bush.Add(new BushController { obstacleCountToOff = turn, mooveTo = aside });
    }

    /// <summary>The knife under the finger: a small blade that no press finds, with its trail on a child that the camera sees.</summary>
    static void Cutter(SceneObject parent)
    {
        var cutter = parent.Child("Cutter", (0, -20, -1));
        cutter.Layer = Unseen;
        cutter.TappableDisc(0.18f).AsTrigger().Get<Collider>().Sweeps = true;
        cutter.Add(new SoundSource { Group = "FX" });
        cutter.Child("Trail").Add(new TrailRenderer
        {
            Time = 0.25f,
            Width = 0.22f,
            EndWidth = 0.02f,
            Color = Color.Hex(0xF4FBFF),
            EndColor = Color.Hex(0xB9E4F7),
            Alpha = 0.85f,
            SortLayer = SortLayers.Front,
        });
        cutter.Add(new RopeCutter
        {
            _scene17minigame11 = Scenes.None,
            _scene18minigame12scratch = Scenes.Scene18minigame12scratch,
            cutSound = SoundClip.Load("Sounds/NonLanguage/vine-snip"),
            cutFX = leaves.Once,
        });
    }

    static Brick Brick(SceneObject layout, int n, Obstacle at)
    {
        var brick = layout.Picture(Piece("brick"), (at.X, at.Y), order: 50, name: $"Brick {n}");
        // A finger's reach, 120 px and more, is taller than a brick: the rest lies over the rows above, which are cleared before its own opens.
        var (width, height) = (BrickWidth - 0.05f, BrickHeight - 0.05f);
        brick.Add(new BoxCollider { Size = (width, Reach), Offset = (0, (Reach - height) / 2), IsTrigger = true, Enabled = false });
        var crack = brick.Picture(Piece("crack"), Vec3.Zero, order: 51);
        crack.Get<SpriteRenderer>().Color = new Color(1, 1, 1, 0);
        var pieces = brick.Child("Pieces");
        pieces.Add(new Body { IsKinematic = true, GravityScale = 1.5f });
        var partLeft = pieces.Picture(Piece("brick-left"), Vec3.Zero, order: 49);
        var partRight = pieces.Picture(Piece("brick-right"), Vec3.Zero, order: 49);
        return brick.Add(new Brick
        {
            cloud = brick.Emitter(Particles.Puff.Sized(0.5f)),
            cloud2 = brick.Emitter(Particles.Puff),
            hit = crack.Get<SpriteRenderer>(),
            brickParts = [partLeft.Transform, partRight.Transform],
        });
    }

    static StonesPile Pile(SceneObject layout, int n, Obstacle at)
    {
        var pile = layout.Picture(Piece("pile"), (at.X, at.Y), order: 45, name: $"Stones {n}");
        pile.Add(new BoxCollider { Size = (2.6f, 1.5f), Offset = (0, 0.7f), IsTrigger = true, Enabled = false });
        Vec3[] places = [(-0.8f, 0.4f), (0.6f, 0.4f), (-0.2f, 1.1f), (0, 0.1f)];
        var stones = places.Select((place, i) => pile.Picture(Piece($"stone-{i + 1}"), place, order: 44 + i % 2)).ToArray();
        return pile.Add(new StonesPile
        {
            parts = stones,
            rocks1 = pile.Emitter(Particles.Puff.Sized(0.5f), (0, 1.2f)),
            rocks2 = [pile.Emitter(Particles.Puff, (-0.6f, 0.4f)), pile.Emitter(Particles.Puff, (0.7f, 0.4f))],
        });
    }
}
