/*
 * Sets up the dough-making scene and joins its parts: products, spoon, bowl and the BowlScene that
 * keeps the current stage. Build does the work common to any recipe, while a Twin supplies the
 * functions that make the concrete components. The parts are made in the order they need one
 * another: dish, spoon, products, bowl control, scene. After that, watches on the stage and on the
 * parts' own state drive the glows, hints and the bakers' reactions.
 */
using static BowlScene;

namespace Mopples.Content;

/// <summary>Five products go into the bowl; the child stirs the dough and pours it into the form.</summary>
static class MixTheDough
{
    /// <summary>How each twin makes its own types. A maker sets every required field, so that one it forgets does not compile.</summary>
    internal sealed record Twin(
        Func<Transform[], BowlScene> Scene,
        Func<Ingredient.Parts, MoveToBowl> Product,
        Func<WoodenSpoon.Parts, SpoonStirring> Spoon,
        Func<MixingBowl.Parts, BowlController> Bowl);

    [Scene(Scenes.kv_g2_s2)]
    static void ForTheDaughter(Stage stage) => Build(stage, Recipe.Strawberry, new(
        help => new kv_g2_s2 { help_transform = help },
        parts => new MoveToBowl { stage = parts.Stage, product_in_bowl = parts.Heap, actionSound = parts.Sound },
        parts => new SpoonStirring { stage = parts.Stage, Spoon = parts.Spoon, bowl = parts.Bowl, glow = parts.Glow },
        parts => new BowlController
        {
            stage = parts.Stage,
            spoon_stirring = parts.Spoon,
            products_in_bowl = parts.Heaps,
            bowl_mix = parts.Mix,
            bowl_mix_sprts = parts.Looks,
            bubble = parts.Bubble,
            dough = parts.Dough,
            bowl_anim = parts.Pour,
        }));

    internal static void Build(Stage stage, Recipe recipe, Twin twin)
    {
        Kitchen.Table(stage, window: 1.3f);
        var bakers = Bakers.AtTable(stage, recipe);
        var dish = new MixingBowl(stage, recipe);
        var spoon = WoodenSpoon.Add(stage, dish, recipe, twin.Spoon);
        // The products become an array because the bowl, the scene and the hints must all share
        // the same objects.
        MoveToBowl[] products = [.. Ingredient.Of(recipe).Select(ingredient => ingredient.Add(stage, dish, twin.Product))];
        var bowl = dish.Control(spoon, products, twin.Bowl);
        // The scene gets the transforms of the first three products, so the recipe must give at
        // least three; the range throws on a shorter array.
        var scene = stage.Add(twin.Scene([.. products[..3].Select(product => product.Transform)]));

        foreach (var product in products)
        {
            stage.ShowWhile(() => product.stage == scene.current_stage && !product.IsTaped, product.Owner["Glow"]);
            // Only the first untapped product in the array has its hint on, so hints come one at a
            // time in array order. When all are tapped, Find gives null and no product matches.
            stage.HintWhile(() => product == Array.Find(products, static each => !each.IsTaped),
                stage.Hand("Tap hint", product.Transform.Position + (0.1f, 1.5f)), patience: 4);
        }
        var (rest, middle) = (spoon.Transform.Position.XY, MixingBowl.Mouth + (0, 0.6f));
        // In the first fifth the hand goes from the spoon's resting place to just above the bowl's
        // mouth. It then swings 1.3 to each side, twice, being furthest right at t = 0.3 and back
        // in the middle at 0.4. The hand sits at zero, so the path gives its positions directly.
        stage.HintWhile(() => scene.current_stage == Stages.stage_3, stage.Hand("Stir hint", Vec2.Zero, Hands.Stroke(4, t =>
            Vec2.Lerp(rest, middle, Maths.Fraction(0, 0.2f, t)) + Vec2.Right * 1.3f * Maths.Sin(720 * Maths.Fraction(0.2f, 1, t)))));
        stage.HintWhile(() => scene.current_stage == Stages.stage_4 && bowl.WaitsToBePoured,
            stage.Hand("Pour hint", MixingBowl.Mouth + (0, -1.3f)), patience: 1.5f);
        stage.ShowWhile(() => scene.current_stage == Stages.stage_4 && bowl.WaitsToBePoured, bowl.Owner["Glow"]);

        bakers.Say(stage, "mv-7", "mv-8", "mv-11", "mv-57", "mv-12", "mv-13");
        // The two counts are added, so a step in either stage brings praise, and Praise receives
        // the running total.
        stage.OnChange(() => scene.stage_1_count + scene.stage_2_count, bakers.Praise);
        // Helping and watching are a pair: the bakers dance while the spoon is in the bowl, and
        // the next watch ends that when it is out.
        stage.When(() => spoon.inBowl, () => bakers.Help(Motion.Dance));
        stage.When(() => !spoon.inBowl, bakers.Watch);
        stage.When(() => bowl.IsBubbling, () => bakers.Praise(1));
        stage.When(() => bowl.HasPoured, bakers.Celebrate);
    }
}
