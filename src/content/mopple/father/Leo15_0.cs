/*
 * Sets up the bedroom scene in which the mother leaves her bed. Build places the figures in a
 * ParentsBedroom, registers named motions on their animators and passes transforms, animators,
 * motions and the blanket to leo15_0. Handlers tied to the mother's animator states change her
 * from a figure in bed to one on the floor.
 */
using Zelq;

namespace Mopples.Content;

/// <summary>Tilsa and Dezuzi tiptoe into the parents' bedroom; Tilsa whispers, and the mother slips out after them while the father sleeps on.</summary>
static class TheMotherSlipsOutScene
{
    public const string Tune = "mopple-father";

    /// <summary>From sitting up against the pillows to standing on the floor beside the bed.</summary>
    static readonly Motion GetsUp = Motion.Idle.Once().Lasting(1.1f).With((s, t) => s.Become(Posture.SittingUp, Curve.At(t, (0, 1), (0.75f, 0))));

    static readonly Motion Whispers = Motion.Talk.With((s, _) => (s.Brows, s.Lean) = (Brows.Raised, 8));

    [Scene(Scenes.Leo15_0)]
    static void Build(Stage stage)
    {
        stage.Music(Tune);
        var room = new ParentsBedroom(stage);
        var mother = room.TuckInMother();
        room.TuckInFather();
        var tilsa = stage.Add(Cast.Tilsa, at: (10.4f, -3.75f), Facing.Left, order: ParentsBedroom.InFront);
        var dezuzi = stage.Add(Cast.Dezuzi, at: (9.7f, -4.85f), Facing.Left, order: ParentsBedroom.InFront + 1);
        stage.Voice(tilsa, "kv-62");

        var wakes = Motion.Wake;
        // These names are the link to the OnEnter handler below: "gets_out_of_bed" must read the
        // same in both places, or the mother would move without her change of posture.
        mother.Animate(("gets_out_of_bed", GetsUp), ("sneaking", Motion.Sneak));
        mother.Animator.OnEnter("wake_up", _ => room.Springs.Enabled = false);
        // The posture becomes Standing at once, yet no jump shows: GetsUp starts with the sitting
        // pose at weight 1 and lets it fade to 0 by t = 0.75.
        mother.Animator.OnEnter("gets_out_of_bed", _ =>
        {
            mother.Posture = Posture.Standing;
            mother.HasShadow = true;
            mother.ArmsAt(ParentsBedroom.InFront + 1, farShoulderToo: true);
        });

        var scene = stage.Add(new leo15_0
        {
            Mopple_mama = mother.Transform,
            Tilsa = tilsa.Transform,
            Dezuzi = dezuzi.Transform,
            Mopple_mama_anim = mother.Animator,
            Tilsa_anim = tilsa.Animate(("walk", Motion.Sneak), ("idle_talk", Whispers)),
            Dezuzi_anim = dezuzi.Animate(("walk", Motion.Sneak)),
            anim_1 = wakes,
            anim_2 = GetsUp,
            blanket = room.Blanket,
        });
    }
}
