namespace Mopples.Content;

/// <summary>What all dialogs have in common: a cream card with a wooden rim, brown words, and a shade over the scene behind.</summary>
public static class DialogLook
{
    public static Color Cream => Color.Hex(0xFFF4E0);
    public static Color Wood => Color.Hex(0xC9976B);
    public static Color Ink => Color.Hex(0x6B4636);
    public static Color Accent => Color.Hex(0xE8702A);
    public static Color Shade => Color.Hex(0x4B3A9A) with { A = 0.5f };

    public static UiImage Card(this IParent parent, string name, UiPlace place) =>
        parent.Panel(name, Cream, place, rounding: 64, border: (12, Wood));
}
