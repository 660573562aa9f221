/*
 * Supplies the template for a hand whose Finger component is given named clips to play. Each run
 * of the template's builder calls Gestures for a fresh table of tracks, most of them ready-made
 * motions from Hands, with Depth and Backwards shaping the rest.
 */
using Zelq_Tutorials;
using static Zelq_Tutorials.FingerAnimations;

namespace Mopples.Content;

/// <summary>The hand that performs finger tutorials.</summary>
static class TutorialFinger
{
    [Resource(FingerManager.PrefabPath)]
    static Template Prefab => new("FingerPrefab", root => root.Add(new Finger { skeleton = root.AsHand().Add(Gestures()) }));

    static Tracks Gestures()
    {
        // A tutorial may show its tap only once, so one tap is long enough to be noticed.
        var tap = Hands.Tap.Repeated(3);
        var swipeInPlace = Hands.Swipe(Vec2.Zero);
        // The cosine in Tap_Scaling makes three turns as t goes from 0 to 1, one for each repeated
        // tap, so the factor given to Grow swings between 1.2 and 1.0.
        var tracks = new Tracks(
            (nameof(Idle), Depth(1, 0, 0)),
            (nameof(Tap_Down), Depth(0.35f, 0, 1)),
            (nameof(Tap_Down_Idle), Depth(1, 1, 1)),
            (nameof(Tap_Up), Depth(0.35f, 1, 0)),
            (nameof(FingerAnimations.Tap), tap),
            (nameof(Tap_Scaling), tap.With((pose, t) => pose.Self.Grow(1.1f + 0.1f * Maths.Cos(3 * 360 * t)))),
            (nameof(Double_Tap), Hands.Tap.Repeated(2).Lasting(0.9f)),
            (nameof(Zoom_In), Hands.Drag((1, 1), 1.4f)),
            (nameof(Zoom_Out), Hands.Stroke(1.4f, t => Vec2.One * (1 - t))),
            (nameof(Twist_ClockWise), Hands.Circle()),
            ($"Twist_{RotationType.CounterClockWise}", Backwards(Hands.Circle())),
            (nameof(FingerAnimations.Shake), Hands.Rub((0.3f, 0), 0.25f).Repeated(4)),
            (nameof(FingerAnimations.Wipe), Hands.Rub((1, 0.2f))));
        // Zip pairs by position, and GetValues sorts by number, so the vectors must stand in the
        // numeric order of Directions.
        foreach (var (direction, way) in Enum.GetValues<Directions>().Zip([Vec2.Up, -Vec2.Up, -Vec2.Right, Vec2.Right]))
        {
            tracks.Add($"Point_{direction}", Hands.Point.With((pose, _) => pose.Self.Angle = way.Angle - 114))
                .Add($"Swipe_{direction}", Hands.Swipe(way * 2.4f))
                .Add($"Swipe_{direction}_Stationary", swipeInPlace);
        }
        return tracks;
    }

    /// <summary>
    /// Equal ends hold a pose: Tap_Down presses from 0 to 1, Tap_Down_Idle stays at 1, and Tap_Up
    /// starts from there without a jump.
    /// </summary>
    static Clip Depth(float seconds, float from, float to) => Clip.Once(seconds, (pose, t) => Hands.Press(pose, float.Lerp(from, to, t)));

    /// <summary>
    /// At t = 0.25 this writes the pose that the clip has at 0.75.
    /// </summary>
    static Clip Backwards(Clip clip) => Clip.Loop(clip.Length, (pose, t) => clip.Write(pose, 1 - t));
}
