namespace Mopples.Content;

/// <summary>The father's cake is decorated.</summary>
static class DecorateTheCakeForTheFather
{
    [Scene(Scenes.leo17_4)]
    static void Build(Stage stage) => DecorateTheCake.Build<leo17_4, CakeController1, MoveToCake1, CreamHolder1>(stage, Recipe.Chocolate);
}
