namespace Mopples.Engine;

/// <summary>Lets physics move its object, with the colliders on and under it. Setting the transform puts it somewhere at once.</summary>
public sealed class Body : Component
{
    [NotCopied] float rotation;

    /// <summary>A kinematic body goes only where it is sent: it neither falls nor gives way.</summary>
    public bool IsKinematic { get; set; }

    public bool FreezeRotation { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>Its share of <see cref="Physics.Gravity"/>; below 0 it rises.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Damping { get; set; }

    /// <inheritdoc cref="Damping"/>
    public float AngularDamping { get; set; } = 0.05f;

    public Vec2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Setting it keeps the object's z and calls off a <see cref="MoveTo"/>.</summary>
    public Vec2 Position
    {
        get => Transform.Position.XY;
        set
        {
            Transform.Position = (value.X, value.Y, Transform.Position.Z);
            Destination = null;
        }
    }

    /// <summary>
    /// Its angle about z in degrees, anticlockwise, counted on past a whole turn: a wheel that has gone round twice reads 720.
    /// Turns of the transform made between steps count by the shorter way. Setting it calls off a <see cref="TurnTo"/>.
    /// </summary>
    public float Rotation
    {
        get => rotation += Maths.Turn(rotation, Transform.Angle);
        set
        {
            Spun(value);
            TurnDestination = null;
        }
    }

    [field: NotCopied]
    internal Vec2? Destination { get; private set; }

    [field: NotCopied]
    internal float? TurnDestination { get; private set; }

    /// <summary>
    /// False lets its colliders give it its weight and shape, and nothing else: it meets no collider, and none meets it. A ride that
    /// swings through the figures standing round it is such a body.
    /// </summary>
    public bool Collides { get; set; } = true;

    /// <summary>What the blows and forces have given it since the last step.</summary>
    [field: NotCopied]
    internal Vec2 Impulse { get; private set; }

    /// <summary>The share of <see cref="Impulse"/> that was given at points of the world rather than at its centre of mass.</summary>
    [field: NotCopied]
    internal Vec2 PointImpulse { get; private set; }

    /// <summary>The turning of the blows at points, about the object's origin, and of the torques.</summary>
    [field: NotCopied]
    internal float AngularImpulse { get; private set; }

    /// <summary>Goes there in the next physics step, pushing dynamic bodies aside. Its own velocity is left as it was.</summary>
    public void MoveTo(Vec2 position) => Destination = position;

    /// <summary>
    /// Turns to that <see cref="Rotation"/> in the next physics step, carrying what hangs on its hinges and pushing dynamic bodies
    /// aside. Its own angular velocity is left as it was.
    /// </summary>
    public void TurnTo(float rotation) => TurnDestination = rotation;

    /// <summary>
    /// Pushes it for the next physics step alone; call it in every step for a lasting force. Newtons, at its centre of mass, so it
    /// does not turn it.
    /// </summary>
    public void AddForce(Vec2 force) => AddImpulse(force * Clock.PhysicsDelta);

    /// <summary>Pushes it at a point of the world for the next physics step, which turns it too.</summary>
    public void AddForce(Vec2 force, Vec2 worldPoint) => AddImpulse(force * Clock.PhysicsDelta, worldPoint);

    /// <summary>Turns it for the next physics step, anticlockwise.</summary>
    public void AddTorque(float torque) => AngularImpulse += torque * Clock.PhysicsDelta;

    /// <summary>Changes its velocity by the impulse over its mass, when the next physics step comes. At its centre of mass.</summary>
    public void AddImpulse(Vec2 impulse) => Impulse += impulse;

    /// <summary>A blow at a point of the world, which turns it too unless it strikes in line with its centre of mass.</summary>
    public void AddImpulse(Vec2 impulse, Vec2 worldPoint)
    {
        var arm = worldPoint - Position;
        (Impulse, PointImpulse) = (Impulse + impulse, PointImpulse + impulse);
        AngularImpulse += arm.X * impulse.Y - arm.Y * impulse.X;
    }

    /// <summary>A physics step with nothing to push or be pushed by.</summary>
    internal void Glide()
    {
        if (Destination is not null || Velocity != Vec2.Zero)
            Position = Destination ?? Position + Velocity * Clock.PhysicsDelta;
        if (TurnDestination is { } turn)
            Rotation = turn;
        else if (AngularVelocity != 0 && !FreezeRotation)
            Spun(Rotation + AngularVelocity * Clock.PhysicsDelta);
        Forget();
    }

    /// <summary>Where the solver has turned it.</summary>
    internal void Spun(float degrees)
    {
        rotation = degrees;
        Transform.Angle = degrees;
    }

    internal void Forget() => (Impulse, PointImpulse, AngularImpulse) = (Vec2.Zero, Vec2.Zero, 0);

    protected override void OnEnable() => Simulation.Enlist(this);

    /// <summary>It stops: a body switched on again starts still.</summary>
    protected override void OnDisable()
    {
        (Destination, TurnDestination) = (null, null);
        (Velocity, AngularVelocity) = (Vec2.Zero, 0);
        Forget();
        Simulation.Dismiss(this);
    }
}
