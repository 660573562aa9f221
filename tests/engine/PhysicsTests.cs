/*
 * Tests colliders, triggers and bodies: which shapes a query finds, when objects meet, and where
 * bodies end up. Queries are checked straight after a pose is set, while triggers and falls need
 * physics steps, so those tests run some game time first. Ear writes meetings into heard, and
 * After narrows the list to what one change caused. One test counts allocated bytes and so needs a
 * warmed-up engine.
 */
namespace Mopples.Tests;

[Collection(AllocationCounting.Name)]
public class PhysicsTests : GameTest
{
    readonly List<string> heard = [];

    [GameFact]
    public void QueriesFollowShapesLayersAndPosesSetInTheSameFrame()
    {
        StartEngine();
        // A cup with walls 1 wide and a gap between x = 1 and x = 2, open above y = 1.
        var cup = new SceneObject("Cup").TappableShape((0, 0), (3, 0), (3, 3), (2, 3), (2, 1), (1, 1), (1, 3), (0, 3));
        var ball = new SceneObject("Ball") { Layer = 8 }.TappableDisc(1);
        Assert.Equal(["Cup", "", "Ball"], new[] { At(0.5f, 2.5f), At(1.5f, 2.5f), At(-0.6f, -0.6f) });
        // Inside the ball's bounding box, but about 1.13 from its centre, beyond the radius of 1.
        Assert.Empty(At(-0.8f, -0.8f));
        // The ball covers this point too, but its layer is not in the mask.
        Assert.Equal(cup, Physics.At((0.2f, 0.2f), layers: 1)?.Owner);

        cup.Faced(Facing.Left).Transform.X = 10;
        ball.Scaled(2).Transform.Position = (5.5f, 0);
        // Facing left, the cup now spans x = 7 to 10, so 9.5 is a wall and 8.5 the gap. No frame
        // has run since the move.
        Assert.Equal(["Cup", "", ""], new[] { At(9.5f, 2.5f), At(8.5f, 2.5f), At(0.5f, 2.5f) });
        var found = new List<Collider>();
        Physics.AllIn(Rect.Around((7.2f, 0.2f), (0.2f, 0.2f)), found);
        Assert.Equal([ball, cup], found.Select(each => each.Owner));

        static string At(float x, float y) => Physics.At((x, y))?.Owner.Name ?? "";
    }

    [GameFact]
    public void ABoxTakesTheSizeOfThePicturesUnderItEvenAtScaleZeroAndInACopy()
    {
        StartEngine(stage =>
        {
            var holder = stage.Child("Holder").Tappable(margin: 0.5f).Scaled(0);
            holder.Child("Picture", (2, 0)).Scaled(2).Add(new SpriteRenderer { Sprite = Sprite.Square });
        });
        var copy = SceneObject.Named("Holder")!.Copy(at: (0, 10));
        copy.Transform.LocalScale = Vec3.One;
        // The picture is 2 wide and the margin adds 0.5 on each side, which makes 3. At scale zero
        // the world size is nothing, so it cannot come from there.
        Assert.Equal(Rect.Around((2, 10), (3, 3)), copy.Get<Collider>().Bounds);
    }

    [GameFact]
    public void TriggersFireBetweenObjectsThatOnlyTransformsMove()
    {
        StartEngine(stage =>
        {
            stage.Zone("Bus", (0, 0), (2, 2)).AsTrigger().Add(new Ear(heard));
            stage.Child("Rider", (5, 0)).TappableDisc(0.5f).Add(new Ear(heard));
            // Overlaps the rider from the start, but neither is a trigger, so nothing is heard of
            // it.
            stage.Zone("Road", (5, 0), (2, 2));
        });
        var rider = SceneObject.Named("Rider")!;
        // The rider's left edge comes to 0.7, inside the bus's right edge at 1.
        Assert.Equal(["Bus meets Rider", "Rider meets Bus"], After(() => rider.Transform.X = 1.2f));
        Assert.Equal(["Bus leaves Rider", "Rider leaves Bus"], After(() => rider.Get<Collider>().Enabled = false));
        Assert.Equal(2, After(() => rider.Get<Collider>().Enabled = true).Count);
        // Destroying the rider is silent, even for the bus it was inside; disabling its collider
        // was not.
        Assert.Empty(After(rider.DestroyNow));
    }

    [GameFact]
    public void ABodyFallsLandsAndGoesWhereItIsSent()
    {
        StartEngine(stage =>
        {
            stage.Zone("Floor", (0, -0.5f), (20, 1));
            var crate = stage.Child("Crate", (0, 5.5f, -2)).With(new Body(), new Ear(heard));
            // The half-unit square is scaled to 1, so the crate falls 5 units, about a second at
            // standard gravity. The collider sits on a child, yet the hit reaches the Ear beside
            // the body.
            crate.Zone("Side", (0, 0), (0.5f, 0.5f)).Scaled(2).Faced(Facing.Left);
        });
        var body = SceneObject.FindAnywhere<Body>()!;
        Assert.Equal(1, RunUntil(() => heard.Count > 0), tolerance: 0.08);
        Run(1);
        Assert.Equal(["Crate hits Floor"], heard);
        Assert.Equal(0.5, body.Position.Y, tolerance: 0.03);

        (body.IsKinematic, body.Velocity, body.AngularVelocity) = (true, Vec2.Zero, 0);
        body.MoveTo((8, 3));
        Run(1);
        // MoveTo takes only x and y, so the depth of -2 must survive.
        Assert.Equal(0, Vec3.Distance((8, 3, -2), body.Transform.Position), tolerance: 0.01);

        body.Transform.Position = (0, 3);
        // Changed while inactive, the settings must hold on return: a tenth of gravity upwards
        // lifts it about 0.5 in a second.
        body.Owner.Active = false;
        (body.IsKinematic, body.GravityScale, body.Owner.Active) = (false, -0.1f, true);
        Run(1);
        Assert.Equal(3.5, body.Position.Y, tolerance: 0.05);
    }

    [GameFact]
    public void ABusyFrameAllocatesNothing()
    {
        StartEngine(stage =>
        {
            stage.Zone("Floor", (0, -1), (20, 1));
            stage.Zone("Gate", (0, 0), (3, 3)).AsTrigger();
            stage.Child("Ball").TappableDisc(0.5f).Add(new Body { IsKinematic = true, AngularVelocity = 90 });
        });
        var (gate, floor) = (SceneObject.Named("Gate")!.Transform, SceneObject.Named("Floor")!.Transform);
        // The first round lets buffers grow and code compile, so that the second can allocate
        // nothing.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            InputQueue.PointerDown(Screen.Size / 2);
            for (var i = 0; i < 60; i++)
            {
                InputQueue.PointerMove((i * 10, 500));
                gate.LocalAngle = i;
                floor.LocalScale = (1 + i / 1000f, 1, 1);
                Game.Step();
            }
            // Only queued: no step follows here, so the next round takes it up.
            InputQueue.PointerUp(Vec2.Zero);
        }
    }

    /// <summary>
    /// Runs long enough for several physics steps, and returns the live list, which the next call
    /// clears.
    /// </summary>
    List<string> After(Action change)
    {
        heard.Clear();
        change();
        Run(0.2f);
        return heard;
    }

    sealed class Ear(List<string> heard) : Component
    {
        protected override void OnTriggerEnter(Collider other) => heard.Add($"{Owner} meets {other.Owner}");
        protected override void OnTriggerExit(Collider other) => heard.Add($"{Owner} leaves {other.Owner}");
        protected override void OnCollisionEnter(Collider other) => heard.Add($"{Owner} hits {other.Owner}");
    }
}
