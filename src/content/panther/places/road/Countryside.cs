using Varnel.VarorVuv.Runner;

namespace Mopples.Content;

/// <summary>
/// The road to the barbecue. One opaque picture holds all that never moves, and the far layers are low strips, so that the screen is
/// painted little more than once a frame.
/// </summary>
static class Countryside
{
    /// <summary>Of a stretch.</summary>
    public const float Length = RoadController.PART_LENGHT;

    /// <summary>The heights at which somebody stands on the two footpaths.</summary>
    public const float FarPath = 0.25f, NearPath = -4.55f;

    /// <summary>The middles of the lanes.</summary>
    public const float FarLane = -0.58f, MiddleLane = -1.6f, NearLane = -2.72f;

    const string Distance = "panther/places/road/art/distance";
    const float StripLength = 20;
    const int DashesToAStretch = 8;

    static readonly float[] laneLines = [-1.05f, -2.15f];

    /// <summary>Where the paving shows beside each dash; the other lanes are free for landmarks.</summary>
    static readonly float[] cobbledLanes = [NearLane, MiddleLane, FarLane, NearLane, FarLane, FarLane, NearLane, MiddleLane];

    /// <summary>What lies on the road and stands beyond it, back to front, from the left end of a stretch.</summary>
    public static Landmark[] Orchard { get; } =
    [
        new("apple-tree", 1.6f, 0.8f, 0.8f), new("apple-tree", 7.6f, 0.8f, 0.85f), new("oak", 14.6f, 0.8f, 0.9f), new("cabin", 12.4f),
        new("apple-tree", 9.2f), new("fence", 15.6f, 0.56f), new("fence", 8, 0.56f), new("bush", 17.8f, 0.58f),
        new("bush", 2.4f, 0.58f, 0.8f), new("hopscotch", 10.8f, NearPath + 0.15f, 0.9f), new("puddle", 13.2f, NearLane),
    ];

    /// <inheritdoc cref="Orchard"/>
    public static Landmark[] Farm { get; } =
    [
        new("poplar", 1.2f, 0.8f, 0.8f), new("hay", 8, 0.8f, 0.7f), new("poplar", 13.7f, 0.78f, 0.9f), new("barn", 12), new("hay", 9.3f),
        new("sunflowers", 15.2f, 0.6f), new("sunflowers", 17.2f, 0.6f, 0.9f), new("fence", 16.2f, 0.54f), new("bush", 2, 0.58f, 0.9f),
        new("chalk", 13.2f, NearPath + 0.15f, 0.9f), new("puddle", 10.9f, MiddleLane), new("leaves", 15.4f, FarLane),
    ];

    /// <inheritdoc cref="Orchard"/>
    public static Landmark[] Grove { get; } =
    [
        new("oak", 1.4f, 0.75f, 0.9f), new("poplar", 8.2f, 0.8f, 0.75f), new("oak", 12.6f, 0.82f, 0.75f), new("poplar", 9.1f),
        new("oak", 11.2f, Size: 1.1f), new("poplar", 17.4f), new("bush", 13.4f, 0.58f), new("sunflowers", 15.6f, 0.6f, 0.8f),
        new("bush", 7.4f, 0.58f, 0.7f), new("leaves", 10.4f, NearLane), new("leaves", 12.8f, MiddleLane),
        new("puddle", 15.4f, FarLane, 0.85f),
    ];

    public static Sprite Piece(string name) => Sprite.Load($"panther/places/road/art/roadside#{name}");

    /// <summary>All but the stretches. Each layer goes by at its own share of the road's speed, in units a second.</summary>
    public static void Build(Stage stage, float speed = 0)
    {
        stage.Picture("panther/places/road/art/country", layer: SortLayers.Background);
        Layer(stage, "Clouds", 0.08f + speed * 0.03f, SortLayers.Background, strip =>
        {
            foreach (var (x, y, size) in new[] { (-7.2f, 4.1f, 1.1f), (-3.9f, 3.25f, 0.65f), (1.6f, 3.1f, 0.7f), (7.8f, 3.3f, 0.7f) })
                strip.Picture($"{Distance}#cloud", (x, y)).Scaled(size);
        });
        Layer(stage, "Mountains", speed * 0.08f, SortLayers.Background, strip => strip.Picture($"{Distance}#mountains"));
        Layer(stage, "Hills", speed * 0.28f, SortLayers.Background, strip =>
        {
            strip.Picture($"{Distance}#hills");
            strip.Picture($"{Distance}#sails").Playing(Clip.Loop(9, (pose, t) => pose.Self.Angle = -360 * t));
        });
        Layer(stage, "Flowers", speed * 1.35f, SortLayers.Front, strip =>
        {
            foreach (var (x, size) in new[] { (-8.2f, 1), (-3.9f, 0.6f), (0.6f, 0.7f), (3.2f, 0.5f), (7.9f, 0.9f) })
                strip.Picture(Piece("flowerbed"), (x, -5.08f)).Scaled(size);
        });
    }

    /// <summary>Paving, kerbs, verges and landmarks, from <paramref name="left"/> to <see cref="Length"/> further right.</summary>
    public static SceneObject Stretch(IParent parent, float left, IEnumerable<Landmark> landmarks)
    {
        var stretch = parent.Child("Stretch", (left, 0));
        for (var i = 0; i < DashesToAStretch; i++)
        {
            var x = (i + 0.5f) * Length / DashesToAStretch;
            var scatter = 0.5f * Maths.Sin(137 * i);
            Put("dash", x, laneLines[0]).Scaled(0.85f);
            Put("dash", x - 0.3f, laneLines[1]);
            Put("kerbstone", x, -3.4f);
            Put("kerbstone", x, 0.01f).Scaled(0.7f);
            Put("cobbles", x, cobbledLanes[i]).Scaled(0.9f);
            Put(i % 4 == 1 ? "toadstools" : i % 2 == 0 ? "tuft" : "daisies", x + scatter, -3.9f);
            Put(i % 3 == 0 ? "daisies" : "tuft", x - scatter, 0.52f).Scaled(0.6f);
            Put("pebbles", x - scatter, i % 2 == 0 ? -4.4f + 0.3f * scatter : FarPath).Scaled(i % 2 == 0 ? 1 : 0.6f);
        }
        foreach (var (name, x, y, size) in landmarks)
            Put(name, x, y).Scaled(size);
        return stretch;

        SceneObject Put(string name, float x, float y) => stretch.Picture(Piece(name), (x, y), layer: SortLayers.Back);
    }

    static void Layer(Stage stage, string name, float speed, string sortLayer, Action<SceneObject> draw)
    {
        var layer = stage.Child(name).Grouped(layer: sortLayer);
        draw(layer.Child("First"));
        if (speed == 0)
            return;
        draw(layer.Child("Second", (StripLength, 0)));
        layer.Playing(Clip.Loop(StripLength / speed, (pose, t) => pose.Self.X = -StripLength * t));
    }

    /// <summary>A piece of the roadside art, and where it stands.</summary>
    public readonly record struct Landmark(string Name, float X, float Y = 0.66f, float Size = 1);
}
