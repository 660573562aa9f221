/*
 * Plays the baking scenes, from filling and stirring the bowl to decorating the cake, in two
 * stories that share the same controllers. Theories pass the scene together with the sounds or
 * values that differ between the stories. Tests start in the scene they need through Enter, and
 * those for later stages first tap or drag the earlier ones to completion. Results are read from
 * BowlScene, BowlController and CakeController, and from the list of sounds the player has heard.
 */
using Mopples.Playtest;
using Zelq;
using static BowlScene;

namespace Mopples.Tests;

public class KitchenTests : GameTest
{
    /// <summary>
    /// Drop points for decorations: a candle released at the first is placed on the cake, one
    /// released at the second is not.
    /// </summary>
    static readonly Vec2 onTheCake = (2.1f, -1), offTheCake = (-3, 3);

    [GameTheory]
    [InlineData(Scenes.kv_g2_s2, "strawberries", "mv-11", true)]
    [InlineData(Scenes.leo17_2, "chocolate", "mv-57", false)]
    public void EachProductCountsOnceAndOnlyInItsStage(Scenes scene, string flavour, string secondLine, bool flourIsHeard)
    {
        using var player = Enter(scene);
        var kitchen = player.Find<BowlScene>();
        // Milk, bowl and spoon do not count in the first stage and the second flour is a repeat,
        // so six taps leave a count of 2.
        foreach (var name in (string[])["milk", "Bowl", "Spoon", "flour", "flour", "eggs"])
            player.Tap(name);
        player.Wait(1);
        Assert.Equal((Stages.stage_1, 2, 0), (kitchen.current_stage, kitchen.stage_1_count, kitchen.stage_2_count));
        Assert.Equal(2, player.Find<BowlController>().products_in_bowl.Count(heap => heap.Active));
        Assert.Equal(flourIsHeard, player.HasHeard("pour-flour"));
        Assert.False(player.HasHeard("testo"));

        // Sugar is the third product and closes the first stage, so the milk refused before now
        // counts, and with the flavour it completes the second.
        foreach (var name in (string[])["sugar", "milk", flavour])
            player.Tap(name);
        player.Wait(2);
        Assert.True(player.HasHeard(secondLine));
        Assert.Equal(Stages.stage_3, kitchen.current_stage);
        Assert.DoesNotContain(player.Find<BowlController>().products_in_bowl, heap => heap.Active);
    }

    [GameFact]
    public void TheBowlHintsAfterTenSecondsWithoutAProduct()
    {
        using var player = Enter(Scenes.kv_g2_s2);
        player.Wait(6);
        player.Tap("flour");
        // The tap came at 6 seconds, so this ends at 15.5. A hint timed from the start would have
        // sounded again at 10; it must come 10 seconds after the last product.
        player.Wait(9.5f);
        Assert.Single(player.Sounds, "mv-7");
        player.UntilSound("mv-7", deadline: 1);

        var products = player.Find<BowlScene>().help_transform;
        player.Wait(1.5f);
        // Flour is in the bowl, so the first entry stays at its normal size while the second
        // swells to 1.25.
        Assert.Equal(1, products[0].LocalScale.X);
        player.Wait(1);
        Assert.Equal(1.25f, products[1].LocalScale.X, 0.02f);

        player.Tap("eggs");
        player.Tap("sugar");
        player.UntilSound("mv-8", deadline: 11);
    }

    [GameFact]
    public void OnlySidewaysMovesInsideTheBowlStir()
    {
        using var player = Enter(Scenes.kv_g2_s2);
        // All products of the first stage, then the two of the second, bring the kitchen to the
        // stirring.
        foreach (var product in player.Find<BowlScene>().help_transform)
            player.Tap(product.Owner);
        player.Tap("milk");
        player.Tap("strawberries");
        player.Wait(1.5f);

        var bowl = player.Find<BowlController>();
        var spoon = bowl.spoon_stirring.Transform;
        var rest = spoon.Position.XY;
        // The wide sideways moves run at the height where the spoon rests, and those three units
        // higher go mostly up and down, so none of them stirs.
        player.Stroke(rest, [rest + (2, 0), rest, rest + (0, 3), rest + (0.3f, 4), rest + (-0.3f, 3)]);
        player.Wait(0.3f);
        Assert.Equal(0, bowl.mix_count);
        Assert.InRange(Vec2.Distance(rest, spoon.Position.XY), 0, 0.01f);

        // Now the 1.8 units sideways are made three units above the rest, and they count 3.
        player.Stroke(rest, [rest + (0, 3), rest + (1.8f, 3)]);
        Assert.Equal(3, bowl.mix_count);
    }

