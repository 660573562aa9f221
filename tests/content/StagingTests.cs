/*
 * Plays scenes through a Player and compares the drawn bounds of their figures with the camera's
 * view or with the bounds of sprites near them. A test starts a scene, in one case enters a second
 * from it, and brings play to the moment in question with Wait, Until or Tap. Bounds hold for one
 * moment only, so they are read after that point, or again at each step while things move.
 */
using Mopples.Content;
using Mopples.Playtest;
using RaccoonFamily;
using SurfingInPool;
using Zelq;

namespace Mopples.Tests;

/// <summary>Where scenes put their figures: whole inside the view, and with nothing drawn over them that should stand aside.</summary>
public class StagingTests : GameTest
{
    [GameTheory]
    [InlineData(Scenes.Clown)]
    [InlineData(Scenes.RaccoonZude_4_ZurFindCoins)]
    [InlineData(Scenes.RaccoonZur_5_Evening)]
    public void EveryFigureStandsWholeInTheView(Scenes scene)
    {
        using var player = Player.Start(new Options { Scene = scene.ToString() });
        // Long enough for the beach's camera to have moved on with Zur, who walks beside it.
        player.Wait(3);
        var view = Camera.Main.View;
        Assert.All(player.All<Figure>().Where(figure => figure.Owner.IsActiveInScene), figure =>
        {
            var bounds = figure.Rig.Bounds;
            // The lowest and highest corners are enough, since a box whose two opposite corners
            // lie in the view lies in it whole.
            Assert.True(view.Contains(bounds.Min) && view.Contains(bounds.Max), $"{figure.Owner.Name} reaches {bounds} beyond {view}");
        });
    }

    [GameFact]
    public void TheScooterTowsDadFromARopesLengthAhead()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.RaccoonDad_3_Boat) });
        var intro = player.Find<Scene16Controller>();
        var dad = player.Find<Figure>();
        var hull = intro.m_Skuter.Owner.FindInChildren<SpriteRenderer>()!;
        // Taken before the tow begins, so that the scooter's drift until then can be measured: its
        // centre may move 0.2 sideways at most.
        var before = hull.Bounds;
        player.Until(() => intro.IsTowing, deadline: 5);
        Assert.InRange(hull.Bounds.Center.X - before.Center.X, -0.2f, 0.2f);
        // The overlap is sampled every quarter of a second until the intro ends, with both bounds
        // read afresh.
        while (!intro.HasFinished)
        {
            Assert.False(hull.Bounds.Overlaps(dad.Rig.Bounds), $"The scooter at {hull.Bounds} is drawn over Dad at {dad.Rig.Bounds}");
            player.Wait(0.25f);
        }
    }

    [GameFact]
    public void TheSixthClearingLeavesDadAndHisKnifeRoom()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.ChooseRaccoonCharacter) });
        // Set before the scene is entered, so that the scene finds 6 as it starts.
        SceneIndexSaver.sceneIndex = 6;
        player.Enter(Scenes.Scene18minigame12scratch);
        // Room of a small hand's breadth all round him, which a pile that stands against him does not leave.
        var room = player.Find<Figure>().Rig.Bounds.Grown(0.3f);
        Assert.All(player.All<StonesPile>(), pile =>
        {
            // One box round all the pile's stones, so a gap between two stones counts as covered
            // too.
            var stones = pile.Owner.FindAllInChildren<SpriteRenderer>().Select(renderer => renderer.Bounds).Aggregate((a, b) => a.Including(b));
            Assert.False(stones.Overlaps(room), $"{pile.Owner.Name} at {stones} crowds Dad, whose room is {room}");
        });
        var knife = player.Find<SoundHelp>().knife;
        player.Until(() => knife.IsActiveInScene, deadline: 5);
        var badge = knife.Get<SpriteRenderer>().Bounds;
        Assert.False(badge.Overlaps(room), $"The knife at {badge} covers Dad, whose room is {room}");
    }

    [GameFact]
    public void TheGuestsRunOffInTheirRowsAndAreStillInTheHallAsItEnds()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.kv_g3_s1) });
        var hall = player.Find<kv_g3_s1>();
        // One door opening is played for each place, and guest i is later measured from place i,
        // so both lists must keep the same order.
        var places = hall.guests_target_pos_list.ToArray();
        for (var i = 0; i < places.Length; i++)
        {
            player.Until(() => hall.canWeOpenTheDoor, deadline: 20);
            player.Tap("door");
        }
        player.Until(() => Prefs.GetInt("Kv_g4") == 1, deadline: 30);

        var guests = hall.guests_list.ConvertAll(guest => guest.Get<Figure>());
        var run = guests.Select((guest, i) => guest.Transform.Position.X - places[i].X).ToList();
        Assert.True(run.Min() > 1, $"The guests have hardly set off: {string.Join(", ", run)}");
        // Everyone is compared with the first guest: beside a run of 2.00, one of 2.04 passes and
        // one of 2.06 fails.
        Assert.All(run, each => Assert.Equal(run[0], each, 0.05f));
        var view = Camera.Main.View;
        Assert.All(guests, guest =>
            Assert.True(view.Contains(guest.Rig.Bounds.Min) && view.Contains(guest.Rig.Bounds.Max), $"{guest.Owner.Name} reaches {guest.Rig.Bounds}"));
    }
}
