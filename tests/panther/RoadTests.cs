/*
 * Drives the bus scenes as a player would, through taps and key presses, and checks the family's
 * boarding, the lane changes and the picking up of passengers. Each test opens its scene through
 * Enter and holds the player in a using declaration, so it is disposed when the test ends. Tests
 * that need a passenger go through AwaitPassenger, which polls PantherRoad.NextPassenger until
 * there is one. A passenger's Y tells his side of the road: above zero he is reached by going up,
 * otherwise by going down.
 */
using Mopples.Playtest;
using Varnel.VarorVuv.Runner;
using Zelq;
using Zelq.Audio;
using Boarding = Varnel.VarorVuv.RepairDone_Intro;

namespace Mopples.Tests;

public class RoadTests
{
    [GameFact]
    public void TheFamilyIsSeatedBeforeTheDoorsCloseAndRidesAlong()
    {
        using var player = Enter(Scenes.RepairDone_Intro);
        // The Boarding alias keeps this scene's BusController apart from the class of the same
        // name in the Runner namespace, which other tests here look for.
        var (family, bus) = (player.Find<Boarding.CharacterController>(), player.Find<Boarding.BusController>());

        player.Until(() => bus._skeletonAnimation.Current?.Name == "CloseDoors");
        Animator[] riders = [family._papa, family._mama, family._dauther];
        Assert.Equal([family._point_SeatFor_Driver, family._point_SeatFor_Mama, family._point_SeatFor_Dauther],
            riders.Select(rider => rider.Transform.Parent));
        Assert.All(riders, rider => Assert.Equal(("idle_sit", -35), (rider.State, rider.Get<SortGroup>().SortOrder)));

        player.Until(() => riders.All(rider => rider.Transform.X > 10), deadline: 6);
        player.UntilScene(Scenes.Runner);
    }

    [GameFact]
    public void EachPressOfAnArrowKeyChangesOneLaneAndNoneWhilePaused()
    {
        using var player = Enter(Scenes.Runner);
        var bus = player.Find<BusController>();
        (Key Key, LineType Lane, float Y, float Scale)[] presses =
        [
            (Key.Up, LineType.Top, 0.2f, 0.35f), (Key.Up, LineType.Top, 0.2f, 0.35f), (Key.Down, LineType.Middle, -0.8f, 0.4f),
            (Key.Down, LineType.Bottom, -1.8f, 0.45f), (Key.Down, LineType.Bottom, -1.8f, 0.45f), (Key.Up, LineType.Middle, -0.8f, 0.4f),
        ];

        // One frame in six has no physics step: every press is tried in each of the six.
        for (var phase = 0; phase < 6; phase++)
        {
            // The list ends in the middle lane, so each later phase starts from there and its
            // first Up has a lane to cross.
            foreach (var (key, lane, y, scale) in presses)
            {
                player.Until(() => Clock.Frame % 6 == phase);
                player.PressKey(key);
                player.Wait(0.12f);
                Assert.Equal(lane, bus.CurrentLineType);
                Assert.Equal(y, bus._bus.Y, 0.001);
                Assert.Equal(scale, bus._bus.LocalScale.X, 0.001);
            }
        }

        player.Tap(Player.PauseButton);
        // From the middle lane an Up that got through would show as Top; the second after resuming
        // gives a press held over from the pause time to act.
        player.PressKey(Key.Up);
        player.Tap(Player.ResumeButton);
        player.Wait(1);
        Assert.Equal(LineType.Middle, bus.CurrentLineType);
    }

    [GameFact]
    public void MissedPassengersComeRoundAgainAndTheLastEndsTheDriveOnce()
    {
        using var player = Enter(Scenes.Runner);
        var counter = player.Find<UI_Controller>();
        var seats = player.Find<BusController>()._pointsForPassengers;

        var first = AwaitPassenger(player);
        player.Until(() => PantherRoad.NextPassenger(player) != first);
        // Steers away from the passenger: one above zero is met with GoDown, so he too is missed.
        player.Tap(AwaitPassenger(player).Y > 0 ? "GoDown" : "GoUp");
        var second = AwaitPassenger(player);
        player.Until(() => PantherRoad.NextPassenger(player) != second);
        Assert.Equal(0, counter.Number);

        while (!counter.IsFull)
        {
            var (next, seated) = (AwaitPassenger(player), counter.Number);
            // Two taps reach the outer lane even from the opposite one, where the last pick-up may
            // have left the bus.
            player.Tap(next.Y > 0 ? "GoUp" : "GoDown");
            player.Tap(next.Y > 0 ? "GoUp" : "GoDown");
            player.Until(() => seats.Contains(next.Parent!), deadline: 10);
            Assert.Equal(seated + 1, counter.Number);
        }
        Assert.All(seats, seat => Assert.Single(seat.Children));
        Assert.All(player.Find<StarController>()._list, star => Assert.Equal(Color.White, star.Get<UiImage>().Color));
        Assert.Equal(0, Prefs.GetInt("PantherDad"));
        Assert.True(AudioControllerBase.IsSoundPlaying("engine"));

        player.UntilScene(Scenes.Barbecue_Intro);
        // Single fails on a second playing too, which is how an ending run twice would show.
        Assert.Single(player.Sounds, "kv-126");
        Assert.Equal(2, Prefs.GetInt("PantherDad"));
        Assert.False(AudioControllerBase.IsSoundPlaying("engine"));
    }

    [GameFact]
    public void APassengerAlongsideCanStillBePickedUpButNotOneWhoIsBehind()
    {
        using var player = Enter(Scenes.Runner);
        var (bus, counter) = (player.Find<Bus>().Transform, player.Find<UI_Controller>());

        // With a lead of -0.1 the key is pressed once the passenger is more than 0.1 behind the
        // bus's X; with 1, as soon as he is less than 1 ahead. The count is a running total: 0
        // after the first, 1 after the second.
        foreach (var (lead, count) in new[] { (-0.1f, 0), (1, 1) })
        {
            var passenger = AwaitPassenger(player);
            var (towards, back) = passenger.Y > 0 ? (Key.Up, Key.Down) : (Key.Down, Key.Up);
            player.Until(() => passenger.X < bus.X + lead);
            player.PressKey(towards);
            player.Wait(0.5f);
            player.PressKey(back);
            Assert.Equal(count, counter.Number);
        }
    }

    static Player Enter(Scenes scene) => Player.Start(new Options { Scene = scene.ToString() });

    static Transform AwaitPassenger(Player player)
    {
        player.Until(() => PantherRoad.NextPassenger(player) is not null);
        return PantherRoad.NextPassenger(player)!;
    }
}
