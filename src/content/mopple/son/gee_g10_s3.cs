using Zelq;

namespace Mopples.Content;

/// <summary>Tilsa and Dezuzi bounce on their parents' bed until they wake, and tell them whose birthday it is.</summary>
static class WakeTheParentsForDezuziScene
{
    [Scene(Scenes.gee_g10_s3)]
    static void Build(Stage stage)
    {
        var morning = new WakingTheParents(stage, DezuziWakesUpScene.Tune, Pirate.InPyjamas);
        var (room, tilsa, dezuzi) = (morning.Room, morning.Tilsa, morning.Brother);
        Pirate.HatOn(dezuzi);

        var game = stage.Add(new gee_g10_s3
        {
            Tilsa = tilsa.Transform,
            Tilsa_anim = Bouncing(tilsa),
            Dezuzi = dezuzi.Transform,
            Dezuzi_anim = Bouncing(dezuzi),
            Mopple_mama_anim = morning.Mother.Animator,
            Mopple_papa_anim = morning.Father.Animator,
            bed_anim = room.Springs,
            blanket = room.Blanket,
            bed_slider = WakeMeter.Add(stage),
            bed_creaking_sounds = WakingTheParents.Creaks,
        });

        morning.LetTheBedAnswer(() => game.WaitsForTap);
        stage.Voice(tilsa, "kv-4", "kv-46");
        stage.When(() => tilsa.Animator.State == "joy", stage.Emitter(Particles.Hearts, (-1, 1.2f)).Play);
    }

    // The children say their lines in "idle_talk", so there their mouths follow their voices.
    static Animator Bouncing(Figure child) =>
        child.Animate(WakingTheParents.Romp("walk", "idle_talk", "jump_to_bed", "jump_on_bed", "joy"));
}
