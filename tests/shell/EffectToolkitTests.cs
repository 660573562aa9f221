/*
 * Puts small motion, trigger and camera components on bare scene objects and checks where they end
 * up. The engine or game is started first; then a component is attached, simulated time passes
 * through Run in seconds or RunFrames in frames, and transforms or recorded sounds are compared.
 * The camera test lets no time pass, because Fit sets the size at once.
 */
using Drosk;

namespace Mopples.Tests;

public class EffectToolkitTests : GameTest
{
    [GameFact]
    public void SecondMoveDropsTheFirstAndCanJoinTheTargetsParent()
    {
        StartEngine();
        var arrivals = new List<int>();
        var seat = new SceneObject("Bus").Turned(90).Child("Seat", (2, 0)).Scaled(0.5f).Transform;
        var mover = new SceneObject("Rider").Add(new MoveObject
        {
            _listMoveTargets =
            [
                new() { MoveTarget = seat, MoveTime = 0.5f, EventOnComplete = [() => arrivals.Add(0)] },
                new()
                {
                    MoveTarget = seat, MoveTime = 1, IsCopyTargetParent = true, IsRotate = true, IsScale = true,
                    EventOnComplete = [() => arrivals.Add(1)],
                },
            ],
        });
        // Both moves start before any time passes, so the second replaces the first and the first
        // one's completion must not be recorded.
        mover.StartMove(0);
        mover.StartMove(1);
        // The seat's parent sets off as well, so the rider has to land where the seat has got to,
        // not where it stood at the start.
        seat.Parent!.MoveX(7, 1);
        Run(2);
        Assert.Equal([1], arrivals);
        Assert.Equal((seat.Position, seat.LocalScale), (mover.Transform.Position, mover.Transform.LocalScale));
        Assert.Equal(90, mover.Transform.Angle, 2);
    }

    [GameFact]
    public void ScalerAndPendulumSwingBothWaysAndStopAtRest()
    {
        var scaler = new Scaler { _time = 1, _step = (0.01f, 0.01f), _isFromStart = true };
        var pendulum = new PendulumRotator { RotationTime = 1, Angle = 15 };
        StartEngine(stage => stage.Child("Clock").With(scaler, pendulum));
        foreach (var (scale, angle) in new[] { (1.5f, -15), (1, 15), (1.5f, -15) })
        {
            // Samples one frame short of the full second, close to the turning point, hence the
            // tolerances.
            RunFrames(Clock.FramesPerSecond - 1);
            Assert.Equal(scale, scaler.Transform.LocalScale.X, tolerance: 0.03f);
            Assert.Equal(angle, Maths.Turn(0, pendulum.Transform.LocalAngle), tolerance: 0.1f);
            RunFrames();
        }
        // Stops both in mid-swing; they still have to come back to exactly size 1 and angle 0.
        Run(0.3f);
        scaler.StopScale();
        pendulum.StopClock();
        Run(3);
        Assert.Equal((Vec3.One, 0), (scaler.Transform.LocalScale, pendulum.Transform.LocalAngle));
    }

    [GameFact]
    public void MarkerHiddenBeforeItsFirstFrameKeepsItsSizeAndRestoresItAfterPulsing()
    {
        StartEngine();
        var marker = new SceneObject("Ring").Scaled(2);
        marker.Add(new CirclePointerController { _isScale = true, _percentOfInitial = 1.5f, _onEnable = true });
        // No frame has run yet, but the initial size must be read as 2, so that the pulse reaches
        // 2 × 1.5 = 3.
        marker.Active = false;
        marker.Active = true;
        Run(1);
        Assert.Equal(3, marker.Transform.LocalScale.X, 2);
        marker.Active = false;
        Run(1);
        Assert.Equal(2, marker.Transform.LocalScale.X);
    }

    [GameFact]
    public void ItemIsCollectedOnceUntilItIsPutOutAgain()
    {
        StartGame();
        Run(3);
        var item = new CollectingItem();
        Show(stage =>
        {
            stage.Zone("Coin", (0, 0), (1, 1)).AsTrigger()
                .With(new Animator(("idle", Clip.Still), ("collect", Clip.Still), ("appear", Clip.Still)), item);
            stage.Zone("Car", (0, 0), (1, 1));
            // Overlaps the coin as the car does, yet one sound may be heard for each time the coin
            // is put out.
            stage.Zone("Trailer", (0.5f, 0), (1, 1));
        });
        Run(1);
        Assert.Single(Take("sound", "moneta"));
        item.Init((0.2f, 0));
        Run(1);
        Assert.Single(Take("sound", "moneta"));
    }

    [GameTheory]
    [InlineData(1920, 6, 5)]
    [InlineData(2160, 6, 4.74f)]
    [InlineData(2340, 6, 4.7f)]
    [InlineData(2340, 4, 9)]
    public void CameraIsSizedByTheRowForTheScreen(int width, int rows, float size)
    {
        StartEngine();
        var script = Camera.Main.Owner.Add(new CameraSizeScript());
        // With four rows none fits the widest screen, about 2.17, and the size of 9 set beforehand
        // stays.
        script.m_ResolutionSetting = script.m_ResolutionSetting[..rows];
        Camera.Main.Size = 9;
        script.Fit(width / 1080f);
        Assert.Equal(size, Camera.Main.Size);
    }
}
