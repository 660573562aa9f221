/*
 * Plays the son's story: jumping on two beds, a flag puzzle, a car race with a flat tyre, and a
 * breathing scene left without input. Tests start a player in the scene by name and find its
 * controller, then alternate input with waits until the controller is ready again. Many taps are
 * sent in pairs, so that the second falls into the running jump or pump and must not count.
 * Progress is read from sliders, stages and the sequence of sounds.
 */
using Mopples.Playtest;
using Zelq;

namespace Mopples.Tests;

public class SonStoryTests : GameTest
{
    [GameFact]
    public void HisSistersBedCountsFiveJumpsAndNoTapBeforeTheBarShowsOrDuringAJump()
    {
        using var player = Player.Start(new Options { Scene = "gee_g10_s2" });
        var game = player.Find<gee_g10_s2>();
        player.Wait(1);
        // One second in, the bar is not shown yet, so this tap must not start a jump.
        player.Tap("bed");
        Assert.False(game.isJumping);
        player.Until(() => game.WaitsForTap);

        for (var jumps = 1; jumps <= 5; jumps++)
        {
            Assert.Equal(gee_g10_s2.Stages.jump_on_bed, game.current_stage);
            player.Tap("bed");
            // This tap lands during the jump. If it counted, the bar would show 40 instead of 20
            // after the first round.
            player.Tap("bed");
            player.Wait(0.8f);
            Assert.Equal(20 * jumps, game.bed_slider.bed_slider.Value);
        }
        Assert.Equal(gee_g10_s2.Stages.tilsa_awaken, game.current_stage);
        player.UntilScene(Scenes.gee_g10_s3);
    }

    [GameFact]
    public void TheParentsBedTakesOneTapToClimbOnAndSevenJumpsAndTheHintStopsAtTheFirstTap()
    {
        using var player = Player.Start(new Options { Scene = "gee_g10_s3" });
        var game = player.Find<gee_g10_s3>();
        player.Until(() => game.WaitsForTap);
        player.Wait(6);
        // Six seconds without a tap are enough for two hints. The same count at the end of the
        // test proves that none followed the first tap.
        Assert.Equal(2, player.Sounds.Count(sound => sound == "kv-4"));

        // The first tap only climbs onto the bed; the seven jumps are counted from here on.
        player.Tap("Bed");
        player.Until(() => game.WaitsForTap);
        Assert.Equal(gee_g10_s3.Stages.children_jumping, game.current_stage);
        for (var jumps = 1; jumps <= 7; jumps++)
        {
            Assert.NotEqual(gee_g10_s3.Stages.parents_awaken, game.current_stage);
            player.Tap("Bed");
            player.Tap("Bed");
            // After the last jump the scene need not wait for a tap again, so reaching the final
            // stage ends the wait as well.
            player.Until(() => game.WaitsForTap || game.current_stage == gee_g10_s3.Stages.parents_awaken);
            // Each jump adds 15, which makes 90 after six; the seventh would give 105, and the bar
            // stops at Full.
            Assert.Equal(Math.Min(15 * jumps, BedSlider.Full), game.bed_slider.bed_slider.Value);
        }
        Assert.Equal(gee_g10_s3.Stages.parents_awaken, game.current_stage);
        Assert.Equal(2, player.Sounds.Count(sound => sound == "kv-4"));
    }

    /// <summary>
    /// The fifth letter decides: "slot1" and "flag4-slot" carry 1 and 4 there. Names of fewer than
    /// five letters have none and must give false instead of failing.
    /// </summary>
    [Theory]
    [InlineData("1", "slot1", true)]
    [InlineData("1", "slot2", false)]
    [InlineData("4", "flag4-slot", true)]
    [InlineData("1", "slot", false)]
    [InlineData("1", "", false)]
    public void APieceFitsTheSlotWhoseFifthLetterIsItsName(string piece, string slot, bool fits) =>
        Assert.Equal(fits, gee_g11_s2.Fits(piece, slot));

    [GameFact]
    public void AFlagPieceDroppedWrongGoesBackAndOnlyPiecesFollowTheFinger()
    {
        using var player = Player.Start(new Options { Scene = "gee_g11_s2" });
        var puzzle = player.Find<gee_g11_s2>();
        player.Until(() => puzzle.IsGathering);
        var piece = puzzle.flag_pieces[0];
        var start = piece.Position;

        player.Drag(piece, "slot2");
        // A wrong slot and an empty spot both send the piece back to exactly where it lay.
        Assert.Equal(start, piece.Position);
        player.Drag(piece, (0, 4));
        Assert.Equal(start, piece.Position);
        var slot = SceneObject.Named("slot3")!.Transform.Position;
        // Slots are dragged too, to show that they stay in place.
        player.Drag("slot3", (0, 4));
        Assert.Equal(slot, SceneObject.Named("slot3")!.Transform.Position);
        Assert.Equal(0, puzzle.flag_pieces_count);

        player.Drag(piece, "slot1");
        // The piece takes the slot's x and y but lies at depth 0, so the slot's own Z is left out.
        Assert.Equal(SceneObject.Named("slot1")!.Transform.Position with { Z = 0 }, piece.Position);
        Assert.Equal(1, puzzle.flag_pieces_count);
    }

