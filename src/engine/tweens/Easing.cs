namespace Mopples.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes a "back" ease pass its end by a tenth.</summary>
    public const float UsualOvershoot = 1.70158f;

    /// <summary>The share of the way that is done at <paramref name="t"/>; exactly 0 up to 0 and exactly 1 from 1 on.</summary>
    public static float At(this Ease ease, float t, float overshoot = UsualOvershoot)
    {
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        if (ease == Ease.Linear) return t;

        // The enumeration lists each family as out, in, in-out, and all three are made of the family's way in.
        var (family, direction) = Math.DivRem((int)ease, 3);
        var shape = (Ease)(family * 3 + 1);
        return direction switch
        {
            0 => 1 - In(shape, 1 - t, overshoot),
            1 => In(shape, t, overshoot),
            _ when t < 0.5f => In(shape, 2 * t, overshoot * 1.525f) / 2,
            _ => 1 - In(shape, 2 - 2 * t, overshoot * 1.525f) / 2,
        };
    }

    static float In(Ease shape, float t, float overshoot) => shape switch
    {
        Ease.InSine => 1 - Maths.Cos(90 * t),
        Ease.InCubic => t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * Maths.Cos(1200 * (1 - t)),
        Ease.InBounce => 1 - Bounces(1 - t),
        _ => t * t,
    };

    /// <summary>A fall and three rebounds, each a quarter as high as the one before.</summary>
    static float Bounces(float t)
    {
        var time = t * 2.75f;
        var (middle, height) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (time - middle) * (time - middle);
    }
}
