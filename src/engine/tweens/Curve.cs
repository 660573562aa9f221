namespace Mopples.Engine;

/// <summary>
/// A value at a time, written <c>(0.5f, 20)</c>, or <c>(0.5f, 20, Ease.OutBack)</c> to name the way there from the key before.
/// </summary>
public readonly record struct CurveKey(float Time, float Value, Ease? Ease = null)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);
    public static implicit operator CurveKey((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A smooth line through keys in order of time. It starts and ends at rest, never overshoots a key and holds its ends.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public float At(float time) => At(time, keys);

    /// <summary>Reads a curve written in place, without allocating: <c>Curve.At(t, (0, 0), (0.3f, 25), (1, 0))</c>.</summary>
    public static float At(float time, params ReadOnlySpan<CurveKey> keys)
    {
        if (keys.IsEmpty) return 0;
        if (time <= keys[0].Time) return keys[0].Value;

        var next = 1;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease) return float.Lerp(from.Value, to.Value, ease.At(t));

        var bend = (1 - t) * Slope(keys, next - 1) - t * Slope(keys, next);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * bend;
    }

    /// <summary>The harmonic mean of the slopes on either side, which keeps the line between its keys.</summary>
    static float Slope(ReadOnlySpan<CurveKey> keys, int index)
    {
        if (index == 0 || index == keys.Length - 1) return 0;
        var before = (keys[index].Time - keys[index - 1].Time) / (keys[index].Value - keys[index - 1].Value);
        var after = (keys[index + 1].Time - keys[index].Time) / (keys[index + 1].Value - keys[index].Value);
        return before * after > 0 ? 2 / (before + after) : 0;
    }
}
