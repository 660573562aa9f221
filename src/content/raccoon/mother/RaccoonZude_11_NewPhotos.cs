using RaccoonFamily;
using Zelq;

namespace Mopples.Content;

/// <summary>The album has new photos of the birthday: Zude in her new dress, and with her sabre.</summary>
static class NewPhotosScene
{
    [Scene(Scenes.RaccoonZude_11_NewPhotos)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-birthday");
        var zude = Raccoons.ZudeInDress(Prefs.GetString("dress", "01"));
        var sabre = Sprite.Load("raccoon/mother/art/gifts#sabre");
        FamilyAlbum.Open(stage,
            new("party", new(Cast.Zur, -1.7f, Motion.Cheer), new(zude, 0, Motion.Dance), new(Cast.RaccoonFather, 1.7f, Motion.Clap, Facing.Left)),
            new("garden", new(zude, -0.8f, Motion.Cheer.Holding(sabre)), new(Cast.Zur, 1, Motion.Laugh, Facing.Left)));
        stage.Add(new ZudeScene11 { _startSoundName = "zude-24", _nextSoundName = "zude-25", _nextScene = Scenes.ChooseRaccoonCharacter });
    }
}
