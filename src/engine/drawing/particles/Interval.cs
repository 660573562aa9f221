namespace Mopples.Engine;

/// <summary>A range to draw from. A number or a pair converts to it: <c>Speed = 3</c>, <c>Speed = (2, 4)</c>.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);
    public static implicit operator Interval((float Min, float Max) pair) => new(pair.Min, pair.Max);

    internal float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
