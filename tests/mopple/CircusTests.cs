/*
 * Plays the circus scene through a simulated player and checks how its introduction and acts take
 * taps, drags and Back at awkward moments, and whether figures and hint clouds fit the view. Start
 * brings up the scene, Open jumps to an act through C_Menu, and the tests then read the state of
 * the act's own component. C_Menu.instance and C_Menu.m_typeLocation are static, so Start has to
 * come before Open. Moments are chosen by waiting for a flag such as WaitsForTap, or by fixed
 * waits in seconds where the timing itself is under test.
 */
using Mopples.Playtest;
using Zelq;
using Сircus;
using static Сircus.C_Enums;

namespace Mopples.Tests;

public class CircusTests : GameTest
{
    [GameFact]
    public void BackIsIgnoredInTheIntroductionAndADroppedHatFliesHomeWithoutBeingCaught()
    {
        using var player = Start();
        var intro = player.Find<C_Game1>();
        player.Wait(2);
        player.Tap("Back");
        player.Wait(1);
        Assert.False(C_Menu.instance!.IsGoingBack);

        player.Until(() => intro.WaitsForDrag);
        // The item with the highest sorting order is drawn in front, so no other item of the list
        // covers it when the drag starts.
        var hat = intro.ml_items.MaxBy(item => item._sortingOrder)!;
        player.Drag(hat, (0, 1.5f));
        player.Wait(0.1f);
        Assert.True(hat.IsFlyingBack);
        Assert.Equal("wrong", hat.mc_pers!.m_anim.State);

        // Caught in flight, it would follow the pointer onto its performer.
        player.Press(hat);
        // The pointer goes to m_startPos, the hat's place on its performer, while m_boxPos is
        // where it comes to rest after flying back. A hat caught by the press would be let go on
        // the performer and be set.
        player.MoveTo(hat.m_startPos, 0.2f);
        player.Release();
        player.Until(() => !hat.IsFlyingBack, deadline: 2);
        Assert.False(hat.m_isSet);
        Assert.True(Vec3.Distance(hat.Transform.Position, hat.m_boxPos) < 0.01f);
        Assert.Equal(me_typeLocation.Game1, C_Menu.m_typeLocation);
    }

    [GameFact]
    public void ADoubleBackInAnActLandsOnTheActChoice()
    {
        using var player = Start();
        Open(player, me_ButtonType.Game3);
        player.Tap("BackButton");
        // The second tap comes while the first is still closing the act; it must not lead on from
        // the act choice, Game2, out of the Circus scene.
        player.Tap("BackButton");
        player.Wait(2);
        Assert.Equal((me_typeLocation.Game2, "Circus"), (C_Menu.m_typeLocation, SceneName.Active));
    }

    /// <summary>The praise comes a second after a lift, and Back takes half a second to close the act.</summary>
    [GameTheory]
    [InlineData(0.2f)]
    [InlineData(0.7f)]
    public void BackSoonAfterALiftLetsNoPraiseStart(float seconds)
    {
        using var player = Start();
        Open(player, me_ButtonType.Game3);
        var act = player.Find<C_Game3>();
        player.Until(() => act.WaitsForTap);
        player.Tap(act.ml_item.First(item => item.m_itemType == me_itemType.Item && item.Owner.Active));
        // With 0.2 the act has closed at 0.7, before the praise is due at 1. With 0.7 it closes
        // only at 1.2, so the praise falls due in the middle of closing.
        player.Wait(seconds);
        player.Tap("BackButton");
        player.Wait(2);
        Assert.DoesNotContain(player.Sounds, sound => sound is "tl - 13" or "tl - 10");
    }

