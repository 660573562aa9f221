namespace Mopples.Engine;

/// <summary>
/// A way through the world made of cubic Bezier pieces, each starting where the one before it ends. It is measured along its length,
/// so that things can travel it at an even pace.
/// </summary>
public sealed class BezierPath
{
    const int StepsPerPiece = 48;

    readonly Vec2[] points;

    /// <summary>The distance from the start to each step.</summary>
    readonly float[] marks;

    /// <param name="start">Where the first piece starts.</param>
    /// <param name="pieces">Each piece's two handles and its end.</param>
    public BezierPath(Vec2 start, params IReadOnlyList<(Vec2 From, Vec2 To, Vec2 End)> pieces)
    {
        if (pieces.Count == 0)
            throw new ArgumentException("BezierPath | a path needs a piece at least", nameof(pieces));
        points = new Vec2[pieces.Count * StepsPerPiece + 1];
        points[0] = start;
        var from = start;
        for (var piece = 0; piece < pieces.Count; piece++)
        {
            var (a, b, end) = pieces[piece];
            for (var step = 1; step <= StepsPerPiece; step++)
                points[piece * StepsPerPiece + step] = Cubic(from, a, b, end, step / (float)StepsPerPiece);
            from = end;
        }
        marks = new float[points.Length];
        for (var step = 1; step < points.Length; step++)
            marks[step] = marks[step - 1] + Vec2.Distance(points[step - 1], points[step]);
    }

    public float Length => marks[^1];

    public Vec2 Start => points[0];

    public Vec2 End => points[^1];

    /// <summary>The point that far along the path, held at either end.</summary>
    public Vec2 PointAt(float distance)
    {
        var (step, share) = Find(distance);
        return Vec2.Lerp(points[step], points[step + 1], share);
    }

    /// <summary>Which way the path runs that far along it, in degrees from the x axis.</summary>
    public float AngleAt(float distance)
    {
        var (step, _) = Find(distance);
        return (points[step + 1] - points[step]).Angle;
    }

    (int Step, float Share) Find(float distance)
    {
        distance = Math.Clamp(distance, 0, Length);
        var (low, high) = (0, marks.Length - 1);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            if (marks[middle] <= distance)
                low = middle;
            else
                high = middle;
        }
        return (low, Maths.Fraction(marks[low], marks[high], distance));
    }

    static Vec2 Cubic(Vec2 p0, Vec2 p1, Vec2 p2, Vec2 p3, float t)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }
}

/// <summary>
/// Carries its object along a <see cref="BezierPath"/> at <see cref="Speed"/> units a second, turned the way the path runs, and stops
/// at its end. Several can travel one path, each from a distance of its own.
/// </summary>
public sealed class BezierFollower : Component
{
    public required BezierPath Path;

    /// <summary>Units a second along the path; it may be changed at any time, and 0 stands still.</summary>
    public float Speed;

    /// <summary>How far along the path the object is.</summary>
    public float Distance;

    /// <summary>Turns the object the way the path runs.</summary>
    public bool Turns = true;

    /// <summary>Once, when it reaches the end of the path.</summary>
    public Signal<BezierFollower> Arrived { get; } = new();

    public bool IsAtEnd => Distance >= Path.Length;

    protected override void OnEnable() => Place();

    protected override void OnFrame()
    {
        if (IsAtEnd || Speed <= 0)
            return;
        Distance = Math.Min(Distance + Speed * Clock.Delta, Path.Length);
        Place();
        if (IsAtEnd)
            Arrived.Raise(this);
    }

    /// <summary>Puts the object at <see cref="Distance"/>, keeping its depth.</summary>
    public void Place()
    {
        var point = Path.PointAt(Distance);
        Transform.Position = (point.X, point.Y, Transform.Position.Z);
        if (Turns)
            Transform.Angle = Path.AngleAt(Distance);
    }
}
