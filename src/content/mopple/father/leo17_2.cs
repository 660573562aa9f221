namespace Mopples.Content;

/// <summary>The chocolate dough is mixed for the father's cake.</summary>
static class MixTheDoughForTheFather
{
    [Scene(Scenes.leo17_2)]
    static void Build(Stage stage) => MixTheDough.Build<leo17_2, MoveToBowl1, BowlController1, SpoonStirring1>(stage, Recipe.Chocolate);
}