    [GameFact]
    public void LeavingTheJugglerAfterHisFinaleCancelsItsWayBack()
    {
        using var player = Start();
        Open(player, me_ButtonType.Game4);
        var juggler = player.Find<C_Game4>();
        // Switching on all the balls and calling f_End reaches the finale without juggling through
        // the act.
        juggler.ml_balls.ForEach(ball => ball.Active = true);
        juggler.f_End();
        Assert.True(juggler.ml_animArena.All(fan => fan.GetBool("bravo")));

        player.Tap("BackButton");
        player.Wait(0.7f);
        Assert.DoesNotContain(juggler.ml_animArena, fan => fan.GetBool("bravo"));
        Open(player, me_ButtonType.Game6);
        // Six seconds in another act give a way back left over from the juggler time to show
        // itself, as it would move the location away from Game6.
        player.Wait(6);
        Assert.Equal((me_typeLocation.Game6, "Circus"), (C_Menu.m_typeLocation, SceneName.Active));
    }

    [GameFact]
    public void APressOnTheCameraDuringAPhotoTakesNoSecondOne()
    {
        using var player = Start();
        Open(player, me_ButtonType.Game5);
        var dressUp = player.Find<C_Game5>();
        player.Tap("DressHare");
        player.Tap("Photo");
        player.Wait(0.8f);
        // This tap falls 0.8 seconds into the photo. Nothing counts photos here: that there was
        // only one is inferred from the choice being offered within 4 seconds and from the next
        // dressing still going on 1.5 seconds after its tap.
        player.Tap("Photo");
        player.Until(() => dressUp.WaitsForChoice, deadline: 4);

        player.Tap("DressHare");
        player.Wait(1.5f);
        Assert.True(dressUp.IsDressing);
    }

    [GameFact]
    public void TheBallsComeInTurnAndAThingThatGetsThroughStartsThemOver()
    {
        using var player = Start();
        Open(player, me_ButtonType.Game4);
        var juggler = player.Find<C_Game4>();
        var juggled = juggler.ml_balls;

        // Nothing is tapped away, so sooner or later something other than a ball reaches the elephant.
        var seen = new List<int>();
        player.Until(() =>
        {
            // The pattern both names the count and requires a ball in play, and seen lets each
            // count be checked once, when it first appears.
            if (juggled.Count(ball => ball.Active) is var count and > 0 && !seen.Contains(count))
            {
                seen.Add(count);
                // Exactly count balls are active, so if the first count of them are, no later one
                // is: with two in play they must be the first two of the list.
                Assert.True(juggled.Take(count).All(ball => ball.Active), "the balls are juggled blue, green, red");
            }
            // Before the first ball none is active either, so seen must hold something before an
            // empty ring counts as starting over.
            return juggled.All(ball => !ball.Active) && seen.Count > 0 && juggler.m_NextBall == 1;
        }, deadline: 120);
        Assert.True(player.HasHeard(C_Game4.Failure));
    }

    [GameFact]
    public void TheClownTakesNoTapDuringATrick()
    {
        using var player = Start();
        Open(player, me_ButtonType.Game6);
        var clown = player.Find<C_Game6>();
        player.Until(() => clown.WaitsForTap);
        player.Tap("Bear");
        player.Tap("Dram");
        Assert.Equal((me_itemClown.Bear, false), (clown.m_itemClown!.m_item, clown.mc_clown.m_anim.GetBool("Dram")));

        // The same tap works once the clown waits again, which shows that the trick, and not the
        // drum being out of reach, kept the earlier one from counting.
        player.Until(() => clown.WaitsForTap);
        player.Tap("Dram");
        Assert.True(clown.mc_clown.m_anim.GetBool("Dram"));
    }

