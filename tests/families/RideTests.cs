/*
 * Rides the pool scene through a jump, a fall and the passage to the break, tapping by script and
 * reading the actor, slider and parallax in between.
 */
using Mopples.Playtest;
using SurfingInPool;
using Zelq;

namespace Mopples.Tests;

public class RideTests
{
    [GameFact]
    public void AJumpCannotBeRestartedAndAFallKeepsTheProgressStopsTheBanksAndAsksForTheBreak()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.RaccoonDad_4_AquaTrip) });
        var ride = player.Find<Scene16minigame9>();
        var actor = ride.actor;

        player.Tap((0f, -1f));
        player.Until(() => actor.IsJumping);
        var jump = actor.m_SkeletonAnimation.Current;
        player.Wait(0.3f);
        player.Tap((0f, -1f));
        // The same animation object means that the second tap did not start a new jump.
        Assert.Same(jump, actor.m_SkeletonAnimation.Current);

        player.Until(() => ride.HasFallen, deadline: 15);
        Assert.True(ride.slider.Value > 0);
        Assert.Equal(ride.slider.Value, DataScript.Instance!.Minigame9Progress);
        player.Tap((0f, -1f));
        Assert.False(actor.IsJumping);
        player.Wait(0.3f);
        // Zero lies outside the range, so the banks must still be gliding 0.3 seconds after the
        // fall.
        Assert.InRange(ride.parallax.Speed, -9.9f, -0.1f);
        player.UntilScene(Scenes.SurfingInPoolBreak, deadline: 2);
    }
}
