/*
 * Plays the bookshelf, photo album and vane scenes of the father's story and checks that input out
 * of turn changes nothing. Each test starts a fresh player through Enter and polls a flag of the
 * scene's controller until the scene takes input. It then taps, drags or strokes and reads the
 * controller's counters. Fixed waits give slides and timed turns time to end before the state is
 * compared.
 */
using Mopples.Playtest;
using Zelq;

namespace Mopples.Tests;

public class FatherStoryTests : PlaytestTest
{

    [GameFact]
    public void ABookGoesOnlyOnItsOwnShelfAndTheNextOfItsColourStandsBesideIt()
    {
        using var player = Enter(Scenes.leo15_1);
        var game = player.Find<leo15_1>();

        // The books lie on the floor, but until the mother asks none of them lifts.
        player.Until(() => game.HasStumbled);
        var books = player.All<Book>().ToList();
        // First and Last give two different books only while the scene holds at least two green
        // ones, and the last part of the test needs both.
        var first = books.First(book => book._bookColor == BookColor.green);
        var second = books.Last(book => book._bookColor == BookColor.green);
        player.Drag(first, "shelf_green");
        Assert.False(first.IsPlaced);

        player.Until(() => game.WaitsForBooks);
        var start = first.Transform.Position;
        player.Drag(first, "shelf_blue");
        player.Wait(0.6f);
        // A wrong shelf counts nothing: 0.6 seconds later the book is back where it started, and
        // one of three lines has been heard.
        Assert.Equal((0, false), (game.countBooks, first.IsPlaced));
        Assert.Equal(start.XY, first.Transform.Position.XY);
        Assert.Contains(player.Sounds, sound => sound is "mv-49" or "mv-50" or "mv-51");

        player.Drag(first, "shelf_green");
        player.Drag(second, "shelf_green");
        player.Wait(0.5f);
        Assert.Equal((2, true, true), (game.countBooks, first.IsPlaced, second.IsPlaced));
        // The second book stands 0.25 to the left of the first and is drawn over it.
        Assert.Equal(first.Transform.Position.X - 0.25f, second.Transform.Position.X, 0.01);
        Assert.True(second.spr_rndr.SortOrder > first.spr_rndr.SortOrder);
    }

    // The turn after the first photo used to run into a turn that the child had started, or into a photo in the child's hand.
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAlbumTurnsByItselfAfterTheFirstPhotoUnlessAPhotoIsHeld(bool holding)
    {
        using var player = Enter(Scenes.leo16_1);
        var (scene, album) = (player.Find<leo16_1>(), player.Find<AlbumController>());
        player.Until(() => scene.WaitsForPhoto);
        player.Tap("R");
        player.Until(() => !album.isFliped && album.ShowsRing);
        var wanted = player.All<Photo>().Single(photo => photo.SpriteName == "2");
        player.Drag(wanted, "cell_1");
        Assert.Equal((1, 1), (scene.photo_count, album.current_page));

        var other = player.All<Photo>().First(photo => photo != wanted);
        if (holding)
        {
            player.Press(other);
            player.MoveTo(new Vec2(-1, 3));
            // Both cases let the same 4.2 seconds pass, 3.2 here and 1 below. With a photo in hand
            // the album stays on page 1; otherwise it turns itself to page 2.
            player.Wait(3.2f);
            Assert.True(other.IsHeld);
            player.Release();
        }
        else
            player.Wait(3.2f);
        player.Wait(1);
        Assert.Equal(holding ? 1 : 2, album.current_page);
        Assert.False(album.isFliped);
    }

    [GameFact]
    public void ATapOnTheCornerBeforeTheTimedTurnCancelsIt()
    {
        using var player = Enter(Scenes.leo16_1);
        var (scene, album) = (player.Find<leo16_1>(), player.Find<AlbumController>());
        player.Until(() => scene.WaitsForPhoto);
        player.Tap("L");
        // On page 0 there is nothing to turn back to, so the tap starts no turn.
        Assert.Equal((0, false), (album.current_page, album.isFliped));
        player.Tap("R");
        player.Until(() => !album.isFliped);
        player.Drag(player.All<Photo>().Single(photo => photo.SpriteName == "2"), "cell_2");
        // This tap turns page 1 to 2 and the next one turns back to 1. A timed turn still pending
        // would leave page 2 after the four seconds.
        player.Tap("R");
        player.Until(() => !album.isFliped);
        player.Tap("L");
        player.Wait(4);
        Assert.Equal(1, album.current_page);
    }

    [GameFact]
    public void TheVaneJoinsOnlyInOrderAndTheLastDotSendsTheScissors()
    {
        using var player = Enter(Scenes.leo18_1);
        var vane = player.Find<leo_g18>();
        player.Until(() => vane.WaitsForLine);
        var dots = vane.points_obj.ToList();

        // The first press must start on the first dot, and a stroke that skips a dot joins nothing.
        player.Tap(dots[1]);
        // The stroke takes dots[0] and then reaches dots[3], which is out of turn, so the count
        // stays at 1.
        player.Stroke(dots[0], [new Vec2(-2, 3), dots[3]]);
        Assert.Equal(1, vane.current_point);

        // A dot out of turn takes no press: one where it is drawn goes past it and joins nothing.
        player.Drag(dots[0], dots[1]);
        // The tap is aimed at the bare position, since the dot itself takes no press before its
        // turn.
        player.Tap(dots[3].Transform.Position.XY);
        Assert.Equal(2, vane.current_point);
        // Dots 0 and 1 are already joined, so the tapping goes on from index 2.
        for (var next = 2; next < dots.Count; next++)
            player.Tap(dots[next]);
        Assert.True(vane.we_finished);
        Assert.True(vane.scissors.Active);
        player.UntilScene(Scenes.leo18_2);
        Assert.Equal(1, Prefs.GetInt("Leo_g4"));
    }

    static Player Enter(Scenes scene) => Player.Start(new Options { Scene = scene.ToString() });
}