    [GameFact]
    public void ADecorationTakesTheNearestFreePlaceOrSlidesBack()
    {
        using var player = Enter(Scenes.kv_g2_s4);
        var cake = player.Find<CakeController>();
        // The places are copied into an array, so the comparison below does not depend on what the
        // controller does with its own list.
        Vec2[] places = [.. cake.candles_positions];
        var candles = player.All<MoveToCake>().FindAll(piece => piece.isCandle);
        var (first, second) = (candles[0].Transform, candles[1].Transform);
        var (home, tilt) = (first.Position.XY, first.Angle);

        player.Drag(candles[0], offTheCake);
        player.Wait(0.2f);
        Assert.InRange(Vec2.Distance(home, first.Position.XY), 0, 0.01f);
        Assert.Equal(tilt, first.Angle, 0.1f);

        // Both candles aim at the same place: the first takes it and the second gets the nearest
        // free one, places[3]. The third drag shows that a placed candle can no longer be pulled
        // off.
        player.Drag(candles[0], places[4]);
        player.Drag(candles[1], places[4]);
        player.Drag(candles[0], offTheCake);
        Assert.Equal((places[4], places[3], 2), (first.Position.XY, second.Position.XY, cake.cake_count));
    }

    [GameTheory]
    [InlineData(Scenes.kv_g2_s4, 0.6f, 0.6f)]
    [InlineData(Scenes.leo17_4, 0.2f, 0)]
    public void TheCreamFollowsTheBagAndCountsOnce(Scenes scene, float afterGoingBack, float afterTheDrop)
    {
        using var player = Enter(scene);
        var cake = player.Find<CakeController>();
        // Turns a share of the line into a point: the cream starts at x = LineLength and is full
        // at x = 0, so a share of 0.6 lies at 0.4 of the length.
        static Vec2 FromTheRight(float share) => ((1 - share) * CreamHolder.LineLength, -2);

        player.Press("Bag");
        player.MoveTo(FromTheRight(0.6f));
        player.MoveTo(FromTheRight(0.2f));
        // The bag goes to 0.6 and back to 0.2. One scene keeps the furthest point, also after the
        // drop; the other follows the bag back and falls to 0 on release.
        Assert.Equal(afterGoingBack, cake.Cream_line, 0.03f);
        player.Release();
        Assert.Equal(afterTheDrop, cake.Cream_line, 0.03f);

        player.Stroke("Bag", [FromTheRight(0.5f), FromTheRight(0.5f) + (0, 5), offTheCake, (-3, -2)]);
        // A stroke that leaves the area half way ends at 0, even in the scene that had kept 0.6.
        Assert.Equal(0, cake.Cream_line);

        // The bag passes over the line in both directions in one stroke, yet the full line adds
        // only 1 to the cake count.
        player.Stroke("Bag", [(7, 3), offTheCake, (-3, -2), (4, -2), (0, -2), offTheCake]);
        Assert.Equal((1, 1), (cake.Cream_line, cake.cake_count));
    }

    // The nozzle must stay on the area from where the line starts to where it counts as full, in either direction.
    [GameTheory]
    [InlineData(-1.5f, 3.5f)]
    [InlineData(5.5f, 0.8f)]
    public void OneStrokeAcrossTheCakeFillsTheCream(float from, float to)
    {
        using var player = Enter(Scenes.kv_g2_s4);
        player.Stroke("Bag", [(from, -2), (to, -2)]);
        Assert.Equal((1, 1), (player.Find<CakeController>().Cream_line, player.Find<CakeController>().cake_count));
    }

    [GameFact]
    public void TheHintsAskOnlyForWhatTheCakeLacks()
    {
        using var player = Enter(Scenes.kv_g2_s4);
        foreach (var candle in player.All<MoveToCake>().FindAll(piece => piece.isCandle))
            player.Drag(candle, onTheCake);
        // Taken after the candles are placed, so lines spoken while placing them are left out of
        // the comparison.
        var before = player.Sounds.Count;
        player.Wait(19);
        Assert.Equal(["mv-16", "mv-20", "mv-17", "mv-19"], player.Sounds.Skip(before).Where(sound => sound.StartsWith("mv-")));
    }

    [GameTheory]
    [InlineData(Scenes.kv_g2_s1, Scenes.kv_g3_s1, "Kv_g3", "mv-14")]
    [InlineData(Scenes.leo17_1, Scenes.leo18_0, "Leo_g4", "mv-58")]
    public void FourScenesBakeTheCakeAndOpenTheNextLevel(Scenes first, Scenes after, string flag, string ovenLine)
    {
        using var player = Enter(first);
        Journey.Provide(after.ToString());
        // Adding to the enum value walks through four consecutive scenes, so these must stay next
        // to each other and in playing order in Scenes.
        for (var scene = first; scene < first + 4; scene++)
        {
            player.UntilScene(scene);
            // The flag must be missing until the fourth scene is finished; only then does the next
            // level open.
            Assert.False(Prefs.Has(flag));
            player.Finish();
        }
        player.UntilScene(after);
        Assert.Equal(1, Prefs.GetInt(flag));
        Assert.True(player.HasHeard(ovenLine));
    }

    static Player Enter(Scenes scene) => Player.Start(new Options { Scene = scene.ToString() });
}
