/*
 * Builds the barbecue's table on a stage and hands its parts to three game controllers: one for
 * the grill, one for the plates and bottles, and one for the hint finger. The order in the
 * constructor matters. Building the grill, the plates and the bottles files a hint point for each
 * in a shared dictionary, and the help controller comes last because it looks those points up by
 * key. Each bottle also watches the grill's current skewer and flies over when its own sauce
 * appears there.
 */
using Varnel.VarorVuv.Barbecue;

namespace Mopples.Content;

/// <summary>The table in the foreground: the grill, with plates and bottles on both sides, all within the close view.</summary>
sealed class GrillTable
{
    /// <summary>
    /// The table's layers count up from here: coasters at 31, the door and flames at 40, the gauge
    /// at 41 and the plates at 50. Food's own orders begin at 80, in front of them all.
    /// </summary>
    public const int Order = 30;

    const string Art = "panther/places/barbecue/art/table";
    const float Middle = 0.17f;

    /// <summary>
    /// The help controller looks up a hint for every type listed here, and only building a plate
    /// files one. Without its row, a type's lookup in the constructor would throw.
    /// </summary>
    static readonly (IngridientType Type, float X, float Y)[] plates =
    [
        (IngridientType.Tomato, -5.62f, -3.25f), (IngridientType.Cauliflower, -4.33f, -3.25f), (IngridientType.Mundir, -3.04f, -3.25f),
        (IngridientType.Onion, -5.66f, -4.35f), (IngridientType.Shrimp, -4.36f, -4.35f), (IngridientType.Squash, -3.06f, -4.35f),
        (IngridientType.Champignon, 3.35f, -3.3f), (IngridientType.Sausage, 4.68f, -3.3f), (IngridientType.Salami, 6.01f, -3.3f),
        (IngridientType.Meat, 3.68f, -4.35f), (IngridientType.Salmon, 5.66f, -4.35f),
    ];

    /// <summary>
    /// Skewers are centred here, at x 0.07, and the bottles aim their flight at the same point, so
    /// moving it moves both.
    /// </summary>
    static readonly Vec2 grate = (Middle - 0.1f, -1.8f);

    /// <summary>Half a unit under where each fingertip belongs.</summary>
    readonly Dictionary<HelpPlace, Transform> hints = [];

    public GrillController Grill { get; }
    public IngridientsController Tray { get; }
    public HelpController Help { get; }

    public GrillTable(Stage stage)
    {
        var table = stage.Pictures(Art, order: Order, only: ["table", "jar", "lemonade", "flowers", "grill"]);
        // This comes first because it files the grill's hint, and because the bottles' conditions
        // read this property.
        Grill = BuildGrill(stage, table);
        Tray = stage.Add(new IngridientsController
        {
            _ingridients = [.. plates.Select(plate => Plate(table, plate.Type, (plate.X, plate.Y)))],
            _sauces = [.. Food.SauceTypes.Select((type, i) => Bottle(stage, table, type, (3.45f + 1.2f * i, -2.72f)))],
        });
        Help = stage.Add(new HelpController
        {
            _prefab = Hints.FingerTemplate(gesture: Hands.TapFromAbove),
            _parent = stage.Spot("Hints", Vec3.Zero),
            _point_Tomato = hints[HelpPlace.Tomato],
            _point_Cauliflowers = hints[HelpPlace.Cauliflower],
            _point_Mundir = hints[HelpPlace.Mundir],
            _point_Shrimp = hints[HelpPlace.Shrimp],
            _point_Salami = hints[HelpPlace.Salami],
            _point_Onion = hints[HelpPlace.Onion],
            _point_Squash = hints[HelpPlace.Squash],
            _point_Champignon = hints[HelpPlace.Champignon],
            _point_Sausage = hints[HelpPlace.Sausage],
            _point_Meat = hints[HelpPlace.Meat],
            _point_Salmon = hints[HelpPlace.Salmon],
            _point_Ketchup = hints[HelpPlace.Ketchup],
            _point_Mustard = hints[HelpPlace.Mustard],
            _point_Mayo = hints[HelpPlace.Mayo],
            _point_Grill = hints[HelpPlace.Grill],
        });
    }

