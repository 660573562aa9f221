/*
 * Opens a family album of two pictures, meadow and seaside, then adds the ZudeScene1 script, which
 * holds the voice clip to start with, Zude as the character and the sleep scene to follow.
 */
using RaccoonFamily;
using Zelq;

namespace Mopples.Content;

/// <summary>Zur shows the family album: his mum's birthday is tomorrow.</summary>
static class OldPhotosScene
{
    [Scene(Scenes.RaccoonZude_1_Photos)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-birthday");
        FamilyAlbum.Open(stage,
            new("meadow",
                new(Cast.RaccoonFather, -1.7f, Motion.Wave), new(Cast.Zur, 0, Motion.Cheer), new(Cast.Zude, 1.7f, Motion.Laugh, Facing.Left)),
            new("seaside", new(Cast.Zude, -1, Motion.Idle), new(Cast.Zur, 0.8f, Motion.Dance, Facing.Left)));
        stage.Add(new ZudeScene1 { _startSoundName = "zude-1", _character = PlayerData.Character.Zude, _nextScene = Scenes.RaccoonZude_2_Sleep });
    }
}
