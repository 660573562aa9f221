/*
 * These tests build small scenes in code and check the river scene's scripts: the trigger that
 * fills or clears spawn spots, the chooser of friendly animals, the scrolling banks, timed clip
 * events and a rope drawn from a hinge. Each test hands StartEngine a callback that builds the
 * scene and stores the components it needs in outer locals. It then moves an object or runs
 * frames, and reads the components' public state. The two animal tests share the Animal helper,
 * whose name, tag and disabled script are what the assertions look at later.
 */
using SurfingInPool;
using Zelq;

namespace Mopples.Tests;

public class RiverBankTests : GameTest
{
    /// <summary>
    /// Name and tag are both set to the kind, so a test can tell whether an animal still bears its
    /// plain name. The script starts disabled, so finding it enabled later shows that spawning
    /// switched it on.
    /// </summary>
    static SceneObject Animal(IParent holder, string kind)
    {
        var animal = holder.Child(kind).Tappable((1, 1));
        animal.Tag = kind;
        animal.Add(new AnimalScript()).Enabled = false;
        return animal;
    }

    /// <summary>A spawner at the origin with three animals, one of them tagged as the chooser's; and a free spot off to the right.</summary>
    (ObjectChekerBehaviour Spawner, SceneObject Spot) Spawner(Stage stage, float spawnChance, float goodSpawnChance, int goodCount)
    {
        // The chooser has only a frog to pick from, so a goodCount of 1 must choose the frog and 0
        // chooses nothing. This frog and the spawner's frog below are separate objects that share
        // only name and tag.
        var chooser = stage.Child("Friends").Add(new GoodAnimalsGenerator { animalsList = [Animal(stage, "frog")], animalsCount = goodCount });
        // The spawner's animals are held 30 units below the origin, away from its trigger.
        var kept = stage.Child("Kept", (0, -30));
        var spawner = stage.Child("Spawner").Tappable((1, 1)).AsTrigger().Add(new ObjectChekerBehaviour
        {
            goodAnimalExemple = chooser,
            spawnChance = spawnChance,
            goodSpawnChance = goodSpawnChance,
            animalsForSpawn = [.. new[] { "duck", "frog", "heron" }.Select(kind => Animal(kept, kind))],
        });
        spawner.animalsForSpawn.ForEach(animal => animal.Active = false);
        // At x = 3 the small spot starts clear of the spawner, so a test decides when they meet by
        // moving it.
        var spot = stage.Child(ObjectChekerBehaviour.SpawnPointTag, (3, 0)).Tappable((0.4f, 0.4f)).AsTrigger();
        spot.Tag = ObjectChekerBehaviour.SpawnPointTag;
        return (spawner, spot);
    }

    /// <summary>
    /// With both chances at 1 the spot gets the frog. A good chance of 0 leaves the duck or the
    /// heron, and a spawn chance of 0 gives nothing. A good chance of 1 with no animals chosen also
    /// gives nothing, rather than falling back on a bad one. In the last row the turtle already on
    /// the spot keeps its place.
    /// </summary>
    [GameTheory]
    [InlineData(1, 1, 1, false, "frog")]
    [InlineData(1, 0, 1, false, "duck heron")]
    [InlineData(0, 1, 1, false, "")]
    [InlineData(1, 1, 0, false, "")]
    [InlineData(1, 1, 1, true, "turtle")]
    public void ASpotThatComesIntoTheSpawnerGetsAnAnimalByTheChancesUnlessItHasOne(float spawnChance, float goodSpawnChance,
        int goodCount, bool taken, string kinds)
    {
        ObjectChekerBehaviour spawner = null!;
        SceneObject spot = null!;
        StartEngine(stage => (spawner, spot) = Spawner(stage, spawnChance, goodSpawnChance, goodCount));
        var turtle = taken ? Animal(spot, "turtle") : null;
        RunFrames(2);
        // The spawner has sorted its three animals by now and emptied its input list: one good and
        // two bad when the frog is chosen, none and three otherwise.
        Assert.Equal(goodCount, spawner.goodAnimals.Count);
        Assert.Equal(3 - goodCount, spawner.badAnimals.Count);
        Assert.Empty(spawner.animalsForSpawn);

        spot.Transform.Position = Vec3.Zero;
        RunFrames(3);
        var children = spot.Transform.Children.Select(child => child.Owner).ToList();
        if (kinds == "")
        {
            Assert.Empty(children);
            return;
        }
        var animal = Assert.Single(children);
        Assert.Contains(animal.Tag, kinds.Split(' '));
        if (turtle is not null)
        {
            // The checks further down describe a newly spawned animal. The turtle was put there by
            // the test and its script is still disabled, so the test must end here.
            Assert.Same(turtle, animal);
            return;
        }
        Assert.Equal(animal.Tag, animal.Name);
        Assert.Equal((0, 0.5f, 0), animal.Transform.LocalPosition);
        Assert.True(animal.Get<AnimalScript>().Enabled);
    }

