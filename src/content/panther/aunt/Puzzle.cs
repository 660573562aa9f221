using Zelq;

namespace Mopples.Content;

/// <summary>Between the cake and the lanterns, the child puts together a picture of Leyla's party in the garden.</summary>
static class PartyJigsawScene
{
    [Scene(Scenes.Puzzle)]
    static void Build(Stage stage)
    {
        PanthersGarden.Build(stage);
        stage.Music(LeylasBirthday.Tune);
        var done = false;
        stage.Jigsaw(Sprite.Load($"{LeylasBirthday.Party}#photo"), done: () =>
        {
            done = true;
            TimedSwitch.To(Scenes.ChineeseLanterns);
        });
        stage.Reminds(() => !done, "leyla-puzzle");
    }
}
