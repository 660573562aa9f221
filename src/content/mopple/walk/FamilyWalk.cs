/*
 * Builds the family's walk and the feeding that interrupts it. Build makes the country, the ways,
 * the figures and the father's controller, then the game that joins them, and only after that the
 * foods, which need the controller. ActTheStops comes last because it reads the finished foods at
 * once; from then on glow, hand, reminder and confetti follow the game's state. The order of the
 * family table ties figures, ways and roles together by index.
 */
using Zelq;

namespace Mopples.Content;

/// <summary>The Mopples walk through the country. Whenever the father is too hungry to go on, the child feeds him from the grass.</summary>
static class FamilyWalkScene
{
    /// <summary>Known by name only: the scene enumeration has no value for it.</summary>
    public const string Name = "FamilyWalk";

    const string Art = "mopple/walk/art/walk";
    const float Floor = -2.75f, FoodRow = -4.05f, FoodSize = 1.45f, Tile = 20;

    /// <summary>The picture on the grandparents' icon.</summary>
    public static Sprite Basket => Sprite.Load($"{Art}#basket");

    static readonly string[] foods = ["apple", "pear", "banana", "carrot", "sandwich", "cheese", "cupcake", "strawberry"];

    /// <summary>Where each walks from and to; the father leads, and the others keep their room behind him.</summary>
    static readonly (Character Who, Personage Role, float From, float To)[] family =
    [
        (Cast.MoppleFather, Personage.FATHER, -1.4f, 7.1f),
        (Cast.MoppleMother, Personage.MOTHER, -3.8f, 4.7f),
        (Cast.Dezuzi, Personage.SON, -6.0f, 2.5f),
        (Cast.Tilsa, Personage.DAUGHTER, -8.0f, 0.5f),
    ];

    [Scene(Name)]
    static void Build(Stage stage)
    {
        stage.Music("mopple-garden");
        var canvas = stage.Canvas();
        canvas.BackButton(Scenes.ChoosBithday);
        var bar = canvas.GoalMeter("Hunger", UiPlace.At(Anchor.Top, 0, -90), goal: Sprite.Load($"{Art}#apple"), filling: Paints.Orange);

        var parallax = Country(stage);
        // Indexed like family, so ways[0] must be the father's. Each way is 8.5 long, such as -1.4
        // to 7.1 and -8.0 to 0.5, which leaves the gaps between the walkers the same at the end as
        // at the start.
        var ways = family.Select(member => new[]
        {
            stage.Spot($"{member.Role} from", (member.From, Floor)).Transform,
            stage.Spot($"{member.Role} to", (member.To, Floor)).Transform,
        }).ToArray();
        var figures = family.Select((member, i) =>
        {
            var figure = stage.Add(member.Who, (member.From, Floor), Facing.Right, order: 10 + i, name: member.Role.ToString());
            figure.Track(("walk", Motion.Walk), ("Idle2", Motion.Idle));
            return figure;
        }).ToArray();

        var father = figures[0];
        father.Animate(("stop", Motion.Sad.Lasting(1.2f).ThenIdle()), ("idle", Motion.Idle), ("eat", Motion.Eat.Times(2).ThenIdle()),
            ("idle_talk", Motion.Talk));
        stage.Voice(father, "dv-4", "dv-5", "dv-7");
        // The father's controller and the game each need the other, so sceneController stays null
        // here and is filled in below, once the game exists.
        var leader = father.Owner.Add(new MoppleControllerG1
        {
            typePersonage = Personage.FATHER,
            sceneController = null!,
            moppleArmTransfrom = father.Hand.Transform,
            phrase = ["dv-4", "dv-5"],
        });
        var game = stage.Add(new FirstGameController
        {
            fatherMovePotions = ways[0],
            motherMovePoints = ways[1],
            sonMovePoints = ways[2],
            daughterMovePoints = ways[3],
            parallax = parallax,
            ProgressIndicator = bar,
            moppleController = leader,
            moppleFatherController = leader,
        });
        leader.sceneController = game;
        // Starts at 1, since the father at 0 already has his own kind of controller.
        for (var i = 1; i < figures.Length; i++)
            figures[i].Owner.Add(new FamilyControllerG1 { typePersonage = family[i].Role, sceneController = game, time = 45 });

        game.foods = [.. foods.Select((name, i) => Food(stage, leader, name, i))];
        ActTheStops(stage, game);
    }

    static global::Food Food(Stage stage, MoppleControllerG1 leader, string name, int i)
    {
        // Centres the row on 0: with eight foods the first lies at -3.5 * 2.05 = -7.175 and the
        // last at 7.175. The step of 2.05 is wider than the tap square of 1.45, so neighbours do
        // not overlap. Dividing by 2f keeps the half that whole numbers would drop.
        var x = (i - (foods.Length - 1) / 2f) * 2.05f;
        var item = stage.Picture($"{Art}#{name}", (x, FoodRow), order: 40, layer: SortLayers.Middle, name: $"food_{name}")
            .Tappable((FoodSize, FoodSize));
        item.Glowing((FoodSize, FoodSize));
        return item.Add(new global::Food { _controller = leader });
    }

    /// <summary>The country in three strips, each drawn twice side by side, so that a strip that has passed one width starts again.</summary>
    static BaseParallax Country(Stage stage)
    {
        stage.Picture(Sprite.Load("mopple/hub/art/sky#day"), layer: SortLayers.Background);
        // The strips all travel the same 20, so fewer seconds means faster: the meadow in front
        // passes quickest and the hills behind slowest.
        var strips = new (string Piece, float Y, int Order, float Seconds)[] { ("hills", -0.6f, 1, 60), ("trees", -1.4f, 2, 34), ("meadow", -5, 3, 22) };
        var layers = strips.Select(strip =>
        {
            var layer = stage.Child(strip.Piece, (0, strip.Y));
            // The copies lie at -10 and 10, one Tile apart. When the layer has moved by -20, the
            // second stands at -10, where the first began, so the loop's jump back to the start
            // goes unseen.
            for (var copy = 0; copy < 2; copy++)
                layer.Picture($"{Art}#{strip.Piece}", (-Tile / 2 + copy * Tile, 0), strip.Order, SortLayers.Background);
            return new BaseParallax.Layer { layer = layer, time = strip.Seconds, from = (0, strip.Y), to = (-Tile, strip.Y), isLoop = true };
        }).ToArray();
        var cloud = stage.Picture($"{Art}#cloud", (0, 3), order: 0, layer: SortLayers.Background, name: "Cloud");
        cloud.Active = false;
        return stage.Add(new BaseParallax { layers = layers, cloud = cloud, sizeCloudPool = 5 });
    }

    static void ActTheStops(Stage stage, FirstGameController game)
    {
        foreach (var food in game.foods)
            stage.ShowWhile(() => game.WaitsForFood && food.CanBeTaken, food.Owner["Glow"]);

        // The hand shows the first thing left to eat.
        var hand = stage.Hand("Hint", (0, FoodRow));
        // The foods are searched from left to right. With nothing left to take the index is -1,
        // and the hand keeps its last place.
        stage.OnChange(() => Array.FindIndex(game.foods, food => food.CanBeTaken), first =>
        {
            if (first >= 0)
                hand.Transform.Position = game.foods[first].Transform.Position;
        });
        stage.HintWhile(() => game.WaitsForFood, hand);
        stage.Reminds(() => game.WaitsForFood, "dv-5");
        stage.When(() => game.IsFinished, () => stage.Emitter(Particles.Confetti, (0, 3)).Play());
    }
}
