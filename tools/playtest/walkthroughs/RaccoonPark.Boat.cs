using Carousel_v2;
using Carousel_v2.Boat;

namespace Mopples.Playtest;

static partial class RaccoonPark
{
    /// <summary>A child gets the boat leaning far within this many seconds of holding.</summary>
    const float PumpSeconds = 8;

    /// <summary>Taps the three aboard, holds the go button until the riders laugh, and leaves by the back button once it shows.</summary>
    static void RideTheBoat(Player player, Drakkar boat)
    {
        if (boat.WaitsForRider && boat.customers.FirstOrDefault(c => c.bc2d is { Enabled: true }) is { } rider)
        {
            player.Check(boat.customers.All(c => !c.inCarousel || c.bc2d is { Enabled: false }), "no one who sits in the boat can board again");
            player.Tap(rider);
        }
        else if (boat.IsPumpable && boat.Laughs == 0 && player.CanReach("Go"))
        {
            player.Hold("Go", () => boat.Laughs > 0, deadline: PumpSeconds, "the riders to laugh as the boat leans far");
            player.Check(MathF.Abs(boat.Lean) > 60, "the boat leans far while they laugh");
        }
        else if (boat.IsPumpable && GUIManager.Instance?.ShowsBackButton == true)
            player.Tap("BackToPark");
    }
}
