/*
 * Builds the garden from which the family leaves. Build places the four figures among balloons and
 * flag, and hands their transforms and animators to one gee_g11_s3 component. The children have a
 * "run" state and the parents a "walk"; Dezuzi speaks in "joy_speak", the others in the shared
 * "idle_talk".
 */
namespace Mopples.Content;

/// <summary>In the garden the family sets out for the party: the children race ahead, and the parents follow.</summary>
static class OffToTheCarScene
{
    const float Size = 1.1f;

    [Scene(Scenes.gee_g11_s3)]
    static void Build(Stage stage)
    {
        stage.Music(Pirate.Tune);
        Outdoors.ByDay(stage, "garden");
        Outdoors.Balloons(stage, (-7.4f, -3.4f));
        stage.Picture(Pirate.Flag, (-5.6f, -3.3f), order: 2).Scaled(0.9f).Swaying(2).Shadowed();

        // Orders follow the height on the road: the mother, highest at -3.1, has 3, and Dezuzi,
        // lowest at -4.5, has 8, so nearer figures cover farther ones.
        var father = stage.Add(Cast.MoppleFather, (4.4f, -3.3f), Facing.Left, order: 4, size: Size);
        var mother = stage.Add(Cast.MoppleMother, (6.9f, -3.1f), Facing.Left, order: 3, size: Size);
        var dezuzi = stage.Add(Pirate.Dezuzi, (-3.2f, -4.5f), order: 8, size: Size);
        Pirate.HatOn(dezuzi);
        var tilsa = stage.Add(Cast.Tilsa, (0.9f, -4.3f), Facing.Left, order: 7, size: Size);

        var talk = ("idle_talk", Motion.VoicedTalk);
        stage.Add(new gee_g11_s3
        {
            Tilsa = tilsa.Transform,
            Tilsa_anim = tilsa.Animate(talk, ("run", Motion.Run)),
            Dezuzi = dezuzi.Transform,
            Dezuzi_anim = dezuzi.Animate(("joy_speak", Motion.Cheer.Talking()), ("run", Motion.Run)),
            Mopple_mama = mother.Transform,
            Mopple_mama_anim = mother.Animate(talk, ("walk", Motion.Walk)),
            Mopple_papa = father.Transform,
            Mopple_papa_anim = father.Animate(talk, ("walk", Motion.Walk)),
        });
        stage.Voice(father, "dv-35");
        stage.Voice(mother, "mv-36");
        stage.Voice(tilsa, "kv-50");
    }
}
