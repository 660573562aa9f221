namespace Brulo;

/// <summary>Random picks.</summary>
public static class Utils
{
    /// <summary>Either way the pick comes from the game's dice, so that one seed replays one game.</summary>
    public static T GetRandomElement<T>(IReadOnlyList<T> items, bool useEngineRandom = true) => Dice.Pick(items);
}
