using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>The children bounce on the bed until their parents wake.</summary>
static class WakeTheParentsScene
{
    [Scene(Scenes.kv_g1_s1)]
    static void Build(Stage stage)
    {
        stage.Music("mopple-morning");
        var room = new ParentsBedroom(stage);
        var (mother, father) = (room.TuckInMother(), room.TuckInFather());
        var tilsa = stage.Add(Cast.Tilsa.InPyjamas(), at: (12.2f, -4.15f), Facing.Left, ParentsBedroom.InFront);
        // Blue pyjamas and his own cap tell the brother from his sister, who has a bow.
        var dezuzi = stage.Add(Cast.Dezuzi.InPyjamas(0x4A8FE0) with { Accessories = Cast.Dezuzi.Accessories }, at: (10.3f, -4.55f),
            Facing.Left, ParentsBedroom.InFront + 1);

        var game = stage.Add(new kv_g1_s1
        {
            Tilsa = tilsa.Transform,
            Tilsa_anim = tilsa.Animator,
            TilsaTasks = Bouncing(tilsa),
            Dezuzi = dezuzi.Transform,
            Dezuzi_anim = dezuzi.Animator,
            DezuziTasks = Bouncing(dezuzi),
            Mopple_mama = mother.Transform,
            Mopple_mama_anim = mother.Animator,
            Mopple_papa = father.Transform,
            Mopple_papa_anim = father.Animator,
            bed_anim = room.Springs,
            blanket = room.Blanket,
            bed_slider = room.WakeMeter(),
            bed_creaking_sounds = ["bed-creak-1", "bed-creak-2", "bed-creak-3"],
        });

        room.InviteTaps(() => game.WaitsForTap);
        room.Springs.OnEnter("jump_to_bed", _ => AudioController.PlaySound("bed-leap", StreamGroup.FX));
        stage.When(() => room.Springs.State == "jump_on_bed", stage.Emitter(Particles.Sparkles, (1.5f, -1.3f)).Play);
        stage.Voice(tilsa, "kv-3", "kv-4", "kv-6");
        stage.When(() => tilsa.Animator.State == "Joy", stage.Emitter(Particles.Hearts, (-1, 1.2f)).Play);
    }

    // The game leaves Tilsa in "Talk" after her first line, so there her mouth follows her voice.
    static Drosk.Task Bouncing(Figure child) => child.Poses(
        ("Walk", Motion.Sneak),
        ("Talk", Motion.Talk.With((s, _) => s.Talk = 0)),
        ("idle", Motion.Idle),
        ("JumpToBed", Motion.Leap),
        ("newJump", Motion.Jump.Lasting(0.7f)),
        ("Joy", Motion.Cheer));
}
