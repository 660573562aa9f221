/*
 * Lays out the cake, a tray of candles and fruit, and a bag of cream, and wires the game's types
 * to pictures, sounds and hints. Build makes the cake first, because the bag needs its cream image
 * and the scene needs its controller. Each twin delegate makes one game type from the parts it is
 * given. Afterwards watchers poll the pieces' isOnCake and the bag's cream_line_is_full: the
 * pieces are hinted at first, then the bag, and the celebration waits for both.
 */
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>Five candles, four pieces of fruit and a line of cream go on the iced cake.</summary>
static class DecorateTheCake
{
    /// <summary>
    /// The gaps leave room for layers within each group: the cake uses 9 to 12, and the bag and its
    /// glass 40 and 41. A held piece goes to 45, in front of them all.
    /// </summary>
    const int CakeOrder = 10, CandleOrder = 20, FruitOrder = 30, BagOrder = 40;
    const float CakeSize = 1.05f;

    // The cake stands where the cream is drawn.
    static readonly Vec2 plate = (CreamHolder.LineLength / 2, -3.75f), top = plate + (0, 2.92f * CakeSize);
    static readonly Vec2 tray = (-5.05f, -3.4f), glass = (7.2f, -4.5f);

    [Scene(Scenes.kv_g2_s4)]
    static void ForTheDaughter(Stage stage) => Build(stage, Recipe.Strawberry, new(
        cake => new kv_g2_s4 { component_counter = cake },
        parts => new CakeController { candles_positions = parts.Candles, decorations_positions = parts.Fruit, zero_postion = parts.Away },
        step => new MoveToCake { stage = step },
        parts => new CreamHolder { Cream = parts.Carried, overlap_point = parts.Nozzle, CreamImage = parts.Cream }));

    /// <summary>How each twin makes its own types. A maker sets every required field, so that one it forgets does not compile.</summary>
    internal sealed record Twin(
        Func<CakeController, DecoratingScene> Scene,
        Func<CakeParts, CakeController> Cake,
        Func<DecoratingScene.Stages, MoveToCake> Piece,
        Func<BagParts, CreamHolder> Bag);

    internal sealed record CakeParts(List<Vec2> Candles, List<Vec2> Fruit, Vec2 Away);

    internal sealed record BagParts(Transform Carried, Transform Nozzle, UiImage Cream);

    internal static void Build(Stage stage, Recipe recipe, Twin twin)
    {
        Kitchen.Table(stage, window: 1.8f);
        var bakers = Bakers.AtTable(stage, recipe);
        var (cake, cream) = AddCake(stage, recipe, twin.Cake);
        var pieces = AddTray(stage, recipe, twin.Piece);
        var bag = AddBag(stage, cream, twin.Bag);
        stage.Add(twin.Scene(cake));

        // Gives the first piece still off the cake, or null when all are on. AddTray adds the
        // candles before the fruit, so the hints offer candles first.
        MoveToCake? Next() => pieces.Find(static piece => !piece.isOnCake);
        stage.ShowWhile(() => Next() is not null, stage.Child("Tray glow", (tray.X, tray.Y, 0.1f)).Glowing((10, 5)));
        stage.ShowWhile(() => Next() is null && !bag.focus && !bag.cream_line_is_full, bag.overlap_point.Owner["Glow"]);
        // Next() is asked again whenever the stroke is worked out, so the hand moves on to another
        // piece once one lands. With none left it falls back to top, and the stroke stands still
        // there instead of failing on null.
        stage.HintWhile(() => Next() is not null, patience: 4, hint: stage.Hand("Drag hint", Vec2.Zero,
            Hands.Stroke(2.4f, t => Vec2.Lerp(Next()?.Transform.Position.XY ?? top, top, t))));
        stage.HintWhile(() => Next() is null && !bag.cream_line_is_full, patience: 1.5f, hint: stage.Hand("Cream hint", Vec2.Zero,
            Hands.Stroke(3.2f, t => Vec2.Lerp(glass + (0.2f, 2.4f), plate + (-2.4f, 1.2f), t))));

        bakers.Say(stage, "mv-15", "mv-21", "mv-16", "mv-20", "mv-18", "mv-17", "mv-19");
        stage.OnChange(() => cake.cake_count, bakers.Praise);
        // Shared by the celebration and the reward, so that both wait for the last piece and the
        // full line of cream, in whichever order the child finishes them.
        bool IsDone() => Next() is null && bag.cream_line_is_full;
        stage.When(IsDone, bakers.Celebrate);
        stage.Reward(IsDone, top, "confetti", Particles.Confetti);
    }

