/*
 * Sets the living room with three figures whose gestures follow the voice line in Opening;
 * EntryPoint is added last, when the cast, the voice and the listener are in place.
 */
using Varnel.AuntLeyla.AuntLeyla_Start;

namespace Mopples.Content;

/// <summary>At home, Varor tells us that it is Leyla's birthday; she turns round happily, and Lisa claps.</summary>
static class BirthdayMorningScene
{
    const string Opening = "kv-140";

    [Scene(Scenes.AuntLeyla_Start)]
    static void Build(Stage stage)
    {
        _ = new LivingRoom(stage);
        stage.Music(LeylasBirthday.Tune);
        var varor = stage.Add(Cast.Varor, (-5.2f, LivingRoom.Floor), order: 40, size: 1.05f);
        var leyla = LeylasBirthday.Leyla(stage, (0.6f, LivingRoom.Floor), Facing.Left, order: 40, size: 1.05f);
        var lisa = stage.Add(Cast.Lisa, (4.6f, LivingRoom.Floor), Facing.Left, order: 42, size: 1.05f);

        stage.Voice(varor, Opening);
        // Runs when the answer changes: while the line is heard Varor points it out, and once it
        // stops he waves, Leyla dances on and Lisa cheers.
        stage.OnChange(() => LeylasBirthday.IsHeard(Opening), speaks =>
        {
            if (speaks)
            {
                varor.Play(Motion.Point);
                leyla.Play(Motion.Cheer);
                lisa.Play(Motion.Clap);
            }
            else
            {
                varor.Play(Motion.Wave);
                leyla.Idling(Motion.Dance).Play(Motion.Dance);
                lisa.Play(Motion.Cheer);
            }
        });
        stage.Add(new EntryPoint());
    }
}
