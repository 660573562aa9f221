/*
 * Builds the circus act in which the child picks the next performance. Four performers stand in
 * the ring, each with a C_Buttons that names the act it opens, while Tilsa welcomes the child from
 * the side. The C_Game2 component tells whether a choice is awaited, and both the glow and the
 * spoken reminder follow it.
 */
using Сircus;
using static Сircus.C_Enums;

namespace Mopples.Content;

static partial class CircusScene
{
    /// <summary>The troupe waits in the ring in their new hats; a tap on one starts that performer's act.</summary>
    static void ActChoice(Stage stage, SceneObject act)
    {
        var camera = Ring(act, SmallCamera);
        WorldBack(camera);
        var tilsa = act.Add(Cast.Tilsa, TilsaWatches, Facing.Left, order: 31, size: SmallFigure);
        tilsa.Hat = Hats.Top(0xFFD24D);
        stage.Voice(tilsa, C_Game2.Welcome);
        Stands(act);
        var choice = act.Add(new C_Game2 { m_MainCamera = camera });

        (me_ButtonType Act, Character Who, float X, Sprite Hat)[] stars =
        [
            (me_ButtonType.Game3, Cast.Dog, -2.4f, Hats.Top(0xF2685C)),
            (me_ButtonType.Game4, Cast.Elephant, -1.05f, Hats.Crown),
            (me_ButtonType.Game5, Cast.Hare, 0.4f, Hats.Party(0x5FB85A)),
            (me_ButtonType.Game6, Cast.RingClown, 1.75f, Hats.Party(0xF2685C)),
        ];
        // Performers left of the middle look right and the others left, so that all of them turn
        // to the centre.
        foreach (var (opens, who, x, hat) in stars)
        {
            var figure = act.Add(who, (x, RingFloor), x < 0 ? Facing.Right : Facing.Left, order: 20, size: SmallFigure,
                name: $"Choose{who.Name}");
            figure.Hat = hat;
            figure.Owner.Tag = "buttonPers";
            figure.Owner.Tappable((1.1f, 1.7f), (0, 0.8f)).Add(new C_Buttons { m_ButtonType = opens });
            figure.Owner.Glowing();
            // Looks up the child named Glow that the line above has made, so the two can't change
            // places. The condition is asked again as the scene runs.
            stage.ShowWhile(() => choice.WaitsForChoice, figure.Owner["Glow"]);
        }
        stage.Reminds(() => choice.WaitsForChoice, C_Game2.Welcome);
    }
}
