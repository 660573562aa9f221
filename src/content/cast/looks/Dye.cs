namespace Mopples.Content;

/// <summary>The key colours that the shared drawings use, and how a character's own take their place.</summary>
static class Dye
{
    public const int Fur = 0xFFC58A;
    public const int Top = 0x35B8A6;
    public const int Bottom = 0x4A78C8;
    public const int Shoes = 0xE2574C;
    public const int Accent = 0xFFD24D;
    public const int Iris = 0x3F8F6B;
    public const int Eyelids = 0x3B2A40;

    const int Plum = 0x48263A;

    /// <summary>Swaps each fill together with its outline.</summary>
    public static Palette Swapping(params (int Key, int Colour)[] fills) =>
        new(fills.SelectMany(fill => new[] { fill, (Outline(fill.Key), Outline(fill.Colour)) }));

    /// <summary>Two parts of the fill to three of plum.</summary>
    static int Outline(int fill)
    {
        int Channel(int shift) => ((fill >> shift & 0xFF) * 2 + (Plum >> shift & 0xFF) * 3) / 5 << shift;
        return Channel(16) | Channel(8) | Channel(0);
    }
}
