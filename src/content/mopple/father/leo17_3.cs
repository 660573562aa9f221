namespace Mopples.Content;

/// <summary>The father's cake rises in the oven.</summary>
static class BakeTheCakeForTheFather
{
    [Scene(Scenes.leo17_3)]
    static void Build(Stage stage) => BakeTheCake.Build<leo17_3>(stage, Recipe.Chocolate);
}
