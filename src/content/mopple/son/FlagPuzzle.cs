namespace Mopples.Content;

/// <summary>Dezuzi's pirate flag, whole and as six pieces of 2 by 1.6 units, numbered by rows from the top left.</summary>
static class FlagPuzzle
{
    public const int Pieces = 6;

    public static Sprite Whole => Load("whole");
    public static Sprite Board => Load("board");

    public static Sprite Piece(int number) => Load($"piece-{number}");

    /// <summary>Where a piece belongs, from the middle of the flag.</summary>
    public static Vec2 Cell(int number) => (-2 + 2 * ((number - 1) % 3), 0.8f - 1.6f * ((number - 1) / 3));

    static Sprite Load(string name) => Sprite.Load($"mopple/son/art/flag#{name}");
}
