/*
 * Stages the short run from the nursery with the finished drawing. The mj_g7_s2 component gets
 * both figures with their run clips, and the whoosh waits for its RunsOff.
 */
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>Dezuzi shows the finished picture, Tilsa says it is ready, and both run off to find their father.</summary>
static class RunToFatherScene
{
    [Scene(Scenes.mj_g7_s2)]
    static void Build(Stage stage)
    {
        stage.Music(FetchThePaperScene.Tune);
        new Nursery(stage).LayCushions();
        var tilsa = stage.Add(Cast.Tilsa, at: (2.3f, -3.6f), Facing.Left, order: 5);
        var dezuzi = stage.Add(Cast.Dezuzi, at: (-0.9f, -3.9f), Facing.Right, order: 6);
        var drawing = Keepsakes.Drawing;
        // The idle and the run clip both hold the same sprite, so the drawing stays in Dezuzi's
        // hand when he starts to run.
        dezuzi.Idling(Motion.Show.Holding(drawing));
        stage.Voice(tilsa, "kv-30");

        var scene = stage.Add(new mj_g7_s2
        {
            Tilsa = tilsa.Transform,
            Tilsa_anim = tilsa.Animate(("idle_talk", Motion.VoicedTalk), ("run", Motion.Run)),
            Dezuzi = dezuzi.Transform,
            Dezuzi_anim = dezuzi.Animate(("run", Motion.Run.Holding(drawing))),
        });
        stage.Emitter(Particles.Hearts, (-0.6f, -0.9f), playing: true);
        Leftovers(stage);
        stage.When(() => scene.RunsOff, () => AudioController.PlaySound("whoosh", StreamGroup.FX));
    }

    /// <summary>What the children left when they sat down to draw.</summary>
    static void Leftovers(Stage stage)
    {
        // The places echo FetchThePaperScene, so the room looks as it was left; the clean sheet is
        // gone because it was drawn on.
        stage.Picture(Nursery.Sheet("sheet-scribbled"), (-2.4f, -2.05f), order: Nursery.Table + 1);
        stage.Picture(Nursery.Sheet("sheet-torn"), (2.6f, -2.1f), order: Nursery.Table + 1);
        // The scale of 1.7 below repeats that scene's private ToySize, so the two should change
        // together.
        foreach (var (toy, at) in ((string, Vec2)[])[("car", (-0.6f, -1.85f)), ("teddy", (1.3f, -1.6f)), ("drum", (4.2f, -4.4f)), ("duck", (6.3f, -4.1f))])
            stage.Picture(PartyRoom.Toy(toy), at, order: 2).Scaled(1.7f).Shadowed(0.9f);
    }
}
