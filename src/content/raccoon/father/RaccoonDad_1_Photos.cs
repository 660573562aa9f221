using Drosk;
using Zelq;

namespace Mopples.Content;

/// <summary>Zur opens the album at his dad's pages: the river trip and the jungle he once saw.</summary>
static class DadsPhotosScene
{
    [Scene(Scenes.RaccoonDad_1_Photos)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-river");
        FamilyAlbum.Open(stage,
            new("seaside", new(Cast.RaccoonFather, -0.9f, Motion.Wave), new(Cast.Zur, 0.9f, Motion.Cheer, Facing.Left)),
            new("garden", new(Cast.RaccoonFather, -0.4f, Motion.Point), new(Cast.Zude, 1.2f, Motion.Laugh, Facing.Left)));
        stage.Add(new VoiceAndNextScene { _arrSoundName = ["dad-1"], _nextScene = Scenes.RaccoonDad_2_Sleep });
    }
}
