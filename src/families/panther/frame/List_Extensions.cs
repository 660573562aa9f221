/*
 * Works on copies throughout: the list shuffle goes through the array one, and a random element is
 * the first of a shuffled list.
 */
namespace Varnel;

/// <summary>Copies and shuffles. None of them changes what it is given.</summary>
public static class List_Extensions
{
    public static List<T> CopyList<T>(this List<T> list) => [.. list];

    public static T[] CopyArray<T>(this T[] array) => [.. array];

    public static List<T> Shuffle<T>(this List<T> list) => [.. list.ToArray().Shuffle()];

    public static T[] Shuffle<T>(this T[] array)
    {
        var copy = array.CopyArray();
        for (var i = copy.Length; i >= 1; i--)
        {
            // The upper bound is exclusive, so with i = 3 the last open place, 2, swaps with 0, 1
            // or 2.
            var j = Dice.Between(0, i);
            (copy[i - 1], copy[j]) = (copy[j], copy[i - 1]);
        }
        return copy;
    }

    /// <summary>
    /// An empty list throws here, as its shuffled copy has no first item.
    /// </summary>
    public static T GetRandomElement<T>(this List<T> list) => list.Shuffle()[0];
}
