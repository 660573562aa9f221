using Carousel_v2;
using Carousel_v2.Slide;

namespace Mopples.Playtest;

/// <summary>The raccoons' day at the amusement park: five slides, new tickets, five more, and off to the picnic.</summary>
static class RaccoonPark
{
    static ParkController? visit;
    static bool refilled;

    /// <summary>Takes the slide for every ticket; takes new tickets once, and closes the panel the second time.</summary>
    [Walkthrough(Scenes.RaccoonZur_3_AmusementPark, Seconds = 360)]
    static void RideTheSlide(Player player)
    {
        var park = player.Find<ParkController>();
        if (park != visit)
            (visit, refilled) = (park, false);
        var panel = player.Find<RewardPanel>();
        if (park.IsLeaving)
            return;
        if (panel.CanClose)
        {
            player.Tap(refilled ? "Close" : "MoreTickets");
            refilled = true;
        }
        else if (park.CanChooseRide && player.CanReach("Ride Slide"))
            player.Tap("Ride Slide");
        else if (park.CanChooseRide)
        {
            // Walks back along the park until the slide is in view.
            var slide = player.Find<SlideController>().Transform.X;
            player.Hold(park.players.holder.X > slide ? "Left" : "Right", () => player.CanReach("Ride Slide"), deadline: 20);
        }
        else if (park.IsOnRide && player.Find<SlideController>() is { } slide)
        {
            if (slide.WaitsAtTop)
                player.Tap("Top");
            else if (slide.WaitsForRider && slide.customers.FirstOrDefault(c => c.bc2d is { Enabled: true }) is { } next)
                player.Tap(next);
        }
    }
}
