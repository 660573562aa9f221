/*
 * Builds the kitchen where the box gives up the flag. Build places the four figures, the box and a
 * hidden group of six flag pieces, and hands them to one gee_g11_s1 component that plays the talk.
 * Its HasFinished drives the ending here: puff, sparkles, a pop and cheers, and a timed switch to
 * the puzzle scene.
 */
using Drosk;
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>In the kitchen the family talks about Dezuzi's box, and out of it spring the pieces of his pirate flag.</summary>
static class TheBoxScene
{
    const float Floor = -4.3f, Size = 1.2f;

    /// <summary>Where the pieces land round the open box, and how they lie.</summary>
    static readonly (Vec2 At, float Angle)[] scattered =
        [((-0.9f, -1.5f), -14), ((0.1f, -0.9f), 8), ((1.0f, -1.5f), 16), ((-0.6f, -2.6f), 6), ((0.3f, -2.1f), -10), ((1.1f, -2.6f), -4)];

    [Scene(Scenes.gee_g11_s1)]
    static void Build(Stage stage)
    {
        Kitchen.Room(stage);
        var tilsa = stage.Add(Cast.Tilsa, (-6, Floor), order: 10, size: Size);
        var dezuzi = stage.Add(Pirate.Dezuzi, (-2.6f, Floor - 0.2f), order: 12, size: Size);
        Pirate.HatOn(dezuzi);
        var father = stage.Add(Cast.MoppleFather, (3.4f, Floor + 0.1f), Facing.Left, order: 8, size: Size);
        var mother = stage.Add(Cast.MoppleMother, (6.3f, Floor + 0.2f), Facing.Left, order: 6, size: Size);

        var box = stage.Picture(Pirate.Box, (0.5f, Floor - 0.3f), order: 14).Scaled(1.3f);
        // The pieces are children of this hidden object, so the component shows all six by showing
        // it alone.
        var flag = stage.Child("flag", (0.6f, Floor + 2.6f)).Hidden();
        for (var i = 0; i < scattered.Length; i++)
        {
            // Pieces are numbered from 1 and the array from 0, hence i + 1; scattered must not
            // hold more entries than there are pieces. Orders run from 15 to 20, in front of the
            // box at 14, and the last bobbing value from 2 to 3.5, so no two bob alike.
            flag.Picture(FlagPuzzle.Piece(i + 1), scattered[i].At, order: 15 + i).Scaled(0.5f).Turned(scattered[i].Angle)
                .PoppingUp().Bobbing(0.06f, 2 + 0.3f * i);
        }

        var talk = ("idle_talk", Motion.VoicedTalk);
        var game = stage.Add(new gee_g11_s1
        {
            tilsa = tilsa.Animate(talk),
            gee = dezuzi.Animate(talk, ("joy_speak", Motion.Cheer.Talking()), ("box", Motion.PickUp.Then("joy_speak"))),
            dad = father.Animate(talk),
            mom = mother.Animate(talk),
            box = box,
            flag = flag,
        });

        stage.Voice(tilsa, "kv-47");
        stage.Voice(dezuzi, "j-8");
        stage.Voice(father, "dv-34");
        stage.Voice(mother, "mv-35");
        var (puff, sparkles) = (stage.Emitter(Particles.Puff, (0.5f, Floor + 0.6f)), stage.Emitter(Particles.Sparkles, (0.5f, Floor + 2.2f)));
        stage.When(() => game.HasFinished, () =>
        {
            puff.Play();
            sparkles.Play();
            AudioController.PlaySound("pop", StreamGroup.FX);
            foreach (var figure in (Figure[])[tilsa, father, mother])
                figure.Play(Motion.Cheer.Times(2).ThenIdle());
        });

        // The scene itself goes on to the puzzle, once the pieces have been seen.
        var onward = stage.Add(new WaitAndDo { _do = new BoundEvent { () => TimedSwitch.To(Scenes.gee_g11_s2) } });
        // Waits on the same condition as the cheers, so the 1.5 is counted from the end of the
        // talk.
        stage.When(() => game.HasFinished, () => onward.Wait(1.5f));
    }
}
