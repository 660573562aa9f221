using Carousel_v2;
using Zelq;
using Zelq.Audio;

namespace Mopples.Playtest;

static partial class RaccoonPark
{
    /// <summary>
    /// Seats the three, tries the down button low down, where it must do nothing, lifts the cage high and drops it; then lifts it to
    /// the top, where it drops by itself, and goes back to the park.
    /// </summary>
    static void RideTheTower(Player player, FallTower tower)
    {
        if (tower.WaitsForRider && tower.customers.FirstOrDefault(c => c.bc2d is { Enabled: true }) is { } rider)
            player.Tap(rider);
        else if (tower.Falls >= 2 && player.CanReach("BackToPark"))
            player.Tap("BackToPark");
        else if (tower.CanDrop && tower.Falls == 0)
        {
            player.Tap("Drop");
            player.Until(() => tower.IsFalling, deadline: 1);
        }
        else if (tower.CanLift && tower.IsDown && tower.Falls == 0)
        {
            player.Tap("Drop");
            player.Check(!tower.IsFalling && tower.IsDown, "the down button does nothing low down");
            player.Hold("Lift", () => tower.CanDrop, deadline: 10);
        }
        else if (tower.CanLift && tower.Falls == 1)
            player.Hold("Lift", () => tower.IsFalling, deadline: 10);
    }

    /// <summary>The tower's winch and the coaster's wheels are heard only on their rides.</summary>
    [Invariant(Scenes.RaccoonZur_3_AmusementPark)]
    static bool NoRideLoopInTheParkView(Player player) =>
        ParkController.instance is not { IsOnRide: false } || ParkController.gameState != ParkController.GameState.Global
        || !(AudioControllerBase.IsSoundPlaying("FallTower_Lift_loop") || AudioControllerBase.IsSoundPlaying("RollerCoaster_loop"));
}