    /// <summary>
    /// The chooser is asked for as many animals as it has, so all three must appear whatever order
    /// it draws them in. The destroyer at the origin acts when the spot is moved onto it.
    /// </summary>
    [GameFact]
    public void TheChooserShowsEachOfItsAnimalsOnceAndTheDestroyerClearsTheSpotsThatLeave()
    {
        GoodAnimalsGenerator chooser = null!;
        SceneObject spot = null!;
        StartEngine(stage =>
        {
            chooser = stage.Child("Friends").Add(new GoodAnimalsGenerator
            {
                animalsList = [.. new[] { "duck", "frog", "heron" }.Select(kind => Animal(stage, kind))],
                animalsCount = 3,
            });
            stage.Child("Destroyer").Tappable((1, 1)).AsTrigger().Add(new ObjectChekerBehaviour { CheckerState = ObjectChekerBehaviour.Status.destroyer });
            spot = stage.Child(ObjectChekerBehaviour.SpawnPointTag, (3, 0)).Tappable((0.4f, 0.4f)).AsTrigger();
            spot.Tag = ObjectChekerBehaviour.SpawnPointTag;
        });
        Animal(spot, "turtle");
        Animal(spot, "duck");
        RunFrames();

        Assert.Equal(["duck", "frog", "heron"], chooser.GoodAnimalsList.Order());
        Assert.Empty(chooser.animalsList);
        Assert.All(chooser.Transform.Children, shown =>
        {
            Assert.Equal(shown.Owner.Tag, shown.Owner.Name);
            Assert.Equal((0.8f, 0.8f, 1), shown.LocalScale);
        });

        spot.Transform.Position = Vec3.Zero;
        RunFrames(3);
        // One visit removes one child, not all of them: the turtle, added first, is gone and the
        // duck stays.
        Assert.Equal(["duck"], spot.Transform.Children.Select(child => child.Owner.Name));
    }

