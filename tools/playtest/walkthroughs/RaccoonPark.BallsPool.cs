using Carousel_v2;
using Carousel_v2.BallsPool;

namespace Mopples.Playtest;

static partial class RaccoonPark
{
    /// <summary>
    /// Two turns a visit: the first runs out with the clock, the second, free, is ended early by the pool's own control once the
    /// jumper has leapt a few times more. Leaps go to either half of the screen by turns.
    /// </summary>
    static void RideTheBallsPool(Player player, BallsPool pool)
    {
        var hud = player.Find<GUIManager>();
        if (pool.WaitsForJumper)
        {
            if (pool.Turns >= 2 && hud.ShowsBackButton)
                player.Tap("BackToPark");
            else if (pool.Turns < 2)
                player.Tap(pool.customers[pool.Turns % pool.customers.Length]);
        }
        else if (pool.TakesLeap)
        {
            if (pool.Turns == 2 && pool.Leaps >= 4)
                player.Tap("PoolOut");
            else
                player.Tap(pool.Leaps % 2 == 0 ? Place.Pixel(420, 330) : Place.Pixel(1500, 330));
        }
    }

    /// <summary>No ride leaves a loop of its own playing once the family is back in the park.</summary>
    [Invariant(Scenes.RaccoonZur_3_AmusementPark)]
    static bool NoRideLoopPlaysInThePark(Player player) =>
        player.All<ParkController>() is not [{ IsOnRide: false, InCutscene: false } park] || ParkController.gameState != ParkController.GameState.Global
        || !Zelq.AudioController.IsSoundPlaying(BallsPool.Sand, Zelq.StreamGroup.FX);
}
