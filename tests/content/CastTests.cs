/*
 * Checks characters as the running engine shows them: their pictures and colours, how their hands,
 * feet, hips and heads move, and what playing them allocates. Several tests get a figure from
 * Start, change it, run the engine on, and then read bone places in the world through PlaceOf. The
 * jump and allocation tests take their motions from Library. The test of expression names needs no
 * engine and compares its results with the platform's Enum methods.
 */
using Mopples.Content;

namespace Mopples.Tests;

[Collection(AllocationCounting.Name)]
public class CastTests : GameTest
{
    /// <summary>
    /// Reflection finds the motions, so a new public static property of type Motion is tested
    /// without being listed here. An instance property of that type would make GetValue(null)
    /// throw.
    /// </summary>
    static IEnumerable<Motion> Library =>
        typeof(Motion).GetProperties().Where(each => each.PropertyType == typeof(Motion)).Select(each => (Motion)each.GetValue(null)!);

    static Vec2 PlaceOf(Figure figure, string bone) => figure.Transform.ToWorld(figure.Rig.Pose.PointOf(bone)).XY;

    Figure Start(Character who, Facing facing = Facing.Right)
    {
        // The callback must have run by the time StartEngine returns, or the caller gets null.
        Figure figure = null!;
        StartEngine(stage => figure = stage.Add(who, facing: facing));
        return figure;
    }

    [GameFact]
    public void EveryCharacterHasEveryPictureInEveryOutfit()
    {
        var figure = Start(Cast.Tilsa);
        foreach (var who in Cast.All.SelectMany(who => new[] { who, who.InPyjamas(), who.InApron() }))
        {
            figure.Character = who;
            RunFrames();
            Assert.InRange(figure.Rig.Bounds.Height, who.Height, who.Height + 1);
        }
        Assert.Empty(Traced("missing"));
    }

    /// <summary>A character's fur takes the place of its species' own, so a species file must be drawn in that colour.</summary>
    [GameFact]
    public void EverySpeciesIsDrawnInTheFurThatItNames()
    {
        StartEngine();
        foreach (var species in Cast.All.Select(who => who.Species).Distinct())
        {
            // A missing drawing becomes empty text, so the assertion below fails with its message.
            // The x6 format pads with zeros: 0x00ff00 is sought as #00ff00.
            var art = System.Text.Encoding.UTF8.GetString(Resources.ReadBytes($"cast/art/{species.Art}", ".svg") ?? []);
            Assert.True(art.Contains($"#{species.Fur:x6}", StringComparison.OrdinalIgnoreCase),
                $"cast/art/{species.Art}.svg has no fill #{species.Fur:x6}, so a character's fur would not show on its head");
        }
    }

    [GameFact]
    public void NoMotionMakesAHandOrFootJump()
    {
        var figure = Start(Cast.Tilsa);
        string[] ends = ["hand-near", "hand-far", "foot-near", "foot-far"];
        foreach (var who in new[] { Cast.Tilsa, Cast.MoppleFather })
        {
            figure.Character = who;
            RunFrames();
            foreach (var motion in Library)
            {
                figure.Play(motion);
                // Runs a fifth past the motion's length, so that its end and what follows are
                // checked too: a motion of 2 seconds at 60 frames a second gets 144 frames.
                for (var frame = 0; frame < 1.2f * motion.Length * Clock.FramesPerSecond; frame++)
                {
                    var before = Array.ConvertAll(ends, end => PlaceOf(figure, end));
                    RunFrames();
                    var jump = ends.Select((end, i) => Vec2.Distance(before[i], PlaceOf(figure, end))).Max();
                    // The limit for one frame grows with the character: a height of 1.6 allows
                    // less than 0.2.
                    Assert.True(jump < who.Height / 8, $"{who.Name} jumps by {jump} in frame {frame} of {motion.Name}");
                }
            }
        }
        Assert.Empty(Traced("missing"));
    }

