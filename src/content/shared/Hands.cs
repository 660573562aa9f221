namespace Mopples.Content;

/// <summary>The pointing hand and its gestures. Its pivot is the fingertip; gestures loop, and distances are in world units.</summary>
static class Hands
{
    const string Glove = "Glove";
    const string Ripple = "Ripple";
    const float Reach = 2.4f;

    static readonly Vec2 lifted = (0.22f, -0.3f);

    public static Sprite Finger { get; } = Sprite.Load("shared/art/hand#finger");
    public static Sprite Pressed { get; } = Sprite.Load("shared/art/hand#pressed");

    /// <summary>Hovers and nods at its place without pressing.</summary>
    public static Clip Point { get; } = Clip.Loop(1, (pose, t) => Press(pose, 0.3f - 0.3f * Maths.Cos(360 * t)));

    public static Clip Tap { get; } = Clip.Loop(1, (pose, t) =>
    {
        Press(pose, Curve.At(t, (0.05f, 0), (0.3f, 1), (0.5f, 1), (0.8f, 0)));
        Spread(pose, Vec2.Zero, Maths.Fraction(0.28f, 0.9f, t));
    });

    /// <summary>A tap with the wrist uppermost, for things at the foot of the screen.</summary>
    public static Clip TapFromAbove { get; } = Tap.With((pose, _) =>
    {
        var glove = pose.Part(Glove);
        (glove.Angle, glove.Offset) = (170, glove.Offset * -1);
    });

    public static Clip Hold { get; } = Clip.Loop(2.4f, (pose, t) =>
    {
        Press(pose, Curve.At(t, (0, 0), (0.12f, 1), (0.85f, 1), (0.97f, 0)));
        Spread(pose, Vec2.Zero, Maths.Fraction(0.1f, 0.88f, t) * 3 % 1);
    });

    public static Clip SwipeLeft { get; } = Swipe((-Reach, 0));
    public static Clip SwipeRight { get; } = Swipe((Reach, 0));
    public static Clip SwipeUp { get; } = Swipe((0, Reach));
    public static Clip SwipeDown { get; } = Swipe((0, -Reach));

    /// <summary>Across its place, from half the way before it to half the way after.</summary>
    public static Clip Swipe(Vec2 way) => Stroke(1.4f, t => way * (t - 0.5f));

    /// <summary>From its place to that far from it.</summary>
    public static Clip Drag(Vec2 way, float seconds = 2) => Stroke(seconds, t => way * t);

    /// <summary>To and fro without lifting, that far to each side.</summary>
    public static Clip Rub(Vec2 way, float seconds = 1.2f) => Held(seconds, t => way * Maths.Sin(360 * t));

    /// <summary>Clockwise round its place without lifting.</summary>
    public static Clip Circle(float radius = 1, float seconds = 1.6f) => Held(seconds, t => Vec2.FromAngle(90 - 360 * t) * radius);

    /// <summary>Presses, follows <paramref name="path"/> from 0 to 1, lifts and fades.</summary>
    public static Clip Stroke(float seconds, Func<float, Vec2> path) => Clip.Loop(seconds, (pose, t) =>
    {
        Press(pose, Curve.At(t, (0.04f, 0), (0.18f, 1), (0.8f, 1), (0.92f, 0)));
        Spread(pose, path(0), Maths.Fraction(0.16f, 0.55f, t));
        pose.Part(Glove).Offset += path(Curve.At(t, (0.22f, 0), (0.78f, 1)));
        pose.Part(Glove).Alpha = Curve.At(t, (0, 0), (0.08f, 1), (0.88f, 1), (1, 0));
    });

    /// <summary>A hand that makes one gesture, a tap unless another is given, whenever it is shown.</summary>
    public static SceneObject Hand(this IParent parent, string name, Vec3 at, Clip? gesture = null) =>
        parent.Child(name, at).AsHand().With(new Animator((nameof(Tap), gesture ?? Tap)));

    /// <summary>A hand whose animator knows gestures by the names that a controller asks for; the first is its default.</summary>
    public static SceneObject Hand(this IParent parent, string name, Vec3 at, params AnimatorState[] gestures) =>
        parent.Child(name, at).AsHand().With(new Animator(gestures));

    /// <summary>Gives an object the parts that the gestures move, in front of everything, and nothing to play them.</summary>
    public static SceneObject AsHand(this SceneObject thing)
    {
        thing.Picture("shared/art/hand#ripple", Vec3.Zero, name: Ripple).Hidden();
        thing.Picture(Finger, Vec3.Zero, order: 1, name: Glove);
        return thing.Grouped(order: 100, SortLayers.Interface);
    }

    /// <summary>For gestures of one's own: 0 hovers, 1 touches.</summary>
    public static void Press(Pose pose, float depth)
    {
        var glove = pose.Part(Glove);
        glove.Offset += lifted * (1 - depth);
        glove.Grow(1.08f - 0.1f * depth);
        glove.Sprite = depth > 0.85f ? Pressed : Finger;
    }

    /// <summary>For gestures of one's own: the ring that a touch sends out, seen while its age is between 0 and 1.</summary>
    public static void Spread(Pose pose, Vec2 at, float age)
    {
        var ripple = pose.Part(Ripple);
        (ripple.Active, ripple.Offset, ripple.Alpha) = (age is > 0 and < 1, at, 1 - age * age);
        ripple.Grow(0.3f + age);
    }

    static Clip Held(float seconds, Func<float, Vec2> path) => Clip.Loop(seconds, (pose, t) =>
    {
        Press(pose, 1);
        pose.Part(Glove).Offset += path(t);
    });
}