    [GameFact]
    public void TheLaneButtonsStopAtTheEdgesAndAHeldFingerStopsAtTheTopOfTheRoad()
    {
        using var player = Player.Start(new Options { Scene = "gee_g12_s2" });
        var race = player.Find<gee_g12>();
        player.Wait(1);
        // Lanes run from 0 at the top to 3 at the bottom. The repeated button at each end must
        // leave the lane unchanged.
        foreach (var (button, lane) in ((string, int)[])[("UpButton", 0), ("UpButton", 0), ("DownButton", 1), ("DownButton", 2),
                     ("DownButton", 3), ("DownButton", 3)])
        {
            player.Tap(button);
            player.Wait(0.4f);
            Assert.Equal(lane, race.car_y_pos_id);
            Assert.Equal(gee_g12.LaneY(lane), race.car_trns.Position.Y, 0.01);
        }

        // The finger goes beyond the road on both sides: held at 2.5 the car stops at 0, and at
        // -5.5 it stops at -3.5.
        foreach (var (y, stops) in ((float, float)[])[(2.5f, 0), (-5.5f, -3.5f)])
        {
            player.Press((3, y));
            player.Wait(1);
            Assert.Equal(stops, race.car_trns.Position.Y, 0.01);
            player.Release();
        }
    }

    [GameFact]
    public void TapsOnTheCarCountOnlyOnceThePressureMeterShowsAndTenPumpsSendItBackToTheRace()
    {
        using var player = Player.Start(new Options { Scene = "gee_g12_s2" });
        var (race, car, wheel) = (player.Find<gee_g12>(), player.Find<CarController>(), player.Find<WheelDialog>());
        player.Until(() => Puddle(race) is not null, deadline: 30);
        // Holding the finger at the puddle's height keeps the car in its way until the wheel
        // breaks.
        player.Press((3, Puddle(race)!.Transform.Position.Y));
        player.Until(() => car.isBreakingWheel, deadline: 15);
        player.Release();

        var body = race.car_trns.Children[0].Owner;
        player.Until(() => body.Get<Collider>().Enabled);
        while (!wheel.bed_slider.Owner.Active)
        {
            // Taps are tried all the time the meter is hidden, and the meter must still open at 0.
            player.TryTap(body);
            player.Wait(0.3f);
        }
        Assert.Equal(0, wheel.bed_slider.bed_slider.Value);

        for (var pumps = 1; pumps <= 10; pumps++)
        {
            player.Tap(body);
            player.Tap(body);
            player.Wait(0.4f);
            // Each pair of taps counts as one pump of 10, so ten rounds fill the meter to 100.
            Assert.Equal(10 * pumps, wheel.bed_slider.bed_slider.Value);
        }
        Assert.Same(wheel.wheelsSprite[3], wheel.wheelSprite.Sprite);
        player.Until(() => race.IsSteering && !car.isBreakingWheel, deadline: 5);
    }

    [GameFact]
    public void LeftAloneDezuziIsPromptedAtHisThirdBreathFallsAfterItAndStartsOverForEver()
    {
        using var player = Player.Start(new Options { Scene = "gee_g12_s4" });
        // The third kv-58 marks the end of the third try, so three whole rounds are on record.
        player.Until(() => player.Sounds.Count(sound => sound == "kv-58") == 3, deadline: 150);

        const string Breath = "breathe_air_1";
        string[] oneTry = [Breath, Breath, "mv-39", Breath, "releasing_air", "kv-58"];
        // Other sounds are filtered out, and what remains must be the same six in the same order
        // three times over: the prompt comes after the second breath, the fall after the third.
        Assert.Equal([.. oneTry, .. oneTry, .. oneTry], player.Sounds.Where(oneTry.Contains));
        Assert.Equal(0, player.Find<gee_g12_s5>().candles_count);
    }

    /// <summary>
    /// Looks through the obstacles of both road parts for a living puddle still on the right half,
    /// and gives null while there is none, which lets callers poll it.
    /// </summary>
    static SceneObject? Puddle(gee_g12 race) => race.road_part_1_script.current_obstacles.Concat(race.road_part_2_script.current_obstacles)
        .FirstOrDefault(thing => thing.IsAlive() && thing.Name == "water_2(Clone)" && thing.Transform.Position.X > 0);
}
