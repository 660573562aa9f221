using Drosk;
using RaccoonFamily;
using Zelq;
using static Mopples.Content.JungleKit;

namespace Mopples.Content;

/// <summary>
/// The father walks through his jungle with his map, one place on each visit: in to a clearing that must be cleared, out again with
/// a look at the map. Now and then something startles him on the way; in the cave the bats flutter up.
/// </summary>
static class JungleWalkScene
{
    const float Ground = -2.7f;

    /// <summary>The twelve places in the order of the walks: the way in, deeper, into the cave and out to the ruins.</summary>
    static readonly (string Sound, Place Place)[] places =
    [
        ("jungle-birds", new(false, false, [new("palm", -6.5f, Ground, 1.2f), new("trunk", 5.5f, Ground, 1.3f), new("flowers", 2, Ground - 0.2f)],
            [new("fern", -8.2f, -5.3f), new("fern", 8, -5.4f, -1)])),
        ("jungle-insects", new(false, false, [new("trunk", -4, Ground, 1.4f), new("rock", 3.5f, Ground), new("liana", -2, 5.6f), new("liana", 6, 5.6f, 0.8f)],
            [new("fern", 8.3f, -5.3f, -1.1f)])),
        ("jungle-birds", new(false, false, [new("palm", -2.5f, Ground, 1.3f), new("palm", 6.5f, Ground, -1.1f), new("fern", 1.5f, Ground)],
            [new("fern", -8, -5.4f), new("flowers", 6.8f, -5.2f)])),
        ("jungle-insects", new(false, false, [new("ruins", 3.5f, Ground, 1.1f), new("trunk", -6, Ground, 1.3f), new("liana", -3.5f, 5.6f)],
            [new("fern", 8.2f, -5.3f, -1)])),
        ("jungle-frogs", new(false, false, [new("trunk", -6.5f, Ground, 1.4f), new("trunk", -1, Ground, 1.2f), new("trunk", 5, Ground, 1.5f),
            new("liana", 2, 5.6f), new("liana", 7.5f, 5.6f, 0.9f)], [new("rock", -7.8f, -5.1f, 0.9f)])),
        ("jungle-frogs", new(true, false, [new("rock", -4.5f, Ground, 1.2f), new("trunk", 2, Ground, 1.3f), new("fern", 6, Ground)],
            [new("fern", -8.3f, -5.3f), new("fern", 8.3f, -5.3f, -1)])),
        ("jungle-cave", new(true, true, [new("rock", -6, Ground), new("rock", 5.8f, Ground, -0.8f)], [new("rock", 7.8f, -5.2f, 0.8f)])),
        ("jungle-drips", new(true, true, [new("rock", -1.5f, Ground, 0.9f), new("rock", 6.5f, Ground, 1.1f)], [new("rock", -7.8f, -5.2f, -0.9f)])),
        ("jungle-cave", new(true, true, [new("rock", 3, Ground, 1.2f), new("liana", -5, 5.6f, 0.7f)], [new("rock", 8, -5.2f, 0.8f)])),
        ("jungle-drips", new(true, false, [new("trunk", -5.5f, Ground, 1.3f), new("rock", 1.5f, Ground), new("liana", 5, 5.6f)],
            [new("fern", 8.3f, -5.3f, -1)])),
        ("jungle-birds", new(false, false, [new("ruins", -4.5f, Ground, 1.2f), new("palm", 5, Ground, 1.2f), new("liana", 1, 5.6f)],
            [new("flowers", -7.5f, -5.2f), new("fern", 8.2f, -5.3f, -1)])),
        ("jungle-birds", new(false, false, [new("ruins", -6, Ground, 1.3f), new("ruins", 4.5f, Ground, -1.5f), new("flowers", 0.5f, Ground - 0.2f)],
            [new("fern", -8.3f, -5.3f), new("fern", 8.3f, -5.3f, -1)])),
    ];

