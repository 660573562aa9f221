using Drosk;
using Zelq;

namespace Mopples.Content;

/// <summary>Zur opens the family album on his own page: the family's days out, and a day out of his own to come.</summary>
static class ZursAlbumScene
{
    [Scene(Scenes.RaccoonZur_1_Photos)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-son");
        FamilyAlbum.Open(stage,
            new("meadow", new(Cast.Zur, -1.6f, Motion.Cheer), new(Cast.RaccoonFather, 0.4f, Motion.Laugh), new(Cast.Zude, 1.9f, Motion.Wave, Facing.Left)),
            new("seaside", new(Cast.Zur, -0.9f, Motion.Dance), new(Cast.RaccoonFather, 1, Motion.Clap, Facing.Left)));
        stage.Add(new VoiceAndNextScene { _arrSoundName = ["zur-1", "zur-2"], _nextScene = Scenes.RaccoonZur_2_ZurRoomWakeUp });
    }
}
