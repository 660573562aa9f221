namespace Mopples.Engine;

/// <summary>A renderer's or group's place among its peers at this moment; the greater is drawn later.</summary>
/// <param name="sequence">Decides between equals.</param>
readonly struct SortKey(Component subject, int sequence = 0) : IComparable<SortKey>
{
    readonly (int Layer, int Order, float Nearness, int Sequence) rank = (
        DrawOrder.RankOf((subject as Sorted)?.SortLayer ?? DrawOrder.DefaultLayer),
        (subject as Sorted)?.SortOrder ?? 0,
        NearnessOf(subject),
        sequence);

    public Component Subject => subject;

    public float Nearness => rank.Nearness;

    /// <summary>The rank of its sort layer, from the back.</summary>
    public int Layer => rank.Layer;

    public int CompareTo(SortKey other) => rank.CompareTo(other.rank);

    // Rounded, since a half turn about y leaves a speck of z that must not shuffle a figure's parts.
    public static float NearnessOf(Component subject) => -MathF.Round(subject.Transform.WorldMatrix.M43 * 10_000);
}
