namespace Mopples.Engine;

/// <summary>Lets physics move its object, with the colliders on and under it. Setting the transform puts it somewhere at once.</summary>
public sealed class Body : Component
{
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

    [field: NotCopied]
    internal Vec2? Destination { get; private set; }

    /// <summary>Goes there in the next physics step, pushing dynamic bodies aside. Its own velocity is left as it was.</summary>
    public void MoveTo(Vec2 position) => Destination = position;

    /// <summary>A physics step with nothing to push or be pushed by.</summary>
    internal void Glide()
    {
        if (Destination is not null || Velocity != Vec2.Zero)
            Position = Destination ?? Position + Velocity * Clock.PhysicsDelta;
        if (AngularVelocity != 0 && !FreezeRotation)
            Transform.Angle += AngularVelocity * Clock.PhysicsDelta;
    }

    protected override void OnEnable() => Simulation.Enlist(this);

    protected override void OnDisable()
    {
        Destination = null;
        Simulation.Dismiss(this);
    }
}
