/*
 * Opens a two-page family album, then makes the Zur of the first page tappable: a press goes to
 * the joy controller, which is given an idle name and three joy names to work with.
 */
using Drosk;
using RaccoonFamily;
using Zelq;

namespace Mopples.Content;

/// <summary>The album has new photos of Zur's day out: the picnic with the family, and the fireworks. Tapped, Zur dances in his photo.</summary>
static class ZursNewPhotosScene
{
    [Scene(Scenes.RaccoonZur_6_NewPhotos)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-son");
        var photos = FamilyAlbum.Open(stage,
            new("meadow", new(Cast.RaccoonFather, -1.7f, Motion.Laugh), new(Cast.Zur, 0, Motion.Idle), new(Cast.Zude, 1.7f, Motion.Clap, Facing.Left)),
            new("garden", new(Cast.Zude, -1, Motion.LookUp), new(Cast.Zur, 0.8f, Motion.Cheer, Facing.Left)));
        // Single throws unless the meadow photo holds exactly one Zur; inactive objects are
        // searched too, so he is found even on a hidden page. The Zur in the garden photo gets no
        // tap.
        var zur = photos[0].FindAllInChildren<Figure>(includeInactive: true).Single(figure => figure.Character == Cast.Zur);
        // These keys are the names of the same members handed to the joy controller below, so
        // change both lists together.
        zur.Track(
            (nameof(SkelStaticAnimations.Names.idle), Motion.Idle),
            (nameof(SkelStaticAnimations.Names.joi), Motion.Cheer.Times(2)),
            (nameof(SkelStaticAnimations.Names.Dance_1), Motion.Dance.Times(2)),
            (nameof(SkelStaticAnimations.Names.Jumps_and_claps_palm), Motion.Clap.Times(2)));
        var joy = zur.Owner.Add(new ZurJoyController
        {
            _animNameidle = SkelStaticAnimations.Names.idle,
            _arrJoyClipNames = [SkelStaticAnimations.Names.joi, SkelStaticAnimations.Names.Dance_1, SkelStaticAnimations.Names.Jumps_and_claps_palm],
        });
        zur.Owner.Name = "Zur";
        zur.Owner.Tappable((1.6f, 3.2f), (0, 1.5f)).With(new PressResponse { Pressed = [joy.PlayRandomJoyAnimation] });
        stage.Add(new VoiceAndNextScene { _arrSoundName = ["zur-20", "zur-21"], _nextScene = Scenes.ChooseRaccoonCharacter });
    }
}
