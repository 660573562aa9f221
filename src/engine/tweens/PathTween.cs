/*
 * Begin lays the route from where the transform stands and adds up its length step by step in
 * marks, which Show needs. Show turns its share into a distance, finds the step around it and has
 * PointAt place the transform, then raises WaypointReached.
 */
namespace Mopples.Engine;

/// <summary>How a path joins its points: by straight lines, or by a Catmull-Rom curve.</summary>
public enum PathShape { Straight, Curved }

/// <summary>Moves a transform at an even pace from where it stands through points in the world.</summary>
sealed class PathTween(Transform mover, Vec3[] way, float seconds, PathShape shape) : Tween(mover, seconds)
{
    readonly int stepsPerLeg = shape == PathShape.Curved ? 16 : 1;
    Vec3[] points = [];

    /// <summary>The distance from the start to each step.</summary>
    float[] marks = [];

    int waypoint = -1;

    private protected override float Distance => marks[^1];

    private protected override void Begin()
    {
        var start = mover.Position;
        // A first point where the mover already stands is not doubled; an empty way becomes start
        // to start, so there are always two points.
        points = way.Length > 1 && Vec3.Distance(start, way[0]) < 1e-4f ? way : [start, .. way.DefaultIfEmpty(start)];
        marks = new float[(points.Length - 1) * stepsPerLeg + 1];
        for (var step = 1; step < marks.Length; step++)
            marks[step] = marks[step - 1] + Vec3.Distance(PointAt(step - 1), PointAt(step));
    }

    private protected override void Show(float share, int lapsDone)
    {
        var gone = share * Distance;
        var next = 1;
        while (next < marks.Length - 1 && marks[next] <= gone)
            next++;
        var step = share >= 1 ? next : next - 1 + Maths.Fraction(marks[next - 1], marks[next], gone);
        // Each finished lap shifts the route by its whole span, so laps join up.
        mover.Position = PointAt(step) + (points[^1] - points[0]) * lapsDone;

        var reached = (int)step / stepsPerLeg;
        // Going from waypoint 1 to 3 raises 2 and 3; going back from 3 to 1 raises only 1. A
        // callback may end the tween, which stops the loop.
        while (waypoint != reached && IsAlive)
            Guard.RunEach(WaypointReached, waypoint = Math.Min(waypoint + 1, reached));
    }

    Vec3 PointAt(float step)
    {
        var leg = (int)step / stepsPerLeg;
        if (leg >= points.Length - 1)
            return points[^1];
        var t = step / stepsPerLeg - leg;
        var (from, to) = (points[leg], points[leg + 1]);
        if (shape == PathShape.Straight)
            return Vec3.Lerp(from, to, t);

        // An end leg lacks a neighbour, so one is mirrored: from 0 to 10 gives -10 before.
        var before = leg > 0 ? points[leg - 1] : 2 * from - to;
        var after = leg + 2 < points.Length ? points[leg + 2] : 2 * to - from;
        return from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }
}
