/*
 * Plays the scene where the children wake their parents by jumping on the bed, and checks which
 * taps count and when the hint sounds. One test taps in pairs and reads the stage and the bar; the
 * other leaves the scene alone and measures the time between sounds.
 */
using Mopples.Playtest;

namespace Mopples.Tests;

public class WakeTheParentsTests : GameTest
{
    [GameFact]
    public void TheBedTakesOneTapAndFiveMoreAndNoneDuringALineOrAJump()
    {
        using var player = Player.Start(new Options { Scene = "kv_g1_s1" });
        var game = player.Find<kv_g1_s1>();
        player.UntilSound("kv-3");
        player.Tap("Bed");
        Assert.False(game.isJumping);
        player.Until(() => game.current_stage == kv_g1_s1.Stages.children_jump_to_bed);

        // Starts at 0 because the first tap only climbs on and leaves the bar at 0; the five after
        // it bring it to 100.
        for (var jumps = 0; jumps <= 5; jumps++)
        {
            Assert.NotEqual(kv_g1_s1.Stages.parents_awaken, game.current_stage);
            player.Tap("Bed");
            player.Tap("Bed");
            player.Wait(0.8f);
            Assert.Equal(20 * jumps, game.bed_slider.bed_slider.Value);
        }
        player.UntilSound("mv-4");
        Assert.False(game.bed_slider.Owner.Active);
    }

    [GameFact]
    public void LeftAloneTilsaHintsUntilTheFirstTap()
    {
        using var player = Player.Start(new Options { Scene = "kv_g1_s1" });
        player.UntilSound("kv-3");
        Assert.InRange(SecondsUntilHint(), 4.9f, 5.1f);
        // The second interval runs from the start of the first hint, so the hint's own length is
        // taken off to leave the five seconds of silence.
        Assert.InRange(SecondsUntilHint() - Zelq.Audio.AudioControllerBase.GetSound("kv-4")!.Length, 4.9f, 5.1f);

        player.Tap("Bed");
        // The tap cuts off a hint that is being spoken, and 20 seconds later there is still no
        // third.
        Assert.False(Zelq.Audio.AudioControllerBase.IsSoundPlaying("kv-4"));
        player.Wait(20);
        Assert.Equal(2, player.Sounds.Count(sound => sound == "kv-4"));

        float SecondsUntilHint()
        {
            var start = Clock.Time;
            player.UntilSound("kv-4");
            return Clock.Time - start;
        }
    }
}
