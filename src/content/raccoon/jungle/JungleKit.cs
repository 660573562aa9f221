using RaccoonFamily;

namespace Mopples.Content;

/// <summary>
/// The father's jungle, as a kit of pieces that mix into every place of his walk and his clearings: two skies, far trees, the path,
/// trunks, palms, ferns, lianas, rocks, flowers, old ruins and a cave. The path is wide open between y -3.6 and the bottom edge.
/// </summary>
static class JungleKit
{
    public const string Art = "raccoon/jungle/art/kit";

    /// <summary>Where the feet stand on the path.</summary>
    public const float Floor = -4.3f;

    public static Sprite Piece(string name) => Sprite.Load($"{Art}#{name}");

    /// <summary>One piece of a place: what it is, where, and how large; a negative size mirrors it.</summary>
    public readonly record struct Part(string Name, float X, float Y = 0, float Size = 1);

    /// <summary>A place: the sky, whether it is in the cave, and what stands in it, behind the path and in front of it.</summary>
    public sealed record Place(bool Dusk, bool Cave, Part[] Behind, Part[] InFront);

    /// <summary>Builds a place under <paramref name="parent"/>; the lianas and palms sway.</summary>
    public static SceneObject Build(IParent parent, string name, Place place)
    {
        var root = parent.Child(name).Grouped(layer: SortLayers.Background);
        root.Picture(Piece(place.Dusk ? "sky-dusk" : "sky-day"), Vec3.Zero, order: 0);
        root.Picture(Piece("far-trees"), Vec3.Zero, order: 1);
        var order = 2;
        foreach (var part in place.Behind)
            Put(root, part, order++);
        root.Picture(Piece("leaves-top"), Vec3.Zero, order: 20);
        if (place.Cave)
            root.Picture(Piece("cave"), Vec3.Zero, order: 21);
        root.Picture(Piece("ground"), Vec3.Zero, order: 22);
        order = 30;
        foreach (var part in place.InFront)
            Put(root, part, order++);
        return root;
    }

    /// <summary>
    /// Builds each of <paramref name="places"/> under <paramref name="parent"/>, named <paramref name="prefix"/> and its number, and puts
    /// it away until the game shows it.
    /// </summary>
    public static SceneObject[] Layouts(IParent parent, string prefix, Place[] places) =>
        [.. places.Select((place, i) => Layout(parent, $"{prefix} {i}", place, sound: null))];

    /// <summary>The same, each with the murmur that plays while it is shown.</summary>
    public static SceneObject[] Layouts(IParent parent, string prefix, (string Sound, Place Place)[] places) =>
        [.. places.Select((place, i) => Layout(parent, $"{prefix} {i}", place.Place, place.Sound))];

    static SceneObject Layout(IParent parent, string name, Place place, string? sound)
    {
        var root = Build(parent, name, place);
        if (sound is not null)
            root.Add(new BackgroundSoundsChooser { soundName = sound });
        root.Active = false;
        return root;
    }

    static void Put(SceneObject root, Part part, int order)
    {
        var piece = root.Picture(Piece(part.Name), (part.X, part.Y), order: order);
        piece.Transform.LocalScale = (part.Size, Math.Abs(part.Size), 1);
        if (part.Name is "liana")
            piece.Swaying(3, 4 + order % 3);
        else if (part.Name is "palm" or "fern")
            piece.Swaying(1.5f, 5 + order % 4);
    }
}
