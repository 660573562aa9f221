/*
 * Tests hinges and the bodies they join: a scene is built in StartEngine, frames are run, and
 * poses, speeds and hinge angles are read back. The scene is built in a callback, so the tests
 * look their objects up again by name afterwards. Swings are judged by extremes gathered frame by
 * frame, because the pose in the last frame may lie anywhere in the swing. Crank drives the wheel
 * test from the physics step and is switched off to hold the wheel still.
 */
namespace Mopples.Tests;

public class HingeTests : GameTest
{
    [GameFact]
    public void AChainHangsAndSwingsAndALinkLetGoFallsWithAllBelowIt()
    {
        // Three links laid out to the right of a pin in the world, each pinned at its left end to the end of the one before.
        StartEngine(stage =>
        {
            // Null for the first link, and a hinge with no connected body pins to the world.
            Body? above = null;
            for (var i = 0; i < 3; i++)
            {
                // Centres lie at 0.5, 1.5 and 2.5, so an anchor half a unit to the left falls at
                // 0, 1 and 2.
                var link = stage.Child($"Link{i}", (i + 0.5f, 0)).Tappable((1, 0.2f)).With(new Body());
                link.Add(new Hinge { Anchor = (-0.5f, 0), ConnectedBody = above });
                above = link.Get<Body>();
            }
        });
        var links = Enumerable.Range(0, 3).Select(i => SceneObject.Named($"Link{i}")!.Get<Body>()).ToArray();
        Vec2 Pin(int i) => links[i].Transform.ToWorld((-0.5f, 0, 0)).XY;
        Vec2 End(int i) => links[i].Transform.ToWorld((0.5f, 0, 0)).XY;

        var lowest = 0f;
        // The free end starts at x = 3, so this leaves 0 only once the chain has swung past its
        // pin.
        var leftmost = 0f;
        for (var frame = 0; frame < 180; frame++)
        {
            RunFrames();
            (lowest, leftmost) = (MathF.Min(lowest, End(2).Y), MathF.Min(leftmost, End(2).X));
            Assert.Equal(0, Vec2.Distance(Pin(0), Vec2.Zero), tolerance: 0.03);
            for (var i = 1; i < 3; i++)
                Assert.Equal(0, Vec2.Distance(Pin(i), End(i - 1)), tolerance: 0.05);
        }
        Assert.True(lowest < -2.5f, $"the chain hangs down to {lowest}");
        Assert.True(leftmost < -0.5f, $"the chain swings over to {leftmost}");

        var loose = (Pin(1).Y + End(2).Y) / 2;
        // Frees the second link from the first; the third hangs on by its own hinge, which must
        // still hold below.
        links[1].Get<Hinge>().Enabled = false;
        Run(1);
        Assert.True((Pin(1).Y + End(2).Y) / 2 < loose - 3, $"the loose links fell from {loose} to {(Pin(1).Y + End(2).Y) / 2}");
        Assert.True(Vec2.Distance(Pin(1), End(0)) > 2, "the loose links left the top one");
        Assert.Equal(0, Vec2.Distance(Pin(2), End(1)), tolerance: 0.05);
        Assert.Equal(0, Vec2.Distance(Pin(0), Vec2.Zero), tolerance: 0.03);
    }

    /// <summary>
    /// The sign of the spin picks the bound that is struck. The last row starts at 90 degrees, so
    /// its upper bound of 75 lies at a body rotation of 165.
    /// </summary>
    [GameTheory]
    [InlineData(0f, -30f, 30f, 400f)]
    [InlineData(0f, -30f, 30f, -400f)]
    [InlineData(90f, -10f, 75f, 600f)]
    public void LimitsHoldTheAngleCountedFromWhereTheHingeFirstHeld(float start, float lower, float upper, float spin)
    {
        // A paddle pinned at its top, with no gravity, spun hard against its bounds.
        StartEngine(stage => stage.Child("Paddle").Tappable((0.4f, 2), at: (0, -1)).Turned(start)
            .With(new Body { GravityScale = 0, AngularDamping = 0 }, new Hinge { Limits = (lower, upper) }));
        var paddle = SceneObject.Named("Paddle")!;
        var (body, hinge) = (paddle.Get<Body>(), paddle.Get<Hinge>());
        body.AngularVelocity = spin;
        var (least, most) = (0f, 0f);
        for (var frame = 0; frame < 120; frame++)
        {
            RunFrames();
            (least, most) = (MathF.Min(least, hinge.Angle), MathF.Max(most, hinge.Angle));
        }
        // The solver lets a hard blow carry a few degrees past a bound before it pushes back.
        Assert.InRange(least, lower - 5, upper);
        Assert.InRange(most, lower, upper + 5);
        // The range checks alone would pass for a paddle that never moved, so the extreme on the
        // side of the spin must also come near its bound.
        Assert.Equal(spin > 0 ? upper : lower, spin > 0 ? most : least, tolerance: 5);
        Assert.Equal(start + hinge.Angle, body.Rotation, tolerance: 0.01);

        // A copy made elsewhere hangs from its own pin there, not from the first one's.
        var copy = paddle.Copy(at: (10, 0));
        Run(1);
        Assert.Equal(0, Vec2.Distance((10, 0), copy.Transform.Position.XY), tolerance: 0.03);
    }

