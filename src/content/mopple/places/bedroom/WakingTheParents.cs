using System.Runtime.CompilerServices;
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>
/// A birthday morning in the parents' bedroom: both parents asleep, and Tilsa and her brother in pyjamas on the floor by the bed's foot,
/// ready to bounce on it until the parents wake. The scene gives the children the motions of <see cref="Romp"/> under its game's
/// names and adds the game, then calls <see cref="LetTheBedAnswer"/>.
/// </summary>
sealed class WakingTheParents
{
    readonly Stage stage;

    public WakingTheParents(Stage stage, string tune, Character brother)
    {
        this.stage = stage;
        stage.Music(tune);
        Room = new ParentsBedroom(stage);
        (Mother, Father) = (Room.TuckInMother(), Room.TuckInFather());
        Tilsa = stage.Add(Cast.Tilsa.InPyjamas(), at: (12.2f, -4.15f), Facing.Left, ParentsBedroom.InFront);
        Brother = stage.Add(brother, at: (10.3f, -4.55f), Facing.Left, ParentsBedroom.InFront + 1);
    }

    public ParentsBedroom Room { get; }

    public Figure Mother { get; }

    public Figure Father { get; }

    public Figure Tilsa { get; }

    /// <summary>Dezuzi, in the pyjamas that the scene chose for him.</summary>
    public Figure Brother { get; }

    /// <summary>The bed's creaks, one picked for each bounce.</summary>
    public static string[] Creaks => ["bed-creak-1", "bed-creak-2", "bed-creak-3"];

    /// <summary>
    /// A child's motions on the way to the bed and on it, under the names that the game plays: creeping in, talking with the mouth
    /// left to the voice, the leap onto the bed, a bounce on it, and joy.
    /// </summary>
    public static (string Name, Motion Motion)[] Romp(string creep, string talk, string leap, string bounce, string joy) =>
    [
        (creep, Motion.Sneak),
        (talk, Motion.VoicedTalk),
        (leap, Motion.Leap),
        (bounce, Motion.Jump.Lasting(0.7f)),
        (joy, Motion.Cheer),
    ];

    /// <summary>Invites taps on the bed while the game waits for one; it thumps as the children land and sparkles as they bounce.</summary>
    public void LetTheBedAnswer(Func<bool> waitsForTap, [CallerArgumentExpression(nameof(waitsForTap))] string cue = "")
    {
        var room = Room;
        room.InviteTaps(waitsForTap, cue);
        room.Springs.OnEnter("jump_to_bed", _ => AudioController.PlaySound("bed-leap", StreamGroup.FX));
        stage.When(() => room.Springs.State == "jump_on_bed", stage.Emitter(Particles.Sparkles, (1.5f, -1.3f)).Play);
    }
}
