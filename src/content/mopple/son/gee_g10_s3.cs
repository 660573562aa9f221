using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>Tilsa and Dezuzi bounce on their parents' bed until they wake, and tell them whose birthday it is.</summary>
static class WakeTheParentsForDezuziScene
{
    [Scene(Scenes.gee_g10_s3)]
    static void Build(Stage stage)
    {
        stage.Music(DezuziWakesUpScene.Tune);
        var room = new ParentsBedroom(stage);
        var (mother, father) = (room.TuckInMother(), room.TuckInFather());
        var tilsa = stage.Add(Cast.Tilsa.InPyjamas(), at: (12.2f, -4.15f), Facing.Left, ParentsBedroom.InFront);
        var dezuzi = stage.Add(Pirate.InPyjamas, at: (10.3f, -4.55f), Facing.Left, ParentsBedroom.InFront + 1);
        Pirate.HatOn(dezuzi);

        var game = stage.Add(new gee_g10_s3
        {
            Tilsa = tilsa.Transform,
            Tilsa_anim = Bouncing(tilsa),
            Dezuzi = dezuzi.Transform,
            Dezuzi_anim = Bouncing(dezuzi),
            Mopple_mama_anim = mother.Animator,
            Mopple_papa_anim = father.Animator,
            bed_anim = room.Springs,
            blanket = room.Blanket,
            bed_slider = room.WakeMeter(),
            bed_creaking_sounds = ["bed-creak-1", "bed-creak-2", "bed-creak-3"],
        });

        room.InviteTaps(() => game.WaitsForTap);
        room.Springs.OnEnter("jump_to_bed", _ => AudioController.PlaySound("bed-leap", StreamGroup.FX));
        stage.When(() => room.Springs.State == "jump_on_bed", stage.Emitter(Particles.Sparkles, (1.5f, -1.3f)).Play);
        stage.Voice(tilsa, "kv-4", "kv-46");
        stage.When(() => tilsa.Animator.State == "joy", stage.Emitter(Particles.Hearts, (-1, 1.2f)).Play);
    }

    // The children say their lines in "idle_talk", so there their mouths follow their voices.
    static Animator Bouncing(Figure child) => child.Animate(
        ("walk", Motion.Sneak),
        ("idle_talk", Motion.Talk.With((s, _) => s.Talk = 0)),
        ("jump_to_bed", Motion.Leap),
        ("jump_on_bed", Motion.Jump.Lasting(0.7f)),
        ("joy", Motion.Cheer));
}
