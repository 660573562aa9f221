/*
 * Connects the shared dough-mixing scene to this story's own components.
 */
namespace Mopples.Content;

/// <summary>The chocolate dough is mixed for the father's cake.</summary>
static class MixTheDoughForTheFather
{
    /// <summary>
    /// MixTheDough.Build gets the chocolate recipe and four factories, for the game, the products,
    /// the spoon and the bowl. Each factory copies the parts it is handed into the fields of one
    /// component, so the shared builder needs to know none of these classes.
    /// </summary>
    [Scene(Scenes.leo17_2)]
    static void Build(Stage stage) => MixTheDough.Build(stage, Recipe.Chocolate, new(
        help => new leo17_2 { help_transform = help },
        parts => new MoveToBowl1 { stage = parts.Stage, product_in_bowl = parts.Heap, actionSound = parts.Sound },
        parts => new SpoonStirring1 { stage = parts.Stage, Spoon = parts.Spoon, bowl = parts.Bowl, glow = parts.Glow },
        parts => new BowlController1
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
}
