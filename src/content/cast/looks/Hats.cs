/*
 * Loads hats as groups of one shared art file and swaps the accent colour, outline included, for
 * the colour asked for; without one, the accent stays as drawn.
 */
namespace Mopples.Content;

/// <summary>Hats for <see cref="Figure.Hat"/>.</summary>
public static class Hats
{
    public static Sprite Chef => Load("chef");
    public static Sprite Crown => Load("crown");

    public static Sprite Party(int colour = 0x4AA3E8) => Load("party", colour);
    public static Sprite Nightcap(int colour = 0x7FA8F0) => Load("nightcap", colour);
    public static Sprite Top(int band = 0xF2685C) => Load("top", band);

    static Sprite Load(string name, int colour = Dye.Accent) =>
        Sprite.Load($"cast/art/hats#{name}").Recolored(Dye.Swapping((Dye.Accent, colour)));
}
