/*
 * Builds the main menu: the valley with its three homes, the title, ten figures that greet when
 * tapped, and the buttons and dialogs on the canvas. Title animates the letters and Families
 * places the figures, each with a Greeter. The components added to the stage at the end take over
 * once the scene runs. MenuRest among them gathers loops, sparkles and greeters on its first
 * frame, so whatever should come to rest with the menu has to be in the scene by then.
 */
using Zelq;
using Zelq.SceneManagement;

namespace Mopples.Content;

/// <summary>
/// The first scene that a family sees. Its top-left corner holds the testers' hidden spot and, on a phone, its bottom-left corner the
/// promotion box.
/// </summary>
static class MainMenuScene
{
    [Scene(Scenes.MainMenu)]
    static void Build(Stage stage)
    {
        Valley.Build(stage);
        stage.Picture(Valley.Cottage, (0, -0.8f), layer: SortLayers.Back).Scaled(0.42f);
        stage.Picture(Valley.Villa, (-6.9f, -1), layer: SortLayers.Back).Scaled(0.7f);
        stage.Picture(Valley.Treehouse, (6.95f, -1), layer: SortLayers.Back).Scaled(0.68f);
        Valley.Butterfly(stage, (-6.2f, -3.9f), 0xFFD24A);
        Valley.Butterfly(stage, (6.4f, -3.8f), 0xFB9DB8);
        Title(stage.Child("Title", (0, 2.62f)).Scaled(0.7f));
        Families(stage);

        stage.Child("Light", (0, -2.75f)).Glowing(size: (4.6f, 4.6f));
        var canvas = stage.Canvas();
        var play = canvas.RoundButton("PlayButton", Icons.Play, (0, -297), size: 300);
        // The button itself pulses and carries the way to the next scene, the choice of a family.
        play.Owner.Pulsing(0.04f, 1.4f).Add(new GoToSceneButton { target = Scenes.ChooseFamily });
        canvas.PromotionBox(UiPlace.Inside(Anchor.BottomLeft, 14));
        SettingsDialog.Build(canvas);

        stage.Zone("HiddenSpot", (-8.2f, 4.3f), (1.4f, 1.4f)).Add(new HiddenInformation());
        stage.Add(new MainMenuController());
        stage.Add(new MenuRest());
        stage.Add(new Zelq.Linker.QuitMenu());
    }

    /// <summary>A ripple runs through the letters; each takes its piece of the white backing along.</summary>
    static void Title(SceneObject title)
    {
        // Backing pieces and letters are paired by index alone. Both groups must list the letters
        // in the same order, and the backing needs at least as many pieces as there are letters,
        // or the lookup fails.
        var backing = title.Pictures("menus/art/title#backing").Transform.Children;
        title.Picture("menus/art/title#ribbon", order: 10);
        var letters = title.Pictures("menus/art/title#letters", order: 20).Transform.Children;
        for (var i = 0; i < letters.Count; i++)
        {
            // Each letter starts 0.045 after the one before: the first hops from 0.3, peaks at
            // 0.39 and lands at 0.5, while the second is off at 0.345. The variable lives inside
            // the loop, so each clip keeps its own start.
            var start = 0.3f + 0.045f * i;
            var hop = Clip.Loop(4, (pose, t) => pose.Self.Y = Curve.At(t, (start, 0), (start + 0.09f, 0.2f), (start + 0.2f, 0)));
            backing[i].Owner.Playing(hop);
            letters[i].Owner.Playing(hop);
        }
        // Lifts this one letter from the order its group was given, 20, so that it overlaps its
        // neighbours.
        title["letter-2"].Get<Renderer>().SortOrder = 30;
        // Both uses of "with" make copies, so the shared glitter and its style stay as they are
        // for other scenes.
        var glitter = Particles.Glitter with { Rate = 3, Style = Particles.Glitter.Style with { Area = (13, 3) } };
        title.Emitter(glitter, (0, 0.8f), playing: true);
    }

    static void Families(Stage stage)
    {
        Stand(Cast.Leyla, "hello-leyla", (-7.7f, -2.55f), 0.7f, Motion.Wave.Times(2));
        Stand(Cast.Varor, "hello-varor", (-5.4f, -2.5f), 0.7f, Motion.Laugh);
        Stand(Cast.Lisa, "hello-lisa", (-6.55f, -3.05f), 0.72f, Motion.Dance.Times(2));
        Stand(Cast.RaccoonFather, "hello-raccoon-father", (7.7f, -2.55f), 0.7f, Motion.Wave.Times(2));
        Stand(Cast.Zude, "hello-zude", (5.4f, -2.5f), 0.7f, Motion.Clap.Times(3));
        Stand(Cast.Zur, "hello-zur", (6.55f, -3.05f), 0.72f, Motion.Cheer.Times(2));
        Stand(Cast.MoppleMother, "hello-mother", (-3.85f, -4.2f), 0.86f, Motion.Clap.Times(3));
        Stand(Cast.MoppleFather, "hello-father", (3.85f, -4.2f), 0.86f, Motion.Wave.Times(2));
        Stand(Cast.Tilsa, "hello-tilsa", (-2.45f, -4.72f), 0.82f, Motion.Wave.Times(3));
        Stand(Cast.Dezuzi, "hello-dezuzi", (2.45f, -4.72f), 0.82f, Motion.Cheer.Times(2));

        // Figures face the middle, and the lower one stands, the further in front it is drawn: y
        // -2.55 gives order 25 and y -4.72 gives 47. The tap area grows with the size and is
        // raised by half its height so that it starts at the feet; an adult of size 0.7 gets 1.26
        // by 2.8, centred 1.4 up.
        void Stand(Character who, string line, Vec2 at, float size, Motion pastime)
        {
            var figure = stage.Add(who, at, at.X < 0 ? Facing.Right : Facing.Left, order: (int)(-10 * at.Y), size);
            // The namespace is spelled out because a bare Build would mean this class's method.
            var height = size * (who.Build == Content.Build.Adult ? 4 : 3);
            figure.Owner.Tappable((1.8f * size, height), (0, height / 2)).Add(new Greeter { Line = line, Pastime = pastime });
        }
    }
}
