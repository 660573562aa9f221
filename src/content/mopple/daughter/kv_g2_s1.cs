/*
 * Sets up the kitchen where the mother talks to her two helpers beside a table laid for the
 * recipe. Build makes the whole scene and returns the mother's animator, which the scene method
 * hands to its kv_g2_s1 component.
 */
namespace Mopples.Content;

/// <summary>In the kitchen, the mother invites her helpers to bake.</summary>
static class LetsBake
{
    [Scene(Scenes.kv_g2_s1)]
    static void ForTheDaughter(Stage stage) => stage.Add(new kv_g2_s1 { Mopple_mama_anim = Build(stage, Recipe.Strawberry) });

    internal static Animator Build(Stage stage, Recipe recipe)
    {
        Kitchen.Room(stage);
        Oven.In(stage);
        LayTable(stage.Picture(Kitchen.Art("worktop#small-table"), (6.4f, -4.6f), order: 10), recipe);

        var bakers = Bakers.Standing(stage, recipe, mother: 2.75f, first: -2.9f, second: -6.3f, floor: -4.35f, size: 1.35f);
        var mother = bakers.Mother.Hold(Props.Spoon).Animate(("idle_talk", Motion.Talk));
        bakers.First.Play(Motion.Wave);
        // The helpers clap once her talk is past six tenths, as if in answer to it.
        stage.When(() => mother.Current is { Name: "idle_talk", Progress: > 0.6f }, () => bakers.Help(Motion.Clap));
        return mother;
    }

    /// <summary>
    /// Orders set the depth: flour and milk at 11 stand behind the bowl, whose halves are 12 and
    /// 13, and eggs and flavour at 14 stand before it. Only the flavour depends on the recipe.
    /// </summary>
    static void LayTable(SceneObject table, Recipe recipe)
    {
        void Put(string product, Vec2 at, int order) =>
            table.Picture(Kitchen.Art($"products#{product}"), at, order).Scaled(0.52f).Shadowed();
        Put("flour", (-1.45f, 2.35f), 11);
        Put("milk", (1.6f, 2.35f), 11);
        Put("eggs", (-1.2f, 1.98f), 14);
        Put(recipe.Flavour, (1.35f, 1.98f), 14);
        var bowl = table.Child("Bowl", (0.05f, 3.1f)).Scaled(0.42f);
        bowl.Picture(Kitchen.Art("bowl#back"), order: 12);
        bowl.Picture(Kitchen.Art("bowl#front"), order: 13).Shadowed(3);
    }
}
