/*
 * Builds a join-the-dots game that ends with a vane being cut out of a tin sheet. One outline,
 * given relative to the middle of the sheet, yields the numbered dots, the label positions and the
 * scissors' closed path. The game object leo_g18 receives the dots, pictures, path and scissors.
 * Its NextPoint and WaitsForLine steer the hint and the reminder, HasFinished hides the numbers,
 * and IsCut starts the cheering.
 */
using Zelq;

namespace Mopples.Content;

/// <summary>A new vane for the father: the child joins the numbered dots on a tin sheet, and the scissors cut the vane out along them.</summary>
static class CutTheVaneScene
{
    const string Art = TheBrokenVaneScene.Art;

    static readonly Vec2 middle = (0, -0.5f);

    /// <summary>The outline of the vane, an arrow with a forked tail, from the tail's top corner round to its notch.</summary>
    static readonly Vec2[] outline = [(-5.4f, 1.9f), (-3.6f, 0.8f), (1.8f, 0.8f), (1.2f, 2.1f), (5.3f, 0), (1.2f, -2.1f), (1.8f, -0.8f), (-3.6f, -0.8f), (-5.4f, -1.9f), (-4.6f, 0)];

    /// <summary>Where each dot's number sits, outside the line.</summary>
    static readonly Vec2[] labelOffsets = [(-0.5f, 0.3f), (0, 0.5f), (0.4f, 0.45f), (-0.5f, 0.25f), (0.5f, 0), (-0.5f, -0.25f), (0.4f, -0.45f), (0, -0.5f), (-0.5f, -0.3f), (0.55f, 0)];

    [Scene(Scenes.leo18_1)]
    static void Build(Stage stage)
    {
        stage.Music(TheMotherSlipsOutScene.Tune);
        Outdoors.ByDay(stage, "orchard");
        var tilsa = stage.Add(Cast.Tilsa, at: (-7.55f, -4.75f), Facing.Right, order: 30);
        var mother = stage.Add(Cast.MoppleMother, at: (7.5f, -4.6f), Facing.Left, order: 30);
        stage.Voice(tilsa, "mv-63");
        stage.Voice(mother, "mv-62");
        tilsa.Animate(("idle_talk", Motion.VoicedTalk));

        var sheet = stage.Picture($"{Art}#sheet", middle, order: 1).Shadowed(12.5f);
        var vane = stage.Picture($"{Art}#vane", middle, order: 2);
        var excess = stage.Picture($"{Art}#excess", middle, order: 3);

        var labels = new List<SpriteRenderer>();
        // The query also fills labels as it runs, so ToList has to run it here: labels[0] is read
        // further down and would not exist yet otherwise. Dot names count from 0 and the number
        // pictures from 1, so point_0 carries number 1.
        var dots = outline.Select((at, i) =>
        {
            var dot = stage.Picture($"{Art}#dot", middle + at, order: 5, layer: "Layer_2", name: $"point_{i}").TappableDisc(0.6f);
            // The offsets are matched to the outline by index, ten of each. A dot added without an
            // offset would fail here with an index out of range.
            labels.Add(stage.Picture($"{Art}#number-{i + 1}", middle + at + labelOffsets[i], order: 6, layer: "Layer_2").Get<SpriteRenderer>());
            return dot.Transform;
        }).ToList();

        // The cutting path goes once round, back to where it began.
        var path = stage.Child("Cutting path", middle);
        // Appending the first point closes the loop: ten corners give cut_0 to cut_10, and both
        // ends lie at (-5.4, 1.9). The points are children of the path, which already sits at the
        // middle, so the middle is not added as it is for the dots.
        foreach (var (at, i) in outline.Append(outline[0]).Select((at, i) => (at, i)))
            path.Child($"cut_{i}", at);
        var cut = stage.Child("Cut").With(new PolylineRenderer { Width = 0.06f, Color = Color.Hex(0x6E7C8A) });
        var rest = stage.Child("Scissors rest", (6.3f, 3.4f));
        // The scissors begin hidden and have their own thin line for the cut, apart from the
        // thicker one on the game's object.
        var scissors = stage.Picture($"{Art}#scissors", (8.2f, 4.2f), order: 8, layer: "Layer_2", name: "Scissors").Hidden().Add(new Scissors
        {
            scissors_points_holder = path.Transform,
            end_point = rest.Transform,
            line_rnd = cut.Get<PolylineRenderer>(),
        });

        var game = stage.Child("Vane").With(new PolylineRenderer { Width = 0.14f, Color = Color.Hex(0x4A78C8) }).Add(new leo_g18
        {
            points_obj = dots,
            image = path,
            spr_of_point_0_number = labels[0],
            spr_for_point_0 = Sprite.Load($"{Art}#started"),
            vane_image = vane,
            tinplate_sheet = sheet,
            scissors = scissors.Owner,
            scissors_points_holder = path,
            excess_metal = excess,
        });

        var hand = stage.Hand("Dot hint", Vec3.Zero);
        // NextPoint may be null, and the hand then goes to zero. That matters little, as the hint
        // shows only while the game waits for a line.
        stage.OnChange(() => game.NextPoint?.Position ?? Vec3.Zero, at => hand.Transform.Position = at);
        stage.HintWhile(() => game.WaitsForLine, hand, patience: 5);
        stage.Reminds(() => game.WaitsForLine, "mv-63");
        // The numbers have done their work once the dots are joined, and would otherwise lie over
        // the cutting.
        stage.When(() => game.HasFinished, () => labels.ForEach(label => label.Owner.Active = false));
        stage.When(() => game.IsCut, () =>
        {
            stage.Emitter(Particles.Sparkles, middle).Play();
            tilsa.Play(Motion.Cheer.Times(2).ThenIdle());
            mother.Play(Motion.Clap.Times(2).ThenIdle());
        });
    }
}
