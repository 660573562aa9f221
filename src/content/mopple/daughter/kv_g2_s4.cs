using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>Five candles, four pieces of fruit and a line of cream go on the iced cake.</summary>
static class DecorateTheCake
{
    const int CakeOrder = 10, CandleOrder = 20, FruitOrder = 30, BagOrder = 40;
    const float CakeSize = 1.05f;

    // The cake stands where the cream is drawn.
    static readonly Vec2 plate = (CreamHolder.LineLength / 2, -3.75f), top = plate + (0, 2.92f * CakeSize);
    static readonly Vec2 tray = (-5.05f, -3.4f), glass = (7.2f, -4.5f);

    [Scene(Scenes.kv_g2_s4)]
    static void ForTheDaughter(Stage stage) => Build<kv_g2_s4, CakeController, MoveToCake, CreamHolder>(stage, Recipe.Strawberry);

    internal static void Build<TScene, TCake, TPiece, TBag>(Stage stage, Recipe recipe)
        where TScene : DecoratingScene where TCake : CakeController where TPiece : MoveToCake where TBag : CreamHolder
    {
        Kitchen.Table(stage, window: 1.8f);
        var bakers = Bakers.AtTable(stage, recipe);
        var (cake, cream) = AddCake<TCake>(stage, recipe);
        var pieces = AddTray<TPiece>(stage, recipe);
        var bag = AddBag<TBag>(stage, cream);
        stage.Add(new kv_g2_s4 { component_counter = cake }.AsTwin<TScene>());

        MoveToCake? Next() => pieces.Find(static piece => !piece.isOnCake);
        stage.ShowWhile(() => Next() is not null, stage.Child("Tray glow", (tray.X, tray.Y, 0.1f)).Glowing((10, 5)));
        stage.ShowWhile(() => Next() is null && !bag.focus && !bag.cream_line_is_full, bag.overlap_point.Owner["Glow"]);
        stage.HintWhile(() => Next() is not null, patience: 4, hint: stage.Hand("Drag hint", Vec2.Zero,
            Hands.Stroke(2.4f, t => Vec2.Lerp(Next()?.Transform.Position.XY ?? top, top, t))));
        stage.HintWhile(() => Next() is null && !bag.cream_line_is_full, patience: 1.5f, hint: stage.Hand("Cream hint", Vec2.Zero,
            Hands.Stroke(3.2f, t => Vec2.Lerp(glass + (0.2f, 2.4f), plate + (-2.4f, 1.2f), t))));

        bakers.Say(stage, "mv-15", "mv-21", "mv-16", "mv-20", "mv-18", "mv-17", "mv-19");
        stage.OnChange(() => cake.cake_count, bakers.Praise);
        bool IsDone() => Next() is null && bag.cream_line_is_full;
        stage.When(IsDone, bakers.Celebrate);
        stage.Reward(IsDone, top, "confetti", Particles.Confetti);
    }

    static (CakeController, UiImage Cream) AddCake<T>(Stage stage, Recipe recipe) where T : CakeController
    {
        stage.Picture(Kitchen.Art("toppings#stand"), plate + (0, -0.9f), CakeOrder - 1);
        stage.Zone(CreamHolder.AreaName, plate + (0, 1.9f), (6, 4.4f));

        var root = stage.Child("Cake", plate).Scaled(CakeSize).Tappable((6, 5.2f), at: (0, 2.4f));
        var rosettes = Kitchen.Art("cake#cream");
        var cream = root.WorldCanvas("Canvas", rosettes.Bounds.Center, CakeOrder + 2).Image("Cream", rosettes).Filled(ImageFill.FromLeft);
        root.Picture(Kitchen.Art("cake#plate"), order: CakeOrder);
        root.Picture(recipe.Art("cake#sponge"), order: CakeOrder + 1);
        return (root.Add(new CakeController
        {
            candles_positions = [top + (-1.9f, 0.85f), top + (-1.1f, 1.02f), top + (0, 1.1f), top + (1.1f, 1.02f), top + (1.9f, 0.85f)],
            decorations_positions = [top + (-1.75f, 0), top + (-0.6f, -0.14f), top + (0.6f, -0.14f), top + (1.75f, 0)],
            zero_postion = (100, 100),
        }.AsTwin<T>()), cream);
    }

    static List<MoveToCake> AddTray<T>(Stage stage, Recipe recipe) where T : MoveToCake
    {
        stage.Picture(Kitchen.Art("toppings#tray"), tray);
        var pieces = new List<MoveToCake>();
        var drawn = Kitchen.CandleColours[0];
        foreach (var (i, (wax, edge)) in Kitchen.CandleColours.Index())
        {
            var candle = Kitchen.Art("toppings#candle").Recolored(new((drawn.Wax, wax), (drawn.Edge, edge)));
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
            var piece = root.Add(new MoveToCake { stage = DecoratingScene.Stages.stage_1, isCandle = isCandle }.AsTwin<T>());
            pieces.Add(piece);

            stage.OnChange(() => piece.focus, held =>
            {
                root.Grouped(held ? BagOrder + 5 : order);
                picture.Scale(held ? 1.3f : 1, 0.25f).With(Ease.OutBack);
                if (!piece.isOnCake)
                    AudioController.PlaySound(held ? "pick-up" : "put-down");
            });
            stage.When(() => piece.isOnCake, () =>
            {
                sparkles.Transform.Position = root.Transform.Position;
                sparkles.Play();
            });
            return root;
        }
    }

    static CreamHolder AddBag<T>(Stage stage, UiImage cream) where T : CreamHolder
    {
        stage.Picture(Kitchen.Art("toppings#glass"), glass, BagOrder + 1).Scaled(1.2f).Shadowed();

        // Set so that the nozzle stands in the glass, and is just under the finger while the bag is held.
        Vec3 nozzle = (0.6f, 1);
        var holder = stage.Child("Bag place", glass + (-0.1f, 0.4f) - nozzle.XY - CreamHolder.RestPlace.XY)
            .Child("Bag", CreamHolder.RestPlace).Tappable((2, 3.9f), at: nozzle.XY + (0.2f, 1.6f));
        var carried = holder.Child("Carried");
        var picture = carried.Picture(Kitchen.Art("toppings#bag"), nozzle, BagOrder, name: "Nozzle").Glowing();
        var bag = holder.Add(new CreamHolder { Cream = carried.Transform, overlap_point = picture.Transform, CreamImage = cream }
            .AsTwin<T>());

        stage.When(() => bag.focus, () => AudioController.PlaySound("pick-up"));
        stage.OnChange(() => bag.is_on_CreamArea && !bag.cream_line_is_full,
            squeezed => picture.Transform.ScaleX(squeezed ? 0.85f : 1, 0.2f));
        var alongTheLine = Particles.Sparkles with { Style = Particles.Sparkles.Style with { Area = (4, 0) } };
        stage.Reward(() => bag.cream_line_is_full, plate + (0, 1), "sparkle", alongTheLine);
        return bag;
    }
}