    /// <summary>
    /// Both directions are run because the pieces leave the screen on opposite sides.
    /// </summary>
    [GameTheory]
    [InlineData(-10)]
    [InlineData(-37)]
    [InlineData(10)]
    public void TheBanksStayEdgeToEdgeAndCoverTheScreenWhicheverWayTheyGo(float speed)
    {
        Skrolvan banks = null!;
        ObjectChekerBehaviour spawner = null!;
        StartEngine(stage =>
        {
            spawner = stage.Child("Spawner").Add(new ObjectChekerBehaviour { CheckerState = ObjectChekerBehaviour.Status.destroyer });
            var near = stage.Child("near");
            near.Show(Sprite.Square);
            near.Transform.LocalScale = (20, 1, 1);
            // These two children become spawn points. The near bank starts with one piece and has
            // two once the engine runs, so the spawner ends with 2 × 2 = 4 points.
            near.Child("a");
            near.Child("b");
            banks = stage.Add(new Skrolvan
            {
                ObjectChekerScript = spawner,
                elementIndex = 1,
                Speed = speed,
                WrapOverlap = 0.05f,
                Elements =
                [
                    new() { Pieces = [stage.Child("far").With(new SpriteRenderer { Sprite = Sprite.Disc })], SpeedRatio = 0.4f },
                    new() { Pieces = [near], SpeedRatio = 1.2f },
                ],
            });
        });
        Assert.Equal(4, spawner.spawnPoints.Count);
        Assert.All(banks.Elements, element => Assert.Equal(2, element.Pieces.Count));

        var view = Camera.Main.View;
        for (var frame = 0; frame < 600; frame++)
        {
            RunFrames();
            foreach (var element in banks.Elements.Skip(1))
            {
                var (first, second) = (element.PieceRenderers[0].Bounds, element.PieceRenderers[1].Bounds);
                // Piece 0 must be the left one in every frame, so the renderer list has to follow
                // the order on screen even after a piece wraps round. With an overlap of 0.05, a
                // first piece that ends at 10 needs a second that starts at 9.95.
                Assert.Equal(first.Right - banks.WrapOverlap, second.Left, 0.01f);
                Assert.True(first.Left <= view.Left && second.Right >= view.Right, $"The near bank leaves a gap in frame {frame}");
            }
        }
    }

    sealed class Counter : Component
    {
        public int count;

        public void Count() => count++;
    }

    /// <summary>
    /// The clip lasts one second and runs for 2.2. Events at 0.5 and 0.7 therefore fire at 0.5,
    /// 0.7, 1.5 and 1.7, which makes four. For the other object the unknown clip comes first in the
    /// list, so its valid second entry is never reached and the count stays 0.
    /// </summary>
    [GameFact]
    public void EachObjectGetsItsOwnEventsOnItsSharedClipFromThePassUnderWayAndAnUnknownClipEndsTheList()
    {
        var flow = Clip.Loop(1, static (_, _) => { });
        Counter[] counters = [];
        StartEngine(stage => counters = [.. new[] { "nothing", "flow" }.Select(first =>
        {
            var ride = stage.Child($"after {first}").With(new Animator(("flow", flow)));
            ride.Add(new CustomEventsController
            {
                _customAnimationEvents =
                [
                    new() { _eventAnimationName = first, _eventFunctionName = nameof(Counter.Count), _customEventTime = 0.5f },
                    new() { _eventAnimationName = "flow", _eventFunctionName = nameof(Counter.Count), _customEventTime = 0.7f },
                ],
            });
            return ride.Add(new Counter());
        })]);
        Run(2.2f);

        Assert.Equal([0, 4], counters.Select(counter => counter.count));
        // Both objects play this one clip, so events stored on it would fire for the other object
        // too.
        Assert.Empty(flow.Events);
        Assert.Contains(TakeLog(LogLevel.Error), line => line.Contains("\"nothing\""));
    }

    /// <summary>
    /// The anchor (1, 0.5), scaled by 2 and added to (2, 3), puts the pin at (4, 4). The rope
    /// starts 0.4 to the left of it, at 3.6. The end object itself is moved, from x = 5 to 5.2, and
    /// the rope finishes there.
    /// </summary>
    [GameFact]
    public void AHingesRopeRunsFromJustShortOfItsPinToItsEndMovedByTheSameBias()
    {
        DrawLineRenderer rope = null!;
        Transform end = null!;
        StartEngine(stage =>
        {
            end = stage.Spot("end", (5, 5));
            var swing = stage.Child("swing", (2, 3)).With(new Body(), new Hinge { Anchor = (1, 0.5f) });
            swing.Transform.LocalScale = (2, 2, 1);
            rope = swing.Add(new DrawLineRenderer { m_Finish = end });
        });
        RunFrames();

        Assert.Equal((5.2f, 5, 0), end.Position);
        Assert.Equal([(3.6f, 4, 0), (5.2f, 5, 0)], rope.line.Points);
        Assert.True(rope.line.InWorld);
    }
}
