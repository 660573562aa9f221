namespace Mopples.Content;

/// <summary>All that tells one birthday cake from another: who helps, what goes in, what goes on top, and its colours.</summary>
/// <param name="Flavour">The last product for the dough; a group of that name is in the art of the products and of the bowl.</param>
/// <param name="Piece">The product's group for one piece of it.</param>
/// <param name="Fruit">A group in the art of the toppings.</param>
/// <param name="Colours">Swaps the colours of strawberry dough, sponge and icing.</param>
sealed record Recipe(Character FirstHelper, Character SecondHelper, string Flavour, string Piece, string Fruit, Palette Colours)
{
    public static Recipe Strawberry { get; } = new(Cast.Tilsa, Cast.Dezuzi, "strawberries", "berry-piece", "strawberry", Palette.None);

    public static Recipe Chocolate { get; } = new(Cast.Dezuzi, Cast.MoppleGrandmother, "chocolate", "chocolate-piece", "orange", new(
        // Dough
        (0xFFD3CF, 0xB57A52), (0xF3A9AC, 0x8F5A3A), (0xFFE9E2, 0xDDB089), (0xC9808A, 0x6B4028), (0xF0566E, 0x9A5A34),
        // Sponge
        (0xF8CD7C, 0xB9794A), (0xE8AB58, 0x9A5F38), (0xE8A04C, 0x8A5232), (0xA86F3C, 0x5E3622),
        // Icing
        (0xFF9DBD, 0x6E3F2A), (0xFFB9D0, 0x845036), (0xB9517C, 0x45261A)));

    /// <summary>A picture from the kitchen's art, in this cake's colours.</summary>
    public Sprite Art(string name) => Kitchen.Art(name).Recolored(Colours);
}