    [GameFact]
    public void AWheelTurnedPastAWholeTurnCountsOnAndCarriesTheCagesHangingOnIt()
    {
        StartEngine(stage =>
        {
            var wheel = stage.Child("Wheel").TappableDisc(0.5f).With(new Body { IsKinematic = true }, new Crank());
            // The anchor puts the pin at (2, 0), two units from the wheel's centre.
            stage.Child("Cage", (2, -0.5f)).Tappable((0.6f, 0.6f)).With(new Body { Damping = 3, AngularDamping = 3 },
                new Hinge { Anchor = (0, 0.5f), ConnectedBody = wheel.Get<Body>() });
        });
        var wheel = SceneObject.Named("Wheel")!.Get<Body>();
        var cage = SceneObject.Named("Cage")!.Get<Body>();
        // Two degrees a step reach 400 exactly, after 200 steps.
        RunUntil(() => wheel.Rotation >= 400);
        wheel.Get<Crank>().Enabled = false;
        RunFrames();
        Assert.Equal(400, wheel.Rotation, tolerance: 0.01);
        // Rotation counts whole turns, while the transform's angle wraps: 400 - 360 = 40.
        Assert.Equal(40, wheel.Transform.Angle, tolerance: 0.01);
        var pin = Vec2.FromAngle(40) * 2;
        Assert.Equal(0, Vec2.Distance(pin, cage.Transform.ToWorld((0, 0.5f, 0)).XY), tolerance: 0.05);
        Run(3);
        Assert.Equal(0, Maths.Turn(0, cage.Transform.Angle), tolerance: 3);

        wheel.Rotation = -725;
        // -725 plus three whole turns is 355.
        Assert.Equal(355, wheel.Transform.Angle, tolerance: 0.01);
        wheel.Transform.Angle = 10;
        // From 355 to 10 the short way is 15 degrees forward, and -725 + 15 = -710.
        Assert.Equal(-710, wheel.Rotation, tolerance: 0.01);
    }

    [GameFact]
    public void ForcesLastOneStepImpulsesActAtOnceAndABodySwitchedOffStops()
    {
        // Its disc lies off its origin, so that a blow at the centre of mass is not a blow at the origin.
        StartEngine(stage => stage.Child("Puck").TappableDisc(0.5f, at: (1, 0)).With(new Body { Mass = 2, GravityScale = 0, AngularDamping = 0 }));
        var puck = SceneObject.Named("Puck")!.Get<Body>();
        puck.AddImpulse((4, 0));
        puck.AddForce((0, 100));
        RunFrames();
        Assert.Equal(2, puck.Velocity.X, tolerance: 1e-3);
        Assert.Equal(100 * Clock.PhysicsDelta / 2, puck.Velocity.Y, tolerance: 1e-3);
        Run(0.5f);
        // Had the force lasted beyond its one step, this speed would have grown during the half
        // second.
        Assert.Equal(100 * Clock.PhysicsDelta / 2, puck.Velocity.Y, tolerance: 1e-3);
        Assert.Equal(0, puck.AngularVelocity, tolerance: 1e-3);

        // A blow on its rim, crosswise, spins it as well.
        puck.AddImpulse((0, 1), puck.Position + (1.5f, 0));
        RunFrames();
        // The centre of mass lies 1 from the origin, so the blow has an arm of 0.5. A uniform disc
        // of this mass would spin at 2 radians, about 115 degrees, a second.
        Assert.True(puck.AngularVelocity > 30, $"it spins at {puck.AngularVelocity}");

        puck.Enabled = false;
        // Switching off clears both speeds, so switching on again does not resume the old motion.
        Assert.Equal((Vec2.Zero, 0f), (puck.Velocity, puck.AngularVelocity));
        puck.Enabled = true;
        var still = puck.Position;
        Run(0.5f);
        Assert.Equal(0, Vec2.Distance(still, puck.Position), tolerance: 1e-3);
    }

    [GameFact]
    public void ABodyThatCollidesWithNothingSwingsByItsShapeThroughAFloor()
    {
        StartEngine(stage =>
        {
            stage.Zone("Floor", (0, -3), (20, 1));
            stage.Child("Boat", (0, 0)).Tappable((3, 1), at: (0, -2.5f)).Turned(60)
                .With(new Body { Collides = false }, new Hinge());
        });
        var boat = SceneObject.Named("Boat")!.Get<Body>();
        var least = 90f;
        for (var frame = 0; frame < 120; frame++)
        {
            RunFrames();
            // The hinge counts from the starting tilt of 60, so hanging straight reads as -60.
            least = MathF.Min(least, MathF.Abs(boat.Get<Hinge>().Angle + 60));
        }
        Assert.True(least < 5, $"it swung down through the floor to within {least} degrees of hanging straight");
    }

    /// <summary>Turns its kinematic wheel on by two degrees a step.</summary>
    sealed class Crank : Component
    {
        /// <summary>
        /// Builds on Rotation, which does not wrap, so the wheel can pass 360.
        /// </summary>
        protected override void OnPhysicsStep() => Get<Body>().TurnTo(Get<Body>().Rotation + 2);
    }
}
