using Carousel_v2;
using Carousel_v2.Slide;

namespace Mopples.Playtest;

/// <summary>
/// The raccoons' day at the amusement park: a ride for every ticket in the order of <see cref="plan"/>, new tickets whenever they run
/// out and the plan goes on, and off to the picnic at its end. Each ride's own steps are in a file of their own beside this one.
/// </summary>
static partial class RaccoonPark
{
    /// <summary>
    /// Every ride twice and the slide once more: the first nine are five, new tickets, then four. A ride that is not built is passed
    /// over; once the plan is done, the slide takes what tickets are left.
    /// </summary>
    static readonly Attraction[] plan =
    [
        Attraction.Carusel, Attraction.Train, Attraction.Slide, Attraction.FerrisWheel, Attraction.BallsPool,
        Attraction.Drakkar, Attraction.FallTower, Attraction.Trampoline, Attraction.RollerCoaster, Attraction.Carusel,
        Attraction.Train, Attraction.FerrisWheel, Attraction.BallsPool, Attraction.Drakkar, Attraction.FallTower,
        Attraction.Trampoline, Attraction.RollerCoaster, Attraction.Slide,
    ];

    static ParkController? visit;
    static int next;

    [Walkthrough(Scenes.RaccoonZur_3_AmusementPark, Seconds = 1500)]
    static void RideThePlan(Player player)
    {
        var park = player.Find<ParkController>();
        // Back from the roller coaster's own scene, the visit goes on where it was.
        if (park != visit && !park.CameBackFromCoaster)
            next = 0;
        visit = park;
        var panel = player.Find<RewardPanel>();
        if (park.IsLeaving)
            return;
        if (panel.CanClose)
            player.Tap(next < plan.Length ? "MoreTickets" : "Close");
        else if (park.CanChooseRide)
        {
            TrainIsQuiet(player);
            ChooseNext(player, park);
        }
        else if (park.IsOnRide)
            Ride(player, park.currentCarousel!);
    }

    /// <summary>
    /// The round is over once the last ticket is used and the reward panel offers new tickets and the way on, and stays over while the
    /// family sets out for the picnic; new tickets begin the next round.
    /// </summary>
    [PlayedOut(Scenes.RaccoonZur_3_AmusementPark)]
    static bool TheRoundIsOver(Player player) =>
        ParkController.instance is { } park && (park.IsLeaving || GUIManager.Instance?.rewardPanel.isVisible == true);

    /// <summary>What the child does on the ride that the family is on.</summary>
    static void Ride(Player player, CarouselBase ride)
    {
        switch (ride)
        {
            case Carousel_v2.Carusel.CarouselController carousel:
                RideTheCarousel(player, carousel);
                break;
            case Carousel_v2.TrainGame.TrainController train:
                RideTheTrain(player, train);
                break;
            case SlideController slide:
                RideTheSlide(player, slide);
                break;
            case FallTower tower:
                RideTheTower(player, tower);
                break;
            case RollerCoasterFake station:
                RideTheCoaster(player, station);
                break;
            case Carousel_v2.Boat.Drakkar boat:
                RideTheBoat(player, boat);
                break;
            case Carousel_v2.Wheel.FerrisWheel wheel:
                RideTheWheel(player, wheel);
                break;
            case Carousel_v2.BallsPool.BallsPool pool:
                RideTheBallsPool(player, pool);
                break;
            case Trampoline trampoline:
                RideTheTrampoline(player, trampoline);
                break;
        }
    }

    static void ChooseNext(Player player, ParkController park)
    {
        while (next < plan.Length && park.carousels[(int)plan[next]] is null)
            next++;
        var ride = park.carousels[(int)(next < plan.Length ? plan[next] : Attraction.Slide)]!;
        var button = $"Ride {ride.Name}";
        if (player.CanReach(button))
        {
            player.Tap(button);
            next++;
        }
        else
        {
            // Walks along the park until the ride's button is in view.
            var x = ride.Transform.X;
            player.Hold(park.players.holder.X > x ? "Left" : "Right", () => player.CanReach(button), deadline: 20);
        }
    }

    static void RideTheSlide(Player player, SlideController slide)
    {
        if (slide.WaitsAtTop)
            player.Tap("Top");
        else if (slide.WaitsForRider && slide.customers.FirstOrDefault(c => c.bc2d is { Enabled: true }) is { } rider)
            player.Tap(rider);
    }
}