    /// <summary>Dad's table. Entry 0 walks with the map in his hand, 2 walks after a fright, 3 walks with the map put away, 5 sneaks, 6 stands.</summary>
    static readonly string[] table = ["walk", "idle", "walk", "walk", "idle", Raccoons.Sneak, "idle"];

    [Scene(Scenes.RaccoonDad_6_walk)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-treehouse");
        var backgrounds = Layouts(stage, "Place", places);
        var bats = Bats(backgrounds[6], backgrounds[8]);

        var dad = stage.Stand(Cast.RaccoonFather, (-10, Floor), Facing.Right, order: 10);
        dad.Track(
            (BackgroundChooser.StudyMap, Motion.Show.Holding(Piece("map")).Lasting(1.4f)),
            (BackgroundChooser.ShockName, Motion.Surprised.Lasting(1.2f)));
        var scroll = dad.Hand.Picture(Piece("scroll"), (0.1f, -0.05f), order: 12).Turned(70);
        var handler = dad.Owner.Add(new SkelAnimationHandler
        {
            _arrAnimations =
            [
                .. table.Select(name => new SkelAnimationEvent { Name = name, IsLoop = true }),
                new SkelAnimationEvent { Name = BackgroundChooser.ShockName, IsLoop = false },
            ],
        });
        stage.Add(new GameManager());

        var waitBats = stage.Child("Bats").Add(new WaitAndDo { _do = [() => bats.ForEach(bat => bat.Active = true)] });
        BackgroundChooser walk = null!;
        var skip = stage.Canvas().RoundButton("Skip", Icons.Next, Anchor.BottomRight, () => walk.SceneBackgroundSeceltorFast());
        walk = stage.Add(new BackgroundChooser
        {
            skipButton = skip.Owner,
            dad = dad.Transform,
            wayPoints = WayPoints(stage),
            backgrounds = backgrounds,
            _scene18minigame12scratch = Scenes.Scene18minigame12scratch,
            _scene18minigame12walk = Scenes.RaccoonDad_6_walk,
            _scene14map = Scenes.RaccoonDad_7_Idol,
            _scene19 = Scenes.RaccoonDad_7_Idol,
            _RacDad = handler,
            _dadTracks = dad.Tracks,
            _scroll = scroll,
            _waitBats = waitBats,
        });
        walk.Owner.Add(new PlayerProgressHandler { _currentCharacter = PlayerProgressHandler.Character.Dad, _currentLevel = 3 });
        handler._arrAnimations[^1].EndEvent.Add(walk.ContinueWalkAfterShock);

        stage.When(() => walk.IsShocked, () => AudioController.PlaySound("dad-startled", StreamGroup.FX));
    }

    /// <summary>Only 0, 2, 5, 6 and 8 are walked to: in from off the left, to the clearing's edge, and out past the right.</summary>
    static Transform[] WayPoints(Stage stage)
    {
        float[] xs = [-10.5f, -9.5f, -9.5f, 0, 0, 1.5f, 1.5f, 0, 10.5f];
        return [.. xs.Select((x, i) => stage.Spot($"WayPoint {i}", (x, Floor)))];
    }

    /// <summary>A few bats hang in the cave; once started they flutter up and away over Dad's head.</summary>
    static List<SceneObject> Bats(params SceneObject[] caves)
    {
        var bats = new List<SceneObject>();
        foreach (var cave in caves)
        {
            for (var i = 0; i < 3; i++)
            {
                var start = new Vec3(-1 + 2.6f * i, 3.6f - 0.4f * i);
                var flap = i;
                var bat = cave.Picture(Piece("bat"), start, order: 25).Moving(3.5f, (self, t) =>
                {
                    self.X += 11 * t;
                    self.Y += 1.6f * t + 0.3f * MathF.Sin(t * 20 + flap);
                });
                bat.Active = false;
                bats.Add(bat);
            }
        }
        return bats;
    }
}
