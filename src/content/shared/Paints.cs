/*
 * Holds the fixed colours that cards, meters, shadows and particles draw on, so that a changed
 * value shows in all of them.
 */
namespace Mopples.Content;

/// <summary>The colours of the interface, the same as in its art.</summary>
static class Paints
{
    public static readonly Color Cream = Color.Hex(0xFFF4E0);
    public static readonly Color Sand = Color.Hex(0xF1DDB6);
    public static readonly Color Gold = Color.Hex(0xFFC93F);
    public static readonly Color Orange = Color.Hex(0xFF9F43);
    public static readonly Color Red = Color.Hex(0xF2685C);
    public static readonly Color Pink = Color.Hex(0xF577A8);
    public static readonly Color Violet = Color.Hex(0x9B7BE0);
    public static readonly Color Blue = Color.Hex(0x4AA3E8);
    public static readonly Color Teal = Color.Hex(0x35B8A6);
    public static readonly Color Green = Color.Hex(0x5CC15A);

    /// <summary>For words.</summary>
    public static readonly Color Ink = Color.Hex(0x6B4636);

    public static readonly Color Shade = Color.Hex(0x4A3350) with { A = 0.2f };

    /// <summary>
    /// Stays below the colours it lists: static fields are set in textual order, and higher up it
    /// would copy unset ones. Several particle styles share this one array.
    /// </summary>
    public static readonly Color[] Party = [Gold, Orange, Red, Pink, Violet, Blue, Teal, Green];
}