    [GameTheory]
    [InlineData(0.5f, 1f)]
    [InlineData(2.5f, 1f)]
    [InlineData(6f, 1f)]
    [InlineData(-2f, -0.6f)]
    public void AFootOnTheFloorStaysPutAtAnySpeedAndScale(float speed, float scale)
    {
        var figure = Start(Cast.Tilsa);
        // A negative scale mirrors the figure but keeps it upright: -0.6 gives (-0.6, 0.6, 1).
        figure.Transform.LocalScale = (scale, Math.Abs(scale), 1);
        figure.Play(Motion.Walk);
        // Linear easing keeps the speed constant; from x = 0, a speed of 2.5 covers 10 units in 4
        // seconds. The frames measured below must end before the move does.
        figure.Transform.MoveX(speed * 4, 4).With(Ease.Linear);
        Run(1);

        var (planted, floor) = (0, Build.AnkleHeight * Math.Abs(scale) + 0.001f);
        for (var frame = 0; frame < 120; frame++)
        {
            var before = PlaceOf(figure, "foot-near");
            RunFrames();
            var after = PlaceOf(figure, "foot-near");
            // The foot must be down at both ends of the frame, as it rightly moves while landing
            // or lifting.
            if (before.Y > floor || after.Y > floor)
                continue;
            planted++;
            Assert.Equal(before.X, after.X, 0.01f);
        }
        // Without this the test would pass if the foot never came down; the upper bound catches
        // one that hardly lifts.
        Assert.InRange(planted, 20, 80);
    }

    [GameFact]
    public void ASeatedFigureStaysSeatedThroughItsMotionsAndStandsToWalk()
    {
        var figure = Start(Cast.Lisa).Seated(1.2f);
        var animator = figure.Animate(("joy", Motion.Laugh.ThenIdle()), ("walk", Motion.Walk));
        animator.Trigger("joy");
        Run(0.5f);
        Assert.Equal(1.2f + Build.Child.Cushion, PlaceOf(figure, "hips").Y, 0.01f);
        // The laugh must have given way to idling before the walk is triggered.
        RunUntil(() => animator.State == Figure.IdleState);

        animator.Trigger("walk");
        Run(0.5f);
        Assert.Equal(Build.Child.Hips.Y, PlaceOf(figure, "hips").Y, 0.05f);
    }

    [GameFact]
    public void ACopyKeepsItsStatesAndPropAndActsAlone()
    {
        var figure = Start(Cast.Zur).Hold(Props.Spoon);
        figure.Animate(("sleep", Motion.Sleep));
        var copy = figure.Owner.Copy().Get<Figure>();
        copy.Animator.Trigger("sleep");
        Run(0.5f);
        // Only the copy was triggered, so its head must be clearly lower; had both figures lain
        // down, or neither, this would fail.
        Assert.True(PlaceOf(copy, "head").Y < PlaceOf(figure, "head").Y - 0.5f);
        Assert.Equal("spoon", copy.Rig.AttachmentIn("prop-far")?.Sprite.Name);
    }

    /// <summary>A face's pictures are named by its expressions, and the names kept for that read and write as the platform's do.</summary>
    [Fact]
    public void AnExpressionIsReadBackFromTheNameOfThePictureThatShowsIt()
    {
        Check<Eyes>();
        Check<Brows>();
        Check<Mouth>();
        Check<Hand>();

        static void Check<T>() where T : struct, Enum
        {
            var names = Enum.GetNames<T>();
            // Enum.TryParse also accepts numbers as text, even undefined ones, so these must agree
            // as well. The rebuilt names are equal but distinct strings, which a lookup by
            // reference would miss.
            string?[] others =
                [null, "", "nope", "2", " 1", "-1", "99", names[0].ToLowerInvariant(), .. names.Select(name => new string([.. name]))];
            // The cast through object works only for enums whose underlying type is int. Where 99
            // is undefined its name is null, which must then fail to parse and leave the default
            // value.
            foreach (var value in Enum.GetValues<T>().Append((T)(object)99))
            {
                var name = ShownNames<T>.Of(value);
                Assert.Equal(Enum.GetName(value), name);
                Assert.Equal(Enum.TryParse(name, out T expected), ShownNames<T>.TryParse(name, out var found));
                Assert.Equal(expected, found);
            }
            foreach (var name in others)
            {
                Assert.Equal(Enum.TryParse(name, out T expected), ShownNames<T>.TryParse(name, out var found));
                Assert.Equal(expected, found);
            }
        }
    }

    [GameFact]
    public void FiguresAllocateNothingOnceUnderWay()
    {
        StartEngine(stage =>
        {
            foreach (var motion in Library)
                stage.Add(Cast.Tilsa).Idling(motion.Looping());
        });
        // Allocations made while starting up fall before the count. The counter covers the calling
        // thread alone, so the frames must run on this one to be measured.
        Run(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