    static (CakeController, UiImage Cream) AddCake(Stage stage, Recipe recipe, Func<CakeParts, CakeController> twin)
    {
        stage.Picture(Kitchen.Art("toppings#stand"), plate + (0, -0.9f), CakeOrder - 1);
        stage.Zone(CreamHolder.AreaName, plate + (0, 1.9f), (6, 4.4f));

        var root = stage.Child("Cake", plate).Scaled(CakeSize).Tappable((6, 5.2f), at: (0, 2.4f));
        var rosettes = Kitchen.Art("cake#cream");
        // The image fills from the left, and AddBag passes it on to the cream holder. Its canvas
        // is at order 12, just in front of the sponge at 11.
        var cream = root.WorldCanvas("Canvas", rosettes.Bounds.Center, CakeOrder + 2).Image("Cream", rosettes).Filled(ImageFill.FromLeft);
        root.Picture(Kitchen.Art("cake#plate"), order: CakeOrder);
        root.Picture(recipe.Art("cake#sponge"), order: CakeOrder + 1);
        // Five candle spots in a shallow arc and four fruit spots below, as many as the fruit
        // AddTray makes. They are reckoned from top in the stage's coordinates, not the cake's
        // own, so a new CakeSize moves them all up or down but does not spread them.
        return (root.Add(twin(new(
            [top + (-1.9f, 0.85f), top + (-1.1f, 1.02f), top + (0, 1.1f), top + (1.1f, 1.02f), top + (1.9f, 0.85f)],
            [top + (-1.75f, 0), top + (-0.6f, -0.14f), top + (0.6f, -0.14f), top + (1.75f, 0)],
            (100, 100)))), cream);
    }

    static List<MoveToCake> AddTray(Stage stage, Recipe recipe, Func<DecoratingScene.Stages, MoveToCake> twin)
    {
        stage.Picture(Kitchen.Art("toppings#tray"), tray);
        var pieces = new List<MoveToCake>();
        var drawn = Kitchen.CandleColours[0];
        foreach (var (i, (wax, edge)) in Kitchen.CandleColours.Index())
        {
            // The art is drawn in the first pair of colours, so each candle swaps that pair for
            // its own; the first swaps it for itself.
            var candle = Kitchen.Art("toppings#candle").Recolored(new((drawn.Wax, wax), (drawn.Edge, edge)));
            // The squared term bends the row into an arc: candle 1 lies at (-2.44, 0.44) from the
            // tray and candle 3 at (0, 0.6).
            Add($"Candle {i + 1}", candle, (1.22f * (i - 2), 0.6f - 0.04f * (i - 2) * (i - 2)), isCandle: true).Turned(-42);
        }
        for (var i = 0; i < 4; i++)
            Add($"Fruit {i + 1}", Kitchen.Art($"toppings#{recipe.Fruit}"), (1.25f * (i - 1.5f), -0.68f), isCandle: false);
        return pieces;

        SceneObject Add(string name, Sprite sprite, Vec2 place, bool isCandle)
        {
            var order = isCandle ? CandleOrder : FruitOrder;
            var root = stage.Child(name, tray + place).Grouped(order).Tappable((1.22f, isCandle ? 1.6f : 1.22f));
            var picture = root.Picture(sprite, Vec2.Zero).Transform;
            var sparkles = stage.Emitter(Particles.Sparkles);
            var made = twin(DecoratingScene.Stages.stage_1);
            // The delegate takes only the stage, so the kind is set here, before the piece joins
            // the scene.
            made.isCandle = isCandle;
            var piece = root.Add(made);
            pieces.Add(piece);

            // A piece let go on the tray makes the put-down sound, but one already on the cake by
            // then stays silent and leaves the moment to its sparkles.
            stage.OnChange(() => piece.focus, held =>
            {
                root.Grouped(held ? BagOrder + 5 : order);
                picture.Scale(held ? 1.3f : 1, 0.25f).With(Ease.OutBack);
                if (!piece.isOnCake)
                    AudioController.PlaySound(held ? "pick-up" : "put-down");
            });
            stage.When(() => piece.isOnCake, () =>
            {
                // The emitter belongs to the stage and not to the piece, so it has to be brought
                // to where the piece landed before it plays.
                sparkles.Transform.Position = root.Transform.Position;
                sparkles.Play();
            });
            return root;
        }
    }

    static CreamHolder AddBag(Stage stage, UiImage cream, Func<BagParts, CreamHolder> twin)
    {
        stage.Picture(Kitchen.Art("toppings#glass"), glass, BagOrder + 1).Scaled(1.2f).Shadowed();

        // Set so that the nozzle stands in the glass, and is just under the finger while the bag is held.
        Vec3 nozzle = (0.6f, 1);
        // RestPlace is taken off the parent and given back to the bag, so it cancels out. The
        // nozzle picture then stands at glass + (-0.1, 0.4), which is (7.1, -4.1), while the bag's
        // own local position is still RestPlace.
        var holder = stage.Child("Bag place", glass + (-0.1f, 0.4f) - nozzle.XY - CreamHolder.RestPlace.XY)
            .Child("Bag", CreamHolder.RestPlace).Tappable((2, 3.9f), at: nozzle.XY + (0.2f, 1.6f));
        var carried = holder.Child("Carried");
        var picture = carried.Picture(Kitchen.Art("toppings#bag"), nozzle, BagOrder, name: "Nozzle").Glowing();
        var bag = holder.Add(twin(new(carried.Transform, picture.Transform, cream)));

        stage.When(() => bag.focus, () => AudioController.PlaySound("pick-up"));
        // The squeeze ends when the line is full, even if the bag is still over the cake. Only the
        // picture is narrowed, so the carried transform given to the game keeps its scale.
        stage.OnChange(() => bag.is_on_CreamArea && !bag.cream_line_is_full,
            squeezed => picture.Transform.ScaleX(squeezed ? 0.85f : 1, 0.2f));
        var alongTheLine = Particles.Sparkles with { Style = Particles.Sparkles.Style with { Area = (4, 0) } };
        stage.Reward(() => bag.cream_line_is_full, plate + (0, 1), "sparkle", alongTheLine);
        return bag;
    }
}