    GrillController BuildGrill(Stage stage, SceneObject table)
    {
        // The open hatch starts hidden, with the closed door at the same order in its place. The
        // flames are inside this group, so they are hidden and shown with it.
        var open = table.Pictures(Art, order: Order + 10, only: ["firebox", "flames-a", "flames-b", "coals", "door-open"]).Hidden();
        // One full wave in 0.7 seconds takes the height from 0.82 to 1.02. The other flame's
        // period is 0.55 seconds, so the two don't flicker in step.
        open["flames-a"].Moving(0.7f, (flames, t) => flames.ScaleY = 0.92f + 0.1f * Maths.Sin(360 * t));
        open["flames-b"].Moving(0.55f, (flames, t) => flames.ScaleY = 0.95f + 0.14f * Maths.Sin(360 * t));
        // The gauge hangs on the table, not on the open hatch, and lies one order above both hatch
        // pictures, so it stays in view whichever of them is shown.
        var gauge = table.Pictures(Art, order: Order + 11, only: ["gauge", "needle"]);
        var fire = table.Zone("Fire", (Middle, -3.5f), (4.6f, 2));
        Hint(HelpPlace.Grill, fire, (0, -0.3f));

        // The game enlarges and tilts a new skewer; the pack undoes both, so that it lies level on the grate at the size it was drawn.
        var pack = table.Child("Skewers", table["jar"].Transform.Position).Turned(-30).Scaled(1 / 1.7f);
        return stage.Add(new GrillController
        {
            _prefab_Skewer = Food.Skewer,
            _point_SkewersPack = pack.Transform,
            _point_Center = table.Spot("Grate", grate),
            _point_Fire = table.Spot("Over the coals", (grate.X, -3.35f)),
            _hatch_Opened = open,
            _hatch_Closed = table.Picture($"{Art}#door", order: Order + 10),
            _indicator = gauge,
            _indicatorArrow = gauge["needle"].Turned(GrillController.ARROW_ANGLE_MIN).Transform,
            _fire = fire.Interactive(),
        });
    }

    InteractiveObject_Ingridient Plate(SceneObject table, IngridientType type, Vec3 at)
    {
        // These two lie on platters with a wider tap area. Their centres are 1.98 apart, so areas
        // 1.95 wide just miss each other.
        var isWide = type is IngridientType.Meat or IngridientType.Salmon;
        var plate = table.Child($"{type} plate", at).Grouped(Order + 20).Tappable((isWide ? 1.95f : 1.3f, 1.08f), Vec2.Zero);
        plate.Picture($"panther/places/barbecue/art/orders#{(isWide ? "platter" : "plate")}", Vec3.Zero);

        var (heap, food) = (plate.Child("Heap"), Food.Raw(type));
        // Single-cell food is heaped as three small pieces, and double-cell food as two larger
        // ones, with the last piece in front in both cases.
        if (Food.SizeOf(type) == IngridientSizeType.One)
        {
            heap.Picture(food, (-0.27f, 0.08f), order: 1).Scaled(0.68f).Turned(18);
            heap.Picture(food, (0.27f, 0.08f), order: 1).Scaled(0.68f).Turned(-18);
            heap.Picture(food, (0, -0.02f), order: 2).Scaled(0.86f);
        }
        else
        {
            heap.Picture(food, (0.05f, 0.13f), order: 1).Scaled(isWide ? 0.82f : 0.68f).Turned(-5);
            heap.Picture(food, (0, -0.08f), order: 2).Scaled(isWide ? 0.92f : 0.72f).Turned(3);
        }

        Hint(HelpController.Convert(type), plate, (0, 0.12f));
        plate.Add(new PressResponse { Face = heap });
        return plate.Add(new InteractiveObject_Ingridient { _type = type, _collider = plate.Get<Collider>() });
    }

    InteractiveObject_Sauce Bottle(Stage stage, SceneObject table, SauceType type, Vec3 at)
    {
        var bottle = table.Child($"{type} bottle", at).Tappable((1.18f, 1.6f), (0, 0.8f));
        bottle.Picture("panther/places/barbecue/art/orders#coaster", Vec3.Zero, Order + 1);
        // One order above the sauce at 110, so the bottle passes in front of the stripe it draws.
        var body = bottle.Picture(Food.Bottle(type), Vec3.Zero, Food.SauceOrder + 1).Add<ClipPlayer>();
        var name = type.ToString();
        // A sauce is recognised by its object's name, which Food's template takes from the type;
        // renaming that template would stop the flight. The flight is given as an offset: from the
        // first bottle at (3.45, -2.72) to the grate it is (-3.38, 0.92).
        stage.When(() => Grill.CurrentSkewer?.CurrentSauce?.Owner.Name == name, () => body.Play(Food.Squeezing(grate - at.XY)));
        Hint(HelpController.Convert(type), bottle, (0, 0.85f));
        return bottle.Add(new InteractiveObject_Sauce { _type = type, _collider = bottle.Get<Collider>() });
    }

    /// <summary>
    /// The point is a child of the thing and lies 0.5 below the fingertip: (0, 0.12) on a plate
    /// becomes (0, -0.38). Filing the same place twice keeps the later point.
    /// </summary>
    void Hint(HelpPlace place, SceneObject thing, Vec2 fingertip) => hints[place] = thing.Spot("Hint", fingertip - new Vec2(0, 0.5f));
}
