using SkiaSharp;

namespace Mopples.Engine;

/// <summary>Exact colours to swap in a picture, written as in the art: <c>new Palette((0xFFC58A, 0x9B7BD4), ...)</c>.</summary>
public sealed class Palette : IEquatable<Palette>
{
    readonly Dictionary<int, int> swaps = [];

    /// <summary>Of two swaps for one colour the later holds.</summary>
    public Palette(params IEnumerable<(int From, int To)> swaps)
    {
        foreach (var (from, to) in swaps)
            this.swaps[from] = to;
    }

    public static Palette None { get; } = new();

    /// <summary>This palette, and then <paramref name="next"/> on the colours that result.</summary>
    public Palette Then(Palette next) =>
        new([.. next.swaps.Select(swap => (swap.Key, swap.Value)), .. swaps.Select(swap => (swap.Key, next.Swap(swap.Value)))]);

    public bool Equals(Palette? other) => other?.swaps.Count == swaps.Count && swaps.All(other.swaps.Contains);
    public override bool Equals(object? obj) => Equals(obj as Palette);
    public override int GetHashCode() => swaps.Aggregate(0, (hash, swap) => hash ^ HashCode.Combine(swap.Key, swap.Value));

    internal SKColor Swap(SKColor color) => new SKColor((uint)Swap((int)((uint)color & 0xFFFFFF))).WithAlpha(color.Alpha);

    int Swap(int rgb) => swaps.GetValueOrDefault(rgb, rgb);
}