    [GameFact]
    public void EveryFigureOfTheIntroductionIsWholeInViewOrOutOfItAndEachHintLeavesItsPerformerInSight()
    {
        using var player = Start();
        var intro = player.Find<C_Game1>();
        var camera = intro.m_MainCamera;
        var wide = camera.Size;

        // In the close view a figure is in it whole or not at all.
        player.Until(() => camera.Size < wide * 0.8f + 0.001f, deadline: 20);
        var close = camera.View;
        // Bounds are upright rectangles, so a figure is whole in view when its lowest and highest
        // corners both are.
        Assert.All(intro.Owner.FindAllInChildren<Rig>().Where(figure => figure.Bounds.Overlaps(close)), figure =>
            Assert.True(close.Contains(figure.Bounds.Min) && close.Contains(figure.Bounds.Max), $"{figure.Owner.Name} reaches {figure.Bounds}"));

        player.Until(() => intro.WaitsForDrag, deadline: 20);
        var view = camera.View;
        Assert.All(intro.Owner.FindAllInChildren<Rig>(), figure =>
            Assert.True(view.Contains(figure.Bounds.Min) && view.Contains(figure.Bounds.Max), $"{figure.Owner.Name} reaches {figure.Bounds}"));

        foreach (var item in intro.ml_items)
        {
            // The hint moves from item to item, so each turn of the loop waits for its own item,
            // and for the cloud to exist, before measuring.
            player.Until(() => intro.HintedItem == item && intro.m_oblakoHint is not null, deadline: 15);
            var cloud = intro.m_oblakoHint!.FindInChildren<SpriteRenderer>()!.Bounds;
            var performer = item.mc_pers!.Owner.Get<Rig>().Bounds;
            Assert.False(cloud.Overlaps(performer), $"The cloud over {item.mc_pers.Owner.Name} at {cloud} covers it at {performer}");
            Assert.True(view.Contains(cloud.Min) && view.Contains(cloud.Max), $"The cloud over {item.mc_pers.Owner.Name} reaches {cloud}");
            // Nor does it hide anyone's face, the guests' on the stands above the troupe among them: a face is the top 40% of a figure.
            Assert.All(intro.Owner.FindAllInChildren<Rig>(), figure =>
            {
                var (low, high) = (figure.Bounds.Min, figure.Bounds.Max);
                // A figure reaching from 1 to 3.5 is 2.5 high, so its face runs from 2.5 to 3.5,
                // across its full width.
                var face = Rect.Between((low.X, high.Y - 0.4f * (high.Y - low.Y)), high);
                Assert.False(cloud.Overlaps(face), $"The cloud over {item.mc_pers.Owner.Name} at {cloud} covers {figure.Owner.Name}'s face at {face}");
            });
        }
    }

    /// <summary>The acts seen in the whole ring: every figure, guests on the stands and performers, is whole in the view.</summary>
    [GameTheory]
    [InlineData(me_ButtonType.Game3)]
    [InlineData(me_ButtonType.Game4)]
    public void EveryFigureOfTheStrongmanAndJugglerActsIsWholeInView(me_ButtonType button)
    {
        using var player = Start();
        Open(player, button);
        // The camera and figures are looked up beneath the act's own object, so those of other
        // acts stay out of the check.
        var act = button == me_ButtonType.Game3 ? player.Find<C_Game3>().Owner : player.Find<C_Game4>().Owner;
        var view = act.FindInChildren<Camera>()!.View;
        Assert.All(act.FindAllInChildren<Rig>().Where(figure => figure.Owner.IsActiveInScene), figure =>
            Assert.True(view.Contains(figure.Bounds.Min) && view.Contains(figure.Bounds.Max), $"{figure.Owner.Name} reaches {figure.Bounds}"));
    }

    /// <summary>
    /// The caller must dispose of the player. Half a second has already passed when it is returned,
    /// so waits in the tests count from there.
    /// </summary>
    Player Start()
    {
        var player = Player.Start(new Options { Scene = nameof(Scenes.Circus), Profile = Profile });
        player.Wait(0.5f);
        return player;
    }

    /// <summary>Opens an act as the act choice does, without playing the introduction first.</summary>
    static void Open(Player player, me_ButtonType act)
    {
        // The first click leads to the act choice, which the menu knows as Game2, and the second
        // from there to the act. Both go straight to the menu, so no button needs to be in reach.
        C_Menu.instance!.f_Click(me_ButtonType.Game2);
        C_Menu.instance.f_Click(act);
        player.Wait(0.5f);
    }
}
