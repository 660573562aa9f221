using Drosk;
using Zelq;

namespace Mopples.Content;

/// <summary>Back home, the album has new photos: Dad with his map in the green, and the family round him at the sea.</summary>
static class JunglePhotosScene
{
    [Scene(Scenes.RaccoonDad_8_NewPhotos)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-treehouse");
        FamilyAlbum.Open(stage,
            new("meadow", new(Cast.RaccoonFather, -0.6f, Motion.Cheer), new(Cast.Zur, 1.2f, Motion.Laugh, Facing.Left)),
            new("seaside",
                new(Cast.Zude, -1.7f, Motion.Wave), new(Cast.RaccoonFather, 0, Motion.Laugh), new(Cast.Zur, 1.7f, Motion.Dance, Facing.Left)));
        stage.Add(new VoiceAndNextScene { _arrSoundName = ["dad-photos-1", "dad-photos-2"], _nextScene = Scenes.ChooseRaccoonCharacter });
    }
}
