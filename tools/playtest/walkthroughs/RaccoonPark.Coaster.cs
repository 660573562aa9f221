using Carousel_v2;

namespace Mopples.Playtest;

static partial class RaccoonPark
{
    /// <summary>At the station: the family boards one by one, and the train pulls out; coming back, the ride ends by itself.</summary>
    static void RideTheCoaster(Player player, RollerCoasterFake station)
    {
        if (ParkController.TapAllow && station.IsBoarding && station.customers.FirstOrDefault(c => c.bc2d is { Enabled: true }) is { } rider)
            player.Tap(rider);
    }

    /// <summary>
    /// The ride itself: holds the screen until the coaster is fast and the family cheers, lets go until it has slowed down, and so
    /// on to the end of the track, where the family sets out back to the park.
    /// </summary>
    [Walkthrough(Scenes.RollerCoaster, ReturnsTo = Scenes.RaccoonZur_3_AmusementPark)]
    static void HoldOnTheCoaster(Player player)
    {
        var coaster = player.Find<RollerCoaster>();
        if (coaster.IsGoingBack || coaster.IsThrilling)
            return;
        var sky = coaster.mainCamera.Transform.Position.XY + (0, 3);
        player.Hold(sky, () => coaster.speed >= 6 || coaster.IsGoingBack, deadline: 30);
    }
}
