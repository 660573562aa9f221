namespace Mopples.Engine;

/// <summary>Scratch lists for re-entrant work on the game thread that must not allocate.</summary>
static class ListPool<T>
{
    static readonly Stack<List<T>> spare = [];

    public static List<T> Rent() => spare.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        spare.Push(list);
    }
}
