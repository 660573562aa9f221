namespace Brulo;

/// <summary>Heights of throws, all of them level.</summary>
public static class Math
{
    public static float GetHight(float x, float angle) => 0;
}
