using Carousel_v2;
using Carousel_v2.Wheel;
using Zelq.Audio;

namespace Mopples.Playtest;

static partial class RaccoonPark
{
    /// <summary>
    /// Taps the three into the cages that come down to the platform, then holds the go button for a stretch of the turn at a time and
    /// sees the wheel stand as soon as it is let go; leaves by the back button once it shows.
    /// </summary>
    static void RideTheWheel(Player player, FerrisWheel wheel)
    {
        if (wheel.WaitsForRider && wheel.customers.FirstOrDefault(c => c.bc2d is { Enabled: true }) is { } rider)
        {
            var platform = wheel.cages[wheel.cageIndex].origin;
            player.Check(wheel.currentCage is { IsOpen: true, Place.Children.Count: 0 } cage
                && Vec2.Distance(cage.Transform.Position.XY, platform) < 0.3f, "an empty cage stands open at the platform");
            player.Check(wheel.customers.All(c => !c.inCarousel || c.bc2d is { Enabled: false }), "no one who sits in a cage can board again");
            player.Tap(rider);
        }
        else if (wheel.IsDrivable && GUIManager.Instance?.ShowsBackButton == true)
            player.Tap("BackToPark");
        else if (wheel.IsDrivable && player.CanReach("Go"))
        {
            var from = wheel.Rotation;
            player.Hold("Go", () => wheel.Rotation < from - 30, deadline: 10, "the wheel to turn while held");
            var stood = wheel.Rotation;
            player.Wait(0.5f);
            player.Check(wheel.Rotation == stood, "the wheel stands still once let go");
        }
    }

    /// <summary>The wheel's motor is heard on the wheel alone: back in the park view it is still.</summary>
    [Invariant(Scenes.RaccoonZur_3_AmusementPark)]
    static bool NoWheelMotorInThePark(Player player) =>
        player.All<ParkController>() is not [{ } park] || ParkController.gameState != ParkController.GameState.Global
        || park.currentCarousel is not null || !AudioControllerBase.IsSoundPlaying(FerrisWheel.Loop);
}
