using Carousel_v2;
using Carousel_v2.Carusel;

namespace Mopples.Playtest;

static partial class RaccoonPark
{
    /// <summary>
    /// Seats the three, drives until the back button has come, and leaves. On the first visit the star changes the look while they
    /// ride, so that the next visit seats them on the other look.
    /// </summary>
    static void RideTheCarousel(Player player, CarouselController carousel)
    {
        var hud = player.Find<GUIManager>();
        if (carousel.WaitsForRider && carousel.customers.FirstOrDefault(c => c.bc2d is { Enabled: true }) is { } rider)
            player.Tap(rider);
        else if (carousel.CanDrive)
        {
            player.Check(carousel.Seated == 3 && hud.ShowsGoButton);
            if (!hud.ShowsBackButton)
            {
                // The back button grows in ten seconds after the first touch of the drive, which may have come before.
                var (first, pressed) = (!carousel.isIncrediblyFunBegun, Clock.Time);
                player.Hold("Go", () => hud.ShowsBackButton, deadline: 15);
                player.Check(!first || Clock.Time - pressed >= 10);
                player.Check(carousel.speed > 0);
            }
            else if (carousel.upgradeController is { currLvl: 0 } looks)
            {
                player.Tap("Looks");
                player.Check(looks.currLvl == 1 && carousel.customers.All(c => c.Transform.Parent == carousel.carouselHelper.customerPlace[(int)c.Name]));
            }
            else
                player.Tap("BackToPark");
        }
    }
}
