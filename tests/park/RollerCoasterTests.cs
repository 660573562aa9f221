/*
 * Checks the roller coaster in two ways. The first test builds three carriages on a straight track
 * and follows speed, pitch and cheering by numbers that can be worked out by hand. The second
 * plays the real scene with the touch held down until the train turns back, and measures at each
 * check how close the riders come to one another and how high the wheels stand over the track.
 */
using Carousel_v2;
using Mopples.Content;
using Zelq;
using Player = Mopples.Playtest.Player;

namespace Mopples.Tests;

public class RollerCoasterTests : GameTest
{
    /// <summary>Three carriages on a straight track, far short of its end, with riders that sit and cheer.</summary>
    RollerCoaster Coaster()
    {
        RollerCoaster? coaster = null;
        StartEngine(stage =>
        {
            // With its control points on the line between its ends, the path is straight and 40
            // units long.
            var track = new BezierPath((-20, 0), [((-10, 0), (10, 0), (20, 0))]);
            var camera = stage.Camera.Owner.Add(new CameraFollowClamp { boundMin = (-30, -10), boundMax = (30, 10) });
            var carriages = Enumerable.Range(0, 3).Select(i =>
            {
                var carriage = stage.Child($"Carriage {i}");
                return new RollerCoaster.Carriage
                {
                    carriage = carriage.Add(new BezierFollower { Path = track, Distance = 6 - 2 * i }),
                    animator = carriage.Add(new Animator(("Roll", Clip.Loop(1, (_, _) => { }))).PacedBy("Roll", "Speed")),
                    actor = carriage.Child("Rider").Add(new Tracks(("idel sidya", Clip.Still), ("falltower_down_cikle", Clip.Still))),
                };
            }).ToArray();
            coaster = stage.Add(new RollerCoaster { mainCamera = camera, carriages = carriages, speedBounds = new() { min = 0.5f, max = 4 } });
        });
        RunFrames();
        return coaster!;
    }

    /// <summary>
    /// The touch is reported anew before each frame, as a finger held down would be, and let go at
    /// the end. The time is counted down by the clock's own step, so it is rounded up to whole
    /// frames.
    /// </summary>
    void Hold(RollerCoaster coaster, float seconds)
    {
        for (var left = seconds; left > 0; left -= Clock.Delta)
        {
            coaster.OnTouchDown();
            RunFrames();
        }
        coaster.OnTouchUp();
    }

    [GameFact]
    public void TheCoasterNeverStopsSpeedsUpWhileHeldAndTheRidersCheerOnlyWhileFast()
    {
        var coaster = Coaster();
        var lead = coaster.carriages[0].carriage;
        // Untouched, the train keeps its lowest speed of 0.5, so two seconds take the lead from 6
        // to about 7.
        Run(2);
        Assert.Equal((0.5f, 0.25f), (coaster.speed, coaster.pitch));
        Assert.InRange(lead.Distance, 6.8f, 7.1f);

        // Holding adds about 1 a second, so 1.4 s bring the speed from 0.5 to about 1.9, not yet
        // enough for cheering.
        Hold(coaster, 1.4f);
        Assert.InRange(coaster.speed, 1.8f, 1.95f);
        Assert.False(coaster.IsThrilling);
        coaster.OnTouchDown();
        // No frame has run since the last release, so the climb goes on from about 1.9. Four more
        // seconds would pass 4, where the upper bound stops it.
        Hold(coaster, 4);
        Assert.Equal((4, 1.5f, true), (coaster.speed, coaster.pitch, coaster.IsThrilling));
        Assert.All(coaster.carriages, each => Assert.Equal("falltower_down_cikle", each.actor.Upper.Playing));

        // Let go, it slows by 5 a second: still fast after a quarter of a second, calm and slow soon after.
        Run(0.25f);
        // The speed is now about 4 - 5 × 0.25 = 2.75.
        Assert.True(coaster.IsThrilling);
        Run(0.5f);
        // After 0.75 s in all the braking would reach 0.25, so it is the lower bound that leaves
        // 0.5.
        Assert.Equal((0.5f, false), (coaster.speed, coaster.IsThrilling));
        Assert.All(coaster.carriages, each => Assert.Equal(("idel sidya", null), (each.actor.Current!.Name, each.actor.Upper.Playing)));
        // The gap is still the 4 units of the start, so the carriages have kept together through
        // all changes of speed.
        Assert.Equal(4, lead.Distance - coaster.carriages[2].carriage.Distance, 3);
    }

    [GameFact]
    public void TheCarriagesRunOnTheRailAndTheRidersFacesStayApartOverTheHillsAndThroughTheLoops()
    {
        using var player = Player.Start(new Mopples.Playtest.Options { Scene = nameof(Scenes.RollerCoaster), Profile = Profile });
        var coaster = player.Find<RollerCoaster>();
        var faces = coaster.carriages.Select(each => each.carriage.Owner.FindInChildren<Figure>()!.Lips.Transform).ToList();
        // The extremes start at the far ends of the range, so the first measurement replaces them.
        var (closest, where) = (float.MaxValue, Vec3.Zero);
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        // The function both measures and decides when to stop: it is asked again while the touch
        // is held, and ends the ride once the train goes back.
        player.Hold((0, 2.6f), () =>
        {
            // Pairing the list with itself shifted by one gives neighbours only: first with
            // second, second with third.
            foreach (var (a, b) in faces.Zip(faces.Skip(1)))
                if (Vec3.Distance(a.Position, b.Position) is var gap && gap < closest)
                    (closest, where) = (gap, a.Position);
            // Where the track runs level, the wheels are the carriage's lowest part and stand just over the track's line.
            foreach (var follower in coaster.carriages.Select(each => each.carriage).Where(each => MathF.Abs(each.Path.AngleAt(each.Distance)) < 1))
            {
                var wheels = follower.Owner.FindAllInChildren<SpriteRenderer>().Single(picture => picture.Owner.Name == "carriage-front").Bounds.Bottom;
                var over = wheels - follower.Path.PointAt(follower.Distance).Y;
                (lowest, highest) = (MathF.Min(lowest, over), MathF.Max(highest, over));
            }
            return coaster.IsGoingBack;
        }, deadline: 60);
        Assert.True(closest > 1, $"Two riders' faces come {closest} apart at {where}");
        Assert.True(lowest > 0 && highest < 0.2f, $"The wheels run from {lowest} to {highest} over the track");
    }
}
