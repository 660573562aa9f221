namespace Mopples.Content;

/// <summary>The measurements of a body, in world units. They must agree with its drawings in cast/art.</summary>
/// <param name="Bone">The length of the thigh, and of the shin.</param>
/// <param name="Back">From the hips to the neck.</param>
/// <param name="Shoulder">The far shoulder, from the neck; the near one mirrors it.</param>
/// <param name="HipWidth">From the middle to either hip.</param>
public sealed record Build(string Art, float Bone, float Back, Vec2 Shoulder, float HipWidth, float UpperArm, float Forearm)
{
    public const float AnkleHeight = 0.17f;

    /// <summary>From the wrist to the middle of the hand.</summary>
    public const float Palm = 0.11f;

    public static Build Child { get; } = new("child", 0.26f, 0.82f, (0.33f, -0.2f), 0.19f, 0.31f, 0.27f);
    public static Build Adult { get; } = new("adult", 0.48f, 1.34f, (0.42f, -0.24f), 0.25f, 0.5f, 0.44f);

    public float Leg => 2 * Bone;
    public Vec2 Hips => (0, AnkleHeight + Leg);
    public Vec2 Neck => Hips + (0, Back);

    /// <summary>How far the hips are above whatever they sit on.</summary>
    public float Cushion => HipWidth;
}
