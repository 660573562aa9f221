/*
 * Checks stencils, paint masks, lines, trails and particles, mostly by the colours they leave at
 * chosen world points. Tests run simulated time where an effect depends on it. AssertShows
 * captures the screen afresh on each call, so a test can change something and sample again.
 */
namespace Mopples.Tests;

public class EffectTests : DrawingTest
{
    [GameFact]
    public void AStencilCutsOnlyWhatAsksForItWithinItsGroup()
    {
        StartOnPaper(stage =>
        {
            var group = stage.Child("group").Grouped();
            group.Child("hole", (-3, 0)).Add(new Stencil { Sprite = Sprite.Disc });
            group.Child("hole", (3, 0)).Add(new Stencil { Sprite = Sprite.Disc });
            Tile(group, Red, (-3, 0)).Scaled(3).Get<Renderer>().Masking = Masking.Inside;
            Tile(group, Green, (3, 0)).Scaled(3).Get<Renderer>().Masking = Masking.Outside;
            // Lies outside the group, so neither hole counts for it and it is not drawn; otherwise
            // its higher order would turn (-3, 0) blue.
            Tile(stage, Blue, (-3, 0), order: 1).Get<Renderer>().Masking = Masking.Inside;
        });
        AssertShows(((-3, 0), Red), ((-3, 1), Paper), ((3, 0), Paper), ((3, 1), Green));
    }

    [GameFact]
    public void APaintMaskWipesWhereItIsStamped()
    {
        var mask = new PaintMask(100, 100);
        StartOnPaper(stage => Tile(stage, Red).Scaled(4).Faced(Facing.Left).Get<SpriteRenderer>().Erased = mask);
        AssertShows(((-1.7f, -1.7f), Red));

        mask.Stamp(Rect.Around((0, 0), (80, 80)));
        // The stamp is a disc of radius 40 centred on the mask's corner, so only a quarter lands:
        // about 1257 of 10,000, or 0.126.
        Assert.Equal(MathF.PI * 40 * 40 / 4 / 10_000, mask.PaintedShare, 0.003f);
        AssertShows(((-1.7f, -1.7f), Paper), ((1.7f, -1.7f), Red), ((-1.7f, 1.7f), Red));

        mask.Clear();
        AssertShows(((-1.7f, -1.7f), Red));
    }

    [GameFact]
    public void ATranslucentLineIsEvenAtItsCorners()
    {
        // The points are in world space: the object's place at (9, 9) does not shift them.
        StartOnPaper(stage => stage.Child("line", at: (9, 9))
            .Add(new PolylineRenderer { Points = [(-2, 0), (0, 0), (0, 2)], Width = 0.5f, Color = Red with { A = 0.5f } }));
        var pink = new Color(1, 0.5f, 0.5f);
        // Segments blended one over the other would be redder than pink where they meet at (0, 0).
        AssertShows(((-1, 0), pink), ((0, 0), pink), ((0, 1), pink), ((-1, 1), Paper));
    }

    [GameFact]
    public void ATrailFollowsItsObjectForItsTimeAndVanishesAtZero()
    {
        StartOnPaper(stage => stage.Child("blade", at: (-6, 0)).Add(new TrailRenderer { Time = 0.5f, Width = 0.6f, EndWidth = 0.6f, Color = Red }));
        var trail = SceneObject.FindAnywhere<TrailRenderer>()!;
        for (var x = -6f; x <= 0; x += 0.15f)
        {
            trail.Transform.X = x;
            RunFrames();
        }
        AssertShows(((-2, 0), Red), ((-0.5f, 0), Red), ((-5.5f, 0), Paper), ((0, 1), Paper));

        Run(0.6f);
        // After longer than the trail's time at rest, only the object's present place is left, and
        // the next move draws from there.
        Assert.Equal(1, trail.Length);
        trail.Transform.X = 4;
        RunFrames();
        AssertShows(((2, 0), Red));

        trail.Time = 0;
        trail.Transform.X = 6;
        RunFrames();
        AssertShows(((2, 0), Paper), ((5, 0), Paper));
    }

    [GameFact]
    public void ABurstStartsWhereItIsPutEndsByItselfAndLeavesTheDiceAlone()
    {
        StartOnPaper(_ => { });
        Dice.Seed(7);
        var style = new ParticleStyle { Colors = [Red], Speed = 0, Size = 1 };
        var burst = new SceneObject("pop").Add(new ParticleEmitter { Style = style, Burst = 5, DestroysWhenDone = true });
        // Moved after the emitter was added, so particles sent out at once would show at the
        // origin.
        burst.Transform.Position = (3, 0);
        Run(0.2f);
        AssertShows(((3, 0), Red), ((0, 0), Paper));
        // With the 0.2 already run, the burst lasts about 1 second in all before its object is
        // destroyed.
        Assert.Equal(0.8f, RunUntil(() => burst == null), 0.05f);
        // The next number is still the first of seed 7, so the particles drew none from the shared
        // dice.
        Assert.Equal(new Random(7).NextSingle(), Dice.Fraction());
    }

    [GameFact]
    public void AStoppedStreamPlaysUntilItsLastParticleHasGone()
    {
        StartEngine();
        var stream = new SceneObject("smoke").Add(new ParticleEmitter { Style = new(), Rate = 30, PlaysWhenShown = false });
        Run(1);
        Assert.False(stream.IsPlaying);
        stream.Play();
        Run(3);
        // At 30 a second, with each particle living about a second, the count settles near 30.
        Assert.InRange(stream.Count, 29, 31);
        stream.Stop();
        Assert.Equal(1, RunUntil(() => !stream.IsPlaying), 0.06f);
    }
}
