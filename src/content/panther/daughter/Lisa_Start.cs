/*
 * Stages the invitation around one spoken line: a single watcher on that sound starts the confetti
 * and clapping when it begins, and turns to cheering and waving when it ends. The figures and the
 * emitter are made before the watcher because its callback uses them.
 */
using Varnel.Lisa.Lisa_Start;

namespace Mopples.Content;

/// <summary>Lisa runs out into the garden in her party hat and invites us to her pinata party; her parents clap.</summary>
static class InvitationScene
{
    const string Invitation = "kv-130";

    [Scene(Scenes.Lisa_Start)]
    static void Build(Stage stage)
    {
        PanthersGarden.Build(stage, "gifts", "table", "balloons");
        stage.Music(LisasParty.Tune);
        var varor = stage.Add(Cast.Varor, (-4.6f, PanthersGarden.Floor), order: 10, size: 1.05f);
        var leyla = stage.Add(Cast.Leyla, (4.5f, PanthersGarden.Floor), Facing.Left, order: 10, size: 1.05f);
        var lisa = stage.Add(Cast.Lisa, (-0.4f, PanthersGarden.Floor - 0.15f), order: 12, size: 1.12f);
        lisa.Hat = Hats.Party(LisasParty.HatColour);
        // The parents' hat colours are written out again in FillThePinataScene, so change them in
        // both for the hats to stay the same.
        varor.Hat = Hats.Party(0x7FD4C4);
        leyla.Hat = Hats.Party(0xB9A2EE);
        // Made without playing, and over Lisa's own x of -0.4; it bursts only when she begins to
        // speak.
        var confetti = stage.Emitter(Particles.Confetti, (-0.4f, 1.2f));

        stage.Voice(lisa, Invitation);
        stage.OnChange(() => LisasParty.IsHeard(Invitation), speaks =>
        {
            if (speaks)
            {
                confetti.Play();
                lisa.Play(Motion.Wave);
                varor.Play(Motion.Clap);
                leyla.Play(Motion.Clap);
            }
            else
            {
                // Cheering becomes what she rests in and is also started at once, so that she
                // keeps on after the line.
                lisa.Idling(Motion.Cheer).Play(Motion.Cheer);
                varor.Play(Motion.Wave);
                leyla.Play(Motion.Wave);
            }
        });
        stage.Add(new EntryPoint());
    }
}
