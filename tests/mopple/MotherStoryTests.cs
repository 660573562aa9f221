/*
 * Plays the drawing, tray and balloon scenes of the mother's story and checks that repeated or
 * misplaced input has no second effect. The tests wait for the scene's own readiness, either a
 * WaitsFor flag or a picture to draw, because earlier presses would not be taken. They then
 * compare positions, counters, colours or the number of times a line was heard.
 */
using Mopples.Playtest;
using Zelq;

namespace Mopples.Tests;

public class MotherStoryTests : PlaytestTest
{

    [GameFact]
    public void TheCleanSheetTakesOneTapAndSeatsTheChildrenOnce()
    {
        using var player = Enter(Scenes.mj_g6_s1);
        var game = player.Find<mj_g6_s1>();
        var tilsa = game.tilsa_anim.Transform;
        var clean = player.All<TakePaper>().Single(sheet => sheet.isClearPaper);
        // The toy is picked by its link to the clean sheet, since pushing that one off is what
        // takes the sheet too.
        var teddy = player.All<MoveToys>().Single(toy => toy._takePaper == clean);
        player.Until(() => game.WaitsForPaper);
        var standing = tilsa.Y;

        // The teddy pushed off the sheet takes it as well, while the sheet is still in flight.
        player.Tap(teddy);
        player.Tap(clean);
        player.Until(() => game.WaitsForPencils);
        player.Wait(1);
        // The child sits 0.56 lower than it stood. Had the second tap seated it again, the drop
        // would be 1.12 and the line would be heard twice.
        Assert.Equal(standing - 0.56f, tilsa.Y, 0.01);
        Assert.Equal(1, player.Sounds.Count(sound => sound == "kv-24"));
    }

    [GameFact]
    public void AWrongPencilIsAnsweredOnceAndDrawsNothing()
    {
        using var player = Enter(Scenes.mj_g7_s1);
        var sheet = player.Find<g1_s2_MJ>();
        player.Until(() => sheet.DrawByPoint is not null);
        var picture = sheet.DrawByPoint!;
        // Picks a pencil of any colour but the needed one, then tries to draw both by a drag and
        // by a press.
        player.Tap(sheet.pencils.First(pencil => pencil.pencil_color != sheet.need_color));
        player.Drag(picture.LineEnd!, picture.NextPoint!);
        player.Tap(picture.LineEnd!);

        // Two attempts with the wrong pencil bring one answer in all, whichever of the two lines
        // it is.
        Assert.Equal(1, player.Sounds.Count(sound => sound is "kv-28" or "kv-29"));
        // These are the counters of a picture on which nothing has been drawn yet.
        Assert.Equal((1, 2), (picture.current_point, picture.current_line_rnd_point));
    }

    // A press that reaches the last point used to end the picture and then go on drawing with its emptied lists.
    [GameFact]
    public void APicturePressedPointByPointEndsOnceAtItsLastPoint()
    {
        using var player = Enter(Scenes.mj_g7_s1);
        var sheet = player.Find<g1_s2_MJ>();
        player.Until(() => sheet.DrawByPoint is not null);
        for (var done = 0; done < sheet.images.Length; done++)
        {
            // The picture is held in a local, because the sheet may offer another one by the time
            // the assertions run.
            var picture = sheet.DrawByPoint!;
            player.Tap(sheet.RightPencil!);
            player.Tap(picture.LineEnd!);
            // NextPoint turns null when the picture is complete, and that ends the loop.
            while (picture.NextPoint is { } next)
                player.Tap(next);
            Assert.Equal(done + 1, sheet.PicturesDone);
            Assert.True(picture.image.Active);
        }
        player.UntilScene(Scenes.mj_g7_s2);
        Assert.Equal(1, Prefs.GetInt("Mg_g3"));
    }

    /// <summary>
    /// The order of pouring does not matter: both pots give 0x552211. The teapot alone gives
    /// 0xA7E5FF, and coffe alone leaves the water as it was, which -1 stands for.
    /// </summary>
    [GameTheory]
    [InlineData(new[] { "teapot", "coffe" }, 0x552211)]
    [InlineData(new[] { "coffe", "teapot" }, 0x552211)]
    [InlineData(new[] { "teapot" }, 0xA7E5FF)]
    [InlineData(new[] { "coffe" }, -1)]
    public void TheDrinkInTheCupDependsOnWhatWasPoured(string[] pots, int colour)
    {
        using var player = Enter(Scenes.mj_g8_s1);
        var tray = player.Find<mj_g8_s1>();
        var before = tray.water.Color;
        foreach (var pot in pots)
            tray.AddProduct(pot);
        player.Wait(2);
        Assert.Equal(colour < 0 ? before : Color.Hex(colour), tray.water.Color);
    }

    [GameFact]
    public void ABalloonDroppedOffTheWallGoesBackToTilsa()
    {
        using var player = Enter(Scenes.mj_g9_s1);
        var balloons = player.Find<BowTheBalloon>();
        // Blowing takes one tap per pause, each made only when the scene waits for it; after the
        // last the slider is hidden.
        for (var taps = 0; taps < BowTheBalloon.Pauses; taps++)
        {
            player.Until(() => balloons.WaitsForBlow);
            player.Tap(new Vec2(-2.5f, 0.5f));
        }
        Assert.False(balloons._slider.Owner.Active);
        player.Until(() => balloons.WaitsForPlace);

        player.Drag(balloons.ballon_in_Tilsa_hand, new Vec2(-4, -1));
        player.Wait(0.2f);
        Assert.True(balloons.ballon_in_Tilsa_hand.Active);
        // A miss costs nothing: the balloon is in the hand again, none hangs and all places are
        // free.
        Assert.Equal((0, BowTheBalloon.Balloons), (balloons.Hung, balloons.FreePlaces.Count));

        // The second free place is used, so the balloons need not be hung in order.
        player.Drag(balloons.ballon_in_Tilsa_hand, balloons.FreePlaces[1]);
        player.Until(() => balloons.Hung == 1);
        Assert.Equal(BowTheBalloon.Balloons - 1, balloons.FreePlaces.Count);
    }

    static Player Enter(Scenes scene) => Player.Start(new Options { Scene = scene.ToString() });
}
