namespace Mopples.Engine;

/// <summary>The arithmetic of motion that <see cref="MathF"/> lacks. Angles are degrees.</summary>
public static class Maths
{
    internal const float Tiny = 1e-6f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where <paramref name="value"/> lies between the two ends, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Goes at most <paramref name="step"/> and arrives exactly.</summary>
    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    /// <summary>Wraps into 0 (inclusive) to <paramref name="length"/> (exclusive), also from below.</summary>
    public static float Wrap(float value, float length)
    {
        if (value >= 0 && value < length)
            return value;
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>The short way from one angle to another, above -180 and up to 180.</summary>
    public static float Turn(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));
    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));
}
