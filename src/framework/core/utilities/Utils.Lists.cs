/*
 * Offers list, array and set helpers, with ShuffleThis doing the in-place work for both Shuffle
 * overloads and for RandomList.
 */
using System.Text;

namespace Zelq;

public static partial class Utils
{
    public static string ConvertToString<T>(this IList<T> list)
    {
        var text = new StringBuilder().AppendLine($"Length = {list.Count}");
        for (var i = 0; i < list.Count; i++)
            text.AppendLine($"{i}:\t{list[i]}");
        return text.ToString();
    }

    /// <summary>
    /// Without create_copy the caller's own list is reordered and returned.
    /// </summary>
    public static List<T> Shuffle<T>(this List<T> list, bool create_copy = false)
    {
        var shuffled = create_copy ? [.. list] : list;
        shuffled.ShuffleThis();
        return shuffled;
    }

    public static T[] Shuffle<T>(this T[] array, bool create_copy = false)
    {
        var shuffled = create_copy ? array.CopyArray() : array;
        shuffled.ShuffleThis();
        return shuffled;
    }

    public static void ShuffleThis<T>(this IList<T> list)
    {
        // A Fisher-Yates shuffle from the end: each position swaps with a drawn one at or before
        // it, so three elements take two steps, and an empty or single-element list none.
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Dice.Between(0, last + 1);
            (list[last], list[drawn]) = (list[drawn], list[last]);
        }
    }

    public static T[] CopyArray<T>(this T[] array) => [.. array];

    public static T[] CopyAndAddToEnd<T>(this T[]? array, T element) => [.. array ?? [], element];

    public static T GetRandomElement<T>(this IReadOnlyList<T> list) => Dice.Pick(list);

    /// <summary>
    /// An enum argument picks this over the set's own Add, which takes text.
    /// </summary>
    public static void Add(this HashSet<string> set, Enum value) => set.Add(value.ToString());

    public static HashSet<string> SceneNames(params Scenes[] scenes) => [.. scenes.Select(scene => scene.ToString())];
}
