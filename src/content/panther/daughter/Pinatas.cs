using Varnel.Lisa;

namespace Mopples.Content;

/// <summary>
/// The pinatas that Lisa can have. A pinata's id is its catalogue id, its place in the backyard's list of looks, and the number in
/// its picture's name, "pinata_k", which the hanging pinata wears as the skin "k+1".
/// </summary>
static class Pinatas
{
    public const int Count = 8;

    /// <summary>How large a pinata is drawn, on the table and in the album.</summary>
    public const float Size = 0.62f;

    const string Art = "panther/daughter/art/pinatas";

    public static Sprite Picture(int id) => Sprite.Load($"{Art}#pinata_{id}");

    public static string SkinOf(int id) => $"{id + 1}";

    /// <summary>Each entry makes a pinata that stands on its lowest point and sorts as one.</summary>
    public static PinatasDatabase_SO Catalogue() =>
        new() { list = [.. Enumerable.Range(0, Count).Select(id => new Pinata_SO { container = new(id, Standing(id)) })] };

    static Template Standing(int id) => new($"pinata_{id}", root =>
    {
        var picture = Picture(id);
        root.Grouped(layer: SortLayers.Default);
        root.Picture(picture, (0, -picture.Bounds.Bottom * Size)).Scaled(Size);
    });
}
