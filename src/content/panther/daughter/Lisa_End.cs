/*
 * Sets up a picture that runs by itself: guests from a table, Lisa and the clown are placed, each
 * with a motion to repeat, and then confetti and two sounds are started. Nothing here waits for a
 * tap or watches the game. The clown differs from the others in that a looping track from
 * ClownTricks moves him while his Animator is off.
 */
using Varnel.Lisa.Lisa_End;
using Zelq;

namespace Mopples.Content;

/// <summary>The closing picture: everybody at Lisa's party cheers her in the garden, the clown juggles and confetti falls.</summary>
static class PartyPictureScene
{
    /// <summary>A back row, and a front row that stands between its heads.</summary>
    static readonly (Character Who, Vec2 At, Facing Facing, Motion Motion)[] party =
    [
        (Cast.Varor, (-7.3f, -2.7f), Facing.Right, Motion.Clap), (Cast.Fox, (-4.5f, -2.75f), Facing.Right, Motion.Dance),
        (Cast.Hedgehog, (-2.0f, -2.7f), Facing.Right, Motion.Cheer), (Cast.Lamb, (4.4f, -2.75f), Facing.Left, Motion.Dance),
        (Cast.Leyla, (7.2f, -2.7f), Facing.Left, Motion.Clap), (Cast.Piglet, (-5.8f, -4.45f), Facing.Right, Motion.Cheer),
        (Cast.Mouse, (5.7f, -4.45f), Facing.Left, Motion.Clap),
    ];

    /// <summary>
    /// Five colours for seven guests, taken in turn: the Piglet, at index 5, wears the first again
    /// and the Mouse the second.
    /// </summary>
    static readonly int[] hats = [0x7FD4C4, 0xFFD24D, 0xB9A2EE, 0xF79486, 0x4AA3E8];

    [Scene(Scenes.Lisa_End)]
    static void Build(Stage stage)
    {
        PanthersGarden.Build(stage, "gifts", "table", "balloons");
        stage.Music(LisasParty.Tune);
        foreach (var (i, (who, at, facing, motion)) in party.Index())
        {
            // The height tells the rows apart: -4.45 is in front and gets order 20, about -2.7 is
            // behind and gets 10. Lisa and the clown, at 22 and 21, come before both.
            var figure = stage.Add(who, at, facing, order: at.Y < -4 ? 20 : 10, size: 0.92f);
            // Each guest's motion is a little longer than the last one's, from 0.9 of its length
            // to 1.2, so that those who share one fall out of step: Varor claps at 0.9, Leyla at
            // 1.1.
            figure.Idling(motion.Lasting(((Clip)motion).Length * (0.9f + 0.05f * i)));
            figure.Hat = Hats.Party(hats[i % hats.Length]);
        }
        var lisa = stage.Add(Cast.Lisa, (-1.6f, -4.5f), order: 22).Idling(Motion.Cheer.Holding(Props.Gift));
        lisa.Hat = Hats.Crown;
        var clown = stage.Add(Cast.Clown, (1.9f, -4.45f), Facing.Left, order: 21, size: 0.95f);
        clown.Hat = Hats.Party(0xF577A8);
        clown.Animator.Enabled = false;
        // Must come before the track is set: it adds the track by that name, and the hidden balls
        // that the juggling shows.
        ClownTricks.Give(clown);
        clown.Tracks.Set("Clown_ball_juggling", loop: true);

        stage.Emitter(Particles.ConfettiRain with { Rate = 10 }, (0, 5.5f), playing: true);
        stage.After(0.3f, () => AudioController.PlaySound("party-cheer-2"));
        stage.After(0.6f, () => AudioController.PlaySound("fanfare"));
        stage.Add(new EntryPoint());
    }
}
