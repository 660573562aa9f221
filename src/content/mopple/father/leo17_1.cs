namespace Mopples.Content;

/// <summary>In the kitchen, the helpers are asked to bake the father's chocolate cake.</summary>
static class LetsBakeForTheFather
{
    [Scene(Scenes.leo17_1)]
    static void Build(Stage stage) => stage.Add(new leo17_1 { Mopple_mama_anim = LetsBake.Build(stage, Recipe.Chocolate) });
}
