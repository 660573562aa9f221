/// <summary>Throws its object from where it began along an arc through the target, and marks the arc.</summary>
public class Movement : Component
{
    const int COUNT_OF_WAYPOINTS = 25;
    const float SecondsBetweenPoints = 0.085f;
    const float FlightSeconds = 1.9f;

    public required SceneObject _target_point;

    /// <summary>Degrees above the horizontal.</summary>
    public required float _firing_angle;

    public required Template _point_prefab;

    Vec2 _startPos;

    /// <summary>Set it to throw in the next frame. A target that the angle cannot reach is not thrown at.</summary>
    public bool StartMove { get; set; }

    protected override void OnFirstFrame() => (StartMove, _startPos) = (false, Transform.Position.XY);

    protected override void OnFrame()
    {
        if (!StartMove)
            return;
        StartMove = false;
        var lift = Maths.Sin(2 * _firing_angle);
        var speedSquared = (_target_point.Transform.X - Transform.X) * Physics.Gravity.Length / lift;
        if (Math.Abs(lift) > 1e-5f && speedSquared >= 0)
            Throw(Vec2.FromAngle(_firing_angle) * MathF.Sqrt(speedSquared));
    }

    void Throw(Vec2 velocity)
    {
        var path = new Vec3[COUNT_OF_WAYPOINTS];
        for (var i = 0; i < path.Length; i++)
        {
            var t = SecondsBetweenPoints * (i + 1);
            path[i] = _startPos + velocity * t + Physics.Gravity * (t * t / 2);
            _point_prefab.Spawn(at: path[i]).Transform.Angles = Vec3.Zero;
        }
        var faced = 0;
        Face(path[faced]);
        Transform.MoveAlong(path, FlightSeconds, PathShape.Curved).OnWaypoint(_ =>
        {
            if (++faced < path.Length)
                Face(path[faced]);
        });
    }

    /// <summary>The picture's top leads.</summary>
    void Face(Vec3 point) => Transform.LocalAngles = (0, 0, (point - Transform.Position).XY.Angle - 90);
}
