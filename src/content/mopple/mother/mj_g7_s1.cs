/*
 * Lays out the dot-to-dot table: a sheet, three hidden templates and a row of pencils, all driven
 * by the g1_s2_MJ component. The tables at the top hold the content, and Picture and Pencil turn
 * their rows into objects. Colour numbers link a picture to its pencil, and the order of the
 * pictures links a finished count to its template. Hints and reminders ask the game whether the
 * right pencil is held and which dot comes next.
 */
using Zelq;

namespace Mopples.Content;

/// <summary>At the table, the children join the dots of three pictures on the birthday sheet, each with the pencil of its colour.</summary>
static class JoinTheDotsScene
{
    const string Art = "mopple/mother/art/drawing";

    /// <summary>Of the pictures on the sheet; their points keep colliders of the size a small finger needs.</summary>
    const float PictureSize = 0.8f, Reach = 0.62f;

    static readonly Vec2 sheet = (0.6f, -0.9f);

    /// <summary>
    /// Colour numbers must be unique, since the line's ink is looked up with Single, which throws
    /// on none or on two. No picture uses green, so it is there only as a wrong choice.
    /// </summary>
    static readonly (string Name, int Colour, Color Ink)[] pencils =
    [
        ("red", 1, Color.Hex(0xF2685C)), ("yellow", 2, Color.Hex(0xFFC93F)), ("blue", 3, Color.Hex(0x4AA3E8)), ("green", 4, Color.Hex(0x5FB85A)),
    ];

    /// <summary>Where each lies on the sheet, its pencil, whether the line closes, and its points in drawing order, at full size.</summary>
    static readonly (string Name, Vec2 Place, int Colour, bool Closed, Vec2[] Points)[] pictures =
    [
        ("heart", (-2.4f, 1.3f), 1, true,
            [(0, 0.98f), (0.76f, 1.87f), (2.16f, 0.84f), (0.76f, -1), (0, -1.99f), (-0.76f, -1), (-2.16f, 0.84f), (-0.76f, 1.87f)]),
        ("star", (2.3f, 1.3f), 2, true,
            [(0, 2.2f), (0.59f, 0.81f), (2.09f, 0.68f), (0.95f, -0.31f), (1.29f, -1.78f), (0, -1), (-1.29f, -1.78f), (-0.95f, -0.31f), (-2.09f, 0.68f), (-0.59f, 0.81f)]),
        ("rainbow", (0, -1.8f), 3, false,
            [(-3.2f, -1.2f), (-2.77f, -0.2f), (-1.6f, 0.53f), (0, 0.8f), (1.6f, 0.53f), (2.77f, -0.2f), (3.2f, -1.2f)]),
    ];

    [Scene(Scenes.mj_g7_s1)]
    static void Build(Stage stage)
    {
        stage.Music(FetchThePaperScene.Tune);
        new Nursery(stage).TableTop.Scaled(2.8f).Transform.Position = (0.6f, -5.8f);
        var tilsa = stage.Add(Cast.Tilsa, at: (-6.9f, -2.7f), Facing.Right, order: Nursery.Table - 5, size: 1.2f);
        var dezuzi = stage.Add(Cast.Dezuzi, at: (7.5f, -2.6f), Facing.Left, order: Nursery.Table - 5, size: 1.15f);
        tilsa.Animate(("idle_talk", Motion.VoicedTalk));
        stage.Voice(tilsa, "mv-63", "kv-28", "kv-29");

        var paper = stage.Picture($"{Art}#sheet", sheet, order: 0).Scaled(0.865f);
        var templates = stage.Child("Pictures");
        var game = stage.Add(new g1_s2_MJ
        {
            images = [.. pictures.Select(picture => Picture(templates, picture.Name, picture.Place, picture.Colour, picture.Closed, picture.Points))],
            pencils = [.. pencils.Select((pencil, i) => Pencil(stage, pencil.Name, pencil.Colour, (-7.05f, -0.95f - 1.11f * i)))],
            _paper = paper.Transform,
        });
        // Zip relies on the images being built from the pictures in the same order.
        foreach (var (template, (_, _, colour, _, _)) in game.images.Zip(pictures))
            template.Get<PolylineRenderer>().Color = pencils.Single(pencil => pencil.Colour == colour).Ink;

        var hand = stage.Hand("Dot hint", Vec3.Zero);
        // Without a next dot the hand goes to the origin, where it isn't seen, because the hint
        // below needs an unfinished drawing.
        stage.OnChange(() => game.DrawByPoint?.NextPoint?.Position ?? Vec3.Zero, at => hand.Transform.Position = at);
        stage.HintWhile(() => game.HasRightPencil && game.DrawByPoint is { HasFinished: false }, hand, patience: 5);
        // This reminder and the next exclude each other through HasRightPencil: first take the
        // pencil, then draw.
        stage.Reminds(() => !game.HasRightPencil && !game.HasFinished, "kv-28");
        stage.Reminds(() => game.HasRightPencil && game.DrawByPoint is { HasFinished: false }, "mv-63");
        stage.OnChange(() => game.PicturesDone, done =>
        {
            // With nothing finished, done - 1 would be -1 and the index below would fail.
            if (done == 0)
                return;
            // The templates don't lie under the sheet, so its position is added. The heart's place
            // (-2.4, 1.3) becomes (-1.8, 0.4).
            stage.Emitter(Particles.Sparkles, game.images[done - 1].Transform.Position + game._paper.Position).Play();
            dezuzi.Play(Motion.Cheer.ThenIdle());
            tilsa.Play(Motion.Clap.ThenIdle());
        });
    }

    /// <summary>A picture to copy onto the sheet: its dots, its line and the finished drawing, all hidden until then.</summary>
    static DrawByPoints Picture(SceneObject holder, string name, Vec2 place, int colour, bool closed, Vec2[] points)
    {
        var template = holder.Child(name, place, active: false).Scaled(PictureSize);
        var image = template.Picture($"{Art}#{name}", Vec3.Zero, order: 1, name: "Picture");
        // The radius is divided by the picture's scale, so 0.62 / 0.8 = 0.775 here is 0.62 on
        // screen. The query is lazy: the dots are made when points_obj spreads it below, and going
        // through it a second time would make a second set.
        var dots = points.Select((at, i) =>
            template.Picture($"{Art}#dot", at, order: 2, layer: "Layer_2", name: $"point_{i}").TappableDisc(Reach / PictureSize).Transform);
        var start = template.Picture($"{Art}#start", points[0] + (0.55f, 0.5f), order: 3, layer: "Layer_2", name: "Start");
        template.Add(new PolylineRenderer { Width = 0.16f });
        return template.Add(new DrawByPoints
        {
            right_color = colour,
            isClosed = closed,
            points_obj = [.. dots],
            image = image,
            spr_of_point_0_number = start.Get<SpriteRenderer>(),
            spr_for_point_0 = Sprite.Load($"{Art}#started"),
        });
    }

    static TakeColorPencil Pencil(Stage stage, string name, int colour, Vec2 at)
    {
        var slot = stage.Child($"{name} pencil place", at);
        // The pencil sits at zero inside its own slot, so the slot keeps its place in the row
        // apart from the pencil's own movement.
        var pencil = slot.Picture($"{Art}#pencil-{name}", Vec3.Zero, order: 4, name: $"pencil-{name}").Tappable((3.4f, 1.2f));
        pencil.Tag = "pencil";
        var selection = pencil.Picture($"{Art}#selection", Vec3.Zero, order: 3, name: "Selection");
        return pencil.Add(new TakeColorPencil { pencil_color = colour, pencil_selection = selection });
    }
}
