using Varnel.VarorVuv.Barbecue;

namespace Mopples.Content;

/// <summary>What the barbecue offers: the catalogues that orders are drawn from, and the skewer, its pieces and its sauces.</summary>
static class Food
{
    /// <summary>The stick is drawn at 80 once it is served, so the food must be above that.</summary>
    public const int StickOrder = 80, PieceOrder = 100, SauceOrder = 110;

    const int Cells = 4;
    const float CellWidth = 0.8f, FirstCell = -1.05f;
    const float SauceStart = FirstCell - 0.23f, SauceLength = 2.86f, SqueezeSeconds = 1.7f;
    const string OnAnOrder = "Order";

    const IngridientSizeType One = IngridientSizeType.One, Two = IngridientSizeType.Double, Empty = IngridientSizeType.NONE;

    static readonly Clip drizzle = Clip.Once(SqueezeSeconds, (pose, t) => pose.Self.ScaleX = Squeezed(t));

    public static IngridientsDatabase_SO Ingredients => new(Catalogue(One), Catalogue(Two));

    public static IngridientsSequence_SO Shapes => new(
        [new([One, One, One, One]), new([One, Two, Empty, One]), new([Two, Empty, One, One]), new([One, One, Two])]);

    public static SaucesDatabase_SO Sauces => new([.. SauceTypes.Select(type => new Sauce_SO(new(type, SauceOf(type))))]);

    public static IEnumerable<SauceType> SauceTypes => Enum.GetValues<SauceType>().Where(type => type != SauceType.NONE);

    /// <summary>4.5 units long, with its tip to the right.</summary>
    public static Template<Skewer> Skewer => new(nameof(Skewer), root => root.Add(new Skewer
    {
        _sr_Skewer = root.Picture(Art("stick"), Vec3.Zero, StickOrder).PoppingUp().Get<SpriteRenderer>(),
        _points_oneCells = CellPoints(root, "Cell", FirstCell),
        _points_doubleCells = CellPoints(root, "Double cell", FirstCell + CellWidth / 2),
        _point_Ingridients = root.Spot("Pieces", Vec3.Zero),
        _point_Sauce = root.Spot("Sauce", (SauceStart, 0)),
        _point_SharpEdge = root.Spot("Tip", (2.3f, 0)),
    }));

    public static Sprite Raw(IngridientType type) => Art($"{type}");

    public static Sprite Bottle(SauceType type) => Art($"{type}-bottle");

    public static IngridientSizeType SizeOf(IngridientType type) => type >= IngridientType.Sausage ? Two : One;

    /// <summary>A skewer that pictures an order, 5.7 units wide about its parent. Its sauce is shown as the bottle to look for.</summary>
    public static Skewer Order(IParent parent)
    {
        var skewer = parent.Add(Skewer, (-0.5f, 0));
        (skewer.Point_Sauce.LocalPosition, skewer.Point_Sauce.Owner.Tag) = ((2.88f, 0), OnAnOrder);
        return skewer;
    }

    /// <summary>A bottle flies to the skewer that lies that far from it, draws the sauce along it upside down, and goes back.</summary>
    public static Clip Squeezing(Vec2 toSkewer) => Clip.Once(SqueezeSeconds, (pose, t) =>
    {
        var away = Curve.At(t, (0, 0), (0.22f, 1), (0.75f, 1), (1, 0));
        pose.Self.Offset = (toSkewer + new Vec2(SauceStart + SauceLength * Squeezed(t) + 0.5f, 1.6f)) * away;
        pose.Self.Angle = (160 + 5 * Maths.Sin(2200 * t)) * away;
    });

    static float Squeezed(float t) => Maths.Fraction(0.22f, 0.72f, t);

    static Sprite Art(string name) => Sprite.Load($"panther/places/barbecue/art/food#{name.ToLowerInvariant()}");

    static List<Transform> CellPoints(SceneObject skewer, string name, float first) =>
        [.. Enumerable.Range(0, Cells).Select(i => skewer.Spot($"{name} {i}", (first + i * CellWidth, 0)))];

    static List<Ingridient_SO> Catalogue(IngridientSizeType size) =>
    [
        .. Enum.GetValues<IngridientType>().Where(type => type != IngridientType.NONE && SizeOf(type) == size)
            .Select(type => new Ingridient_SO(new(type, size, PieceOf(type)))),
    ];

    static Template<Ingridient> PieceOf(IngridientType type) => new($"{type}", root => root.Add(new Ingridient
    {
        _raw = root.Picture(Raw(type), Vec3.Zero, PieceOrder, name: "Raw").Get<SpriteRenderer>(),
        _coocked = root.Picture(Art($"{type}-grilled"), Vec3.Zero, PieceOrder, name: "Grilled").Hidden().Get<SpriteRenderer>(),
    }));

    static Template<Sauce> SauceOf(SauceType type) => new($"{type}", root =>
    {
        var picture = root.Transform.Parent?.Owner.Tag == OnAnOrder
            ? root.Fitted(Bottle(type), Vec2.Zero, (1, 1.12f), SauceOrder)
            : root.Picture(Art($"{type}"), Vec3.Zero, SauceOrder).Playing(drizzle);
        return root.Add(new Sauce { _sauce = picture.Get<SpriteRenderer>() });
    });
}
