using Carousel_v2;

namespace Mopples.Tests;

public class FallTowerTests : GameTest
{
    /// <summary>The bench's height over feet on the ground, as the park has it.</summary>
    const float Bottom = -2.6f + 1.5f;

    /// <summary>
    /// An empty tower whose riders are seated: its cage lifts from the park's bench height to 3.3 in 4 s, straight, and falls in 1 s.
    /// Measured by height alone, a lift between those two would stop a hair below the top, and never drop by itself.
    /// </summary>
    FallTower Tower()
    {
        FallTower? tower = null;
        StartEngine(stage =>
        {
            stage.Add(new Carousel_v2.Timer());
            var ride = stage.Child("Tower");
            var cage = ride.Child("Cage");
            cage.Add(new Animator(("Close", Clip.Still), ("Open", Clip.Still)));
            tower = ride.Add(new FallTower
            {
                cameraPosition = ride.Spot("Camera", Vec3.Zero),
                customers = [],
                fallTowerGUI = stage.Child("Panel"),
                cage = cage.Transform,
                minPoint = ride.Spot("Min", (0, Bottom)),
                maxPoint = ride.Spot("Max", (0, 3.3f)),
                liftTime = 4,
                fallTime = 1,
                liftUpCurve = new Curve((0, 0), (1, 1, Ease.Linear)),
                freeFallCurve = new Curve((0, 1), (1, 0, Ease.Linear)),
            });
        });
        RunFrames();
        (tower!.state, ParkController.TapAllow) = (CarouselBase.CarouselState.Play, true);
        return tower;
    }

    void Hold(FallTower tower, Func<bool> until)
    {
        for (var frame = 0; frame < 600 && !until(); frame++)
        {
            tower.StartUpTowerCage();
            RunFrames();
        }
    }

    [GameFact]
    public void TheDropWorksOnlyHighUpAndTheTopDropsTheCageByItself()
    {
        var tower = Tower();
        Hold(tower, () => tower.cage.LocalPosition.Y >= 2.9f);
        tower.StopUpTowerCage();
        Assert.Equal(CarouselBase.CarouselState.Stop, tower.state);
        tower.DownTowerCage();
        Run(0.5f);
        Assert.Equal((2.9f, 0), (MathF.Round(tower.cage.LocalPosition.Y, 1), tower.Falls));

        // Holding again goes on from the same height.
        tower.StartUpTowerCage();
        Hold(tower, () => tower.cage.LocalPosition.Y > 3.1f);
        Assert.InRange(tower.cage.LocalPosition.Y, 3.1f, 3.25f);
        tower.DownTowerCage();
        RunFrames();
        Assert.False(ParkController.TapAllow);
        tower.StartUpTowerCage();
        Run(1.2f);
        Assert.Equal(CarouselBase.CarouselState.None, tower.state);
        Run(0.4f);
        Assert.Equal((Bottom, 1, CarouselBase.CarouselState.Play), (tower.cage.LocalPosition.Y, tower.Falls, tower.state));
        Assert.True(ParkController.TapAllow);

        Hold(tower, () => tower.state != CarouselBase.CarouselState.Play);
        Assert.True(tower.IsFalling);
        Run(1.6f);
        Assert.Equal((Bottom, 2), (tower.cage.LocalPosition.Y, tower.Falls));
    }
}
