using Zelq;

namespace Mopples.Content;

/// <summary>The children bounce on the bed until their parents wake.</summary>
static class WakeTheParentsScene
{
    [Scene(Scenes.kv_g1_s1)]
    static void Build(Stage stage)
    {
        // Blue pyjamas and his own cap tell the brother from his sister, who has a bow.
        var morning = new WakingTheParents(stage, "mopple-morning",
            Cast.Dezuzi.InPyjamas(0x4A8FE0) with { Accessories = Cast.Dezuzi.Accessories });
        var (room, tilsa, dezuzi) = (morning.Room, morning.Tilsa, morning.Brother);

        var game = stage.Add(new kv_g1_s1
        {
            Tilsa = tilsa.Transform,
            Tilsa_anim = tilsa.Animator,
            TilsaTasks = Bouncing(tilsa),
            Dezuzi = dezuzi.Transform,
            Dezuzi_anim = dezuzi.Animator,
            DezuziTasks = Bouncing(dezuzi),
            Mopple_mama = morning.Mother.Transform,
            Mopple_mama_anim = morning.Mother.Animator,
            Mopple_papa = morning.Father.Transform,
            Mopple_papa_anim = morning.Father.Animator,
            bed_anim = room.Springs,
            blanket = room.Blanket,
            bed_slider = WakeMeter.Add(stage),
            bed_creaking_sounds = WakingTheParents.Creaks,
        });

        morning.LetTheBedAnswer(() => game.WaitsForTap);
        stage.Voice(tilsa, "kv-3", "kv-4", "kv-6");
        stage.When(() => tilsa.Animator.State == "Joy", stage.Emitter(Particles.Hearts, (-1, 1.2f)).Play);
    }

    // The game leaves Tilsa in "Talk" after her first line, so there her mouth follows her voice.
    static Drosk.Task Bouncing(Figure child) =>
        child.Poses([.. WakingTheParents.Romp("Walk", "Talk", "JumpToBed", "newJump", "Joy"), ("idle", Motion.Idle)]);
}
