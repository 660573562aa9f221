using Drosk;
using RaccoonFamily;
using Zelq;
using static Mopples.Content.JungleKit;

namespace Mopples.Content;

/// <summary>
/// A clearing in the father's jungle. On most visits bricks and piles of stones are in his way, the top ones first; on the second and
/// fifth he cleans up an overgrown spot with his knife and his maul. When the way is clear he walks on into the jungle.
/// </summary>
static class JungleClearingScene
{
    const float Back = -2.6f, BrickWidth = 1.4f, BrickHeight = 0.68f;

    enum Kind { Brick, Pile }

    readonly record struct Obstacle(Kind Kind, float X, float Y);

    /// <summary>A wall of bricks, <paramref name="columns"/> wide, standing at <paramref name="x"/>; its rows from the top.</summary>
    static Obstacle[][] Wall(float x, params int[] columns) =>
    [
        .. columns.Select((count, row) => Enumerable.Range(0, count)
            .Select(i => new Obstacle(Kind.Brick, x + (i - (count - 1) / 2f) * BrickWidth, Back + (columns.Length - 1 - row + 0.5f) * BrickHeight))
            .ToArray()),
    ];

    static Obstacle Pile(float x, float y = -3.3f) => new(Kind.Pile, x, y);

    /// <summary>Each layout's rows, in the order that they open: a row becomes tappable when every row before it is cleared.</summary>
    static readonly Obstacle[][]?[] layouts =
    [
        Wall(0.6f, 3, 3, 4),
        null,
        [.. Wall(0.6f, 3, 3, 3).Select(Obstacle[] (row, i) => i switch { 0 => [.. row, Pile(-3.2f)], 1 => [.. row, Pile(4.4f)], _ => row })],
        [[Pile(-0.6f), Pile(2.4f)]],
        null,
        [
            .. Wall(-1.2f, 2, 2, 2, 2).Zip(Wall(2.6f, 2, 2, 2, 2), (left, right) => left.Concat(right).ToArray())
                .Select(Obstacle[] (row, i) => i switch
                {
                    0 => [.. row, Pile(-4, -3.5f), Pile(5.6f, -3.5f)],
                    1 => [.. row, Pile(0.7f, -3.6f)],
                    2 => [.. row, Pile(-4.4f, -4.4f)],
                    _ => [.. row, Pile(5.6f, -4.6f), Pile(7.2f, -3.4f)],
                }),
        ],
    ];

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

        var backgrounds = places.Select((place, i) =>
        {
            var root = JungleKit.Build(obstacles, $"Layout {i}", place.Place);
            root.Add(new BackgroundSoundsChooser { soundName = place.Sound });
            root.Active = false;
            return root;
        }).ToArray();

        var dad = obstacles.Stand(Cast.RaccoonFather, (-5.6f, -4.7f), Facing.Right, order: 10);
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
        foreach (var row in rows)
        {
            foreach (var obstacle in row)
            {
                ObstaclesInJungle made = obstacle.Kind == Kind.Brick ? Brick(layout, n++, obstacle) : Pile(layout, n++, obstacle);
                made.obstacleCountToOn = left;
                // What cannot be tapped yet stands in the shade.
                var look = made.Get<SpriteRenderer>();
                look.Color = new Color(0.78f, 0.78f, 0.78f);
                stage.When(() => made.brickOn, () => look.Color = Color.White);
            }
            left -= row.Length;
        }
        layout.Add(new SoundHelp { knife = stage.Picture(Piece("knife"), (-5.6f, -0.6f), order: 40).Hidden(), brick = total });
    }

    static Brick Brick(SceneObject layout, int n, Obstacle at)
    {
        var brick = layout.Picture(Piece("brick"), (at.X, at.Y), order: 50, name: $"Brick {n}");
        brick.Add(new BoxCollider { Size = (BrickWidth - 0.05f, BrickHeight - 0.05f), Enabled = false });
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
        pile.Add(new BoxCollider { Size = (2.6f, 1.5f), Offset = (0, 0.7f), Enabled = false });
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
