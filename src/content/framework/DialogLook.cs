namespace Mopples.Content;

/// <summary>What all dialogs have in common: a cream card with a wooden rim, brown words, and a shade over the scene behind.</summary>
public static class DialogLook
{
    public static Color Cream => Paints.Cream;
    public static Color Wood => Color.Hex(0xC9976B);
    public static Color Ink => Paints.Ink;
    public static Color Accent => Color.Hex(0xE8702A);
    public static Color Shade => Color.Hex(0x4B3A9A) with { A = 0.5f };
}
