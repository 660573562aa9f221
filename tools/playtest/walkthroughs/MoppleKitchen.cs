/*
 * Plays the baking scenes of both stories with one set of methods, since the kv_g2 and leo17
 * scenes hold the same kinds of objects. Each call looks those objects up again and picks its next
 * move from their state, so no progress is kept here.
 */
namespace Mopples.Playtest;

/// <summary>Baking and decorating, for the daughter's cake and the father's alike.</summary>
static class MoppleKitchen
{
    [Walkthrough(Scenes.kv_g2_s1, Scenes.kv_g2_s3, Scenes.leo17_1, Scenes.leo17_3)]
    static void Watch(Player player) { }

    [Walkthrough(Scenes.kv_g2_s2, Scenes.leo17_2)]
    static void MixTheDough(Player player)
    {
        var stage = player.Find<BowlScene>().current_stage;
        var bowl = player.Find<BowlController>();
        var middle = bowl.Transform.Position.XY;
        // Products of the current stage come first, so the spoon and the bowl get their turn only
        // when none is left to take.
        if (player.All<MoveToBowl>().Find(product => product.stage == stage && !product.IsTaped) is { } next)
        {
            player.Tap(next);
            player.Wait(0.5f);
        }
        else if (stage == BowlScene.Stages.stage_3)
        {
            // The path is relative to the bowl: around (0, 0) the spoon goes left to (-1.5, 0.5),
            // right to (1.5, 0.5), and over both again.
            player.Stroke("Spoon", [middle + (-1.5f, 0.5f), middle + (1.5f, 0.5f), middle + (-1.5f, 0.5f), middle + (1.5f, 0.5f)]);
        }
        else if (stage == BowlScene.Stages.stage_4 && !bowl.bowl_anim.Enabled)
        {
            // A bowl whose animation is already enabled is left alone.
            player.Tap(bowl);
        }
    }

    // With one candle left and all else done, the hint has nothing to say and reports so.
    [Walkthrough(Scenes.kv_g2_s4, Scenes.leo17_4, Expects = ["No sound was found for a queue!"])]
    static void DecorateTheCake(Player player)
    {
        var cake = player.Find<CakeController>().Transform.Position.XY;
        if (player.All<MoveToCake>().Find(piece => !piece.isOnCake) is { } next)
            player.Drag(next, cake + (0, 3));
        else if (!player.Find<CreamHolder>().cream_line_is_full)
            player.Drag("Bag", cake + (-2.2f, 1.3f), seconds: 1.5f);
    }
}
