namespace Zelq.Utility;

/// <summary>A list that hands out its elements in a shuffled order, round and round.</summary>
public class RandomList<T> : List<T>
{
    const int NeverShuffled = -3;

    int last_shuffled = NeverShuffled;

    public RandomList(int capacity = 0) : base(capacity) { }

    public RandomList(IEnumerable<T> source) : base(source) { }

    /// <summary>The position of the last pick.</summary>
    public int index { get; private set; }

    /// <summary>The order is drawn anew only once the count has changed by two or more.</summary>
    public T? Get()
    {
        if (Count == 0)
            return default;
        if (Math.Abs(last_shuffled - Count) > 1)
        {
            this.ShuffleThis();
            last_shuffled = Count;
            index = 0;
        }
        index = (index + 1) % Count;
        return this[index];
    }

    public void ForceShuffle() => last_shuffled = NeverShuffled;
}
