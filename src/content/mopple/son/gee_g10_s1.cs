/*
 * Builds the bedroom in which Dezuzi gets out of bed. Build furnishes a ChildrensRoom, lays him on
 * his pillow and gives him an animator whose states run from sleep through the hop and the hat to
 * the walk. Clip events named after methods of gee_g10_s1 tie that run to the story component,
 * which sits on his own object and holds the animator, the quilts and both hats.
 */
namespace Mopples.Content;

/// <summary>Dezuzi wakes in his bed, puts on his cocked hat and marches out.</summary>
static class DezuziWakesUpScene
{
    public const string Tune = "mopple-morning";

    [Scene(Scenes.gee_g10_s1)]
    static void Build(Stage stage)
    {
        stage.Music(Tune);
        var room = new ChildrensRoom(stage);
        room.TuckInTilsa();
        var hat = room.HatOnStool();

        var dezuzi = stage.Add(Pirate.InPyjamas, ChildrensRoom.DezuzisPillow, order: ChildrensRoom.InBed);
        dezuzi.HasShadow = false;
        dezuzi.Owner.Grouped(ChildrensRoom.InBed);
        var hatOn = Pirate.HatOn(dezuzi, shown: false);
        // "sleep_1" names no successor, so he sleeps on until "sleep_2" is played; from there each
        // state leads to the next, ending in "walk".
        var awake = dezuzi.Animate(
            ("sleep_1", Motion.Sleep),
            ("sleep_2", Motion.Wake.Lasting(2.2f).WithEvent(1.5f, nameof(gee_g10_s1.ChangeSortingLayer)).Then("hop_down")),
            ("hop_down", Motion.Jump.WithEvent(0.2f, nameof(gee_g10_s1.ChangeGeePos)).Then("put_on_hat")),
            ("put_on_hat", Motion.Show.Lasting(1.1f).Once().Holding(Pirate.CockedHat)
                .WithEvent(0, nameof(gee_g10_s1.SwitchONHat)).WithEvent(1.05f, nameof(gee_g10_s1.Test)).Then("march_off")),
            ("march_off", Motion.Walk.Once().WithEvent(0.05f, nameof(gee_g10_s1.StartMove)).Then("walk")),
            ("walk", Motion.Walk));

        // Once he is out of bed, he stands in front of everything and casts a shadow again.
        awake.OnEnter("hop_down", _ => dezuzi.HasShadow = true);
        awake.OnEnter("hop_down", _ => ChildrensRoom.Sound("bed-leap"));
        var sparkles = stage.Emitter(Particles.Sparkles, (-5.8f, -1.2f));
        awake.OnEnter("march_off", _ => sparkles.Play());

        dezuzi.Owner.Add(new gee_g10_s1
        {
            Dezuzi_anim = awake,
            blanket = room.DezuziQuiltBack,
            blanket_on_gee_anim = room.DezuziQuilt,
            cocked_hat = hat,
            cocked_hat_2 = hatOn,
        });
    }
}
