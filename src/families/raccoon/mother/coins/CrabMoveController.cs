/// <summary>Walks its object between two waypoints, a fixed distance each physics step.</summary>
public class CrabMoveController : Component
{
    public bool IsMove;
    public Transform? FirstWaypoint, SecondWaypoint;
    public float DistanceDelta;
    public float MinDistToTarget;

    /// <summary>-1 heads for the second waypoint, 1 for the first.</summary>
    public int _mod = -1;

    /// <summary>Heading right, so that the picture can face the way it goes.</summary>
    public bool HeadsRight => (_mod == -1 ? SecondWaypoint : FirstWaypoint)?.Position.X > Transform.Position.X;

    protected override void OnPhysicsStep()
    {
        if (!IsMove || FirstWaypoint is null || SecondWaypoint is null)
            return;
        var target = (_mod == -1 ? SecondWaypoint : FirstWaypoint).Position;
        Transform.Position = Vec3.MoveTowards(Transform.Position, target, DistanceDelta);
        if (Vec3.Distance(Transform.Position, target) <= MinDistToTarget)
            _mod = -_mod;
    }
}
