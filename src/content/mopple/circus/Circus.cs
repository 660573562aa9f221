using Zelq;
using Сircus;
using static Сircus.C_Enums;

namespace Mopples.Content;

/// <summary>
/// The grandfather's circus: he brings a box of costumes, the child dresses the troupe, and then picks which act to watch. Each act
/// is a ring of its own, far from the others, with its own camera; only the act in front is shown.
/// </summary>
static partial class CircusScene
{
    const string Art = "mopple/circus/art/circus";
    const float ActSpacing = 40;

    /// <summary>Act 1 is a small world, seen through a close camera.</summary>
    const float SmallCamera = 2, SmallFigure = 0.42f;

    [Scene(Scenes.Circus)]
    static void Build(Stage stage)
    {
        stage.Camera.Owner.Active = false;
        var canvas = stage.Canvas();
        canvas.Owner.Add(new CanvasCameraControl());
        var game = stage.Child("Game");
        var acts = Enumerable.Range(1, 6).Select(n => game.Child($"Game{n}", ((n - 1) * ActSpacing, 0))).ToArray();

        var menu = stage.Add(new C_Menu
        {
            mv_Game = game,
            mv_Game1 = acts[0],
            mv_Game2 = acts[1],
            mv_Game3 = acts[2],
            mv_Game4 = acts[3],
            mv_Game5 = acts[4],
            mv_Game6 = acts[5],
        });
        stage.Child("Lang").Add(new C_Lang { m_lang = Languages.Language.English });

        Introduction(stage, acts[0]);
        ActChoice(stage, acts[1]);
        Strongman(stage, acts[2]);
        Juggler(stage, acts[3]);
        DressUp(stage, acts[4]);
        Clown(stage, acts[5]);

        // Acts 3 to 6 have a Back of the screen's own, which only they show.
        var back = canvas.RoundButton("BackButton", Icons.Back, Anchor.TopLeft, () => menu.f_Click((int)me_ButtonType.Back));
        stage.ShowWhile(() => C_Menu.m_typeLocation >= me_typeLocation.Game3, back.Owner);
    }

    /// <summary>The act's ring and its camera; a small view has a ring of its own, drawn to fill it.</summary>
    static Camera Ring(SceneObject act, float size)
    {
        act.Picture($"{Art}#{(size == SmallCamera ? "ring-close" : "tent")}", Vec3.Zero, order: -100);
        return act.Child("Camera", (0, 0, -10)).Add(new Camera { Size = size });
    }

    /// <summary>
    /// A Back in the top left corner of a camera's view, polled by the act under the tag "buttons". It is the camera's child, in the
    /// plane of the act, so that it goes where the camera goes; <see cref="KeepInCorner"/> keeps it in the corner as the view narrows.
    /// </summary>
    static SceneObject WorldBack(Camera camera)
    {
        var corner = Corner(camera.Size);
        var back = camera.Owner.Picture(Icons.Back, (corner.X, corner.Y, -camera.Transform.LocalPosition.Z), order: 200, name: "Back")
            .Scaled(camera.Size * 0.2f).Tappable(0.2f);
        back.Tag = "buttons";
        return back;
    }

    /// <summary>Where a Back as big as the screen's own round buttons, and as far from the corner, stands in a view of that size.</summary>
    static Vec2 Corner(float size) => new Vec2(-16f / 9, 1) * size + new Vec2(1, -1) * (0.097f * 2 * size);

    /// <summary>Poses the camera's Back for a view of <paramref name="size"/>, drawn for one of <paramref name="drawnFor"/>.</summary>
    static void KeepInCorner(Pose pose, float size, float drawnFor)
    {
        var back = pose.Part("Back");
        (back.X, back.Y) = Corner(size) - Corner(drawnFor);
        back.ScaleX = back.ScaleY = size / drawnFor;
    }
}
