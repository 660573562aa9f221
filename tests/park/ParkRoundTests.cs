/*
 * Plays the real park scene through the playtest player, by taps and waits as a person would, to
 * check what happens between rides. The tests enter the ball pool, seat the third customer and
 * wait for the back button before they leave. Two of them first set the static ticket counter to
 * one, so that this single ride ends the round and brings up the reward panel.
 */
using Carousel_v2;
using Carousel_v2.BallsPool;
using Mopples.Playtest;
using Zelq;
using Player = Mopples.Playtest.Player;

namespace Mopples.Tests;

/// <summary>The park's round of rides: going on one, coming back, and the end of the tickets.</summary>
public class ParkRoundTests : GameTest
{
    const string Park = nameof(Scenes.RaccoonZur_3_AmusementPark);

    [GameFact]
    public void EachPressOfTheWayOutDuringItsFadeMakesOneReturn()
    {
        using var player = Player.Start(new Options { Scene = Park });
        var (park, pool) = BouncingRidesTests.Enter<BallsPool>(player, Attraction.BallsPool);
        player.Tap(pool.customers[2]);
        player.Until(() => player.Find<GUIManager>().ShowsBackButton, deadline: 15);
        // The murmur of the crowd stands for a return to the park. It is counted here so that what
        // sounded before the way out is left aside.
        var murmurs = player.Sounds.Count(sound => sound == "massovka");

        for (var press = 0; press < 3; press++)
        {
            // The presses fall about 0.15 s apart, so the later ones come while the first is still
            // being carried out.
            player.TryTap("BackToPark");
            player.Wait(0.15f);
        }
        player.Until(() => ParkController.gameState == ParkController.GameState.Global && !park.InCutscene, deadline: 5);
        // A second return set off by the later presses gets another second to be heard before the
        // count.
        player.Wait(1);
        Assert.Equal(murmurs + 1, player.Sounds.Count(sound => sound == "massovka"));
    }

    [GameFact]
    public void ThePauseButtonIsBackInTheParkAfterTheLastTicketAndAfterARefill()
    {
        using var player = Player.Start(new Options { Scene = Park });
        var pause = PauseCanvasController.instance!.ButtonPause;
        player.Until(() => player.Find<ParkController>().CanChooseRide, deadline: 30);
        // The counter is set once a ride can be chosen and before one is entered, so this ride
        // takes the last ticket, as the zero below confirms.
        ParkController.ticketCounter = 1;
        var (park, pool) = BouncingRidesTests.Enter<BallsPool>(player, Attraction.BallsPool);
        player.Tap(pool.customers[2]);
        player.Until(() => player.Find<GUIManager>().ShowsBackButton, deadline: 15);
        Assert.Equal(0, ParkController.ticketCounter);
        player.Tap("BackToPark");

        var reward = player.Find<RewardPanel>();
        // The panel has to be ready to close before its buttons are tried; being found is not
        // enough.
        player.Until(() => reward.CanClose, deadline: 20);
        Assert.True(pause.Active, "at the end of the round");
        player.Tap("MoreTickets");
        player.Until(() => park.CanChooseRide, deadline: 5);
        Assert.True(pause.Active, "after the refill");
    }

    /// <summary>A tap beside the reward panel's buttons does nothing, so its shade is no place to touch: only the two ways on are.</summary>
    [GameFact]
    public void AtTheEndOfTheRoundOnlyThePanelsButtonsAreOffered()
    {
        using var player = Player.Start(new Options { Scene = Park });
        player.Until(() => player.Find<ParkController>().CanChooseRide, deadline: 30);
        ParkController.ticketCounter = 1;
        var (park, pool) = BouncingRidesTests.Enter<BallsPool>(player, Attraction.BallsPool);
        player.Tap(pool.customers[2]);
        player.Until(() => player.Find<GUIManager>().ShowsBackButton, deadline: 15);
        player.Tap("BackToPark");
        var reward = player.Find<RewardPanel>();
        player.Until(() => reward.CanClose, deadline: 20);

        // The names are sorted, so the order in which targets are found does not matter, while one
        // target too many or too few fails the test.
        Assert.Equal(["Close", "MoreTickets", Player.PauseButton], Target.Offered().Select(target => target.Thing.Name).Order());
        // Left of the card, where only the shade is.
        player.Tap(Place.Pixel(300, 540));
        // A panel that closed, a departure or a refill would show within this second.
        player.Wait(1);
        Assert.True(reward.isVisible && !park.IsLeaving && ParkController.ticketCounter == 0);
    }
}
